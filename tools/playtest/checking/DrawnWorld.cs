namespace Corvane.Playtest;

/// <summary>
/// What the picture is drawn of, as far as a line of sight can meet it: the meshes of the world, less the racers, what they
/// carry and what they collect. A mesh meets a line where one of its triangles does, wherever it was drawn from.
/// </summary>
internal sealed class DrawnWorld
{
    /// <summary>A drawn point this close to a floor, wall or water belongs to the course.</summary>
    private const float CourseMargin = 0.5f;

    /// <summary>
    /// A part of the course drawn fainter than this, such as a hoop that the camera flies through, is seen through; one that
    /// is half faded still hides what lies behind it. Scenery counts however faint: a ghost of a tree over the runner still
    /// blocks the view, so the scenery has to stand clear of the camera rather than fade.
    /// </summary>
    private const float LeastVisibility = 0.3f;

    private readonly Dictionary<Mesh, TriangleTree> trees = [];
    private readonly List<(MeshRenderer Renderer, Bounds Box)> near = [];
    private readonly List<Collider> touching = [];

    /// <summary>What a sight line met first: the thing, and where.</summary>
    public readonly record struct Meeting(MeshRenderer Renderer, Vector3 Point);

    /// <summary>The name of the thing that a renderer draws: a prop by its model, else the object.</summary>
    public static string NameOf(MeshRenderer renderer) =>
        renderer.Object.GetInParent<Prop>()?.skinKey ?? string.Join('/', renderer.Object.Path.Split('/').TakeLast(3));

    /// <summary>Whether a drawn point lies on a floor, a wall or water: what a racer runs on or climbs.</summary>
    public bool IsCourse(Vector3 point)
    {
        touching.Clear();
        Physics.OverlapSphere(point, CourseMargin, touching, PawnPhysics.GroundMask);
        return touching.Exists(collider => !collider.IsTrigger && collider.Object.Get<Surface>() is not null);
    }

    /// <summary>Takes the meshes that may lie within a distance of a point, for the sight lines that follow.</summary>
    public void Gather(Vector3 around, float reach)
    {
        near.Clear();
        var area = Bounds.Around(around, new Vector3(2 * reach));
        foreach (Renderer renderer in Renderer.Running)
        {
            if (renderer is not MeshRenderer { Mesh: { TriangleCount: > 0 } mesh } drawn || drawn is JointedRenderer
                || (drawn.Material.Visibility < LeastVisibility && drawn.Object.GetInParent<Prop>() is null)
                || IsLeftOut(drawn.Object))
            {
                continue;
            }

            Bounds box = mesh.Bounds.Transformed(drawn.Object.WorldMatrix);
            if (Overlap(box, area))
                near.Add((drawn, box));
        }
    }

    /// <summary>The first thing gathered that the segment meets, and whether it is the course.</summary>
    public (Meeting Meeting, bool IsCourse)? First(Vector3 from, Vector3 to) =>
        Nearest(from, to, besidesCourse: false) is { } first ? (first, IsCourse(first.Point)) : null;

    /// <summary>The first thing gathered that the segment meets, leaving out the course.</summary>
    public Meeting? FirstBesidesCourse(Vector3 from, Vector3 to) => Nearest(from, to, besidesCourse: true);

    private Meeting? Nearest(Vector3 from, Vector3 to, bool besidesCourse)
    {
        Meeting? first = null;
        float nearest = 1;
        Bounds segment = Bounds.Empty.Including(from).Including(to);
        foreach ((MeshRenderer renderer, Bounds box) in near)
        {
            if (!Overlap(box, segment) || !Matrix4x4.Invert(renderer.Object.WorldMatrix, out Matrix4x4 toLocal))
                continue;

            bool Counts(float share) => share < nearest && !(besidesCourse && IsCourse(Vector3.Lerp(from, to, share)));
            if (TreeOf(renderer.Mesh!).Meet(Vector3.Transform(from, toLocal), Vector3.Transform(to, toLocal), Counts) is { } met)
                (first, nearest) = (new Meeting(renderer, Vector3.Lerp(from, to, met)), met);
        }

        return first;
    }

    // Racers, what they ride, their labels and markers, the throw's ring and what racers pick up move through the view by design;
    // so does the traffic, a hazard to be seen coming, which fills the view of a runner who stands in its way.
    private static bool IsLeftOut(SceneObject thing)
    {
        for (SceneObject? step = thing; step is not null; step = step.Parent)
        {
            if (step.Layer == Layers.UI || step.Get<Pawn>() is not null || step.Get<PawnSkin>() is not null
                || step.Get<EnemyUIController>() is not null || step.Get<Item>() is not null
                || step.Get<Mountable>() is not null || step.Get<Vehicle>() is not null || step.Get<InteractionIndicator>() is not null
                || step.Get<SwingIndicator>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y
        && a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;

    private TriangleTree TreeOf(Mesh mesh)
    {
        if (!trees.TryGetValue(mesh, out TriangleTree? tree))
            trees[mesh] = tree = new TriangleTree(mesh);
        return tree;
    }
}
