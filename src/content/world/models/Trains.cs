/*
 * Builds a train as one skin with a chain of wagon objects under it. Build makes a new root and
 * new children on each call, but the wagon meshes are made once, on first use, and shared between
 * trains. Signal is a separate mesh, kept in the same way.
 */
namespace Corvane.Content;

/// <summary>The train, which wears the festive colours of whichever theme it runs in.</summary>
internal static class Trains
{
    public const float Length = WagonCount * WagonPitch;

    private const int WagonCount = 4;
    private const float WagonPitch = 11;
    private const int Iron = 0x2D3350;

    /// <summary>
    /// A wagon is 0.8 shorter than the pitch, which leaves a gap to the next. The iron bar in
    /// WagonMesh, a full pitch long, bridges it.
    /// </summary>
    private static readonly Vector3 WagonSize = new(3.4f, 4.2f, WagonPitch - 0.8f);

    /// <summary>The crossed boards and lamps that warn of a railway.</summary>
    public static Mesh Signal => field ??= new Shape()
        .Ink(Piece.HazardWhite).Cylinder(0.22f, 9, 5).At(0, 4.5f, 0)
        .Ink(Piece.HazardRed).Box(3.6f, 0.6f, 0.2f).Turn(0, 0, 35).At(0, 8, -0.3f).MirrorX()
        .Ink(Iron).Box(2.6f, 1.1f, 0.3f).At(0, 5.8f, -0.2f)
        .Glow(Piece.HazardRed).Sphere(0.42f, 6).At(0.75f, 5.8f, -0.4f).MirrorX()
        .Build();

    private static Mesh[] Wagons => field ??= [.. Enumerable.Range(0, WagonCount).Select(WagonMesh)];

    public static VehicleSkin Build()
    {
        VehicleSkin train = new SceneObject("Model").Add(new VehicleSkin { isChained = true, staticVehicle = false });
        foreach ((int i, Mesh mesh) in Wagons.Index())
        {
            // The first wagon sits on the root and the rest follow at z -11, -22 and -33.
            // Colliders and chain parts are filled in this same order, front to back.
            SceneObject wagon = train.Object.AddChild("Wagon", Vec.Back * i * WagonPitch);
            wagon.Layer = Layers.Trigger;
            wagon.Add(new MeshRenderer { Mesh = mesh });
            wagon.Add(new Wagon { train = train });
            var hull = new BoxCollider { Center = Vec.Up * WagonSize.Y / 2, Size = WagonSize, IsTrigger = true };
            train.colliders.Add(wagon.Add(hull));
            train.chainParts.Add(wagon);
        }

        return train;
    }

    private static Mesh WagonMesh(int index)
    {
        (float width, float top, float end) = (WagonSize.X, WagonSize.Y - 0.3f, WagonSize.Z / 2);
        // The leading wagon's roof ends 2.4 early, at z 2.7, to make a sloping front. Windows
        // start at -3.7 and step by 2.45, so a fourth, centred at 3.65, would stand out over the
        // slope; hence only three there.
        float nose = index == 0 ? 2.4f : 0;
        return new Shape()
            .Palette(Palette.Festive(index)).Profile(width, (-end, 1), (end, 1), (end, 2.1f), (end - nose, top), (-end, top))
            .Ink(Piece.HazardWhite).Taper(width, 0.3f, 2 * end - nose, width - 1, 2 * end - nose - 1)
            .At(0, top + 0.15f, -nose / 2)
            .Box(width + 0.1f, 0.35f, 2 * end + 0.1f).At(0, 1.7f, 0)
            .Palette(Palette.Window).Box(width + 0.1f, 1.1f, 1.5f).At(0, 2.95f, 1.4f - end)
            .Repeat(index == 0 ? 3 : 4, 0, 0, 2.45f)
            .Ink(Iron).Box(1.6f, 0.5f, WagonPitch).At(0, 1, 0)
            .Wheel(0.6f, width - 0.4f, 7).At(0, 0.9f, 2.4f).Repeat(2, 0, 0, 1.4f).MirrorZ()
            .Build();
    }
}
