/*
 * Builds the countryside theme: Describe fills one ThemeDraft with colours, light, paving, props
 * and traffic, and the private methods supply its shapes. Terraces makes the stepped ground under
 * farms, hills, windmill and turbine, at 5 units a step, so whatever is placed on top depends on
 * that height. Windmill and Turbine return a SceneObject, because their blades spin apart from the
 * fixed body; the other builders return a plain Shape.
 */
using static Corvane.Content.Masonry;

namespace Corvane.Content;

/// <summary>Green terraces, orchards and windmills below snowy peaks.</summary>
internal static class MeadowTheme
{
    private const int Plaster = 0xFFF6E2;
    private const int Timber = 0x8A5A3C;
    private const int Tile = 0xE85C42;
    private const int Slate = 0x4C86D9;
    private const int Earth = 0xC79A68;
    private const int Grass = 0x7BD34F;
    private const int Leaves = 0x45B84D;
    private const int Needles = 0x27965C;
    private const int Blossom = 0xFFA8CB;

    public static ThemeDraft Describe() => new ThemeDraft(Music.GreenId)
        .Deck(tiles: (0xFBF0D2, 0xF3E2BC), lane: (0xEDD9AC, 0xE3CB98), seam: 0xA9BD68, edge: (0xA8623A, 0xFFFFFF), ramp: 0xDDA566)
        .Walls(wall: 0xB98A5E, trim: Timber, window: 0xE2C396, hold: 0x8FE05A, metal: 0x6B4A35, accent: 0xEE6A45)
        .Ground(street: 0xB9A583, mark: 0xF3E8CC, pavement: 0x6CC44A, quay: 0xA67C55, lot: 0x6FCB4B)
        .Festive(0xFF6B6B, 0xFFD23F, 0x4FA8FF, 0xFF9ED0)
        .Water(main: 0x27BDE0, emission: 0x04242A, foam: 0xFFFFFF)
        .Sky(fog: 0xD9F5E6, low: 0xBDEEF0, middle: 0x72D0F5, high: 0x35A5EE, Skylines.Meadow)
        .Light(sun: 0xFFF4CE, intensity: 0.46f, pitch: 44, yaw: 312)
        .Paved(
            Paving.Runway(lines: Palette.Edge).Hexagons(4, 8, Paving.Chequer(Palette.Lane, Palette.LaneAlt), unevenness: 0.06f),
            Paving.Side().Facets(4, 6, Palette.Deck, unevenness: 0.09f)
                .Inlay(Flower(0xFFFFFF), (0.12f, 0.1f), (0.2f, 0.15f), (0.84f, 0.62f), (0.45f, 0.52f), (0.72f, 0.92f))
                .Inlay(Flower(0xFF9ED0), (0.62f, 0.33f), (0.33f, 0.8f)))
        .Props(PropKeys.House, Farm(Plaster, Tile), Farm(0xFFDF8E, Slate), Farm(0xFFC9B8, Tile), Grove(Leaves), Grove(Blossom))
        .Props(PropKeys.House, Terraces(3, 0xF7D548).Add(Plants.Round(Blossom)).Scale(1.3f).At(0, 15, 0))
        .Props(PropKeys.House, Terraces(4, Grass).Add(Plants.Fir(Needles)).At(0, 20, 0))
        .Props(PropKeys.Tower, Models.Fronted(Hill(6)), Models.Fronted(Hill(8)), Turbine())
        .Props(PropKeys.Landmark, Windmill(Plaster, Tile), Windmill(Tile, Slate))
        .Props(PropKeys.Tree, Plants.Round(Leaves), Plants.Round(Blossom), Plants.Fir(Needles), Plants.Round(0x9ADB45))
        .Props(PropKeys.Lamp, Sunflower(), Festival.Flagpole(0), Festival.Flagpole(2))
        .Props(PropKeys.Gate, Arbour())
        .Garlands(Festival.Bunting())
        .Props(PropKeys.Flier, Festival.Balloons())
        .Props(PropKeys.Boat, Festival.Boats())
        .Props(PropKeys.Stand, Festival.Stand())
        .Traffic(Cars.Truck(Tile, load: 0xF7D548), Cars.Truck(Slate, load: 0xFF9526), Cars.Van(0x5CCB9A), Cars.Saloon(0xFFD23F));

    /// <summary>Round steps of earth, each 5 high, with a crop on every other one.</summary>
    private static Shape Flower(int petals) =>
        Paving.Rosette((Color.Hex(petals), 5, 0.3f, 0), (Color.Hex(0xFFC928), 5, 0.12f, 36));

    /// <summary>
    /// Even steps, starting with the lowest, are covered in Grass and odd ones in crop, so a single
    /// step never shows crop. Zero steps would give an empty shape.
    /// </summary>
    private static Shape Terraces(int steps, int crop)
    {
        var terraces = new Shape();
        for (int i = 0; i < steps; i++)
        {
            // Computed as float from left to right, so no integer division cuts it: three steps
            // give 11.5, 9 and 6.5. It stays above 4, since i is less than steps.
            float radius = 11.5f - 7.5f * i / steps;
            // Earth and cover are moved separately, so both need the same Turn and At to stay
            // aligned. The 17 degrees a step keep the corners from lining up, and the cover starts
            // 0.1 lower and wider to hide the joint.
            terraces.Ink(Earth).Lathe(9, (radius, 0), (radius - 0.4f, 3.4f)).Graded(0.8f).Turn(0, i * 17, 0).At(0, i * 5, 0)
                .Ink(i % 2 == 0 ? Grass : crop).Lathe(9, (radius + 0.1f, 3.3f), (radius - 0.5f, 5), (0, 5.2f))
                .Turn(0, i * 17, 0).At(0, i * 5, 0);
        }

        return terraces;
    }

    /// <summary>
    /// The stretch of 1.25 makes a step 6.25 high; trees are placed 3 below the top, at 34.5 for
    /// six steps, so their feet are buried.
    /// </summary>
    private static Shape Hill(int steps) => Terraces(steps, Leaves).All().Scale(2.1f, 1.25f, 2.1f)
        .Add(Plants.Fir(Needles)).Scale(1.3f).At(4, steps * 6.25f - 3, 0).Ring(3);

    /// <summary>
    /// The house is built from 0 in a Shape of its own and lifted 5 onto the terrace in one move.
    /// The roof line from (0, 19) to (8, 10.4) is at about 12 where x is 6.5, so it meets the
    /// wall's top and overhangs it.
    /// </summary>
    private static Shape Farm(int wall, int roof) => Terraces(1, Grass)
        .Add(new Shape()
            .Ink(wall).Storeys(13, 0, 12)
            .Extrude(13, (-6.5f, 12), (6.5f, 12), (0, 19))
            .Ink(roof).Extrude(15, (0, 19), (8, 10.4f), (8, 11.8f), (0, 20.4f)).MirrorX()
            .Box(2, 5, 2).At(-3.5f, 18, 2)
            .Ink(Timber).Ledge(13.4f, 5.8f, 0.6f)
            .Box(0.7f, 12, 0.7f).At(6.4f, 6, 6.4f).Ring(4)
            .Fronts(13, Grid(Framed(1.8f, 2.2f, 0x7CC8F5, Timber), 3, 3.8f, 2, 5.6f, 3.2f))
            .Add(Framed(1.8f, 2, 0x7CC8F5, Timber)).At(0, 14.4f, -6.5f - Relief)).At(0, 5, 0);

    private static Shape Grove(int leaves) => new Shape()
        .Ink(Grass).Dome(11, 8).Scale(1, 0.5f, 1)
        .Add(Plants.Round(leaves)).Scale(2.2f).At(-2, 1, -2)
        .Add(Plants.Fir(Needles)).Scale(2.3f).At(5, -2, 5)
        .Add(Plants.Fir(0x3BAE5E)).Scale(1.4f).At(-7, -2, 6);

    private static SceneObject Windmill(int wall, int cap)
    {
        Shape mill = Terraces(1, Grass)
            .Ink(wall).Cylinder(6.4f, 22, 8, top: 4).Graded(0.85f).At(0, 16, 0)
            .Ink(Timber).Cylinder(7.2f, 0.7f, 8).At(0, 13, 0)
            .Box(1, 1, 5).At(0, 28, -5)
            .Ink(cap).Lathe(8, (0, 27), (4.9f, 27), (3.6f, 31), (0, 33));
        // Modelled lying flat: one arm along z is copied round the upright axis, then Turn(90, 0,
        // 0) stands the four up to face the front. All is needed so that beam, slats and cloth go
        // round together.
        Shape sails = new Shape()
            .Ink(Timber).Box(0.6f, 0.5f, 15).At(0, 0, 7.5f)
            .Box(3.8f, 0.4f, 0.25f).At(1.9f, 0, 4).Repeat(4, 0, 0, 3.6f)
            .Ink(0xFFFFFF).Box(3.5f, 0.2f, 11).At(2, 0, 9.4f)
            .All().Ring(4).Turn(90, 0, 0);
        return Models.Facing(mill).Spinning(sails, new Vector3(0, 28, -7.8f), rate: 35);
    }

    private static SceneObject Turbine()
    {
        const float Hub = 66;
        // Five steps stretched by 1.25 reach 31.25, so a mast starting at 30 is sunk into the top.
        // It is Hub - 30 = 36 high and centred at 48, which ends it at the hub.
        Shape mast = Terraces(5, Leaves).All().Scale(2, 1.25f, 2)
            .Ink(0xFFFFFF).Cylinder(1.5f, Hub - 30, 6, top: 0.8f).At(0, (Hub + 30) / 2, 0)
            .Box(2.6f, 2.6f, 5).At(0, Hub, 0);
        Shape blades = new Shape().Glow(0xFFFFFF, 0.5f).Slab(0.4f, (-0.5f, 0), (0.5f, 0), (1.9f, 4), (0, 19), (-0.5f, 19))
            .Ring(3).Turn(90, 0, 0);
        return Models.Fronted(mast).Spinning(blades, new Vector3(0, Hub, -3.4f), rate: 50);
    }

    private static Shape Sunflower() => new Shape()
        .Ink(Leaves).Cylinder(0.2f, 8, 4).At(0, 4, 0)
        .Sheet(new(0, 4.4f, 0), new(1.3f, 4.5f, 0), new(2, 5.8f, 0), new(0.7f, 5.6f, 0)).MirrorX()
        .Glow(0xFFC928, 0.4f).Star(1.9f, 0.5f, points: 9, waist: 0.62f).At(0, 8.4f, 0)
        .Ink(Timber).Cylinder(0.85f, 0.8f, 7).Turn(90, 0, 0).At(0, 8.4f, 0);

    private static Shape Arbour()
    {
        const int Bushes = 11;

        // Its bushes hang no lower than the headroom over the deck.
        const float Spring = Festival.Headroom - 1;
        Shape arbour = new Shape().Ink(Timber).Box(1.2f, Spring, 1.2f).At(Piece.VergeOffset, Spring / 2, 0).MirrorX();
        for (int i = 0; i < Bushes; i++)
        {
            // Runs from -1 to 1 over the bushes, so Bushes must be above 1. Squared below, it
            // gives an arch: no rise at the posts and 7.5 at i = 5; i = 2 gives -0.6 and 7.5 *
            // 0.64 = 4.8.
            float across = 2f * i / (Bushes - 1) - 1;
            var place = new Vector3(across * Piece.VergeOffset, Spring + 7.5f * (1 - across * across), 0);
            // The loop changes arbour in place. Turning comes before moving so that each ball and
            // flower turns about its own centre.
            arbour.Ink(i % 2 == 0 ? Leaves : Grass).Sphere(2.5f, 6).Graded(0.85f, 1.1f).Turn(0, 0, i * 40).At(place)
                .Palette(Palette.Festive(i)).Cone(0.9f, 0.5f, 5).Turn(-90, 0, 0)
                .At(place + new Vector3(0.4f, (i % 3) - 1, -2.5f));
        }

        return arbour;
    }
}
