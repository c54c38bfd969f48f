/*
 * Builds the modern-city theme in two stages: Colors fills a ThemeDraft with palette, light and
 * paving, and Describe calls it and adds props and traffic, so the colours can also be had without
 * the models. The private methods build the shapes, with heights measured up from 0 and signs
 * facing negative z. Walls, ledges and windows of a building repeat at one storey pitch, and those
 * numbers have to change together.
 */
using static Corvane.Content.Masonry;

namespace Corvane.Content;

/// <summary>A bold modern city at noon.</summary>
internal static class CityTheme
{
    private const int White = 0xFAFCFF;
    private const int Glass = 0x3F9BF0;
    private const int DeepGlass = 0x2A5FC4;
    private const int Coral = 0xFF6B5E;
    private const int Yellow = 0xFFC93C;
    private const int Teal = 0x22CDB4;
    private const int Violet = 0x9670F5;

    /// <summary>
    /// Describe relies on four entries: (i + 1) % 4 gives Stack a different second colour and wraps
    /// Violet round to Coral.
    /// </summary>
    private static readonly int[] Paints = [Coral, Yellow, Teal, Violet];

    private static Shape LaneMarks => new Shape().Palette(Palette.EdgeAlt).Panel(0.16f, 2.6f).At(1.2f, 0, 0).MirrorX();

    /// <summary>
    /// About one side slab in seven takes the fixed pale blue: column 2, row 1 gives 2 * 3 + 1 = 7
    /// and matches. The factor 3 scatters the matches, with no more than one in seven neighbouring
    /// slabs of a row.
    /// </summary>
    public static ThemeDraft Colors() => new ThemeDraft(Music.ContrastyId)
        .Deck(tiles: (0xA0C0FF, 0x90B4FA), lane: (0x5F93F2, 0x5385E8), seam: 0xAFC1EC, edge: (0xFF9A2E, 0xFFFFFF), ramp: 0x35D4B4)
        .Walls(wall: 0x7A68E6, trim: 0x5546BD, window: 0xCDEBFF, hold: 0xFFB43B, metal: 0x39426B, accent: 0xFF8A2B)
        .Ground(street: 0x566087, mark: 0xF2F4FA, pavement: 0xCAD2EA, quay: 0x8C97C6, lot: 0x6FD060)
        .Festive(Paints)
        .Water(main: 0x18B2F0, emission: 0x04202E, foam: 0xFFFFFF)
        .Sky(fog: 0xCDEAFF, low: 0xA9DAFF, middle: 0x5DB4FF, high: 0x2A83F2, Skylines.City)
        .Light(sun: 0xFFF3DC, intensity: 0.46f, pitch: 46, yaw: 318)
        .Paved(
            Paving.Runway(lines: Palette.Edge).Facets(4, 8, Palette.Lane, unevenness: 0.09f)
                .Inlay(LaneMarks, (0.5f, 0.25f), (0.5f, 0.75f)),
            Paving.Side().Slabs(4, 8, (column, row) => (column * 3 + row) % 7 == 0
                ? Color.Hex(0xB4D2FA) : Paint.Palette(row % 2 == 0 ? Palette.Deck : Palette.DeckAlt), shift: 0.5f));

    public static ThemeDraft Describe() => Colors()
        .Props(PropKeys.House, Paints.SelectMany((paint, i) =>
            (Shape[])[Flats(paint, 5 + i), Offices(paint, 9 - i), Stack(paint, Paints[(i + 1) % 4])]))
        .Props(PropKeys.Tower, Spire(Glass, 70), Spire(0x35C3D8, 86), Drum(Coral, 13), Drum(White, 16))
        .Props(PropKeys.Landmark, Festival.BigWheel(Color.White), Models.Still(Needle()))
        .Props(PropKeys.Tree, Plants.Round(0x58CC4E), Plants.Round(0x86DC45), Plants.Round(0x36B866))
        .Props(PropKeys.Lamp, Festival.BannerLamp(0), Festival.BannerLamp(3))
        .Props(PropKeys.Gate, Gate(Coral), Gate(Violet))
        .Garlands(Festival.Bunting())
        .Props(PropKeys.Flier, Festival.Balloons(), Festival.Airships())
        .Props(PropKeys.Boat, Festival.Boats())
        .Props(PropKeys.Stand, Festival.Stand())
        .Traffic(Cars.Saloon(Coral), Cars.Saloon(Teal), Cars.Saloon(Yellow), Cars.Van(Violet));

    private static Shape Flats(int paint, int storeys)
    {
        // For 5 storeys this is 28. Windows start at 8 and climb 4.4, so the top row is at 25.6;
        // RoofClutter starts at roof + 1.2, on top of the last ledge.
        float roof = 6 + storeys * 4.4f;
        return new Shape()
            .Ink(paint).Storeys(18, 0, roof)
            .Ink(White).Ledge(19.4f, 5.4f, 0.5f).Repeat(storeys, 0, 4.4f, 0)
            .Ledge(19.4f, roof, 1.2f)
            .Fronts(18, Grid(Framed(3.4f, 2.2f, DeepGlass, White), 3, 5.4f, storeys, 4.4f, 8))
            .Fronts(18, Pane(14, 3.4f, Glass).At(0, 2.4f, 0))
            .RoofClutter(roof + 1.2f);
    }

    private static Shape Offices(int paint, int storeys)
    {
        float roof = 4 + storeys * 4.4f;
        return new Shape()
            .Ink(White).Storeys(17, 0, roof)
            .Fronts(17, Grid(Pane(3.1f, 2.8f, Glass), 4, 3.4f, storeys, 4.4f, 5.4f))
            .Ink(paint).Box(3.4f, roof + 4, 3.4f).Graded(0.85f).At(-8, roof / 2 + 2, -8)
            .Ledge(18, roof, 1.6f)
            .Ink(White).Storeys(9, roof, roof + 5)
            .Ink(paint).Ledge(10, roof + 5, 0.6f);
    }

    /// <summary>
    /// The upper block is 14 wide on a ledge of 20, which leaves room for the two bushes. On the
    /// billboard each layer moves further to negative z, -4.4 then -4.6, or it would sink into the
    /// board, whose face is at -4.25.
    /// </summary>
    private static Shape Stack(int lower, int upper) => new Shape()
        .Ink(lower).Storeys(19, 0, 15)
        .Fronts(19, Grid(Framed(2.6f, 2.6f, DeepGlass, White), 4, 4.4f, 2, 4.6f, 7.4f))
        .Fronts(19, Awning(14, 5, upper))
        .Ink(White).Ledge(20, 15).Storeys(14, 15, 26)
        .Fronts(14, Grid(Pane(11.5f, 2.8f, Glass), 1, 0, 2, 4.6f, 18.8f))
        .Ink(upper).Ledge(15.5f, 26, 1.2f)
        .Ink(0x58CC4E).Sphere(1.8f, 5).At(-8.3f, 17, -8.3f).Repeat(2, 0, 0, 9)
        .Ink(0x39426B).Box(0.5f, 3, 0.5f).At(3.5f, 28.5f, -4).MirrorX()
        .Ink(White).Box(12, 6.4f, 0.5f).At(0, 32.5f, -4)
        .Ink(lower).Panel(11, 5.4f).At(0, 32.5f, -4.4f)
        .Ink(White).Star(2.3f, 0.2f).At(-2.8f, 32.3f, -4.6f)
        .Panel(4.4f, 0.8f).At(2.4f, 31.7f, -4.6f).Repeat(2, 0, 1.6f, 0);

    /// <summary>
    /// The row count keeps the white bands below the ledge: height 70 gives 11 - 2 = 9 bands from
    /// 18 to 66, and 86 gives 12 up to 84. A height under 18 leaves none. The upright ribs stand
    /// 0.1 further out, so they cross over the bands.
    /// </summary>
    private static Shape Spire(int glass, float height) => new Shape()
        .Ink(glass).Box(20, height, 20).Graded(0.7f, 1.25f).At(0, height / 2, 0)
        .Fronts(20, Grid(new Shape().Ink(White).Panel(20, 0.7f), 1, 0, (int)(height / 6) - 2, 6, 18))
        .Fronts(20.2f, Grid(new Shape().Ink(White).Panel(0.9f, height), 4, 6.4f, 1, 0, height / 2))
        .Ink(White).Ledge(21, height, 1.5f)
        .Ink(glass).Taper(15, 10, 15, 7, 7).At(0, height + 6.5f, 0)
        .Ink(White).Cone(0.9f, 16, 4).At(0, height + 19, 0);

    /// <summary>
    /// With storeys - 3 rings, 5 apart from 20, the last one lands exactly at the roof: 13 storeys
    /// give ten rings, 20 to 65. Fewer than 4 storeys would leave no ring.
    /// </summary>
    private static Shape Drum(int paint, int storeys) => new Shape()
        .Ink(Glass).Cylinder(10, storeys * 5, 10).Graded(0.7f, 1.2f).At(0, storeys * 2.5f, 0)
        .Ink(paint).Lathe(10, (10, 0), (10.8f, 0), (10.8f, 2)).At(0, 20, 0).Repeat(storeys - 3, 0, 5, 0)
        .Cylinder(6, 5, 10).At(0, storeys * 5 + 2.5f, 0);

    /// <summary>
    /// Lathe points are radius and height, so the lathed parts stack without At: the coral dish
    /// ends at 41, where the glass starts, and the glass ends at 43.4, where the white roof starts.
    /// </summary>
    private static Shape Needle() => new Shape()
        .Ink(White).Lathe(8, (7, 0), (2.6f, 12), (1.6f, 38))
        .Ink(Coral).Lathe(10, (1.6f, 36), (8, 40), (8, 41))
        .Ink(DeepGlass).Cylinder(7.3f, 2.4f, 10).At(0, 42.2f, 0)
        .Ink(White).Lathe(10, (0, 43.4f), (8.4f, 43.4f), (1, 47), (0, 60));

    private static Shape Gate(int paint)
    {
        // The sign is 4.8 tall around this height, so its lower edge stays 0.6 above the headroom.
        const float Beam = Festival.Headroom + 3;
        return new Shape()
            .Ink(White).Box(1.5f, Beam + 2, 1.5f, 0.3f).At(Piece.VergeOffset, Beam / 2 + 1, 0).MirrorX()
            .Box(2 * Piece.VergeOffset, 0.5f, 0.6f).At(0, Beam - 0.9f, 0).Repeat(2, 0, 1.8f, 0)
            .Box(17, 4.8f, 0.8f, 0.35f).At(0, Beam, -0.3f)
            .Ink(paint).Panel(16, 3.9f).At(0, Beam, -0.85f)
            .Sphere(1.2f, 6).At(Piece.VergeOffset, Beam + 2.8f, 0).MirrorX()
            .Glow(White).Star(1.7f, 0.2f).At(0, Beam - 0.1f, -1)
            .Star(1.15f, 0.2f).At(4.6f, Beam - 0.1f, -1).MirrorX();
    }
}
