namespace Corvane.Content;

// Hazards that keep to a track of their own.
public static partial class Hazards
{
    private const float GantryHeight = 14;

    // The legs stand out on the street, beyond the deck's edge, where the camera behind a runner at the edge passes them by;
    // a trolley keeps to the span above the deck.
    private const float GantryReach = 20;
    private const float TrolleyReach = 13;
    private const float WreckingBallRadius = 2;
    private const float PendulumLength = GantryHeight - WreckingBallRadius - 0.4f;

    private static readonly Vector3 BlockSize = new(5, 4.4f, 2.4f);

    private static Mesh HubMesh => field ??= new Shape()
        .Ink(Steel).Cylinder(1.3f, 0.4f, 10, top: 1).At(0, 0.2f, 0)
        .Ink(LightSteel).Cylinder(0.8f, 1.2f, 10, bevel: 0.15f).At(0, 1, 0)
        .Glow(Lamp).Dome(0.45f, 8).At(0, 1.6f, 0)
        .Build();

    /// <summary>The gantry's A-frame legs, the left and then the right.</summary>
    private static Mesh[] GantryLegMeshes => field ??= [GantryLeg(-GantryReach), GantryLeg(GantryReach)];

    private static Mesh GantrySpanMesh => field ??=
        Stripes(new Shape(), new Vector3(2 * GantryReach + 2, 1, 1.2f), Vec.Up * GantryHeight, 13).Build();

    private static Mesh PendulumMesh => field ??= BandedBall(WreckingBallRadius).All().At(0, -PendulumLength, 0)
        .Ink(Steel).Flat().Cylinder(0.7f, 0.6f, 8, top: 0.35f).At(0, WreckingBallRadius - PendulumLength + 0.1f, 0)
        .Rod(Vector3.Zero, Vec.Down * PendulumLength, 0.18f)
        .Ink(LightSteel).Cylinder(0.8f, 1.6f, 8).Turn(90, 0, 0)
        .Build();

    private static Mesh BlockMesh => field ??= Stripes(
            new Shape(), BlockSize - new Vector3(0.3f, 1, 0.3f), Vec.Up * BlockSize.Y / 2, 5)
        .Ink(Steel).Box(BlockSize.X, 0.6f, BlockSize.Z, 0.15f).At(0, 0.3f, 0).Repeat(2, 0, BlockSize.Y - 0.6f, 0)
        .Glow(Lamp).Dome(0.4f, 6).At(1.7f, BlockSize.Y, 0).MirrorX()
        .Build();

    /// <summary>A low bar that spins about its middle, to be jumped or run round.</summary>
    public static SceneObject Sweeper(float radius, float degreesPerSecond)
    {
        const float Height = 0.9f;
        const float Thickness = 0.45f;
        var root = new SceneObject("Sweeper");
        root.AddChild("Hub").Add(new MeshRenderer { Mesh = HubMesh, IsStatic = true });

        // The knock points away from the bar's origin, so an origin below the floor throws racers up and over.
        SceneObject bar = root.AddChild("Bar", Vec.Down * radius);
        Vector3 center = Vec.Up * (radius + Height);
        Shape model = Bands(new Shape().Smooth(), Thickness, 2 * radius, 2 * (int)(radius / 1.5f) + 1).All().Turn(0, 0, 90)
            .At(center);
        bar.Add(new MeshRenderer { Mesh = model.Build() });
        var hull = new BoxCollider { Center = center, Size = 2 * new Vector3(radius, Thickness, Thickness) };
        Knocking(bar, hull, force: 14, upForce: 16);
        Movers.Spin(bar, Vec.Up * degreesPerSecond);
        Whoosh(bar, 180 / MathF.Abs(degreesPerSecond));
        return root;
    }

    /// <summary>A ball that swings across the deck from a gantry, taking some seconds each way.</summary>
    public static SceneObject WreckingBall(float seconds, float delay)
    {
        const float Swing = 52;
        SceneObject root = Gantry("WreckingBall");
        SceneObject arm = root.AddChild("Arm", Vec.Up * GantryHeight);
        arm.Add(new MeshRenderer { Mesh = PendulumMesh });

        // It swings through where the chase camera runs.
        arm.Add(NearCamera.Passed());
        Movers.Swing(arm, Vec.Back * Swing, Vec.Forward * Swing, seconds).delayAfterStart = new RangeF(delay);
        SceneObject ball = arm.AddChild("Ball", Vec.Down * (PendulumLength + WreckingBallRadius));
        var hull = new SphereCollider { Center = Vec.Up * WreckingBallRadius, Radius = WreckingBallRadius };
        Knocking(ball, hull, force: 20, upForce: 18);
        Whoosh(ball, seconds);
        return root;
    }

    /// <summary>A block too tall to jump, which slides to either side along a rail, taking some seconds each way.</summary>
    public static SceneObject SlidingBlock(float reach, float seconds)
    {
        var root = new SceneObject("SlidingBlock");
        // The rails lie in a bed of their own, flush with the deck; alone, two dark bars seem to float above it.
        float length = 2 * MathF.Abs(reach) + BlockSize.X;
        Mesh rail = new Shape()
            .Ink(LightSteel).Box(length + 0.6f, 0.04f, BlockSize.Z + 0.6f, 0.02f).At(0, 0.02f, 0)
            .Ink(White).Box(length + 0.6f, 0.05f, 0.18f).At(0, 0.025f, (BlockSize.Z + 0.6f) / 2).MirrorZ()
            .Ink(Steel).Box(length, 0.1f, 0.3f, 0.03f).At(0, 0.05f, 0.7f).MirrorZ()
            .Build();
        root.AddChild("Rail").Add(new MeshRenderer { Mesh = rail, IsStatic = true });
        SceneObject block = root.AddChild("Block");
        block.Add(new MeshRenderer { Mesh = BlockMesh });

        // It slides out beside the runner and right by the camera; once that near, it is no longer a thing to be seen coming.
        block.Add(NearCamera.Passed());
        Knocking(block, new BoxCollider { Center = Vec.Up * BlockSize.Y / 2, Size = BlockSize }, force: 16, upForce: 20);
        Movers.Shuttle(block, seconds, Vec.Left * reach, Vec.Right * reach);
        return root;
    }

    private static SceneObject Gantry(string name)
    {
        var root = new SceneObject(name);
        root.AddChild("Gantry").Add(new MeshRenderer { Mesh = GantrySpanMesh, IsStatic = true });

        // The camera of a runner at the deck's edge passes right by a leg.
        foreach (Mesh leg in GantryLegMeshes)
            root.AddChild("GantryLeg").Add(new MeshRenderer { Mesh = leg, IsStatic = true }).Object.Add(NearCamera.Standing());

        return root;
    }

    private static Mesh GantryLeg(float x) => new Shape()
        .Ink(Steel).Beam(new Vector3(x, -2, -3), new Vector3(x, GantryHeight, 0), 0.7f).MirrorZ()
        .Box(0.5f, 0.5f, 3.6f).At(x, 5, 0)
        .Glow(Lamp).Sphere(0.5f, 6).At(x, GantryHeight + 0.9f, 0)
        .Build();

    private static void Whoosh(SceneObject hazard, float everySeconds) => hazard.Add(new Animator
    {
        controller = AnimatorController.Playing(
            Clip.Loop(everySeconds).Event<RepulsiveObstacle>(0.4f, static obstacle => obstacle.ObstacleEffectSound())),
    });
}
