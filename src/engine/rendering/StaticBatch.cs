namespace Corvane.Engine;

/// <summary>
/// Draws many unmoving meshes that share a material as one, leaving out those that are switched off or have left it.
/// </summary>
public sealed class StaticBatch : Renderer
{
    /// <summary>
    /// Batches are cut into stretches of this length along z and into three lanes, so that those out of view can be skipped.
    /// </summary>
    public const float StretchLength = 30;

    private const float MiddleLaneReach = 30;

    private readonly List<Member> members = [];
    private MeshGroup? merged;
    private bool membersSwitched;

    /// <summary>The members that are switched on. While the root is inactive, those that will be once it is active.</summary>
    public MeshGroup Mesh
    {
        get
        {
            if (membersSwitched && !members.TrueForAll(static member => member.IsMerged == member.IsOn))
                merged = null;
            membersSwitched = false;
            return merged ??= Merge();
        }
    }

    /// <summary>Hands the static mesh renderers below <paramref name="root"/>, inactive ones too, to batches on it.</summary>
    public static void Combine(SceneObject root)
    {
        Dictionary<(Material, int Stretch, int Lane), StaticBatch> batches = [];
        foreach (MeshRenderer renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer is JointedRenderer || renderer is not { IsStatic: true, Mesh: not null, Batch: null })
                continue;

            Matrix4x4 placement = PlacementUnder(root, renderer.Object);
            var center = Vector3.Transform(renderer.Mesh.Bounds.Center, placement);
            (Material Material, int, int) cell =
                (renderer.Material, (int)MathF.Floor(center.Z / StretchLength), Math.Sign((int)(center.X / MiddleLaneReach)));
            if (!batches.TryGetValue(cell, out StaticBatch? batch))
                batches[cell] = batch = root.Add(new StaticBatch { Material = renderer.Material });
            batch.members.Add(new Member(renderer, root, placement));
            renderer.Batch = batch;
        }
    }

    internal void Invalidate() => membersSwitched = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        Invalidate();
    }

    // Built from local poses, so that it comes out the same to the bit wherever the root stands.
    private static Matrix4x4 PlacementUnder(SceneObject root, SceneObject descendant)
    {
        Matrix4x4 placement = Matrix4x4.Identity;
        for (SceneObject step = descendant; step != root; step = step.Parent!)
        {
            placement *= Matrix4x4.CreateScale(step.LocalScale)
                * Matrix4x4.CreateFromQuaternion(step.LocalRotation)
                * Matrix4x4.CreateTranslation(step.LocalPosition);
        }

        return placement;
    }

    private MeshGroup Merge()
    {
        members.ForEach(member => member.IsMerged = member.IsOn);
        return new MeshGroup([.. members.Where(member => member.IsMerged).Select(member => member.Part)]);
    }

    private sealed class Member(MeshRenderer renderer, SceneObject root, Matrix4x4 placement)
    {
        public (Mesh, Matrix4x4) Part => (renderer.Mesh!, placement);

        public bool IsMerged { get; set; }

        /// <summary>Whether the batch draws it whenever the root is active.</summary>
        public bool IsOn
        {
            get
            {
                SceneObject? step = renderer.Object;
                while (step != root && step is { Active: true })
                    step = step.Parent;
                return step == root && renderer is { Enabled: true, Mesh: not null, LeftOutOfBatch: false };
            }
        }
    }
}
