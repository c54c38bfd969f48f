namespace Corvane.Content;

// Hazards that the physics moves, and the machines that let them loose.
public static partial class Hazards
{
    public const string BarrelAddress = "HazardBarrel";
    public const string BallAddress = "HazardBall";
    public const string CrateAddress = "HazardCrate";

    private const float BarrelRadius = 0.95f;
    private const float BarrelLength = 4;

    /// <summary>
    /// How far out from the axis the boxes in a barrel's ends reach, as a share of its radius: far enough inside its roll that
    /// they never touch the floor as it rolls, where every touch would clatter and raise dust.
    /// </summary>
    private const float BarrelEndFill = 0.9f;

    private const float ChuteLegSize = 0.4f;
    private const float ChuteLegHeight = 3.9f;
    private const float ChuteLegSpacing = 3.2f;
    private const float ChuteLegX = BarrelLength / 2 + 0.55f;
    private const float BallRadius = 1.15f;
    private const float CrateSize = 2.4f;
    private const float CraneHeight = 11;
    private const float DustyImpact = 6;

    // Racers pass close beside the chute, and the chase camera closer still: it fades from as far as the verge's props do.
    private const float ChuteClearDistance = 10;
    private const float ChuteGoneDistance = 5;

    // Volumes for each unit of impact speed.
    private const float LooseVolume = 0.04f;
    private const float DebrisVolume = 0.02f;

    private static readonly Field<AnimatedParticleGroup> FuseLit =
        new(it => it.playGroup ? 1 : 0, (it, value) => it.playGroup = value > 0);

    private static PhysicsMaterial Lively => field ??= new PhysicsMaterial { Bounciness = 0.3f };

    private static PhysicsMaterial Bouncy => field ??= new PhysicsMaterial { Bounciness = 0.6f };

    private static GameEffect Dust => field ??= Particles.Dust().AsTemplate();

    private static AnimatorController Recoil => field ??= new AnimatorController()
        .State("Idle")
        .On(AnimHash.SHOOT, "Shoot", then: "Idle", motion: Clip.Once(0.8f)
            .Stretch("Tube", (0, 1, 1, 1), (0.28f, 1.25f, 1.25f, 0.75f), (0.36f, 0.9f, 0.9f, 1.15f), (0.7f, 1, 1, 1))
            .Move("Tube", (0, 0, 0, 0), (0.31f, 0, 0, 0), (0.42f, 0, 0, 0.9f), (1, 0, 0, 0))
            .Switch("Tube/Fuse", FuseLit, (0, true), (0.3f, false))
            .Event<AudioSource>(0.31f, static source => SoundManager.PlaySource(source, Sounds.GunShot)));

    private static Mesh CarriageMesh => field ??= new Shape()
        .Ink(LightSteel).Taper(2.6f, 1.3f, 3.6f, 2.2f, 1.8f).At(0, 1, 0.3f)
        .Ink(Steel).Wheel(1.3f, 0.45f, 10, 0.1f).At(1.7f, 1.3f, 0.3f).MirrorX()
        .Ink(Lamp).Wheel(0.4f, 0.7f, 6).At(1.7f, 1.3f, 0.3f).MirrorX()
        .Build();

    private static Mesh TubeMesh => field ??= Bands(new Shape().Smooth(), radius: 1.3f, height: 3.3f, 3).All().At(0, 1.1f, 0)
        .Ink(Red).Dome(1.3f, 12).Turn(180, 0, 0).At(0, -0.55f, 0)
        .Ink(White).Torus(1.3f, 0.26f, 12, 5).At(0, 2.75f, 0)
        .Ink(0x14161F).Flat().Cylinder(1.15f, 0.1f, 12).At(0, 2.76f, 0)
        .All().Turn(90, 0, 0)
        .Build();

    private static Mesh ChuteMesh => field ??= new Shape()
        .Ink(Red).Box(BarrelLength + 1.6f, 3.4f, 4, 0.25f).At(0, 5.4f, 1.6f)
        .Ink(White).Panel(BarrelLength + 1.1f, 2.8f).At(0, 5.3f, -0.41f)
        .Ink(0x14161F).Panel(BarrelLength + 0.5f, 2.3f).At(0, 5.3f, -0.42f)
        .Add(Stripes(new Shape(), new Vector3(BarrelLength + 2, 0.6f, 4.4f), new Vector3(0, 7.2f, 1.6f), 7))
        .Ink(Steel).Box(BarrelLength + 0.6f, 0.2f, 2).Turn(-14, 0, 0).At(0, 3.9f, -1)
        .Box(ChuteLegSize, ChuteLegHeight, ChuteLegSize).At(ChuteLegX, ChuteLegHeight / 2, 0).Repeat(2, 0, 0, ChuteLegSpacing)
        .MirrorX()
        .Glow(Lamp).Dome(0.5f, 8).At(0, 7.5f, 0.4f)
        .Build();

    private static Mesh TrolleyMesh => field ??= new Shape().Ink(Lamp).Box(2.2f, 1.4f, 1.8f, 0.2f).Add(Grab(drop: 3)).Build();

    private static Mesh MastMesh => field ??= Bands(new Shape(), radius: 0.7f, height: CraneHeight + 2, 7).All()
        .At(0, CraneHeight / 2 - 1, 0)
        .Build();

    /// <summary>Names the loose bodies that guns and droppers load.</summary>
    public static void Register()
    {
        Assets.Register(BarrelAddress, Barrel);
        Assets.Register(BallAddress, Ball);
        Assets.Register(CrateAddress, Crate);
    }

    /// <summary>A cannon that fires bouncing balls back along the course, turned by some degrees.</summary>
    public static SceneObject Gun(float everySeconds, float power, float yaw)
    {
        var root = new SceneObject("Gun") { LocalEulerAngles = Vec.Up * yaw };
        root.AddChild("Carriage").Add(new MeshRenderer { Mesh = CarriageMesh, IsStatic = true }).Object.Add(NearCamera.Standing());
        SceneObject tube = root.AddChild("Tube", Vec.Up * 2.3f);
        tube.LocalEulerAngles = new Vector3(-10, 180, 0);
        tube.Add(new MeshRenderer { Mesh = TubeMesh });

        // A runner who keeps to the deck's edge runs past the muzzle, with the camera looking through the tube.
        tube.Add(NearCamera.Standing());

        SceneObject fuse = tube.AddChild("Fuse", new Vector3(0, 1.4f, -0.6f));
        Particles.SparkBurst().Waiting().Under(fuse);
        fuse.Add<AnimatedParticleGroup>();

        SceneObject muzzle = root.AddChild("Muzzle", root.PointToLocal(tube.PointToWorld(Vec.Forward * 3)));
        muzzle.LocalRotation = tube.LocalRotation;

        Mix.Source(root, Mix.Physics, spatial: true);
        return root.Add(new ShootingObstacle
        {
            spawnableRigidbodies = [BallAddress],
            animator = root.Add(new Animator { controller = Recoil }),
            shootEffect = Particles.MuzzleFlash().Under(muzzle).AsStanding(),
            shootTransform = muzzle,
            useMinMax = true,
            shootPowerMin = power * 0.9f,
            shootPowerMax = power * 1.1f,
            delayAfterShot = everySeconds,
        }).Object;
    }

    /// <summary>A hopper on legs, which can be run under, that rolls barrels back along the course.</summary>
    public static SceneObject BarrelChute(float everySeconds, float speed)
    {
        var root = new SceneObject("BarrelChute");
        root.AddChild("Model").Add(new MeshRenderer { Mesh = ChuteMesh, IsStatic = true }).Object
            .Add(new NearFade { clearDistance = ChuteClearDistance, goneDistance = ChuteGoneDistance });

        // Whoever runs into a leg slides round it, as round a post, rather than through it. A round leg turns aside even one
        // who meets it nearly head on; the flat face of a square one would hold a runner who does not steer for good.
        foreach (float x in (float[])[-ChuteLegX, ChuteLegX])
        {
            foreach (float z in (float[])[0, ChuteLegSpacing])
            {
                SceneObject leg = root.AddChild("Leg", new Vector3(x, ChuteLegHeight / 2, z));
                leg.Add(new CapsuleCollider { Radius = ChuteLegSize / 2, Height = ChuteLegHeight });
                leg.Add(new Surface { data = Surfaces.Smooth });
            }
        }

        SceneObject mouth = root.AddChild("Mouth", new Vector3(0, 5.2f, 0.6f));
        mouth.LocalEulerAngles = new Vector3(0, 180, 0);
        return root.Add(new ShootingObstacle
        {
            spawnableRigidbodies = [BarrelAddress],
            shootTransform = mouth,
            shootPower = speed,
            delayAfterShot = everySeconds,
        }).Object;
    }

    /// <summary>A gantry whose trolley fetches crates from one side and drops them at a place across the deck.</summary>
    public static SceneObject CrateDropper(float x, float seconds)
    {
        SceneObject root = Gantry("CrateDropper");
        SceneObject trolley = root.AddChild("Trolley");
        trolley.Add(new MeshRenderer { Mesh = TrolleyMesh });
        var store = new Vector3(x > 0 ? -TrolleyReach : TrolleyReach, GantryHeight, 0);
        Load(Movers.Shuttle(trolley, seconds, store, store with { X = x }), CrateAddress, Vec.Down * (3 + CrateSize / 2));
        return root;
    }

    /// <summary>A crane whose jib swings a load from the course's side to across it, leftwards for a negative reach.</summary>
    public static SceneObject CraneDropper(float reach, float seconds)
    {
        const float Drop = 2.5f;
        float length = MathF.Abs(reach);
        var root = new SceneObject("CraneDropper");
        // The mast stands just off the deck's edge, where it would stand tall across the side of the view of a runner who
        // keeps to that edge, so it gives way as what lines the verge does; the jib and its load stay whole.
        root.AddChild("Mast").Add(new MeshRenderer { Mesh = MastMesh, IsStatic = true }).Object.Add(NearCamera.Verge());
        SceneObject jib = root.AddChild("Jib", Vec.Up * CraneHeight);
        Mesh model = new Shape()
            .Ink(Lamp).Box(new Vector3(-0.45f, -0.4f, -3), new Vector3(0.45f, 0.4f, length + 0.6f), 0.12f)
            .Ink(Steel).Box(1.8f, 1.8f, 1.8f, 0.2f).At(0, -0.2f, -3)
            .Cone(0.5f, 3, 4).At(0, 1.7f, 0)
            .Rod(Vec.Up * 3, Vec.Forward * length, 0.08f).Rod(Vec.Up * 3, Vec.Back * 3, 0.08f)
            .Add(Grab(Drop)).At(0, 0, length)
            .Build();
        jib.Add(new MeshRenderer { Mesh = model });
        AnimatedRotation swing = Movers.Swing(jib, Vector3.Zero, Vec.Up * (90 * MathF.Sign(reach)), seconds);
        swing.delayBeforeDrop = 0.2f;
        Load(swing, BallAddress, new Vector3(0, -Drop - BallRadius, length));
        return root;
    }

    private static Shape Grab(float drop) => new Shape()
        .Ink(Steel).Rod(Vector3.Zero, Vec.Down * drop, 0.1f)
        .Cylinder(0.9f, 0.45f, 8, top: 0.4f).At(0, 0.2f - drop, 0);

    private static void Load(AnimatedObject carrier, string address, Vector3 hook)
    {
        carrier.canSpawn = true;
        carrier.spawnableRigidbodies = [address];
        carrier.spawnableContainer = carrier.Object.AddChild("Hook", hook);
    }

    private static SceneObject Barrel()
    {
        Mesh model = Bands(new Shape().Smooth(), BarrelRadius, BarrelLength, 5)
            .Ink(Steel).Flat().Cylinder(BarrelRadius + 0.06f, 0.2f, 12).At(0, -BarrelLength / 2, 0).Repeat(2, 0, BarrelLength, 0)
            .Box(0.1f, BarrelLength, 2 * BarrelRadius + 0.04f)
            .All().Turn(0, 0, 90)
            .Build();
        SceneObject barrel = Loose(BarrelAddress, model, shape: null, seconds: 7);

        // A capsule stands along its object's y, so it needs an object of its own to lie down.
        SceneObject hull = barrel.AddChild("Hull");
        hull.LocalEulerAngles = new Vector3(0, 0, 90);
        hull.Layer = Layers.Hazard;
        hull.Add(new CapsuleCollider { Radius = BarrelRadius, Height = BarrelLength, Material = Lively });

        // The capsule's round tips leave the rims of the flat ends outside it, and whoever hit a rim sank into the barrel.
        // Two boxes, turned across each other, fill the ends out to an octagon that stays within the roll.
        float half = BarrelRadius * BarrelEndFill / MathF.Sqrt(2);
        foreach (float turn in (float[])[0, 45])
        {
            SceneObject ends = hull.AddChild("Ends");
            ends.LocalEulerAngles = Vec.Up * turn;
            ends.Layer = Layers.Hazard;
            ends.Add(new BoxCollider { Size = new Vector3(2 * half, BarrelLength, 2 * half), Material = Lively });
        }

        return barrel;
    }

    private static SceneObject Ball() => Loose(
        BallAddress, BandedBall(BallRadius).Build(), new SphereCollider { Radius = BallRadius, Material = Bouncy }, seconds: 6);

    private static SceneObject Crate()
    {
        const float Edge = CrateSize / 2 - 0.14f;
        Mesh model = new Shape()
            .Ink(Red).Box(CrateSize - 0.2f, CrateSize - 0.2f, CrateSize - 0.2f)
            .Ink(White).Box(0.3f, CrateSize, 0.3f).At(Edge, 0, Edge).Ring(4)
            .Box(CrateSize - 0.02f, 0.3f, 0.28f).At(0, -Edge, Edge).Repeat(2, 0, 2 * Edge, 0).Ring(4)
            .Beam(new Vector3(-Edge, -Edge, Edge), new Vector3(Edge, Edge, Edge), 0.24f).Ring(4)
            .Build();
        return Loose(CrateAddress, model, new BoxCollider { Size = new Vector3(CrateSize), Material = Lively }, seconds: 8);
    }

    /// <summary>A sound for every impact, as loud as the impact is fast.</summary>
    private static ExtendedRigidbody.CollisionFeedback Clatter(float volume) =>
        new() { Name = "Clatter", maxImpact = 0, sounds = [.. Sounds.DebrisBump.clipList], volume = volume };

    private static SceneObject Loose(string name, Mesh model, Collider? shape, float seconds)
    {
        var root = new SceneObject(name);
        root.Add(new MeshRenderer { Mesh = model });

        // It comes at the runner and goes on past the camera.
        root.Add(NearCamera.Passed());
        RepulsiveObstacle obstacle = Breakable(Knocking(root, shape, force: 12, upForce: 8));
        obstacle.rigidBody = root.Add(new Body { Mass = 4 });
        obstacle.destroyAfterTime = true;
        obstacle.destroyAfter = seconds;
        obstacle.forceMultiplier = 0.7f;
        ExtendedRigidbody.CollisionFeedback landing = Clatter(LooseVolume);
        (landing.minImpact, landing.maxImpact, landing.effects) = (DustyImpact, float.MaxValue, [Dust]);
        root.Add(new ExtendedRigidbody { collisionSets = [landing, Clatter(LooseVolume)] });
        return root;
    }
}
