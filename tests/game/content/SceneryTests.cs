namespace Corvane.Game.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void Every_theme_fills_every_place_that_the_pieces_leave() => Isolated.Run(game =>
    {
        game.Menu();
        HashSet<string> keys =
            [.. Pieces.Addresses.SelectMany(address => Load<SceneObject>(address).Require<Pattern>().props)
                .Select(prop => prop.skinKey)];
        Assert.NotEmpty(keys);

        List<EnvironmentTheme> themes = [.. Themes.Addresses.Select(Load<EnvironmentTheme>)];
        Assert.All(themes, theme =>
        {
            Assert.Subset(theme.propSkins.Select(skin => skin.key).ToHashSet(), keys);
            Assert.NotEmpty(theme.vehicleSkins);
            Assert.NotNull(Themes.Icons.GetEnvironmentThemeIcon(theme.Name));
        });
        Assert.Distinct(themes.Append(Themes.Board).Select(theme => theme.audio.musicId));

        T Load<T>(string address)
            where T : class
        {
            T? loaded = null;
            AssetManager.instance.LoadAsset<T>(address, asset => loaded = asset);
            game.Until(() => loaded is not null, 1, address);
            return loaded!;
        }
    });

    [Fact]
    public void Nothing_is_put_where_the_course_is()
    {
        Isolated.Run(game =>
        {
            Pattern piece = Piece.Main(400).Roof(0, 100).Roof(100, 200, width: Piece.FullWidth).Gap(200, 260).Crane(230)
                .Roof(260, 330, height: 10).Roof(330, 400);
            float[] Places(float reach, params string[] keys) =>
                [.. piece.props.Where(prop => keys.Contains(prop.skinKey) && MathF.Abs(prop.Object.Position.X) < reach)
                    .Select(prop => prop.Object.Position.Z)];

            float[] verge = Places(Piece.FullWidth / 2, PropKeys.Tree, PropKeys.Lamp);
            Assert.NotEmpty(verge);
            Assert.DoesNotContain(verge, at => at is > 100 and < 260);
            float[] overhead = Places(Piece.FullWidth / 2, PropKeys.Gate, PropKeys.Garland);
            Assert.NotEmpty(overhead);
            Assert.DoesNotContain(overhead, at => at is > 100 and < 350);
            Assert.Contains(Places(Piece.GroundWidth / 2, PropKeys.House), at => at is > 200 and < 260);
        });
    }
}
