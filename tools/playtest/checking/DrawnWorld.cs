namespace Corvane.Playtest;

/// <summary>
/// What the picture is drawn of, as far as a line of sight can meet it: the meshes of the world, less the player, what it
/// carries and what racers ride or pick up, but with the opponents and the gems, each of which may come between the camera
/// and the runner, and with the ribbons of trails, as wide as each is drawn. A mesh meets a line where one of its triangles does, wherever it was drawn from; a jointed mesh, such as
/// a racer's body or a row of gems, where a triangle does as its joint now holds it.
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

    /// <summary>
    /// A post, sign or arm that fades as the camera nears counts down to this: drawn fainter than a hoop may be, but at the
    /// size of the lens, it still reads as a pane of glass over the runner, so it has to be gone by then.
    /// </summary>
    private const float LeastFixtureVisibility = 0.1f;

    private readonly Dictionary<(Mesh, int?), TriangleTree> trees = [];
    private readonly List<Part> near = [];
    private readonly List<TrailRenderer> trails = [];
    private readonly List<Collider> touching = [];

    /// <summary>What a sight line met first: the thing, and where.</summary>
    public readonly record struct Meeting(Renderer Renderer, Vector3 Point);

    /// <summary>The name of the thing that a renderer draws: a prop by its model, else the object.</summary>
    public static string NameOf(Renderer renderer) =>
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
        trails.Clear();
        var area = Bounds.Around(around, new Vector3(2 * reach));
        foreach (Renderer renderer in Renderer.Running)
        {
            if (renderer is TrailRenderer { Points.Length: > 1 } trail && !IsLeftOut(trail.Object))
            {
                trails.Add(trail);
                continue;
            }

            if (renderer is not MeshRenderer { Mesh: { TriangleCount: > 0 } mesh } drawn
                || (drawn.Material.Visibility < LeastVisibilityOf(drawn) && drawn.Object.GetInParent<Prop>() is null)
                || IsLeftOut(drawn.Object))
            {
                continue;
            }

            if (drawn is not JointedRenderer { Joints: { Length: > 0 } joints })
            {
                Take(drawn, null, drawn.Object.WorldMatrix, area);
                continue;
            }

            if (Overlap(((JointedRenderer)drawn).WorldBounds(), area))
            {
                for (int joint = 0; joint < joints.Length; joint++)
                    Take(drawn, joint, joints[joint].WorldMatrix, area);
            }
        }
    }

    /// <summary>How faint a mesh may be drawn and still be met: a fixture counts fainter than what racers grab.</summary>
    private static float LeastVisibilityOf(MeshRenderer renderer) =>
        renderer.Object.Get<NearFade>() is not null && renderer.Object.GetInParent<GrabPoint>() is null
            ? LeastFixtureVisibility
            : LeastVisibility;

    /// <summary>The first thing gathered that the segment meets, and whether it is the course.</summary>
    public (Meeting Meeting, bool IsCourse)? First(Vector3 from, Vector3 to) =>
        Nearest(from, to, besidesCourse: false) is { } first
            ? (first, IsCourseThing(first.Renderer) || (!IsBuilding(first.Renderer) && IsCourse(first.Point)))
            : null;

    /// <summary>
    /// Whether a mesh is a house or a tower beside the course: never the course, even where its front stands on the edge of a
    /// floor or beside the deck's side, so that a wall of it that fills the picture of a runner at the edge is seen.
    /// </summary>
    private static bool IsBuilding(Renderer renderer) => renderer.Object.GetInParent<Building>() is not null;

    /// <summary>
    /// Whether a mesh draws a floor or wall itself, such as a ferry that shuttles across a canal: all of it is the course,
    /// even where the hull reaches past the box that racers stand on.
    /// </summary>
    private static bool IsCourseThing(Renderer renderer) =>
        renderer.Object.Get<Surface>() is not null && renderer.Object.Get<Collider>() is { IsTrigger: false };

    /// <summary>The first thing gathered that the segment meets, leaving out the course.</summary>
    public Meeting? FirstBesidesCourse(Vector3 from, Vector3 to) => Nearest(from, to, besidesCourse: true);

    private void Take(MeshRenderer renderer, int? joint, Matrix4x4 world, Bounds area)
    {
        if (TreeOf(renderer.Mesh!, joint).Box is not { } own || !Matrix4x4.Invert(world, out Matrix4x4 toLocal))
            return;

        Bounds box = own.Transformed(world);
        if (Overlap(box, area))
            near.Add(new Part(renderer, joint, toLocal, box));
    }

    private Meeting? Nearest(Vector3 from, Vector3 to, bool besidesCourse)
    {
        Meeting? first = null;
        float nearest = 1;
        Bounds segment = Bounds.Empty.Including(from).Including(to);
        foreach (Part part in near)
        {
            if (!Overlap(part.Box, segment))
                continue;

            bool course = besidesCourse && IsCourseThing(part.Renderer);
            bool building = IsBuilding(part.Renderer);
            bool Counts(float share) =>
                share < nearest && !course && !(besidesCourse && !building && IsCourse(Vector3.Lerp(from, to, share)));
            if (TreeOf(part.Renderer.Mesh!, part.Joint).Meet(
                    Vector3.Transform(from, part.ToLocal), Vector3.Transform(to, part.ToLocal), Counts) is { } met)
            {
                (first, nearest) = (new Meeting(part.Renderer, Vector3.Lerp(from, to, met)), met);
            }
        }

        foreach (TrailRenderer trail in trails)
        {
            if (RibbonMeet(trail, from, to) is { } met && met < nearest)
                (first, nearest) = (new Meeting(trail, Vector3.Lerp(from, to, met)), met);
        }

        return first;
    }

    /// <summary>
    /// Where along a segment, as a share of it, a trail's ribbon first crosses it: the ribbon faces the camera and thins and
    /// fades with age, as it is drawn, and where it is fainter than a part of the course that is seen through, it is left out.
    /// </summary>
    private static float? RibbonMeet(TrailRenderer trail, Vector3 from, Vector3 to)
    {
        ReadOnlySpan<(Vector3 Position, float Time)> points = trail.Points;
        float alpha = trail.Color.A * trail.Material.Color.A * trail.Material.Visibility;
        float? first = null;
        for (int i = 1; i < points.Length; i++)
        {
            float youth = Maths.Clamp01(1 - (Clock.Time - points[i].Time) / trail.Duration);
            if (alpha * youth < LeastVisibility)
                continue;
            (float along, float apart) = Closest(from, to, points[i - 1].Position, points[i].Position);
            if (apart <= trail.Width * youth / 2 && (first is null || along < first))
                first = along;
        }

        return first;
    }

    /// <summary>The share along the first segment of the points where two segments come closest, and how far apart they are there.</summary>
    private static (float Along, float Apart) Closest(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Vector3 u = b - a, v = d - c, w = a - c;
        float uu = Vector3.Dot(u, u), uv = Vector3.Dot(u, v), vv = Vector3.Dot(v, v), uw = Vector3.Dot(u, w), vw = Vector3.Dot(v, w);
        float denominator = uu * vv - uv * uv;
        float s = denominator > 1e-6f ? Maths.Clamp01((uv * vw - vv * uw) / denominator) : 0;
        float t = vv > 1e-6f ? Maths.Clamp01((uv * s + vw) / vv) : 0;
        s = uu > 1e-6f ? Maths.Clamp01((uv * t - uw) / uu) : 0;
        return (s, Vector3.Distance(a + u * s, c + v * t));
    }

    // The player, what racers ride, the labels and markers, the glow round a grab point and what racers pick up move through
    // the view by design, as do the ghosts, which are seen through, the pieces of what has burst, and the traffic, a hazard to be seen coming, which fills the view of a runner who stands in its way. A gem
    // that is still to be taken, and an opponent, are not let off: either may pass right under the camera.
    private static bool IsLeftOut(SceneObject thing)
    {
        for (SceneObject? step = thing; step is not null; step = step.Parent)
        {
            if (step.Layer == Layers.UI || step.Get<Player>() is not null || step.Get<EnemyUIController>() is not null
                || step.Get<PawnSkin>() is not null && step.GetInParent<Pawn>() is null
                || step.Get<GibEffect>() is not null || step.Get<ContactDestructionObject>() is { destroyedGraphics: var broken } && broken == thing
                || step.Get<Item>() is { } item && (item is not GemItem || item.collected)
                || step.Get<Mountable>() is not null || step.Get<Vehicle>() is not null || step.Get<InteractionIndicator>() is not null
                || IsHalo(step))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether a thing is the glow round a grab point: a wide pane, faint everywhere but at its middle, that marks the point
    /// to be taken and never hides what lies behind it.
    /// </summary>
    private static bool IsHalo(SceneObject thing) =>
        thing.Name == "Halo" && thing.Parent?.Get<GrabPoint>() is not null;

    private static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y
        && a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;

    private TriangleTree TreeOf(Mesh mesh, int? joint)
    {
        if (!trees.TryGetValue((mesh, joint), out TriangleTree? tree))
            trees[(mesh, joint)] = tree = new TriangleTree(mesh, joint);
        return tree;
    }

    /// <summary>A mesh, or the part of a jointed one that hangs from one joint, as it stands now.</summary>
    private readonly record struct Part(MeshRenderer Renderer, int? Joint, Matrix4x4 ToLocal, Bounds Box);
}
