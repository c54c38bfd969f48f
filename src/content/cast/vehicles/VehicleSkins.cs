/*
 * Turns the address of a skin into a draft of a vehicle that can be ridden. Build looks up the
 * Design and hangs two copies of its model under one root, an animated one to ride and an inactive
 * one to discard, along with the rider's place, the sounds and the trails. Both copies share the
 * mesh that the Design makes at first use, and all skins share one Controller. Its clips find
 * their targets by path, so the names given in AddModel must match them.
 */
using static Corvane.Game.AnimHash;

namespace Corvane.Content;

/// <summary>The vehicle skins, by address.</summary>
public static class VehicleSkins
{
    /// <summary>The cue of the sound manager for a water trail that starts.</summary>
    private const int WaterTrailCue = 1;

    /// <summary>
    /// Models are given as methods, so no shape is built until a Design's Mesh is first read.
    /// </summary>
    private static readonly Dictionary<string, Design> Designs = new()
    {
        ["CasualSkateSkin2"] = new(VehicleId.Skate, VehicleModels.StreetSkate),
        ["DefaultSkateSkin"] = new(VehicleId.Skate, VehicleModels.Longboard),
        ["RocketSkateSkin"] = new(VehicleId.Skate, VehicleModels.RocketSkate, Powered: true),
        ["DefaultScooterSkin"] = new(VehicleId.Scooter, VehicleModels.KickScooter),
        ["MopedScooterSkin"] = new(VehicleId.Scooter, VehicleModels.Moped, Powered: true),
        ["DefaultBicycleSkin"] = new(VehicleId.Bicycle, VehicleModels.Bicycle),
        ["DefaultGliderSkin"] = new(VehicleId.Glider, VehicleModels.HangGlider),
        ["PaperGliderSkin"] = new(VehicleId.Glider, VehicleModels.PaperDart),
        ["BatGliderSkin"] = new(VehicleId.Glider, VehicleModels.BatWings),
        ["RainbowGliderSkin"] = new(VehicleId.Glider, VehicleModels.Parafoil),
        ["ButterflyGliderSkin"] = new(VehicleId.Glider, VehicleModels.Butterfly),
        ["PlaneGliderSkin"] = new(VehicleId.Glider, VehicleModels.Plane, Powered: true),
        ["DefaultJetSkiSkin"] = new(VehicleId.JetSki, VehicleModels.JetSki),
        ["RescueJetSkiSkin"] = new(VehicleId.JetSki, VehicleModels.RescueBoat),
        ["DuckJetSkiSkin"] = new(VehicleId.JetSki, VehicleModels.Duck),
        ["SharkJetSkiSkin"] = new(VehicleId.JetSki, VehicleModels.Shark),
        ["BananaJetSkiSkin"] = new(VehicleId.JetSki, VehicleModels.Banana),
        ["RocketJetSkiSkin"] = new(VehicleId.JetSki, VehicleModels.Hydrofoil),
    };

    public static IEnumerable<string> Addresses => Designs.Keys;

    /// <summary>
    /// The four layers can run at once because each drives something else: the frame's scale, its
    /// turn, its height, and the wheels with the propeller. A tilt or lift of 0 lies midway between
    /// two opposite poses, which leaves the frame level. The spins are linear and end on whole
    /// turns, so their loop has no visible seam.
    /// </summary>
    private static AnimatorController Controller => field ??= new AnimatorController()
        .State("Rest")
        .On(MOUNT, "Mount", Clip.Once(0.25f).Scale("Frame", (0, 0.3f), (0.6f, 1.12f), (1, 1)), then: "Rest")
        .Layer()
        .State("Level", new Blend(TILT_VALUE, (-1, Tipped(0, -5)), (1, Tipped(0, 5))), fade: 0.2f)
        .State("Jump", Tipped(-9, 0), fade: 0.2f)
        .Go("Jump", When.On(JUMP))
        .Go("Level")
        .Layer()
        .State("Bob", new Blend(LIFT, (-1, Lifted(-0.035f)), (1, Lifted(0.035f))))
        .Layer()
        .State("Spin", Clip.Loop(0.45f)
            .Turn("Frame/FrontWheel", (0, 0, 0, 0), (1, 360, 0, 0)).Linear()
            .Turn("Frame/BackWheel", (0, 0, 0, 0), (1, 360, 0, 0)).Linear()
            .Turn("Frame/Propeller", (0, 0, 0, 0), (1, 0, 0, 720)).Linear());

    /// <summary>
    /// Throws KeyNotFoundException for an address that is not in Designs, as Build does.
    /// </summary>
    public static VehicleId KindOf(string address) => Designs[address].Kind;

    /// <summary>
    /// A draft of a skin, facing +z. Its origin is under it: on the ground, in the water or at a glider pilot's feet.
    /// </summary>
    public static MountableSkin Build(string address)
    {
        Design design = Designs[address];
        var root = new SceneObject(address);
        SceneObject ridden = AddModel(root, "Ridden", design);
        Animator animator = ridden.Add(new Animator { controller = Controller });
        MountableSkin skin = root.Add(new MountableSkin
        {
            normalGraphics = ridden,
            animator = animator,
            pawnPoint = AddPawnPoint(root, design.Kind),
            discardedBody = AddDiscarded(root, design),
            unmountSound = Sounds.Unmount,
            audioSource = Mix.Source(root, Mix.Physics),
            engineLoop = Mix.Source(root, Mix.Vehicles, EngineOf(design), loop: true),
        });
        if (design.Kind is VehicleId.Glider or VehicleId.JetSki)
            ridden.Add(new AnimationExtras { animator = animator, enableAnimator = true, time = 0.7f, startValue = -1 });
        // Has to follow the initializer above, because it reads normalGraphics.
        AddTrails(skin, design.Kind);
        return skin;
    }

    private static SceneObject AddModel(SceneObject root, string name, Design design)
    {
        SceneObject model = root.AddChild(name);
        SceneObject frame = model.AddChild("Frame");
        // Kinds without wheels get the scooter's joints as well, so the Controller's paths exist
        // in every skin.
        Vector3 axle = design.Kind == VehicleId.Bicycle ? VehicleModels.BicycleAxle : VehicleModels.ScooterAxle;
        // The order is that of the joint numbers in VehicleModels; swapping two entries would move
        // the wrong part of the mesh.
        SceneObject[] joints =
        [
            frame,
            frame.AddChild("FrontWheel", axle),
            frame.AddChild("BackWheel", axle with { Z = -axle.Z }),
            frame.AddChild("Propeller", VehicleModels.PropellerHub),
        ];
        model.Add(new JointedRenderer { Mesh = design.Mesh, Joints = joints });
        return model;
    }

    private static SceneObject AddPawnPoint(SceneObject root, VehicleId kind)
    {
        // A ghost hangs a glider one unit below where the point's local position says, so that much is left to its parent.
        Vector3 lift = kind == VehicleId.Glider ? Vec.Up : Vector3.Zero;
        // The two offsets add up to the seat's point whatever the lift is. For a point at height
        // 1.5, say, a glider has 1 in the parent and 0.5 in the child.
        return root.AddChild("Seat", lift).AddChild("PawnPoint", Seat.Of(kind).Point - lift);
    }

    private static Body AddDiscarded(SceneObject root, Design design)
    {
        SceneObject discarded = AddModel(root, "Discarded", design);
        // Starts switched off, or it would show in the same place as the ridden model.
        discarded.SetActive(false);

        // It has no collider: it starts inside its rider, and must trip nobody up.
        return discarded.Add(new Body { Drag = 1.5f, MaxAngularSpeed = 10 });
    }

    /// <summary>
    /// A glider fills only trailObjects and returns early; the other kinds fill only the particle
    /// fields.
    /// </summary>
    private static void AddTrails(MountableSkin skin, VehicleId kind)
    {
        SceneObject root = skin.Object;
        if (kind == VehicleId.Glider)
        {
            Vector3 tip = VehicleModels.WingTip;
            skin.trailObjects = [root.AddChild("RightTrail", tip), root.AddChild("LeftTrail", tip with { X = -tip.X })];
            foreach (SceneObject trail in skin.trailObjects)
            {
                trail.Add(new TrailRenderer { Duration = 0.12f, Width = 0.1f, Color = Color.White.WithAlpha(0.6f) });
                trail.SetActive(false);
            }

            return;
        }

        bool floats = kind == VehicleId.JetSki;
        ParticleSystem spray = floats ? Particles.Wake() : Particles.WheelDust();
        skin.trailEffects = [spray.Under(root, floats ? new(0, 0.25f, -1.3f) : new(0, 0.1f, -0.6f)).AsStanding()];
        // Hung on the ridden model and not on the root, unlike the spray. The list is created just
        // above, so this has to come second.
        skin.trailEffects.Add(Particles.SpeedLines().Under(skin.normalGraphics, Vec.Up).AsStanding());
        skin.particleSource = Mix.Source(root, Mix.Vehicles, floats ? Sounds.SprayLoop : Sounds.RollLoop, loop: true);
        skin.particleSoundId = floats ? WaterTrailCue : 0;
        skin.enableTrailsAutomatically = !floats;
    }

    /// <summary>
    /// The first match counts. The powered glider must be met before the plain glider arm to sound
    /// like a motor, while a jet ski has its own loop whether Powered or not. Unpowered scooters
    /// and bicycles fall through to the skate's loop.
    /// </summary>
    private static AudioClip EngineOf(Design design) => design switch
    {
        { Kind: VehicleId.JetSki } => Sounds.JetSkiLoop,
        { Kind: VehicleId.Skate, Powered: true } => Sounds.HoverLoop,
        { Powered: true } => Sounds.MotorLoop,
        { Kind: VehicleId.Glider } => Sounds.GliderLoop,
        _ => Sounds.SkateLoop,
    };

    /// <summary>
    /// A single key in a loop makes a pose that holds, for a state or a blend to use.
    /// </summary>
    private static Clip Tipped(float pitch, float roll) => Clip.Loop(1).Turn("Frame", (0, pitch, 0, roll));

    private static Clip Lifted(float height) => Clip.Loop(1).Move("Frame", (0, 0, height, 0));

    private sealed record Design(VehicleId Kind, Func<Shape> Model, bool Powered = false)
    {
        /// <summary>
        /// Built once for each Design and then kept, so later drafts of the same skin reuse it.
        /// </summary>
        public Mesh Mesh => field ??= Model().Build();
    }
}
