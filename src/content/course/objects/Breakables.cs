/*
 * Builds obstacles that stand whole until they break and then fly apart. Prepare turns a part mesh
 * and its places into one merged mesh and a burst clip, which static fields keep for later drafts,
 * while Build makes new scene objects on each call. Intact and broken looks hang side by side
 * under a trigger root, the broken one inactive at first. Prepare and Build must walk the same
 * places in the same order, since the clip finds its parts by index-based names.
 */
namespace Corvane.Content;

/// <summary>Fresh drafts of what racers burst through without losing speed. Each stands on its origin.</summary>
public static class Breakables
{
    public const float FenceWidth = 6;

    private const int Wood = 0xE0A25C;
    private const int DarkWood = 0xA9683A;
    private const int Card = 0xE8B878;
    private const int Tape = 0xFFF3D6;
    private const int Planks = 7;
    private const float CartonSize = 1.3f;

    /// <summary>About how fast the burst flings the parts ahead: 15 to 24 in its 0.9 s, as a runner on foot goes.</summary>
    private const float PartsSpeed = 22;

    private static readonly Field<AnimatedMaterialVisibility> Visibility =
        new(it => it.visibility, (it, value) => it.visibility = value);

    /// <summary>
    /// Centres seven planks about x = 0, from -2.57 to 2.57. At height 1.15 a plank's lower edge,
    /// 1.1 below its centre, clears the origin by 0.05.
    /// </summary>
    private static readonly Vector3[] PlankPlaces =
        [.. Enumerable.Range(0, Planks).Select(i => new Vector3(((i + 0.5f) / Planks - 0.5f) * FenceWidth, 1.15f, 0))];

    /// <summary>
    /// Rows of 3, 2 and 1, each shifted half a step to rest over the gaps below; row 1 lands at x =
    /// -0.70 and 0.70.
    /// </summary>
    private static readonly Vector3[] CartonPlaces =
    [
        .. from row in Enumerable.Range(0, 3)
           from column in Enumerable.Range(0, 3 - row)
           select new Vector3((column + row / 2f - 1) * 1.08f, row + 0.5f, 0) * CartonSize,
    ];

    /// <summary>
    /// Each plank carries its own piece of both rails, exactly one plank step wide, so the pieces
    /// join up while the fence is whole and part with the planks.
    /// </summary>
    private static Mesh Plank => field ??= new Shape()
        .Ink(Wood).Extrude(0.14f, (-0.34f, -1.1f), (0.34f, -1.1f), (0.34f, 0.8f), (0, 1.15f), (-0.34f, 0.8f))
        .Ink(DarkWood).Box(FenceWidth / Planks, 0.24f, 0.12f).At(0, -0.55f, -0.12f).Repeat(2, 0, 0.95f, 0)
        .Build();

    private static Mesh Carton => field ??= new Shape()
        .Ink(Card).Box(CartonSize, CartonSize, CartonSize, 0.06f)
        .Ink(Tape).Box(0.26f, 0.5f, CartonSize + 0.03f).At(0, CartonSize / 2 - 0.235f, 0)
        .Ink(DarkWood).Panel(0.36f, 0.2f).At(0.3f, -0.35f, -CartonSize / 2 - 0.01f)
        .Build();

    private static (Mesh Whole, AnimatorController Burst)? fence;
    private static (Mesh Whole, AnimatorController Burst)? cartons;

    public static ContactDestructionObject Fence() => Build("Fence", Plank, PlankPlaces, fence ??= Prepare(Plank, PlankPlaces));

    public static ContactDestructionObject Cartons() =>
        Build("Cartons", Carton, CartonPlaces, cartons ??= Prepare(Carton, CartonPlaces));

    private static ContactDestructionObject Build(
        string name, Mesh part, Vector3[] places, (Mesh Whole, AnimatorController Burst) look)
    {
        var root = new SceneObject(name) { Layer = Layers.Trigger };
        // The trigger takes its size from the merged mesh, so it follows changes to the part or
        // its places.
        Bounds bounds = look.Whole.Bounds;
        root.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size, IsTrigger = true });
        SceneObject whole = root.AddChild("Whole");
        whole.Add(new MeshRenderer { Mesh = look.Whole, IsStatic = true });

        SceneObject broken = root.AddChild("Broken");
        broken.SetActive(false);
        Flock.Draw(broken, part, places.Select((place, i) => broken.AddChild(PartName(i), place)));
        broken.Add<AnimatedMaterialVisibility>();
        broken.Add(new Animator { controller = look.Burst });
        return root.Add(
            new ContactDestructionObject
            {
                normalGraphics = whole,
                destroyedGraphics = broken,
                destroySound = Sounds.Shatter,
                partsSpeed = PartsSpeed,
            });
    }

    // The parts are flung ahead about as fast as a racer runs, or the camera would be past them at once.
    private static (Mesh, AnimatorController) Prepare(Mesh part, Vector3[] places)
    {
        var whole = new Shape();
        var chance = new Rng(places.Length);
        // The empty path drives the animator's own object, so Build must put the visibility
        // component on that same object.
        Clip burst = Clip.Once(0.9f).Drive("", Visibility, (0, 1), (0.6f, 1), (1, 0));
        foreach ((int i, Vector3 place) in places.Index())
        {
            whole.Add(part).At(place);
            // Outer parts spread furthest: a plank at x = 2.57 drifts 4.4 to 8.4 outwards.
            float aside = place.X * 2.5f + chance.Range(-2f, 2f);
            float up = chance.Range(2f, 5f);
            float ahead = chance.Range(15f, 24f);
            Vector3 tumble = chance.OnUnitSphere() * 340;
            (float, float, float, float) launched = (0.2f, aside * 0.35f, up * 0.7f, ahead * 0.33f);
            (float, float, float up, float) highest = (0.5f, aside * 0.7f, up, ahead * 0.68f);
            // Keys are offsets from the part's place, so ending at -place.Y brings its centre down
            // to the origin's height.
            burst.Move(PartName(i), (0, 0, 0, 0), launched, highest, (1, aside, -place.Y, ahead)).Linear()
                .Turn(PartName(i), (0, 0, 0, 0), (1, tumble.X, tumble.Y, tumble.Z)).Linear()
                .Scale(PartName(i), (0, 1), (0.8f, 1), (1, 0));
        }

        return (whole.Build(), AnimatorController.Playing(burst));
    }

    private static string PartName(int index) => $"Part{index}";
}
