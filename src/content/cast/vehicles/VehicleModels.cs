/*
 * Builds the shapes of the skates, scooters and bicycle, and holds colours and parts that the
 * craft for the water use too. A model starts from Trucks, Wheels or an empty shape and adds its
 * body; Handlebar then brings the grips to where the Seat has the rider's hands. Wheels ties each
 * wheel to a numbered joint, and VehicleSkins.AddModel makes the scene objects for those joints,
 * so numbers and axles must agree in both classes.
 */
using static Corvane.Content.Anatomy;

namespace Corvane.Content;

/// <summary>The vehicles' models, each built to the <see cref="Seat"/> of its kind. This file has those on wheels.</summary>
internal static partial class VehicleModels
{
    /// <summary>
    /// The front axle; the back one lies at -Z. Y is also the wheel's outer radius, as Wheels fits
    /// the tyre to it, so the wheel just touches the ground at y 0.
    /// </summary>
    public static readonly Vector3 ScooterAxle = new(0, 0.22f, 0.74f);
    public static readonly Vector3 BicycleAxle = new(0, 0.4f, 0.66f);

    /// <summary>
    /// Joint numbers are indexes into the array in VehicleSkins.AddModel, where 0 is the frame.
    /// </summary>
    private const int FrontWheel = 1;
    private const int BackWheel = 2;
    private const int Propeller = 3;
    private const int Red = 0xE8392F;
    private const int Orange = 0xFF7A1F;
    private const int Yellow = 0xFFD21F;
    private const int Teal = 0x19C9B8;
    private const int Blue = 0x2F7BEA;
    private const int Violet = 0x9A5CF0;
    private const int Slate = 0x3A3F52;
    private const int Cyan = 0x3DF5FF;

    public static Shape StreetSkate() => Trucks(Yellow, 0.44f)
        .Ink(Teal).Box(0.56f, 0.06f, 1.1f).At(0, 0.3f, 0)
        .Slab(0.06f, (-0.28f, 0), (0.28f, 0), (0.25f, 0.2f), (0.13f, 0.33f), (-0.13f, 0.33f), (-0.25f, 0.2f))
        .Turn(-22, 0, 0).At(0, 0.3f, 0.54f).MirrorZ()
        .Ink(Slate).Box(0.46f, 0.02f, 1.06f).At(0, 0.33f, 0)
        .Ink(Yellow)
        .Slab(0.1f, (0.1f, 0.36f), (-0.15f, -0.04f), (0, -0.04f), (-0.1f, -0.36f), (0.15f, 0.06f), (0, 0.06f)).At(0, 0.3f, 0);

    /// <summary>
    /// Each narrower slab is 0.01 thicker about the same centre, so it stands 0.005 proud of the
    /// wider one and shows as a stripe.
    /// </summary>
    public static Shape Longboard() => Trucks(Red, 0.6f)
        .Ink(0xF0BE78).Slab(0.07f, Pintail(1)).At(0, 0.3f, 0)
        .Ink(White).Slab(0.08f, Pintail(0.5f)).At(0, 0.3f, 0)
        .Ink(Red).Slab(0.09f, Pintail(0.22f)).At(0, 0.3f, 0);

    public static Shape RocketSkate() => new Shape().Smooth()
        .Ink(Violet).Slab(0.1f, Pintail(1.1f)).Scale(1, 1, 0.85f).At(0, 0.28f, 0)
        .Ink(Dark).Slab(0.02f, Pintail(0.8f)).Scale(1, 1, 0.7f).At(0, 0.335f, 0)
        .Glow(Cyan).Torus(0.19f, 0.045f, 10, 4).At(0, 0.2f, 0.42f).MirrorZ()
        .Add(Booster(White, Violet)).Scale(0.6f).At(0.38f, 0.28f, -0.5f).MirrorX()
        .Ink(0xFF4FD8).Profile(0.03f, (-0.35f, 0), (-0.75f, 0), (-0.85f, 0.3f)).Turn(0, 0, -25).At(0.38f, 0.36f, 0).MirrorX();

    public static Shape KickScooter() => Wheels(ScooterAxle, 0.06f, Teal)
        .Ink(0xFF4F8B).Box(0.34f, 0.09f, 1.04f, 0.03f).At(0, 0.26f, -0.04f)
        .Tube(0.05f, 0.05f, 6, new(0, 0.26f, 0.42f), new(0, 0.44f, 0.52f), new(0, 0.56f, 0.67f))
        .Add(Mudguard(0xFF4F8B, 0.27f)).At(ScooterAxle).MirrorZ()
        .Ink(Slate).Box(0.26f, 0.02f, 0.9f).At(0, 0.31f, -0.04f)
        .Ink(Steel).Rod(new(0.08f, 0.26f, -0.5f), new(0.08f, 0.22f, -0.74f), 0.025f).MirrorX()
        .Add(Handlebar(Seat.Scooter, ScooterAxle, Teal));

    public static Shape Moped() => Wheels(ScooterAxle, 0.085f, White)
        .Ink(Slate).Box(0.44f, 0.1f, 1, 0.03f).At(0, 0.27f, 0)
        .Ink(0x5FD6C0).RoundBox(0.56f, 0.76f, 0.14f, 0.07f).Turn(-8, 0, 0).At(0, 0.66f, 0.56f)
        .Ellipsoid(0.3f, 0.3f, 0.6f).At(0, 0.4f, 0.78f).Ellipsoid(0.6f, 0.4f, 0.72f).At(0, 0.4f, -0.82f)
        .Ink(Leather).RoundBox(0.3f, 0.1f, 0.36f, 0.05f, 1).At(0, 0.62f, -0.88f)
        .Glow(Red).Sphere(0.07f, 6).At(0, 0.44f, -1.16f)
        .Ink(Steel).Rod(new(0.24f, 0.2f, -0.6f), new(0.28f, 0.24f, -1.2f), 0.04f, 0.06f)
        .Rod(new(0.2f, 1.3f, 0.52f), new(0.38f, 1.56f, 0.56f), 0.012f, sides: 4).MirrorX()
        .Ellipsoid(0.15f, 0.12f, 0.04f, 7).At(0.4f, 1.6f, 0.56f).MirrorX()
        .Ink(0x5FD6C0).Sphere(0.13f, 8).At(0, 1.28f, 0.6f).Glow(0xFFF3B0).Sphere(0.1f, 8).At(0, 1.28f, 0.67f)
        .Add(Handlebar(Seat.Scooter, ScooterAxle, Leather));

    public static Shape Bicycle()
    {
        Vector3 crank = Seat.Bicycle.Point;
        var saddle = new Vector3(0, 0.86f, -0.26f);
        var neck = new Vector3(0, 0.92f, 0.55f);
        // Set 0.08 to the side, just past the end of the wheel's hub at 0.07, so that the stays
        // run beside the wheel.
        var hub = new Vector3(0.08f, BicycleAxle.Y, -BicycleAxle.Z);
        return Wheels(BicycleAxle, 0.06f, Yellow)
            .Ink(Red).Rod(crank, saddle, 0.042f).Rod(crank, neck, 0.05f).Rod(saddle with { Y = 0.78f }, neck, 0.042f)
            .Rod(crank, hub, 0.028f).MirrorX().Rod(saddle with { Y = 0.78f }, hub, 0.028f).MirrorX()
            .Ink(Steel).Wheel(0.13f, 0.12f, 10).At(crank)
            .Ink(Dark).Ellipsoid(0.24f, 0.1f, 0.36f, 8).At(saddle + new Vector3(0, 0.05f, -0.02f))
            .Ink(White).Box(0.3f, 0.24f, 0.03f, 0.012f).Turn(-10, 0, 0).At(0, 1.06f, 0.59f)
            .Ink(Blue).Star(0.09f, 0.04f).Turn(-10, 0, 0).At(0, 1.06f, 0.595f)
            .Add(Handlebar(Seat.Bicycle, BicycleAxle, Dark));
    }

    /// <summary>
    /// Half an outline from nose to tail, which must start and end on the middle line. The width
    /// scales x alone: 0.5 gives a half-breadth of 0.15 instead of 0.3 at the same length.
    /// </summary>
    private static (float, float)[] Pintail(float width) =>
        Outline.BothSides((0, 1.05f), (0.2f * width, 0.86f), (0.3f * width, 0.4f), (0.29f * width, -0.2f),
            (0.19f * width, -0.72f), (0, -1.05f));

    /// <summary>
    /// One wheel is mirrored into four. The distance apart is measured from the middle, so 0.44
    /// sets the axles 0.88 from each other. The wheels stand on the ground because their height
    /// equals their radius of 0.115.
    /// </summary>
    private static Shape Trucks(int wheels, float apart) => new Shape().Smooth()
        .Ink(wheels).Wheel(0.115f, 0.13f, 10, 0.025f).At(0.25f, 0.115f, apart).MirrorX().MirrorZ()
        .Ink(Steel).Wheel(0.035f, 0.66f, 6).At(0, 0.115f, apart).MirrorZ()
        .Taper(0.26f, 0.16f, 0.06f, 0.12f, 0.14f).At(0, 0.2f, apart).MirrorZ();

    private static Shape Wheels(Vector3 axle, float tyre, int spokes)
    {
        // Ring radius plus tyre gives axle.Y again: 0.16 + 0.06 = 0.22 for the kick scooter. The
        // tyre has to stay under half of axle.Y, or the inner ring has no radius left.
        float rim = axle.Y - tyre;
        Shape wheel = new Shape().Smooth().Ink(Dark).Torus(rim, tyre, 14, 5)
            .Ink(spokes).Torus(rim - tyre, 0.03f, 14, 3).Box(0.05f, 0.04f, rim).At(0, 0, rim / 2).Ring(5)
            .Cylinder(0.06f, 0.14f, 6)
            .All().Turn(0, 0, 90);
        // Both wheels are left at the origin, since their joints bring them to the axles. The last
        // Joint(0) goes back to the frame; without it, what a caller adds next would spin with the
        // back wheel.
        return new Shape().Smooth().Joint(FrontWheel).Add(wheel).Joint(BackWheel).Add(wheel).Joint(0);
    }

    /// <summary>
    /// The scale comes before the turns, while the arc's axis is still y, so it widens the guard
    /// across the tyre. The radius has to exceed the wheel's: 0.27 over 0.22 on the kick scooter.
    /// </summary>
    private static Shape Mudguard(int color, float radius) => new Shape().Smooth().Ink(color)
        .Torus(radius, 0.025f, 6, 4, arc: 130).Scale(1, 3.2f, 1).Turn(0, 40, 0).Turn(0, 0, 90);

    /// <summary>A fork from an axle up to a bar under the rider's hands.</summary>
    private static Shape Handlebar(Seat seat, Vector3 axle, int grips)
    {
        Vector3 middle = seat.Handle with { X = 0 };
        // The crown lies on the line from axle to bar, 0.06 beyond the wheel's radius, which is
        // 0.28 from a scooter's axle. That lets the fork part above the tyre.
        Vector3 crown = axle + (middle - axle).Normalized() * (axle.Y + 0.06f);
        return new Shape().Smooth().Ink(Steel).Rod(crown, middle, 0.038f).Rod(seat.Handle, middle, 0.028f).MirrorX()
            .Tube(0.026f, 0.026f, 5, crown, crown + new Vector3(0.1f, -0.05f, 0), axle with { X = 0.1f }).MirrorX()
            .Ink(grips).Wheel(0.042f, 0.24f, 6).At(seat.Handle).MirrorX();
    }

    /// <summary>A rocket that lies along z and burns backwards.</summary>
    private static Shape Booster(int color, int nose) => new Shape().Smooth()
        .Ink(color).Lathe(8, (0, -0.42f), (0.2f, -0.5f), (0.15f, -0.36f), (0.21f, -0.15f), (0.2f, 0.25f))
        .Ink(nose).Lathe(8, (0.2f, 0.25f), (0.13f, 0.45f), (0, 0.6f))
        .Glow(Cyan).Lathe(6, (0, -1), (0.15f, -0.58f), (0.1f, -0.42f)).All().Turn(90, 0, 0);
}
