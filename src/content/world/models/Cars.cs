/*
 * Builds the skins that road vehicles wear. Saloon, Taxi, Van and Truck start from Body, put a
 * Cabin on it and may add details, while Hover draws its own shape. They hand the finished shape
 * to Skin, which builds the mesh and wraps it in an object with one trigger box. Chassis stands
 * apart: it is made once, on first use, and shared.
 */
namespace Corvane.Content;

/// <summary>The models of road traffic. Each faces +z and is lower than the deck, so that it passes under a bridge.</summary>
internal static class Cars
{
    private const int Glass = 0x2F4A7A;
    private const int Tyre = 0x272B40;
    private const int White = 0xFFFFFF;
    private const float Width = 2.5f;
    private const float Length = 5.2f;

    /// <summary>What a route fills itself with; it gets its model from the theme.</summary>
    public static SceneObject Chassis => field ??= new SceneObject("Car").Add<Vehicle>().Object;

    public static VehicleSkin Saloon(int color) => Skin(nameof(Saloon), Cabin(Body(color), color, length: 3, at: -0.3f));

    public static VehicleSkin Taxi()
    {
        const int Yellow = 0xFFC61F;
        // The four dark squares run from z -0.9 to 0.9 in steps of 0.6, so they are centred on the
        // car. They stand out 0.02 from each side to show against the paint.
        return Skin(nameof(Taxi), Cabin(Body(Yellow), Yellow, length: 3, at: -0.3f)
            .Glow(White).Box(0.9f, 0.2f, 0.5f).At(0, 1.86f, -0.3f)
            .Ink(Tyre).Box(Width + 0.04f, 0.2f, 0.3f).At(0, 0.88f, -0.9f).Repeat(4, 0, 0, 0.6f));
    }

    public static VehicleSkin Van(int color) => Skin(nameof(Van), Cabin(Body(color), color, length: 2, at: 1.1f)
        .Ink(White).Box(Width, 1, 3.1f, 0.12f).At(0, 1.45f, -1.05f));

    /// <summary>An open truck with a load of round things: melons, hay or pumpkins.</summary>
    public static VehicleSkin Truck(int color, int load) => Skin(nameof(Truck), Cabin(Body(color), color, length: 2, at: 0.7f)
        .Ink(load).Sphere(0.55f, 5).At(0.55f, 1.35f, -0.9f).MirrorX().Repeat(2, 0, 0, -1.05f));

    public static VehicleSkin Hover(int light) => Skin(nameof(Hover), new Shape()
        .Ink(0x4A3F9E).Profile(Width, (-2.6f, 0.6f), (2.6f, 0.6f), (2.4f, 0.9f), (0, 1.3f), (-2.6f, 1.3f))
        .Glow(light).Box(Width + 0.2f, 0.22f, Length + 0.2f).At(0, 0.5f, 0)
        .Taper(1.9f, 0.6f, 2.8f, 1.3f, 1.2f).At(0, 1.5f, -0.3f)
        .Box(0.15f, 0.6f, 0.9f).At(1.15f, 1.6f, -2.15f).MirrorX());

    private static Shape Body(int color) => new Shape()
        .Ink(color).Box(Width, 0.85f, Length, 0.22f).At(0, 0.72f, 0)
        .Ink(Tyre).Wheel(0.48f, Width + 0.15f, 7).At(0, 0.48f, 1.6f).MirrorZ()
        .Glow(0xFFF6CF).Box(0.5f, 0.26f, 0.1f).At(0.75f, 0.78f, Length / 2).MirrorX()
        .Glow(0xFF4B4B).Panel(0.5f, 0.24f).At(0.75f, 0.8f, -(Length / 2) - 0.03f).MirrorX();

    /// <summary>
    /// The glass reaches from 1.125 to 1.675 and the roof from 1.66 to 1.78. Each sinks a little
    /// into what lies below, the body ending at 1.145, so no gap shows.
    /// </summary>
    private static Shape Cabin(Shape body, int color, float length, float at) => body
        .Ink(Glass).Taper(Width - 0.3f, 0.55f, length, Width - 0.6f, length - 0.9f).At(0, 1.4f, at)
        .Ink(color).Box(Width - 0.5f, 0.12f, length - 0.8f).At(0, 1.72f, at);

    private static VehicleSkin Skin(string name, Shape shape)
    {
        var car = new SceneObject(name) { Layer = Layers.Trigger };
        car.Add(new MeshRenderer { Mesh = shape.Build() });
        // The box runs from the ground up to 1.6 whatever the shape, so Width and Length bound the
        // hull as well as the bodywork.
        Collider hull =
            car.Add(new BoxCollider { Center = Vec.Up * 0.8f, Size = new Vector3(Width, 1.6f, Length), IsTrigger = true });
        return car.Add(new VehicleSkin { colliders = [hull], collisionUpBoostMultiplier = 0.8f });
    }
}
