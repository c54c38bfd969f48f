/*
 * Builds the gliders around a shared control bar. Most pass the right half of a wing to Hung,
 * which tilts it about its root, lifts it to WingHeight and mirrors it; Parafoil instead sets its
 * cells in an arch straight onto ControlBar. Parts chained after Hung, such as bodies and fins,
 * miss that lift and mirroring, so they add WingHeight and call MirrorX themselves. Slab outlines
 * are (x, z) pairs, and Profile outlines (z, y).
 */
using static Corvane.Content.Anatomy;

namespace Corvane.Content;

// Wings are drawn flat about the origin, and then hung over the pilot.
internal static partial class VehicleModels
{
    /// <summary>
    /// A fixed point at y = 2.56, not worked out from any outline, so it does not follow when a
    /// wing is reshaped.
    /// </summary>
    public static readonly Vector3 WingTip = new(2.1f, WingHeight + 0.2f, -0.5f);
    /// <summary>
    /// Lies 0.06 ahead of the nose that Plane draws at z = 1.32. The propeller is drawn about its
    /// own joint's origin, which is why its parts carry no WingHeight.
    /// </summary>
    public static readonly Vector3 PropellerHub = new(0, WingHeight, 1.38f);

    private const float WingHeight = 2.36f;
    private const float Sailcloth = 0.04f;

    /// <summary>
    /// The three panels fan out from the nose at (0, 1.3), and each starts at the rear corner where
    /// the last one ended, so a moved corner has to change in both.
    /// </summary>
    public static Shape HangGlider() => Hung(7, new Shape()
        .Ink(Red).Slab(Sailcloth, (0, 1.3f), (0.7f, -0.55f), (0, -0.8f))
        .Ink(White).Slab(Sailcloth, (0, 1.3f), (1.35f, -0.6f), (0.7f, -0.55f))
        .Ink(Yellow).Slab(Sailcloth, (0, 1.3f), (2.2f, -0.8f), (1.35f, -0.6f))
        .Ink(Slate).Rod(new(0, 0, 1.3f), new(2.24f, 0, -0.84f), 0.045f).Rod(new(0, 0, 1.36f), new(0, 0, -0.95f), 0.04f))
        .Ink(Red).Profile(0.03f, (-0.2f, 0), (-0.85f, 0), (-0.95f, 0.42f)).At(0, WingHeight, 0);

    /// <summary>
    /// The ruled lines shorten towards the nose to stay on the paper: at z = -0.8 the line ends at
    /// 0.95 + 1.3 / 2 = 1.6, where the edge is at about 1.86.
    /// </summary>
    public static Shape PaperDart() => Hung(11, new Shape()
        .Ink(White).Slab(0.02f, (0, 1.9f), (2, -1), (0.16f, -1))
        .Ink(0xD3DCEB).Sheet(new(0, 0, 1.9f), new(0.16f, 0, -1), new(0, -0.42f, -1))
        .Sheet(new(1.6f, 0, -0.42f), new(2, 0, -1), new(2.08f, 0.34f, -1))
        .Ink(0x7FB8F0).Box(1.3f, 0.03f, 0.035f).At(0.95f, 0, -0.8f).Box(1.05f, 0.03f, 0.035f).At(0.8f, 0, -0.45f)
        .Box(0.85f, 0.03f, 0.035f).At(0.66f, 0, -0.1f).Box(0.62f, 0.03f, 0.035f).At(0.52f, 0, 0.25f)
        .Ink(Red).Star(0.2f, 0.04f).Turn(90, 0, 0).At(0.3f, 0, 0.72f));

    public static Shape BatWings()
    {
        // The bones meet here, above the membrane's corner at (1.1, 0.85); move that corner along
        // with it.
        var wrist = new Vector3(1.1f, 0.03f, 0.85f);
        return Hung(10, new Shape()
            .Ink(0x6A35B8)
            .Slab(Sailcloth, (0, 0.5f), (1.1f, 0.85f), (2.35f, -0.4f), (1.8f, -0.2f), (1.5f, -0.85f), (1.1f, -0.35f),
                (0.7f, -0.85f), (0.35f, -0.4f), (0, -0.7f))
            .Ink(Dark).Rod(new(0, 0, 0.5f), wrist, 0.07f).Rod(wrist, new(2.4f, 0, -0.45f), 0.06f, 0.02f)
            .Rod(wrist, new(1.5f, 0, -0.9f), 0.045f, 0.02f).Rod(wrist, new(0.7f, 0, -0.9f), 0.045f, 0.02f)
            .Ink(White).Rod(wrist, wrist + new Vector3(0.05f, 0.1f, 0.28f), 0.05f, 0))
            .Ink(Dark).Ellipsoid(0.5f, 0.36f, 1.4f).At(0, WingHeight, 0).Sphere(0.27f).At(0, WingHeight + 0.05f, 0.8f)
            .Cone(0.12f, 0.36f, 4).Turn(0, 0, -18).At(0.17f, WingHeight + 0.4f, 0.76f).MirrorX()
            .Glow(Yellow).Sphere(0.06f, 6).At(0.11f, WingHeight + 0.11f, 1.01f).MirrorX();
    }

    public static Shape Parafoil()
    {
        int[] colors = [Red, Orange, Yellow, 0x4CC24A, Teal, Blue, Violet];
        const float Radius = 2.7f;
        // At radius 2.7, 13 degrees span about 0.61, a little less than the cell width of 0.64, so
        // neighbours overlap there.
        const float CellDegrees = 13;
        Shape shape = ControlBar();
        for (int i = 0; i < colors.Length; i++)
        {
            // Integer division makes the middle index 3, so the turns run from -39 to 39 degrees.
            // An odd number of colours keeps the arch centred.
            Quaternion turn = Rot.Euler(0, 0, (i - colors.Length / 2) * CellDegrees);
            Vector3 cell = turn.Rotate(Vec.Up * Radius) + Vec.Up * 0.15f;
            // The returned Shape is dropped, so the loop relies on these calls changing the shape
            // in place.
            shape.Ink(colors[i])
                .Profile(0.64f, (0.75f, 0), (0.62f, 0.15f), (0.2f, 0.2f), (-0.75f, -0.06f), (0.55f, -0.07f)).Turn(turn).At(cell);
            // Cells 0, 2, 4 and 6 get a line to the hand on their own side. The middle cell, 3,
            // has none, so the sign of X is never taken from zero.
            if (i % 2 == 0)
                shape.Ink(White).Rod(Seat.Glider.Handle with { X = MathF.CopySign(0.55f, cell.X) }, cell, 0.012f, sides: 3);
        }

        return shape;
    }

    /// <summary>
    /// The dark slab is 0.03 thick and the colours 0.05, so they stand out on both faces and leave
    /// the dark as a border; the spots, at 0.07, lie over them in turn.
    /// </summary>
    public static Shape Butterfly() => Hung(16, new Shape()
        .Ink(Dark).Slab(0.03f, (0, 0.3f), (0.7f, 1.1f), (1.7f, 1.35f), (2.25f, 1), (2.05f, 0.25f), (1.3f, -0.1f), (1.7f, -0.6f),
            (1.45f, -1.15f), (0.7f, -1.1f), (0, -0.3f))
        .Ink(0x2FB4FF).Slab(0.05f, (0.1f, 0.2f), (0.78f, 0.96f), (1.66f, 1.18f), (2.05f, 0.92f), (1.9f, 0.36f), (1.1f, 0.02f))
        .Ink(0xFF6FC0).Slab(0.05f, (0.1f, -0.1f), (1.1f, -0.12f), (1.52f, -0.62f), (1.34f, -1), (0.76f, -0.96f))
        .Ink(White).Cylinder(0.2f, 0.07f).At(1.55f, 0, 0.75f).Ink(Yellow).Cylinder(0.16f, 0.07f).At(1.06f, 0, -0.62f))
        .Ink(0x4A2E7A).Ellipsoid(0.3f, 0.3f, 1.6f, 8).At(0, WingHeight, -0.1f).Sphere(0.2f, 8).At(0, WingHeight, 0.8f)
        .Rod(new(0, WingHeight, 0.85f), new(0.3f, WingHeight + 0.4f, 1.35f), 0.02f, sides: 4).MirrorX()
        .Ink(Yellow).Sphere(0.07f, 6).At(0.3f, WingHeight + 0.4f, 1.35f).MirrorX();

    /// <summary>
    /// Three blades come from two calls: the first is turned by 60 degrees and mirrored to -60, and
    /// the last points straight down, which leaves 120 degrees between them.
    /// </summary>
    public static Shape Plane() => Hung(4, new Shape()
        .Ink(Yellow).Slab(0.09f, (0, 0.75f), (1.9f, 0.65f), (2.2f, 0.4f), (2.15f, 0.05f), (1.9f, -0.1f), (0, -0.2f))
        .Slab(0.06f, (0, -1.05f), (0.75f, -1.3f), (0.75f, -1.6f), (0, -1.55f))
        .Ink(White).Cylinder(0.27f, 0.11f).At(1.55f, 0, 0.28f).Ink(Blue).Star(0.22f, 0.13f).Turn(90, 0, 0).At(1.55f, 0, 0.28f))
        .Ink(Red).Lathe(10, (0, -1.65f), (0.1f, -1.55f), (0.32f, 0.1f), (0.35f, 0.9f), (0.27f, 1.28f), (0, 1.32f)).Turn(90, 0, 0)
        .At(0, WingHeight, 0)
        .Profile(0.05f, (-1, 0), (-1.6f, 0), (-1.7f, 0.65f), (-1.42f, 0.65f)).At(0, WingHeight, 0)
        .Glow(0x9FE3FF, 0.4f).Ellipsoid(0.36f, 0.4f, 0.8f, 8).At(0, WingHeight + 0.28f, 0.3f)
        .Joint(Propeller).Ink(White).Cone(0.13f, 0.24f, 8).Turn(90, 0, 0).At(0, 0, 0.06f)
        .Ink(Slate).Ellipsoid(0.16f, 0.66f, 0.04f, 6).At(0, 0.33f, 0).Turn(0, 0, 60).MirrorX()
        .Ellipsoid(0.16f, 0.66f, 0.04f, 6).At(0, -0.33f, 0);

    /// <summary>Hangs a right wing, raised by some degrees, and its mirror image over the control frame.</summary>
    private static Shape Hung(float dihedral, Shape wing) => ControlBar()
        .Rod(Seat.Glider.Handle with { X = 0.58f }, new(0.1f, WingHeight, 0.35f), 0.03f).MirrorX()
        .Ink(Slate).Rod(new(0, 1.2f, -0.1f), new(0, WingHeight, 0), 0.022f, sides: 4)
        .Add(wing).Turn(0, 0, dihedral).At(0, WingHeight, 0).MirrorX();

    /// <summary>
    /// Makes a new Shape on each call, so a glider can add to it without touching another's.
    /// </summary>
    private static Shape ControlBar() =>
        new Shape().Smooth().Ink(Steel).Wheel(0.035f, 1.2f, 6).At(Seat.Glider.Handle with { X = 0 });
}
