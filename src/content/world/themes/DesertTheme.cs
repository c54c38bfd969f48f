/*
 * Builds the desert theme: Describe fills one ThemeDraft with colours, light, paving, props and
 * traffic, taking its shapes from the private methods. Opening, Onion and Battlements are parts
 * shared by the buildings; the last two extend a chain that is under way, so the current ink
 * matters: Battlements draws its ledge in it, and Onion changes it. Palace and Oasis reuse Minaret
 * whole. Heights run up from 0 and fronts face negative z.
 */
using static Corvane.Content.Masonry;

namespace Corvane.Content;

/// <summary>Sandstone, domes and palms in the late sun.</summary>
internal static class DesertTheme
{
    private const int Ivory = 0xFFF3DA;
    private const int Shadow = 0x7A3F3A;
    private const int Turquoise = 0x16BDB8;
    private const int Gold = 0xFFC233;
    private const int Crimson = 0xE0445C;
    private const int Lapis = 0x3E6FE0;
    private const int Wood = 0x9A6238;

    private static readonly int[] Stones = [0xF5C587, 0xEE9D66, 0xFFE6BC, 0xE58462];
    /// <summary>
    /// Paired with Stones by index, so both arrays need four entries; 3 - i reads this one
    /// backwards, which gives the two houses of a stone different glazes.
    /// </summary>
    private static readonly int[] Glazes = [Turquoise, Gold, Crimson, Lapis];

    private static Shape FloorStar => Paving.Rosette(
        (Color.Hex(Ivory), 4, 0.7f, 0), (Color.Hex(Ivory), 4, 0.7f, 45), (Color.Hex(Lapis), 4, 0.34f, 0));

    /// <summary>
    /// The six stars zigzag along the runway: i = 0 gives one third across and 0.5 / 6 along, i = 1
    /// two thirds across and 1.5 / 6 along. All before Scale on the third tower enlarges the whole
    /// minaret, not just its last piece.
    /// </summary>
    public static ThemeDraft Describe() => new ThemeDraft(Music.ArabicId)
        .Deck(tiles: (0xB2EDE4, 0x9CE1D7), lane: (0x3CC9BE, 0x2DB9B4), seam: 0xE2B67F, edge: (0x2F74D8, Ivory), ramp: 0xF09A55)
        .Walls(wall: 0xE59A5E, trim: 0xC2733F, window: Shadow, hold: Turquoise, metal: 0x6B3F33, accent: 0x14A9AE)
        .Ground(street: 0xC98E5E, mark: 0xF6DCB0, pavement: 0xF3D3A0, quay: 0xCB8352, lot: 0xF2C57F)
        .Festive(Crimson, Gold, Turquoise, Lapis)
        .Water(main: 0x10A8C0, emission: 0x04262A, foam: 0xFFFBEA)
        .Sky(fog: 0xFFDDA8, low: 0xFFCB8E, middle: 0xFFA383, high: 0x9A86E0, Skylines.Desert)
        .Light(sun: 0xFFDDA6, intensity: 0.56f, pitch: 36, yaw: 48, ambient: 0xFFF0EE)
        .Paved(
            Paving.Runway(lines: Palette.Edge).Diamonds(3, 12, (_, row) => Paint.Palette(Palette.Lane, row % 2 == 0 ? 1 : 0.86f))
                .Inlay(FloorStar, Enumerable.Range(0, 6).Select(i => (i % 2 == 0 ? 1 / 3f : 2 / 3f, (i + 0.5f) / 6))),
            Paving.Side().Diamonds(3, 10, (_, row) => Paint.Palette(row % 2 == 0 ? Palette.Deck : Palette.DeckAlt)))
        .Props(PropKeys.House,
            Stones.SelectMany((stone, i) => (Shape[])[Domed(stone, Glazes[i], 2 + (i % 2)), Terraced(stone, Glazes[3 - i])]))
        .Props(PropKeys.Tower, Palace(Ivory, Gold), Palace(Stones[0], Turquoise), Minaret(Ivory, Turquoise).All().Scale(1.6f))
        .Props(PropKeys.Landmark, Oasis(Turquoise), Oasis(Gold))
        .Props(PropKeys.Tree, Plants.Palm(Color.Hex(Wood), Color.Hex(0x45B552)),
            Plants.Palm(Color.Hex(Wood), Color.Hex(0x74C442), 13))
        .Props(PropKeys.Lamp, Lantern(), Festival.Flagpole(0))
        .Props(PropKeys.Gate, Gate(Stones[2], Turquoise), Gate(Stones[1], Gold))
        .Garlands(Festival.Lanterns())
        .Props(PropKeys.Flier, Festival.Balloons())
        .Props(PropKeys.Boat, Festival.Boats())
        .Props(PropKeys.Stand, Festival.Stand())
        .Traffic(Cars.Truck(Turquoise, load: 0x4DB548), Cars.Truck(Ivory, load: 0xFF9526), Cars.Saloon(Crimson), Cars.Van(Lapis));

    /// <summary>
    /// The dark opening is moved by Relief towards the front, since it would otherwise share a
    /// plane with the larger frame and the two would flicker.
    /// </summary>
    private static Shape Opening(float width, float height, int frame) => new Shape()
        .Ink(frame).Lancet(width + 0.9f, height + 1)
        .Ink(Shadow).Lancet(width, height).At(0, -0.1f, -Relief);

    /// <summary>
    /// Drawn for radius 1, then scaled and only then moved, so foot is not scaled with it; radius
    /// 6.8 gives a dome 11.56 high. It leaves Gold as the current ink, so a piece added next needs
    /// its own Ink.
    /// </summary>
    private static Shape Onion(this Shape shape, int glaze, float radius, Vector3 foot) => shape
        .Ink(glaze).Lathe(10, (0.8f, 0), (1, 0.4f), (0.88f, 0.85f), (0.4f, 1.3f), (0, 1.7f))
        .Graded(0.85f, 1.2f).Scale(radius).At(foot)
        .Ink(Gold).Cone(0.08f, 0.7f, 4).At(0, 1.9f, 0).Scale(radius).At(foot);

    private static Shape Battlements(this Shape shape, float size, float roof)
    {
        // Size 18 gives 6 gaps and 7 merlons 17.3 / 6 = 2.88 apart, reaching 8.65 to either side.
        // Sizes below 3 would make this zero, and the spacing divides by it.
        int gaps = (int)(size / 3);
        Shape merlon = new Shape().Ink(Ivory).Panel(1.6f, 1.3f);
        return shape.Ledge(size + 1, roof).Fronts(size + 0.7f, Grid(merlon, gaps + 1, (size - 0.7f) / gaps, 1, 0, roof + 1.4f));
    }

    private static Shape Domed(int stone, int glaze, int storeys)
    {
        float roof = 8 + storeys * 6;
        return new Shape()
            .Ink(stone).Storeys(18, 0, roof)
            .Fronts(18, Grid(Opening(2.2f, 3.8f, Ivory), 3, 5.2f, storeys, 6, 10.5f))
            .Fronts(18, Opening(4, 6, glaze).All().At(0, 3, 0))
            .Ink(glaze).Ledge(18.4f, 7, 0.7f)
            .Ink(Ivory).Battlements(18, roof)
            .Cylinder(5.6f, 3, 10).At(0, roof + 2, 0)
            .Onion(glaze, 6.8f, new Vector3(0, roof + 3.5f, 0));
    }

    /// <summary>
    /// The upper house is a Shape of its own so that Ring places the four posts around its centre
    /// before At shifts everything by 2; that widens the terrace at the front corner, where the
    /// palm stands.
    /// </summary>
    private static Shape Terraced(int stone, int cloth) => new Shape()
        .Ink(stone).Storeys(19, 0, 13)
        .Fronts(19, Awning(15, 6.4f, cloth))
        .Fronts(19, Grid(new Shape().Ink(Shadow).Lancet(1.9f, 3.2f), 4, 4.2f, 2, 7, 2.6f))
        .Ink(Ivory).Battlements(19, 13)
        .Add(new Shape()
            .Ink(stone).Storeys(12, 13, 24)
            .Fronts(12, Grid(Opening(2.2f, 4.2f, cloth), 2, 5, 1, 0, 19))
            .Ink(Ivory).Ledge(13, 24)
            .Ink(Wood).Box(0.5f, 4, 0.5f).At(4, 26.5f, 4).Ring(4)
            .Ink(cloth).Taper(11, 3, 11, 0, 0).At(0, 30, 0)).At(2, 0, 2)
        .Add(Plants.Palm(Color.Hex(Wood), Color.Hex(0x45B552), 8)).At(-7.5f, 13, -7);

    /// <summary>
    /// The dark openings sit 2.1 from the axis at height 37, where the tapering shaft has narrowed
    /// to about 2.07, so they just clear it.
    /// </summary>
    private static Shape Minaret(int stone, int glaze) => new Shape()
        .Ink(stone).Cylinder(2.9f, 40, 7, top: 2).Graded(0.85f).At(0, 20, 0)
        .Ink(glaze).Lathe(7, (2.2f, 0), (3.9f, 1.4f), (3.9f, 2.6f), (0, 2.6f)).At(0, 20, 0).Repeat(2, 0, 12, 0)
        .Fronts(4.2f, new Shape().Ink(Shadow).Lancet(1.2f, 2.8f).At(0, 37, 0))
        .Onion(glaze, 3.1f, new Vector3(0, 40, 0));

    /// <summary>
    /// Scale and At after Add touch the minaret alone: its 40 high shaft becomes 52 and stands at
    /// one front corner.
    /// </summary>
    private static Shape Palace(int stone, int glaze) => new Shape()
        .Ink(stone).Storeys(24, 0, 38)
        .Fronts(24, Grid(Opening(3.4f, 8, glaze), 3, 6.8f, 1, 0, 30))
        .Ink(Ivory).Battlements(24, 38)
        .Cylinder(8.6f, 6, 10).At(0, 41, 0)
        .Onion(glaze, 11, new Vector3(0, 44, 0))
        .Add(Minaret(stone, glaze)).Scale(0.9f, 1.3f, 0.9f).At(-13, 0, -13);

    private static Shape Oasis(int glaze) => Minaret(Ivory, glaze)
        .Add(Plants.Palm(Color.Hex(Wood), Color.Hex(0x45B552))).Scale(1.4f).At(6, 0, -6).MirrorX();

    private static Shape Lantern() => new Shape()
        .Palette(Palette.Metal).Cylinder(0.25f, 10.5f, 5).At(0, 5.25f, 0)
        .Beam(new(0.4f, 10, 0), new(-2.4f, 10.8f, 0), 0.24f)
        .Cone(0.85f, 1, 5).At(-2.2f, 10, 0)
        .Glow(0xFFAE52).Lathe(5, (0, 7.7f), (0.75f, 8.4f), (0.65f, 9.5f)).At(-2.2f, 0, 0);

    private static Shape Gate(int stone, int glaze)
    {
        const float Post = Piece.VergeOffset;
        const float Top = Festival.Headroom + 8;

        // The arch springs from the posts high enough that none of it hangs lower than the headroom over the deck.
        const float Spring = Festival.Headroom - 4;
        // Half the arch is outlined from x = 0 and mirrored. The dome is wrapped in its own Shape
        // because MirrorX would otherwise copy only the gold tip that Onion adds last.
        return new Shape()
            .Ink(stone).Extrude(2, (0, Top), (Post, Top), (Post, Spring), (Post - 2, Spring + 2.5f), (Post - 5, Festival.Headroom),
                (5, Festival.Headroom + 1.5f), (0, Festival.Headroom + 2))
            .MirrorX()
            .Cylinder(1.9f, Top + 2, 7).Graded(0.85f).At(Post, Top / 2 + 1, 0).MirrorX()
            .Ink(Ivory).Box(2 * Post, 0.7f, 2.6f).At(0, Top, 0)
            .Panel(1.4f, 1.2f).At(-12, Top + 0.9f, -1).Repeat(9, 3, 0, 0)
            .Ink(glaze).Panel(1.3f, 1.3f).Turn(0, 0, 45).At(6.5f, Top - 2, -1.15f).Repeat(3, 2.8f, 0, 0).MirrorX()
            .Add(new Shape().Onion(glaze, 2.5f, new Vector3(Post, Top + 2, 0))).MirrorX();
    }
}
