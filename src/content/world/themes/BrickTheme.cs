/*
 * Builds the brick-city theme: Describe returns one ThemeDraft holding its colours, light, paving,
 * props and traffic, and the private methods supply the shapes it lists. Walls is the shell that
 * Tenement and Loft share. Heights run up from 0 and fronts face negative z. A transform such as
 * At or Ring acts on the piece added last unless All precedes it, so the order of calls in a chain
 * matters.
 */
using static Corvane.Content.Masonry;

namespace Corvane.Content;

/// <summary>Painted brick, water towers and taxis on an autumn morning.</summary>
internal static class BrickTheme
{
    private const int Cream = 0xFFF0D4;
    private const int Glass = 0x4468A8;
    private const int Iron = 0x37385A;
    private const int Copper = 0x4CC2A4;
    private const int Red = 0xD9503C;
    private const int Mustard = 0xF2B134;

    /// <summary>
    /// The awning index in Describe, (i + 3) % 6, repeats this length: with five entries, i = 2
    /// would read past the end.
    /// </summary>
    private static readonly int[] Bricks = [Red, 0xB5533F, Mustard, 0x35A79C, 0xEE8060, 0x6F86D6];

    private static Shape Leaf(int color) => Paving.Rosette((Color.Hex(color), 4, 0.3f, 0)).Scale(0.6f, 1, 1).Turn(0, 0, 35);

    private static Shape Manhole => Paving.Rosette(
        (Color.Hex(0x8D89A3), 10, 0.85f, 0), (Color.Hex(0xAAA6BC), 10, 0.68f, 0), (Color.Hex(0x8D89A3), 4, 0.4f, 0));

    public static ThemeDraft Describe() => new ThemeDraft(Music.NewYorkId)
        .Deck(tiles: (0xF9CDBB, 0xF0BBA6), lane: (0xE0785A, 0xD46B50), seam: 0xEBD2C6, edge: (0xFFC61F, Iron), ramp: 0x4FB7A6)
        .Walls(wall: 0xBF5540, trim: 0x8F3B33, window: 0xD6ECFF, hold: 0xFFD45C, metal: Iron, accent: 0x2E9E85)
        .Ground(street: 0x4D4F6E, mark: 0xFFD23F, pavement: 0xC9C2CE, quay: 0x9A6A62, lot: 0x9BBF55)
        .Festive(0xF0484F, 0xFFC61F, 0x3D8BF2, 0x35BF9A)
        .Water(main: 0x2C9AD6, emission: 0x061A2C, foam: 0xFFFFFF)
        .Sky(fog: 0xF8E4E2, low: 0xE4DEF2, middle: 0x96C8F7, high: 0x4F9CE8, Skylines.Brick)
        .Light(sun: 0xFFE8C4, intensity: 0.52f, pitch: 38, yaw: 40)
        .Paved(
            Paving.Runway(lines: Palette.Seam).Slabs(4, 12, Paving.Chequer(Palette.Lane, Palette.LaneAlt), shift: 0.5f, 0.08f),
            Paving.Side().Slabs(4, 6, Paving.Chequer(Palette.Deck, Palette.DeckAlt), unevenness: 0.04f)
                .Inlay(Leaf(0xF08A2B), (0.15f, 0.12f), (0.8f, 0.72f)).Inlay(Leaf(0xF5C02E), (0.22f, 0.17f), (0.68f, 0.3f))
                .Inlay(Manhole, (0.5f, 0.5f)))
        .Props(PropKeys.House, Bricks.SelectMany((brick, i) =>
            (Shape[])[Tenement(brick, 4 + (i % 3), Bricks[(i + 3) % 6]), Loft(brick, 5 + (i % 4))]))
        .Props(PropKeys.Tower, Setbacks(0xEBD5B5, 48), Setbacks(0xC98469, 40), Setbacks(0xAEB6D9, 58))
        .Props(PropKeys.Landmark, ClockTower())
        .Props(PropKeys.Tree, Plants.Round(0xFF9F2E), Plants.Round(0xF2622E), Plants.Round(0xFFCB3A))
        .Props(PropKeys.Lamp, TrafficLight(), Festival.BannerLamp(2))
        .Props(PropKeys.Gate, Girder(0x2E9E85), Girder(Red))
        .Garlands(Festival.Bunting())
        .Props(PropKeys.Flier, Festival.Airships())
        .Props(PropKeys.Boat, Festival.Boats())
        .Props(PropKeys.Stand, Festival.Stand())
        .Traffic(Cars.Taxi(), Cars.Taxi(), Cars.Taxi(), Cars.Van(Red), Cars.Saloon(0x3D8BF2));

    /// <summary>
    /// Solids are placed by their middle: the tank, 5 high at 6.5, spans 4 to 9, so it meets the
    /// tops of the legs and the foot of the cone.
    /// </summary>
    private static Shape WaterTower() => new Shape()
        .Ink(Iron).Beam(new(2.2f, 0, 2.2f), new(1.7f, 4, 1.7f), 0.4f).Ring(4)
        .Cone(3.7f, 2.4f, 8).At(0, 10.2f, 0)
        .Lathe(8, (3.2f, 0), (3.2f, 0.3f)).At(0, 5, 0).Repeat(2, 0, 2.4f, 0)
        .Ink(0xCE9256).Cylinder(3.1f, 5, 8).At(0, 6.5f, 0);

    /// <summary>
    /// Callers must pass 7.5 + storeys * 4.8 as the roof, since window rows start at 9 and climb
    /// 4.8; the top row then sits 3.3 below it. The cornice ends at roof + 1.2, where the callers'
    /// roof pieces begin.
    /// </summary>
    private static Shape Walls(int brick, int storeys, float roof) => new Shape()
        .Ink(brick).Storeys(18, 0, roof)
        .Fronts(18, Grid(Framed(2, 2.7f, Glass, Cream), 4, 4.1f, storeys, 4.8f, 9))
        .Ink(Cream).Ledge(18.8f, 6, 0.6f)
        .Taper(18.2f, 1.6f, 18.2f, 20.2f, 20.2f).At(0, roof + 0.4f, 0);

    private static Shape Tenement(int brick, int storeys, int awning)
    {
        float roof = 7.5f + storeys * 4.8f;
        // All makes Repeat copy landing and stair together. One flight fewer than storeys is
        // enough, as the first landing already lies under the second window row: 4 storeys give
        // landings at 11.9, 16.7 and 21.5.
        Shape escape = new Shape().Ink(Iron)
            .Box(8, 0.9f, 1.6f).At(0, 11.9f, -0.8f)
            .Sheet(new(-3, 7.2f, -1.2f), new(-2, 7.2f, -1.2f), new(3, 11.6f, -1.2f), new(2, 11.6f, -1.2f))
            .All().Repeat(storeys - 1, 0, 4.8f, 0);
        return Walls(brick, storeys, roof)
            .Add(escape).At(0, 0, -9.2f).Ring(2, 90)
            .Fronts(18, Awning(15, 5.8f, awning))
            .Add(WaterTower()).At(-4, roof + 1.2f, -4);
    }

    private static Shape Loft(int brick, int storeys)
    {
        float roof = 7.5f + storeys * 4.8f;
        return Walls(brick, storeys, roof)
            .Fronts(18, Grid(Framed(6, 3.4f, Glass, Iron), 2, 8, 1, 0, 3))
            .Ink(storeys % 2 == 0 ? Copper : Iron).Taper(18, 5, 18, 13, 13).At(0, roof + 3.7f, 0)
            .Fronts(16.6f, Grid(Framed(1.6f, 1.8f, Glass, Cream), 3, 4.6f, 1, 0, roof + 3.4f))
            .Ink(brick).Box(2, 4, 2).At(-4.5f, roof + 7.5f, 4.5f).Ring(2);
    }

    private static Shape Setbacks(int stone, float shoulder)
    {
        var tower = new Shape();
        float foot = 0;
        (float Size, float Top)[] tiers = [(22, shoulder), (16, shoulder + 18), (10, shoulder + 29)];
        foreach ((float size, float top) in tiers)
        {
            // The chain's result is dropped, so the loop relies on Shape methods changing tower
            // itself. The cast cuts the strip count to 5, 4 and 2 for sizes 22, 16 and 10, and
            // each strip stops 2 short of its tier's ends.
            tower.Ink(stone).Storeys(size, foot, top)
                .Fronts(size, Grid(Pane(1.7f, top - foot - 4, Glass), (int)(size / 4), 3.8f, 1, 0, (foot + top) / 2))
                .Ink(Cream).Ledge(size + 1, top);
            // After the last pass this is the top of the highest tier, on which the cap and spire
            // are built: 77 for a shoulder of 48.
            foot = top;
        }

        return tower.Ink(Copper).Taper(9, 8, 9, 1.5f, 1.5f).At(0, foot + 4.8f, 0).Ink(Cream)
            .Cone(0.7f, 12, 4).At(0, foot + 14, 0);
    }

    private static SceneObject ClockTower()
    {
        const float Dial = 38;
        // Each clock layer is longer than the one it covers, 13.4, 13.8, 14.2 and 14.5, so it
        // shows in front. A rod comes out on both sides, which is why two of them at 90 degrees
        // make four dials.
        Shape tower = new Shape()
            .Ink(Red).Storeys(12, 0, Dial - 6)
            .Add(Grid(Framed(1.8f, 4, Glass, Cream), 2, 4.6f, 4, 7, 6)).At(0, 0, -6 - Relief).Ring(4)
            .Ink(Cream).Storeys(13.4f, Dial - 6, Dial + 6)
            .Ink(Iron).Cylinder(5.2f, 13.8f, 12).Turn(90, 0, 0).At(0, Dial, 0).Ring(2, 90)
            .Glow(0xFFFDF2).Cylinder(4.5f, 14.2f, 12).Turn(90, 0, 0).At(0, Dial, 0).Ring(2, 90)
            .Ink(Iron).Box(0.7f, 3, 14.5f).At(0, 1.2f, 0).Turn(0, 0, 60).At(0, Dial, 0).Ring(2, 90)
            .Ink(Copper).Taper(15, 13, 15, 0, 0).At(0, Dial + 12.5f, 0);
        // The moving hand is modelled around its own pivot and hung at z -7.4, clear of the fixed
        // hand, which ends at -7.25.
        return Models.Still(tower)
            .Spinning(new Shape().Ink(Iron).Box(0.5f, 4.4f, 0.2f).At(0, 1.8f, 0), new Vector3(0, Dial, -7.4f), rate: -30);
    }

    private static Shape TrafficLight() => new Shape()
        .Ink(Iron).Cylinder(0.28f, 13, 5).At(0, 6.5f, 0)
        .Beam(new(0, 12, 0), new(-4.6f, 13, 0), 0.26f)
        .Ink(0x2E9E85).Box(2.6f, 0.8f, 0.15f).At(-1.4f, 9, 0)
        .Ink(0xFFC61F).Box(1.2f, 3, 1).At(-4.2f, 11.4f, 0)
        .Ink(Iron).Box(0.65f, 0.65f, 1.1f).At(-4.2f, 11.4f, 0).Repeat(2, 0, 0.9f, 0)
        .Glow(0x4CFF8A).Box(0.7f, 0.7f, 1.1f).At(-4.2f, 10.5f, 0);

    private static Shape Girder(int paint)
    {
        const float Post = Piece.VergeOffset;
        const float Low = Festival.Headroom + 1.5f;
        const float High = Low + 4;
        // The V of beams is mirrored before it is moved: each pair is 5 wide, and six of them 5
        // apart form a zigzag from -15 to 15.
        return new Shape()
            .Ink(0xB5533F).Box(2.6f, High + 1, 2.6f).Graded(0.8f).At(Post, (High + 1) / 2, 0).MirrorX()
            .Ink(Cream).Taper(3.4f, 1.6f, 3.4f, 1, 1).At(Post, High + 1.8f, 0).MirrorX()
            .Ink(paint).Box(2 * Post, 0.7f, 1.4f).At(0, Low, 0).Repeat(2, 0, High - Low, 0)
            .Beam(new(0, Low, 0), new(2.5f, High, 0), 0.45f).MirrorX().At(-12.5f, 0, 0).Repeat(6, 5, 0, 0)
            .Beam(new(Post - 1, Low - 4, 0), new(Post - 5, Low, 0), 0.6f).MirrorX();
    }
}
