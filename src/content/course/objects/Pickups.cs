/*
 * Builds the gems, keys, boosts and vehicles a runner can collect, as scene objects with a trigger
 * sphere and a spinning or swinging model. A factory makes its item and hands it to Build for the
 * root, the collider and the visuals child, and only then hangs meshes and movers on item.visuals.
 * Items that can appear and disappear also get an Animator run by Presence. Meshes, the material,
 * the effect, the replacement gem and the vehicle templates are made on first use and shared from
 * then on.
 */
namespace Corvane.Content;

/// <summary>
/// Fresh drafts of what the player collects. Each is centred on its origin, where a runner's chest should pass.
/// </summary>
public static class Pickups
{
    private const int GemColor = 0xFF4FD8;
    private const int Gold = 0xFFC21F;
    private const int BoostColor = 0x10C878;
    private const int VehicleColor = 0x8F4BFF;
    private const int White = 0xFFFFFF;
    private const float GemReach = 1.35f;
    private const float SpinRate = 150;

    /// <summary>Each gem of a row is turned this much further than the last, so that a ripple runs along it.</summary>
    private const float GemTwist = 22;

    /// <summary>
    /// Filled by Vehicle on first demand, one entry for each kind, so that pickups of the same kind
    /// share a template.
    /// </summary>
    private static readonly Dictionary<AnimHash.VehicleId, Mountable> VehicleTemplates = [];

    /// <summary>
    /// The getter and setter through which the clips of Presence reach the component that Build
    /// puts on an animated root.
    /// </summary>
    private static readonly Field<AnimatedShaderProperty> Visibility =
        new(it => it.visibility, (it, value) => it.visibility = value);

    private static Material Shiny => field ??= new Material { RimColor = Color.Hex(0x776677), RimPower = 2.5f };

    private static GameEffect Sparkle => field ??= Particles.PickUp(ParticleSprite.Star, Color.Hex(Gold), count: 18).AsTemplate();

    /// <summary>
    /// One gem serves all vehicle pickups but the glider, which is given null.
    /// </summary>
    private static GemItem ReplacementGem => field ??= Gem(score: 1, size: 1);

    /// <summary>
    /// Key times are fractions of the clip: the overshoot to 1.15 comes at 0.7 x 0.35 = 0.245
    /// seconds, before the pickup settles to full size. Show switches the visuals on at its first
    /// key, while Hide switches them off only at its last, or the shrinking would not be seen. The
    /// empty path stands for the root, which holds the Animator.
    /// </summary>
    private static AnimatorController Presence => field ??= new AnimatorController()
        .State("Idle")
        .On(AnimHash.SHOW, "Show", Clip.Once(0.35f)
            .Active(Item.VisualsName, (0, true))
            .Scale(Item.VisualsName, (0, 0), (0.7f, 1.15f), (1, 1))
            .Drive("", Visibility, (0, 0), (1, 1)))
        .On(AnimHash.HIDE, "Hide", Clip.Once(0.2f)
            .Active(Item.VisualsName, (0, true), (1, false))
            .Scale(Item.VisualsName, (0, 1), (1, 0))
            .Drive("", Visibility, (0, 1), (1, 0)));

    private static Mesh GemMesh => field ??= new Shape().Glow(GemColor, 0.45f).Gem(0.62f, 1.15f).Build();

    /// <summary>
    /// The shaft, 1.7 long and centred at -0.5, reaches up to 0.35, while the ring's tube comes
    /// down to 0.8 - 0.52 - 0.19 = 0.09, so the two overlap and leave no gap. All() makes the last
    /// turn tilt the whole key.
    /// </summary>
    private static Mesh KeyMesh => field ??= new Shape()
        .Glow(Gold, 0.45f).Smooth().Torus(0.52f, 0.19f, 12, 6).Turn(90, 0, 0).At(0, 0.8f, 0)
        .Cylinder(0.17f, 1.7f, 8).At(0, -0.5f, 0)
        .Flat().Cylinder(0.28f, 0.16f, 8).At(0, 0.08f, 0)
        .Box(0.55f, 0.24f, 0.22f, 0.05f).At(0.36f, -0.75f, 0).Repeat(2, 0, -0.42f, 0)
        .All().Turn(0, 0, -15)
        .Build();

    private static Mesh KeyHaloMesh => field ??= Halo(Gold, 1.8f).Build();

    private static Mesh BoostMesh => field ??= new Shape()
        .Glow(BoostColor, 0.8f).Smooth().Torus(1.9f, 0.16f, 18, 5).Turn(90, 0, 0)
        .Flat()
        .Extrude(0.3f, (0, 0.45f), (1, -0.3f), (1, -0.8f), (0, -0.1f), (-1, -0.8f), (-1, -0.3f)).At(0, -0.15f, 0)
        .Repeat(2, 0, 0.8f, 0)
        .Build();

    private static Mesh VehicleHaloMesh => field ??= Halo(VehicleColor, 2.3f).Build();

    /// <summary>Plain gems at points in the row's own space. Many are drawn with one call.</summary>
    public static SceneObject GemRow(IEnumerable<Vector3> points)
    {
        var row = new SceneObject("Gems");
        // One Flock takes at most MaxJoints gems, so a longer row is split into groups. With no
        // points there is no group, and the row comes back without gems.
        foreach (Vector3[] group in points.Chunk(JointedRenderer.MaxJoints))
        {
            List<SceneObject> models = [];
            foreach (Vector3 point in group)
            {
                GemItem gem = Build("Gem", new GemItem(), GemReach);
                row.AddChild(gem.Object).LocalPosition = point;
                // The count is read before this gem is added, so the first is not turned, the
                // second by 22 and the third by 44. It starts again at zero with each group.
                gem.visuals.LocalEulerAngles = Vec.Down * (GemTwist * models.Count);
                Movers.Spin(gem.visuals, Vec.Up * SpinRate);
                models.Add(gem.visuals);
            }

            Flock.Draw(row, GemMesh, models, Shiny);
        }

        // A gem that the runner passes by is passed by the camera too, close enough to hide the runner.
        NearFade fade = row.Add(NearCamera.Passed());
        // A single fade sits on the row, whose gems share a draw, so it has to work gem by gem.
        fade.eachJoint = true;
        return row;
    }

    /// <summary>A gem on its own, which can be shown and hidden.</summary>
    public static GemItem Gem(int score, float size)
    {
        GemItem gem = Build("Gem", new GemItem { score = score }, GemReach, animated: true);
        // The size goes on the root because the Show and Hide clips write the scale of the
        // visuals, and would overwrite it there.
        gem.Object.LocalScale = new Vector3(size);
        Turntable(gem).Add(new MeshRenderer { Mesh = GemMesh, Material = Shiny }).Object.Add(NearCamera.Passed());
        return gem;
    }

    public static KeyItem Key()
    {
        // Build sets the collect event of gems only, so the one given here stands.
        KeyItem key = Build("Key", new KeyItem { collectEvent = Events.KeyCollected }, reach: 1.8f, animated: true);
        Turntable(key).Add(new MeshRenderer { Mesh = KeyMesh, Material = Shiny });
        key.objectsLinkedToAvailability = [AddHalo(key, KeyHaloMesh)];
        key.Object.Add(new GameEventListener().On(Events.KeyCollected, key.CheckAvailability));
        return key;
    }

    public static BoostItem Boost(float multiplier)
    {
        const float GemsWorth = 5;
        // The multiplier is stored in units of five: 2 becomes 10.
        BoostItem boost = Build("Boost", new BoostItem { boostMultiplier = multiplier * GemsWorth }, reach: 2.2f);
        boost.visuals.Add(new MeshRenderer { Mesh = BoostMesh });
        Movers.Swing(boost.visuals, new Vector3(0, -20, 0), new Vector3(0, 20, 0), seconds: 0.6f);
        return boost;
    }

    public static GliderItem Glider() => Vehicle(new GliderItem(), AnimHash.VehicleId.Glider, Mechanics.FlyingVehicle);

    public static WaterVehicleItem JetSki() => Vehicle(new WaterVehicleItem(), AnimHash.VehicleId.JetSki, Mechanics.WaterVehicle);

    /// <summary>A skate, a scooter or a bicycle: whichever the player has selected.</summary>
    public static GroundVehiclePickupRandomizer GroundVehicle()
    {
        var holder = new SceneObject("GroundVehicle");
        AnimHash.VehicleId[] kinds = [AnimHash.VehicleId.Skate, AnimHash.VehicleId.Scooter, AnimHash.VehicleId.Bicycle];
        foreach (AnimHash.VehicleId kind in kinds)
            holder.AddChild(Vehicle(new GroundVehicleItem(), kind, Mechanics.GroundVehicle).Object).SetActive(false);

        GroundVehiclePickupRandomizer randomizer = holder.Add<GroundVehiclePickupRandomizer>();
        // Comes after the loop, so that all three pickups are already children of the holder, each
        // still inactive.
        randomizer.FetchVehicles();
        holder.Add(new GameEventListener()
            .On(Events.VehicleSkinChanged, randomizer.SetupVehiclePickUp)
            .On(Events.VehicleKindChanged, randomizer.SetupVehiclePickUp));
        return randomizer;
    }

    private static T Vehicle<T>(T item, AnimHash.VehicleId kind, MechanicData mechanic)
        where T : VehicleItem
    {
        if (!VehicleTemplates.TryGetValue(kind, out Mountable? template))
            VehicleTemplates[kind] = template = Vehicles.Template(kind);

        // The result can be dropped, since Build returns the very item it was given.
        Build($"{kind}PickUp", item, reach: 2.7f, animated: true);
        item.vehicleTemplate = template;
        item.vehicleMechanic = mechanic;
        item.replacementGemItem = item is GliderItem ? null : ReplacementGem;
        (float scale, float drop, float pitch) = kind switch
        {
            AnimHash.VehicleId.Glider => (0.8f, 1.2f, -45),
            AnimHash.VehicleId.Skate => (2.2f, 0.3f, -30),
            _ => (1.3f, 0.9f, -15),
        };
        // The drop is measured under the turntable, so the holder's own scale does not enlarge it:
        // a skate hangs 0.3 lower though it is drawn at 2.2. Jet ski, scooter and bicycle share
        // the default case.
        item.pickupSkinHolder = Turntable(item).AddChild("Skin", Vec.Down * drop);
        item.pickupSkinHolder.LocalScale = new Vector3(scale);
        item.pickupSkinHolder.LocalEulerAngles = Vec.Right * pitch;
        AddHalo(item, VehicleHaloMesh);
        item.Object.Add(new GameEventListener()
            .On(Events.Mounted, item.CheckAvailability)
            .On(Events.Unmounted, item.CheckAvailability)
            .On(Events.VehicleSkinChanged, item.RefreshSkin)
            .On(Events.VehicleKindChanged, item.RefreshSkin));
        return item;
    }

    private static T Build<T>(string name, T item, float reach, bool animated = false)
        where T : Item
    {
        var root = new SceneObject(name) { Layer = Layers.Trigger };
        root.Add(new SphereCollider { Radius = reach, IsTrigger = true });
        root.AddChild(Item.VisualsName);
        if (animated)
        {
            root.Add<AnimatedShaderProperty>();
            root.Add(new Animator { controller = Presence });
        }

        // A gem takes its effect from a pool and has its collect event overwritten here. Anything
        // else keeps the caller's event and uses the shared Sparkle.
        if (item is GemItem)
        {
            item.useEffectPooling = true;
            item.effectType = PooledEffectType.CoinPickUpEffect;
            item.collectEvent = Events.GemCollected;
        }
        else
        {
            item.collectEffect = Sparkle;
        }

        // The item goes on last, so that the collider, the visuals child and any Animator are
        // there when Validate runs. Callers use item.visuals as soon as this returns.
        root.Add(item).Validate();
        return item;
    }

    /// <summary>
    /// The spin has a node of its own below the visuals, so that a halo hung beside it does not
    /// turn with the model.
    /// </summary>
    private static SceneObject Turntable(Item item) => Movers.Spin(item.visuals.AddChild("Turntable"), Vec.Up * SpinRate).Object;

    private static SceneObject AddHalo(Item item, Mesh mesh)
    {
        SceneObject halo = item.visuals.AddChild("Halo");
        halo.Add(new MeshRenderer { Mesh = mesh });
        // A third of the turntable's rate, 150 / 3 = 50, and about the forward axis, so the ring
        // rolls in its own plane.
        Movers.Spin(halo, Vec.Forward * (SpinRate / 3));
        return halo;
    }

    /// <summary>
    /// The tube is a fourteenth of the radius, about 0.13 for 1.8 and 0.16 for 2.3. Ring(6) sets
    /// the stars 60 degrees apart on the rim, and the last turn stands the flat ring upright.
    /// </summary>
    private static Shape Halo(int color, float radius) => new Shape()
        .Glow(color, 0.9f).Smooth().Torus(radius, radius / 14, 20, 4)
        .Glow(White).Flat().Star(0.36f, 0.3f, 4).Turn(90, 0, 0).At(radius, 0, 0).Ring(6)
        .All().Turn(90, 0, 0);
}
