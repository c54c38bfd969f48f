/*
 * Builds the shapes that the jet ski skins are meshed from, with the bow towards +z. JetSki and
 * Hydrofoil start from Hull and RescueBoat from a slab of its own, and these three add Cowling;
 * the rest start straight from Tiller. As Cowling itself begins with Tiller, every craft gets
 * exactly one set of handlebars, placed by Seat.JetSki.
 */
using static Corvane.Content.Anatomy;

namespace Corvane.Content;

// Craft for the water, which reaches about 0.15 up their hulls.
internal static partial class VehicleModels
{
    public static Shape JetSki() => Hull(White, Yellow, Slate).Add(Cowling(Yellow, Blue))
        .Ink(Blue).Box(0.06f, 0.1f, 1.6f).At(0.6f, 0.36f, -0.4f).MirrorX();

    /// <summary>
    /// The tube is one side of the float and MirrorX makes the other; the sphere covers the joint
    /// where they meet at the bow. Domes close the stern ends, and the white bands show because
    /// their radius of 0.23 is just over the tube's 0.22.
    /// </summary>
    public static Shape RescueBoat() => new Shape().Smooth()
        .Ink(Slate).Slab(0.4f, Outline.BothSides((0, 1.35f), (0.5f, 0.7f), (0.55f, -1.15f), (0, -1.15f))).At(0, 0.24f, 0)
        .Ink(Orange).Tube(0.22f, 0.22f, 8, new(0.62f, 0.38f, -1.2f), new(0.62f, 0.38f, 0.55f), new(0.42f, 0.46f, 1.1f),
            new(0, 0.54f, 1.42f))
        .MirrorX().Sphere(0.23f, 8).At(0, 0.54f, 1.42f)
        .Ink(White).Dome(0.22f, 8).Turn(-90, 0, 0).At(0.62f, 0.38f, -1.2f).MirrorX()
        .Cylinder(0.23f, 0.16f, 8).Turn(90, 0, 0).At(0.62f, 0.38f, 0.25f).MirrorX()
        .Add(Cowling(White, Red)).Glow(0x3F8CFF).Dome(0.11f, 6).At(0, 0.78f, 0.95f)
        .Ink(Dark).RoundBox(0.36f, 0.4f, 0.4f, 0.1f, 1).At(0, 0.62f, -1.25f)
        .Ink(Red).Torus(0.15f, 0.05f, 8, 4).Turn(90, 0, 0).At(0, 0.62f, -1.48f);

    /// <summary>
    /// Head and eyeballs share the centre (0, 1.22, 1.02), so they have to be moved together.
    /// </summary>
    public static Shape Duck() => Tiller()
        .Ink(Yellow).Ellipsoid(1.4f, 0.66f, 2.5f, 12).At(0, 0.2f, -0.05f)
        .Limb(new(0, 0.45f, 0.8f), new(0, 0.95f, 0.95f), 0.34f, 0.25f)
        .Sphere(0.4f, 12).At(0, 1.22f, 1.02f).Cone(0.36f, 0.7f, 7).Scale(1, 1, 0.6f).Turn(-48, 0, 0).At(0, 0.56f, -1.28f)
        .Ink(0xFFB81F).Ellipsoid(0.26f, 0.5f, 1.3f, 8).Turn(12, 0, 0).At(0.64f, 0.44f, -0.2f).MirrorX()
        .Ink(Orange).Ellipsoid(0.44f, 0.16f, 0.5f, 8).At(0, 1.12f, 1.42f)
        .Add(Eyeballs(1.3f, 0.395f)).Turn(-12, 0, 0).At(0, 1.22f, 1.02f);

    /// <summary>
    /// The body is flattened in z before it is laid along z, so the flattening ends up in its
    /// height: the radius of 0.62 becomes about 0.38 upwards. Scaling after the turn would shorten
    /// the shark instead.
    /// </summary>
    public static Shape Shark() => Tiller()
        .Ink(0x5585B8).Lathe(10, (0, -1.6f), (0.14f, -1.45f), (0.5f, -0.6f), (0.62f, 0.3f), (0.5f, 1), (0.25f, 1.5f), (0, 1.65f))
        .Scale(1, 1, 0.62f).Turn(90, 0, 0).At(0, 0.26f, 0)
        .Profile(0.08f, (-1.3f, 0.2f), (-1.85f, -0.05f), (-1.68f, 0.35f), (-2, 1.05f), (-1.35f, 0.45f))
        .Profile(0.09f, (1.05f, 0.5f), (0.45f, 0.55f), (0.48f, 1.15f))
        .Slab(0.07f, (0.5f, 0.6f), (1.2f, -0.25f), (0.5f, 0)).At(0, 0.26f, 0).MirrorX()
        .Ink(White).Ellipsoid(0.92f, 0.36f, 1.7f).At(0, 0.14f, 0.72f)
        .Cone(0.05f, 0.13f, 3).Turn(180, 0, 0).At(0.47f, 0.26f, 1).Repeat(5, -0.055f, 0, 0.12f).MirrorX()
        .Sphere(0.1f, 6).At(0.3f, 0.45f, 1.12f).MirrorX().Ink(Dark).Sphere(0.06f, 6).At(0.34f, 0.47f, 1.17f).MirrorX();

    /// <summary>
    /// Both tubes start at the same point with the same radius, which hides the joint between them.
    /// </summary>
    public static Shape Banana() => Tiller()
        .Ink(0xFFE03F).Tube(0.46f, 0.12f, 7, new(0, 0.28f, -0.2f), new(0, 0.3f, 0.5f), new(0, 0.52f, 1.15f), new(0, 0.98f, 1.55f))
        .Tube(0.46f, 0.1f, 7, new(0, 0.28f, -0.2f), new(0, 0.3f, -0.8f), new(0, 0.48f, -1.3f), new(0, 0.8f, -1.6f))
        .Ink(Leather).Rod(new(0, 0.95f, 1.53f), new(0, 1.22f, 1.68f), 0.09f, 0.11f).Sphere(0.11f, 6).At(0, 0.8f, -1.6f)
        .Ink(Blue).Limb(new(0.55f, 0.24f, -0.9f), new(0.55f, 0.24f, 0.5f), 0.21f).MirrorX();

    public static Shape Hydrofoil() => Hull(Dark, 0x3B2A80, Dark).Add(Cowling(0x3B2A80, 0xFF4FD8))
        .Glow(Cyan).Box(0.05f, 0.06f, 1.7f).At(0.6f, 0.42f, -0.4f).MirrorX()
        .Add(Booster(White, 0xFF4FD8)).At(0.82f, 0.5f, -0.8f).MirrorX()
        .Ink(0xFF4FD8).Profile(0.04f, (-0.6f, 0), (-1.15f, 0), (-1.35f, 0.5f)).Turn(0, 0, -30).At(0.88f, 0.66f, 0).MirrorX();

    /// <summary>
    /// Stations run from stern to bow, and Width is half the breadth. At z 0.4 the lower hull
    /// widens from 0.3 at the keel to 0.6 at height 0.32, where the deck overhangs it by 0.02 and
    /// then narrows to 0.552 at 0.44.
    /// </summary>
    private static Shape Hull(int below, int deck, int mat)
    {
        (float Z, float Width, float Keel, float Top)[] stations =
        [
            (-1.3f, 0.54f, 0.02f, 0.42f), (-0.9f, 0.6f, 0, 0.44f), (0.4f, 0.6f, 0, 0.44f),
            (1.1f, 0.38f, 0.12f, 0.52f), (1.55f, 0.06f, 0.42f, 0.58f),
        ];
        return new Shape().Smooth()
            .Ink(below).Loft([.. stations.Select(s => Section(s.Z, s.Width * 0.5f, s.Keel, s.Width, s.Top - 0.12f))])
            .Ink(deck).Loft([.. stations.Select(s => Section(s.Z, s.Width + 0.02f, s.Top - 0.12f, s.Width * 0.92f, s.Top))])
            .Ink(mat).Box(0.9f, 0.02f, 1.2f).At(0, 0.445f, -0.55f).RoundBox(0.32f, 0.34f, 1.1f, 0.12f).At(0, 0.58f, -0.45f)
            .Ink(Steel).Rod(new(0, 0.22f, -1.25f), new(0, 0.22f, -1.45f), 0.12f, 0.09f, 8);
    }

    /// <summary>
    /// The stripe's 22.4 degrees follow the cowling's top, which falls 0.33 over a length of 0.8
    /// between the last two sections. Move either section and the stripe no longer lies on it.
    /// </summary>
    private static Shape Cowling(int color, int stripe) => Tiller()
        .Ink(color).Loft(Section(0.1f, 0.26f, 0.44f, 0.16f, 0.92f), Section(0.5f, 0.42f, 0.44f, 0.24f, 0.95f),
            Section(1.3f, 0.16f, 0.5f, 0.08f, 0.62f))
        .Ink(stripe).Box(0.14f, 0.02f, 0.84f).Turn(22.4f, 0, 0).At(0, 0.79f, 0.9f)
        .Glow(0x9FE3FF, 0.4f).Taper(0.5f, 0.3f, 0.03f, 0.36f, 0.03f).Turn(-30, 0, 0).At(0, 1.07f, 0.45f);

    /// <summary>
    /// Column, bar and grips take their place from the seat's handle, so a change there moves them
    /// but not the cowling around them.
    /// </summary>
    private static Shape Tiller() => new Shape().Smooth()
        .Ink(Slate).Rod(new(0, 0.45f, 0.4f), Seat.JetSki.Handle with { X = 0 }, 0.05f)
        .Wheel(0.03f, 0.6f, 6).At(Seat.JetSki.Handle with { X = 0 })
        .Ink(Red).Wheel(0.045f, 0.24f, 6).At(Seat.JetSki.Handle).MirrorX();

    /// <summary>
    /// The corners go round the quad in one fixed order, which keeps the sides of a loft from
    /// twisting between sections.
    /// </summary>
    private static Vector3[] Section(float z, float lowReach, float low, float highReach, float high) =>
        [new(-lowReach, low, z), new(lowReach, low, z), new(highReach, high, z), new(-highReach, high, z)];
}
