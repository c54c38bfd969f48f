using System.Runtime.CompilerServices;

namespace Corvane.Content;

/// <summary>
/// Describes a piece of a course, and converts to the <see cref="Pattern"/> template that it describes. A piece runs along +z
/// from 0 to its length, x is across it, and heights count from the deck: the raised runway on which pieces meet. A street lies
/// a little below the deck, wherever the piece has no gap or canal.
/// </summary>
public sealed partial class Piece
{
    /// <summary>The deck's height in the world, which puts the water at 0.</summary>
    public const float DeckHeight = 3;
    public const float StreetLevel = -2;
    public const float WaterLevel = -DeckHeight;

    /// <summary>Where walls end, deep in the fog.</summary>
    public const float FootLevel = -48;
    public const float DeckWidth = 28;

    /// <summary>A floor this wide cannot be left, and a wall this wide cannot be run round.</summary>
    public const float FullWidth = 60;

    /// <summary>How far the ground and the water reach across, scenery's share included.</summary>
    public const float GroundWidth = 160;

    private readonly List<Action> finishing = [];
    private readonly List<(string Name, Shape Shape, Func<NearFade> Fade)> fixtures = [];

    private Piece(Pattern pattern, float length, string name)
    {
        Pattern = new SceneObject(name).Add(pattern);
        Length = length;
        Root = pattern.Object.AddChild("Deck", new Vector3(0, DeckHeight, 0));
        Ground = Root.AddChild("Ground");
        Decoration = new Rng(name.Aggregate(0, (seed, letter) => seed * 31 + letter));
    }

    public Pattern Pattern { get; }

    public float Length { get; }

    /// <summary>The parent of everything on the piece. Its local space is the one that the verbs speak in.</summary>
    public SceneObject Root { get; }

    /// <summary>
    /// The parent of what goes with the street when the ground is taken away; same space as <see cref="Root"/>.
    /// </summary>
    public SceneObject Ground { get; }

    /// <summary>All that never moves is drawn into this, and becomes a few meshes.</summary>
    public Shape Art { get; } = new();

    /// <summary>As <see cref="Art"/>, for what goes with the street.</summary>
    public Shape GroundArt { get; } = new();

    /// <summary>For variety in looks; seeded by the piece's name.</summary>
    public Rng Decoration { get; }

    public static implicit operator Pattern(Piece piece) => piece.Build();

    /// <summary>A piece for the middle of a course. It takes the name of the method that describes it.</summary>
    public static Piece Main(float length, [CallerMemberName] string name = "") => new(new Pattern(), length, name);

    /// <summary>Puts an object on the piece.</summary>
    public Piece Place(SceneObject thing, float x, float height, float at)
    {
        Root.AddChild(thing).LocalPosition = new Vector3(x, height, at);
        return this;
    }

    /// <summary>Puts an object on the floor at a place, or some way above it.</summary>
    public Piece Stand(SceneObject thing, float x, float at, float lift = 0) =>
        Later(() => Place(thing, x, Above(x, at, lift).Y, at));

    /// <summary>Defers work until every verb has spoken, so that it can ask <see cref="FloorAt"/> whatever their order.</summary>
    public Piece Later(Action work)
    {
        finishing.Add(work);
        return this;
    }

    /// <summary>Turns the whole piece by up to this many degrees, either way, each time that it is chained.</summary>
    public Piece Bend(float degrees)
    {
        Pattern.randomRotation = new RangeF(0, degrees);
        return this;
    }

    /// <summary>An unseen box between two corners that racers stand on, climb or are stopped by.</summary>
    public SceneObject Solid(Vector3 from, Vector3 to, SurfaceData surface, SceneObject? parent = null)
    {
        SceneObject solid = (parent ?? Root).AddChild(surface.Name, (from + to) / 2);
        solid.Layer = surface.type == SurfaceData.SurfaceType.Liquid ? Layers.Liquid : Layers.Solid;
        solid.Add(new BoxCollider { Size = Vector3.Abs(to - from) });
        solid.Add(new Surface { data = surface });
        return solid;
    }

    /// <summary>A trigger box between two corners; add to it what racers are to set off.</summary>
    public SceneObject Trigger(string name, Vector3 from, Vector3 to)
    {
        SceneObject trigger = Root.AddChild(name, (from + to) / 2);
        trigger.Layer = Layers.Trigger;
        trigger.Add(new BoxCollider { Size = Vector3.Abs(to - from), IsTrigger = true });
        return trigger;
    }

    /// <summary>Derives all that follows from the description. Call it once; the conversion to a pattern does.</summary>
    public Pattern Build()
    {
        LayGround();
        for (int i = 0; i < finishing.Count; i++)
            finishing[i]();
        MarkBrinks();
        AddSides();
        AddScenery();
        LayPath();
        LayRoutes();
        LaySpawnPoints();
        Show(Art, Root);
        Show(GroundArt, Ground);
        ShowFixtures();
        Pattern.props = Root.GetAllInChildren<Prop>(includeInactive: true);
        return Pattern;
    }

    /// <summary>The x of each of some things that stand side by side, evenly about a middle.</summary>
    private static IEnumerable<float> Abreast(int count, float middle, float spacing) =>
        Enumerable.Range(0, count).Select(i => middle + (i - (count - 1) / 2f) * spacing);

    /// <summary>
    /// A shape for one thing on the piece that racers neither stand on, climb nor grab, such as a sign, a post or an arm over
    /// the deck. It is drawn apart from <see cref="Art"/>, in the same space, and fades as the camera comes near it, where it
    /// would fill the picture or hide the runner; so each thing takes a shape of its own, since a shape fades all at once.
    /// </summary>
    private Shape Fixture(string name, Func<NearFade>? fade = null)
    {
        var shape = new Shape();
        fixtures.Add((name, shape, fade ?? NearCamera.Standing));
        return shape;
    }

    private void ShowFixtures()
    {
        foreach ((string name, Shape shape, Func<NearFade> fade) in fixtures)
        {
            SceneObject fixture = Root.AddChild(name);
            fixture.Add(new MeshRenderer { Mesh = shape.Build(), IsStatic = true });
            fixture.Add(fade());
        }
    }

    private static void Show(Shape art, SceneObject parent)
    {
        foreach (Mesh mesh in art.BuildInStretches(StaticBatch.StretchLength))
            parent.AddChild("Art").Add(new MeshRenderer { Mesh = mesh, IsStatic = true });
    }
}
