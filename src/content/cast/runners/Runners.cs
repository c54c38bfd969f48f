namespace Corvane.Content;

/// <summary>The runner skins, by address.</summary>
public static class Runners
{
    /// <summary>The plain figure of the ghosts, all in its team colour. It is not in the catalogue.</summary>
    public const string Stickman = "StickmanSkin";

    private const float HookScale = 0.75f;

    private static readonly Dictionary<string, Design> Designs = new()
    {
        [Stickman] = new(Costumes.Stickman, 0x3FA9F5),
        ["CasualDudeSkin"] = new(Costumes.CasualDude, 0xFFA31F),
        ["SprinterSkin"] = new(Costumes.Sprinter, 0xFF3F7E),
        ["PunkSkin"] = new(Costumes.Punk, 0x7BDB2E),
        ["BuilderSkin"] = new(Costumes.Builder, 0xFF6A1F),
        ["ChefSkin"] = new(Costumes.Chef, 0xE8392F),
        ["CowboySkin"] = new(Costumes.Cowboy, 0x4DC3E8),
        ["DiscoSkin"] = new(Costumes.Disco, 0xA04DF0),
        ["FirefighterSkin"] = new(Costumes.Firefighter),
        ["DiverSkin"] = new(Costumes.Diver),
        ["NinjaSkin"] = new(Costumes.Ninja),
        ["SuperSkin"] = new(Costumes.Super),
        ["PirateSkin"] = new(Costumes.Pirate),
        ["SenseiSkin"] = new(Costumes.Sensei),
        ["VikingSkin"] = new(Costumes.Viking),
        ["KnightSkin"] = new(Costumes.Knight),
        ["WizardSkin"] = new(Costumes.Wizard),
        ["QueenSkin"] = new(Costumes.Queen),
        ["RobotSkin"] = new(Costumes.Robot),
        ["AstronautSkin"] = new(Costumes.Astronaut),
        ["FoxSkin"] = new(Costumes.Fox),
        ["PandaSkin"] = new(Costumes.Panda),
        ["DinoSkin"] = new(Costumes.Dino),
        ["BunnySkin"] = new(Costumes.Bunny),
        ["AlienSkin"] = new(Costumes.Alien),
        ["BeeSkin"] = new(Costumes.Bee),
        ["PenguinSkin"] = new(Costumes.Penguin),
        ["SnowmanSkin"] = new(Costumes.Snowman),
        ["MummySkin"] = new(Costumes.Mummy),
        ["PumpkinSkin"] = new(Costumes.Pumpkin),
        ["CactusSkin"] = new(Costumes.Cactus),
    };

    public static IEnumerable<string> Addresses => Designs.Keys;

    /// <summary>The skins that show a team colour and do not look like a new player.</summary>
    public static string[] Opponents => ["SprinterSkin", "PunkSkin", "BuilderSkin", "ChefSkin", "CowboySkin", "DiscoSkin"];

    /// <summary>A draft of a skin: 2 high, with its origin at its middle as a racer has, facing +z.</summary>
    public static PawnSkin Build(string address)
    {
        Design design = Designs[address];
        var root = new SceneObject(address);
        SceneObject model = root.AddChild("Model", new Vector3(0, -PawnPhysics.STANDING_HEIGHT, 0));
        SceneObject[] joints = Skeleton.Build(model);
        JointedRenderer renderer =
            model.Add(new JointedRenderer { Mesh = design.Mesh, Material = design.Material, Joints = joints });
        model.Add<PawnAnimator>();

        // A hook is built pointing along +z, and the arm that aims it runs along -y.
        SceneObject hookHolder = joints[(int)Bone.HandR].AddChild("HookHolder", new Vector3(0, -0.05f, 0));
        hookHolder.LocalEulerAngles = new Vector3(90, 0, 0);
        hookHolder.LocalScale = new Vector3(HookScale);

        return root.Add(new PawnSkin
        {
            animator = model.Add(new Animator { controller = RunnerController.Shared }),
            bones = new() { belly = joints[(int)Bone.Belly], chest = joints[(int)Bone.Chest], head = joints[(int)Bone.Head] },
            teamColorRenderers = design.TeamColor is null ? [] : [renderer],
            headCenterPoint = joints[(int)Bone.Skull],
            rightHand = joints[(int)Bone.HandR],
            rightHandHookHolder = hookHolder,
        });
    }

    public static string HeadAddress(string address) => address + "Head";

    /// <summary>A picture of a skin's head.</summary>
    public static Sprite Head(string address) => HeadPortrait.Draw(Designs[address].Mesh, Designs[address].Material.Accent);

    /// <summary>A model, and the colour that its team-coloured parts have when it is on no team.</summary>
    private sealed record Design(Func<Shape> Costume, int? TeamColor = null)
    {
        public Mesh Mesh => field ??= Costume().Build();

        public Material Material =>
            field ??= TeamColor is { } color ? new Material { Accent = Color.Hex(color) } : Material.Default;
    }
}
