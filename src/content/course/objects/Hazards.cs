namespace Corvane.Content;

/// <summary>Fresh drafts of the red and white things that knock racers away. Each stands on its origin.</summary>
public static partial class Hazards
{
    private const int Red = Piece.HazardRed;
    private const int White = Piece.HazardWhite;
    private const int Steel = 0x343B52;
    private const int LightSteel = 0x7C88A8;
    private const int Lamp = 0xFFB02E;
    private const int GibCount = 6;
    private const float GibSize = 0.7f;

    /// <summary>The bumper's steel foot, the widest part of it, and so the reach of its hull.</summary>
    private const float BumperFoot = 1.4f;

    /// <summary>
    /// The hull's round top stands so high that it covers the dome's shoulder by a shoe's depth, since a runner knocked down
    /// on the bumper flails its feet beyond its own capsule; a lower top let the shoulder poke through it.
    /// </summary>
    private const float BumperHullMiddle = 1.2f;
    private const float BumperHullHeight = 4.8f;

    private static Mesh GibMesh => field ??= new Shape()
        .Ink(Red).Box(GibSize, GibSize / 2, GibSize).At(0, GibSize / 4, 0)
        .Ink(White).Box(GibSize, GibSize / 2, GibSize).At(0, -GibSize / 4, 0)
        .Build();

    private static Mesh BarrierMesh => field ??= Stripes(new Shape(), new Vector3(5, 0.6f, 0.25f), new Vector3(0, 0.55f, 0), 6)
        .Add(Stripes(new Shape(), new Vector3(5, 0.45f, 0.25f), new Vector3(0, -0.3f, 0), 6).All().Turn(0, 180, 0))
        .Ink(Steel).Taper(0.3f, 1.9f, 1.2f, 0.3f, 0.2f).At(2.1f, -0.05f, 0.2f).MirrorX()
        .Glow(Lamp).Sphere(0.24f, 6).At(2.1f, 1.1f, 0.2f).MirrorX()
        .Build();

    private static Mesh BumperMesh => field ??= Bands(new Shape().Smooth(), radius: 1.1f, height: 2.4f, 5).All().At(0, 1.5f, 0)
        .Ink(Red).Dome(1.1f, 12).Scale(1, 0.5f, 1).At(0, 2.7f, 0)
        .Ink(Steel).Flat().Cylinder(BumperFoot, 0.3f, 12, top: 1.2f).At(0, 0.15f, 0)
        .Build();

    /// <summary>A road barrier, 5 wide and low enough to jump, which breaks when it has knocked someone back.</summary>
    public static SceneObject Barrier()
    {
        var root = new SceneObject("Barrier");

        // The knock points away from this, so it lies low and behind the boards.
        SceneObject pivot = root.AddChild("Pivot", new Vector3(0, 0.1f, 0.8f));
        SceneObject boards = pivot.AddChild("Boards", Vec.Up - pivot.LocalPosition);
        boards.Add(new MeshRenderer { Mesh = BarrierMesh, IsStatic = true });
        boards.Add(NearCamera.Passed());
        var hull = new BoxCollider { Center = boards.LocalPosition, Size = new Vector3(5, 1.7f, 0.5f) };
        Breakable(Knocking(pivot, hull, force: 10, upForce: 20));
        return root;
    }

    /// <summary>
    /// A fat post that never breaks. Its hull is as wide as its foot and stands over its dome, so that nobody knocked against it
    /// sinks in.
    /// </summary>
    public static SceneObject Bumper()
    {
        var root = new SceneObject("Bumper");
        root.AddChild("Model").Add(new MeshRenderer { Mesh = BumperMesh, IsStatic = true }).Object.Add(NearCamera.Passed());
        var hull = new CapsuleCollider { Center = Vec.Up * BumperHullMiddle, Radius = BumperFoot, Height = BumperHullHeight };
        Knocking(root, hull, force: 16, upForce: 22);
        return root;
    }

    /// <summary>An unseen box, centred on its origin, in which loose hazards break.</summary>
    public static SceneObject Destroyer(Vector3 size)
    {
        var root = new SceneObject("Destroyer");
        root.Add(new BoxCollider { Size = size, IsTrigger = true });
        return root.Add<DestroyableDestroyer>().Object;
    }

    /// <summary>Makes an object knock racers away from its own position.</summary>
    private static RepulsiveObstacle Knocking(SceneObject thing, Collider? shape, float force, float upForce)
    {
        thing.Layer = Layers.Hazard;
        if (shape is not null)
            thing.Add(shape);
        return thing.Add(new RepulsiveObstacle
        {
            force = force,
            upForce = upForce,
            obstacleCollisionSource = Mix.Source(thing, Mix.Physics, Sounds.ObstacleBump.clipList[0], spatial: true),
            obstacleDestroySource = Mix.Source(thing.AddChild("BreakSound"), Mix.Physics, spatial: true),
            obstacleDestroySound = [.. Sounds.ObstacleBreak.clipList],
            collisionEffectSound = [.. Sounds.ObstacleWhoosh.clipList],
        });
    }

    private static RepulsiveObstacle Breakable(RepulsiveObstacle obstacle)
    {
        SceneObject debris = obstacle.Object.AddChild("Gibs");
        debris.SetActive(false);
        Body[] gibs =
            [.. Enumerable.Range(0, GibCount).Select(i => Gib(debris, Rot.Euler(0, 0, 360f * i / GibCount).Rotate(Vec.Right)))];
        Flock.Draw(debris, GibMesh, gibs.Select(gib => gib.Object));
        Particles.Poof().Under(debris);
        obstacle.destructable = true;
        obstacle.gibEffect = debris.Add(
            new GibEffect { gibs = gibs, disappearAfter = 1.2f, disappearDuration = 2, destructionPowerMultiplier = 11 });
        return obstacle;
    }

    private static Body Gib(SceneObject debris, Vector3 direction)
    {
        SceneObject gib = debris.AddChild("Gib", direction * new Vector3(1.1f, 0.7f, 0) + Vec.Up);
        gib.Layer = Layers.Hazard;
        gib.Add(new BoxCollider { Size = new Vector3(GibSize), Material = Lively });
        gib.Add(new ExtendedRigidbody { maxAngularVelocity = 12, collisionSets = [Clatter(DebrisVolume)] });
        return gib.Add(new Body { Mass = 0.02f });
    }

    /// <summary>Adds a box that is striped along x.</summary>
    private static Shape Stripes(Shape shape, Vector3 size, Vector3 center, int count)
    {
        for (int i = 0; i < count; i++)
            shape.Ink(Stripe(i)).Box(size.X / count, size.Y, size.Z).At(center + Vec.Right * Along(i, count) * size.X);
        return shape;
    }

    /// <summary>Adds an upright cylinder that is banded along y.</summary>
    private static Shape Bands(Shape shape, float radius, float height, int count)
    {
        for (int i = 0; i < count; i++)
            shape.Ink(Stripe(i)).Cylinder(radius, height / count, 12).At(0, Along(i, count) * height, 0);
        return shape;
    }

    /// <summary>A ball that is banded along y.</summary>
    private static Shape BandedBall(float radius)
    {
        const int Count = 5;
        Shape ball = new Shape().Smooth();
        for (int i = 0; i < Count; i++)
            ball.Ink(Stripe(i)).Lathe(12, Rim(i), Rim(i + 0.5f), Rim(i + 1));
        return ball;

        (float, float) Rim(float step) =>
            (radius * MathF.Abs(MathF.Sin(MathF.PI * step / Count)), -radius * MathF.Cos(MathF.PI * step / Count));
    }

    private static int Stripe(int index) => index % 2 == 0 ? Red : White;

    /// <summary>The middle of one of some equal parts, from -0.5 to 0.5.</summary>
    private static float Along(int index, int count) => (index + 0.5f) / count - 0.5f;
}
