/*
 * Builds the night-city theme: Describe fills one ThemeDraft with colours, glowing palette roles,
 * light, paving, props and traffic, taking shapes from the private methods. Block is the shared
 * dark building with lit edges; Signed, Banded, Skyscraper and StarSign add their own tops to what
 * it returns. Ink sets a plain colour and Glow a shining one, and either holds for the pieces that
 * follow until the next is set.
 */
namespace Corvane.Content;

/// <summary>A city by night, drawn in glowing edges.</summary>
internal static class NeonTheme
{
    private const int Cyan = 0x2EF0FF;
    private const int Pink = 0xFF47C8;
    private const int Lime = 0x7DFF6B;
    private const int Violet = 0xA875FF;
    private const int Night = 0x2A2170;

    private static readonly int[] Lights = [Pink, Cyan, Violet, Lime];

    /// <summary>
    /// Runway slabs glow where (column + row * 3) % 5 is 0, purple in even rows and blue in odd
    /// ones: column 2, row 1 gives 5 and is blue.
    /// </summary>
    public static ThemeDraft Describe() => new ThemeDraft(Music.NeonId)
        .Deck(tiles: (0x5E36C4, 0x4F2DAE), lane: (0x5239B8, 0x4730A8), seam: 0x2AA9E8, edge: (Pink, Cyan), ramp: 0x8A38C4)
        .Walls(wall: 0x3A2C8C, trim: 0x241B63, window: 0x63D8FF, hold: Lime, metal: 0x5A50B0, accent: Violet)
        .Ground(street: 0x17123F, mark: Cyan, pavement: 0x352A80, quay: 0x2C2272, lot: 0x221A5C)
        .Festive(Lights)
        .Glowing(Palette.Seam, Palette.Edge, Palette.EdgeAlt, Palette.Window, Palette.Hold, Palette.Accent, Palette.StreetMark)
        .Glowing([.. Enumerable.Range(Palette.FirstFestive, Palette.FestiveCount)])
        .Water(main: 0x2A48D8, emission: 0x0A1250, foam: Cyan)
        .Sky(fog: 0x9138B8, low: 0x6A2AA8, middle: 0x2E1878, high: 0x0D0A38, Skylines.Neon)
        .Light(sun: 0xE6D8FF, intensity: 0.42f, pitch: 42, yaw: 330, ambient: 0xF0E8FF)
        .Paved(
            Paving.Runway(lines: Palette.Edge).Slabs(4, 8, (column, row) => (column + row * 3) % 5 == 0
                ? ((Paint)Color.Hex(row % 2 == 0 ? 0x9A45F0 : 0x3F7BFF)).Glowing()
                : Paint.Palette(Palette.Lane), unevenness: 0.14f),
            Paving.Side().Hexagons(3, 6, Paving.Chequer(Palette.Deck, Palette.DeckAlt), unevenness: 0.12f))
        .Props(PropKeys.House,
            Lights.SelectMany((light, i) => (Shape[])[Signed(light, Lights[(i + 1) % 4], 5 + i), Banded(light, 8 - i)]))
        .Props(PropKeys.Tower, Lights.Select((light, i) => Skyscraper(light, 12 + 2 * i)))
        .Props(PropKeys.Landmark, Festival.BigWheel(Lit(Cyan)), StarSign())
        .Props(PropKeys.Tree, Plants.Palm(Lit(Violet), Lit(0x24D6E8)), Plants.Palm(Lit(Violet), Lit(0xF03CBB), 13))
        .Props(PropKeys.Lamp, Beacon(Pink), Beacon(Cyan))
        .Props(PropKeys.Gate, Portal(Pink, Cyan), Portal(Cyan, Violet))
        .Garlands(Festival.Lanterns())
        .Props(PropKeys.Flier, Festival.Balloons())
        .Props(PropKeys.Boat, Festival.Boats())
        .Props(PropKeys.Stand, Festival.Stand())
        .Traffic(Lights.Select(Cars.Hover));

    private static Paint Lit(int light) => ((Paint)Color.Hex(light)).Glowing();

    /// <summary>A dark block with lit edges, and a light on in most of its windows.</summary>
    private static Shape Block(int light, float size, int storeys)
    {
        // Signed, Banded and Skyscraper work out the roof again with a literal 4.5, so a change
        // here must be made there too, or their tops would float or sink.
        const float Storey = 4.5f;
        float roof = (storeys + 1) * Storey;
        // Seeded from the arguments and drawn bay by bay: an extra draw or a swap of the loops
        // would change the later windows.
        var rng = new Rng(light + storeys);
        var windows = new Shape();
        foreach (Stretch bay in new Stretch(-size / 2, size / 2).Inset(1.5f).Divide(3.6f))
        {
            for (int storey = 1; storey <= storeys; storey++)
            {
                // A window that fails the draw adds nothing, so the dark wall shows. The second
                // draw happens only for lit ones: 0.7 * 0.25 gives about 17% warm lights and 52%
                // blue.
                if (rng.Chance(0.7f))
                    windows.Glow(rng.Chance(0.25f) ? 0xFFE9B0 : 0x6F6BE8).Panel(2.2f, 2).At(bay.Middle, storey * Storey, 0);
            }
        }

        return new Shape()
            .Ink(Night).Storeys(size, 0, roof)
            .Ledge(size - 1, roof, 1)
            .Fronts(size, windows)
            .Glow(light).Ledge(size + 0.6f, roof, 0.7f)
            .Box(0.6f, roof, 0.6f).At(size / 2, roof / 2, -size / 2).Ring(3, 90);
    }

    private static Shape Signed(int light, int sign, int storeys)
    {
        float roof = (storeys + 1) * 4.5f;
        // The ring gets its own At because the one in the return line moves only the star or bolt
        // added last. Both use the same point, so the sign sits in the middle of the ring.
        Shape house = Block(light, 18, storeys).Glow(sign).Torus(4.6f, 0.4f, 10, 3).Turn(90, 0, 0).At(0, roof + 6, -4);
        if (storeys % 2 == 0)
            house.Glow(0xFFFFFF).Star(3.4f, 0.4f);
        else
            house.Glow(0xFFFFFF)
                .Extrude(0.4f, (1.4f, 3.6f), (-2, -0.5f), (-0.2f, -0.5f), (-1.4f, -3.6f), (2, 0.7f), (0.2f, 0.7f));
        return house.At(0, roof + 6, -4);
    }

    /// <summary>
    /// Integer division gives one band for every two full storeys, 9 apart: 7 storeys give three,
    /// at 6.4, 15.4 and 24.4.
    /// </summary>
    private static Shape Banded(int light, int storeys) => Block(light, 17, storeys)
        .Glow(light).Ledge(17.8f, 6.4f, 0.5f).Repeat(storeys / 2, 0, 9, 0)
        .Ink(Night).Taper(12, 7, 12, 3, 3).At(0, (storeys + 1) * 4.5f + 4.5f, 0)
        .Glow(0xFFFFFF).Cone(0.5f, 9, 4).At(0, (storeys + 1) * 4.5f + 12, 0);

    private static Shape Skyscraper(int light, int storeys) => Block(light, 20, storeys)
        .Glow(light).Cone(1, 18, 4).At(0, (storeys + 1) * 4.5f + 10, 0);

    private static SceneObject StarSign()
    {
        Shape house = Block(Violet, 16, 4).Ink(Night).Box(1.4f, 12, 1.4f).At(0, 28, 0);
        // Smaller stars are thicker, 0.4, 0.8 and 1.2, so each stands out of the one before on
        // both faces.
        Shape star = new Shape().Glow(Pink).Star(10, 0.4f).Ink(Night).Star(7.8f, 0.8f).Glow(Cyan).Star(4.6f, 1.2f);
        return Models.Still(house).Spinning(star, new Vector3(0, 34, -2), rate: 40);
    }

    private static Shape Beacon(int light) => new Shape()
        .Ink(Night).Box(0.7f, 4, 0.7f).At(0, 2, 0)
        .Glow(light).Box(0.4f, 7, 0.4f).At(0, 7.5f, 0)
        .Beam(new(0, 11, 0), new(-2.8f, 13, 0), 0.4f);

    private static Shape Portal(int outer, int inner)
    {
        const float Post = Piece.VergeOffset;
        const float Top = Festival.Headroom + 5;
        var portal = new Shape();
        for (int i = 0; i < 3; i++)
        {
            // Half the frame is outlined, outer edge first and then back along the inner edge 0.7
            // further in, and mirrored. Three frames stand at z -5, 0 and 5, with the outer colour
            // at both ends and the inner one between.
            portal.Glow(i % 2 == 0 ? outer : inner)
                .Extrude(0.5f, (0, Top), (Post - 6, Top), (Post, Top - 6), (Post, 0),
                    (Post - 0.7f, 0), (Post - 0.7f, Top - 6.3f), (Post - 6.3f, Top - 0.7f), (0, Top - 0.7f))
                .MirrorX().At(0, 0, (i - 1) * 5);
        }

        return portal;
    }
}
