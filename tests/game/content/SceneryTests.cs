/*
 * Checks that themes and course pieces fit together: each prop key in use has a skin, the deck
 * differs in colour from its surroundings, and props keep off the course. The tests on themes
 * fetch them through Load, which runs frames until the asset manager has called back. The last
 * test builds a piece in code and reads the positions of its props without loading a theme.
 */
namespace Corvane.Game.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void Every_theme_fills_every_place_that_the_pieces_leave() => Isolated.Run(game =>
    {
        game.Menu();
        HashSet<string> keys =
            [.. Pieces.Addresses.SelectMany(address => Load<SceneObject>(game, address).Require<Pattern>().props)
                .Select(prop => prop.skinKey)];
        // An empty set is a subset of anything, so without this the check of each theme could pass
        // for nothing.
        Assert.NotEmpty(keys);

        List<EnvironmentTheme> themes = [.. Themes.Addresses.Select(address => Load<EnvironmentTheme>(game, address))];
        Assert.All(themes, theme =>
        {
            // The theme's keys are the larger set here: it may have skins that no piece asks for,
            // but must not lack one that a piece needs.
            Assert.Subset(theme.propSkins.Select(skin => skin.key).ToHashSet(), keys);
            Assert.NotEmpty(theme.vehicleSkins);
            Assert.NotNull(Themes.Icons.GetEnvironmentThemeIcon(theme.Name));
        });
        // The board's theme is not among the addresses, so it is added for this comparison of
        // music.
        Assert.Distinct(themes.Append(Themes.Board).Select(theme => theme.audio.musicId));
    });

    /// <summary>
    /// The whole deck is the course, from kerb to kerb, and a player tells it from the town beside it by colour alone: its tiles
    /// are far from the street, the pavement and the lots beyond its edge, and each edge has a stripe far from its tiles. The
    /// distances are between colours as points in a cube of side 1.
    /// </summary>
    [Fact]
    public void In_every_theme_the_deck_stands_apart_from_the_ground_beside_it_and_its_kerb_from_its_tiles() =>
        Isolated.Run(game =>
        {
            const float FarFromGround = 0.15f;
            const float FarFromTiles = 0.3f;
            game.Menu();
            Assert.All(Themes.Addresses, address =>
            {
                Color[] palette = Load<EnvironmentTheme>(game, address).surfaces.paletteTexture!.Texels;
                Color[] tiles = [palette[Palette.Deck], palette[Palette.DeckAlt]];
                Color[] ground = [palette[Palette.Street], palette[Palette.Pavement], palette[Palette.Lot]];
                Color[] kerb = [palette[Palette.Edge], palette[Palette.EdgeAlt]];
                // The closest pair of a tile and a ground colour decides, so one bad pair is
                // enough to fail the theme.
                float nearestGround = tiles.Min(tile => ground.Min(beside => Distance(tile, beside)));
                // Each stripe is judged by the tile colour nearest to it, and then the better
                // stripe counts. With stripes at 0.2 and 0.4 from their nearest tiles the result
                // is 0.4, which passes.
                float boldestStripe = kerb.Max(stripe => tiles.Min(tile => Distance(stripe, tile)));
                Assert.True(nearestGround >= FarFromGround, $"{address}: the deck's tiles are {nearestGround:0.00} from the ground.");
                Assert.True(boldestStripe >= FarFromTiles, $"{address}: the kerb is {boldestStripe:0.00} from the tiles.");
            });
        });

    /// <summary>
    /// Alpha is left out of the distance.
    /// </summary>
    private static float Distance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();

    private static T Load<T>(GameRun game, string address)
        where T : class
    {
        T? loaded = null;
        AssetManager.instance.LoadAsset<T>(address, asset => loaded = asset);
        // The callback may come at once or in a later frame, so frames run until it has. A
        // callback with null does not end the wait.
        game.Until(() => loaded is not null, 1, address);
        return loaded!;
    }

    [Fact]
    public void Nothing_is_put_where_the_course_is()
    {
        Isolated.Run(game =>
        {
            // The stretches along Z are a plain deck to 100, a full-width deck to 200, a gap with
            // a crane to 260, a raised deck to 330 and a plain deck to 400.
            Pattern piece = Piece.Main(400).Roof(0, 100).Roof(100, 200, width: Piece.FullWidth).Gap(200, 260).Crane(230)
                .Roof(260, 330, height: 10).Roof(330, 400);
            // Gives the Z of the props with one of the keys that stand less than reach to either
            // side of the middle.
            float[] Places(float reach, params string[] keys) =>
                [.. piece.props.Where(prop => keys.Contains(prop.skinKey) && MathF.Abs(prop.Object.Position.X) < reach)
                    .Select(prop => prop.Object.Position.Z)];

            float[] verge = Places(Piece.FullWidth / 2, PropKeys.Tree, PropKeys.Lamp);
            Assert.NotEmpty(verge);
            // From 100 to 260 the full-width deck or the gap takes the place of the verge, so
            // trees and lamps belong only before and after it.
            Assert.DoesNotContain(verge, at => at is > 100 and < 260);
            float[] overhead = Places(Piece.FullWidth / 2, PropKeys.Gate, PropKeys.Garland);
            Assert.NotEmpty(overhead);
            // The limit of 350 lies 20 past the start of the last deck, so that stretch too stays
            // free overhead.
            Assert.DoesNotContain(overhead, at => at is > 100 and < 350);
            // The gap is not simply left empty: houses must stand in it, within the width of the
            // ground.
            Assert.Contains(Places(Piece.GroundWidth / 2, PropKeys.House), at => at is > 200 and < 260);
        });
    }
}
