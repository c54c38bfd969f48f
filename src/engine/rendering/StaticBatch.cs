namespace Corvane.Engine;

/// <summary>Draws many unmoving meshes that share a material as one, leaving out those that are switched off.</summary>
public sealed class StaticBatch : Renderer
{
    /// <summary>
    /// Batches are cut into stretches of this length along z and into three lanes, so that those out of view can be skipped.
    /// </summary>
    public const float StretchLength = 30;

    private const float MiddleLaneReach = 30;
    private const int MostCachedMeshes = 256;

    private static readonly Dictionary<Contents, Mesh> Cache = [];

    private readonly List<(MeshRenderer Renderer, Matrix4x4 Placement)> members = [];
    private Mesh? merged;

    /// <summary>The merged mesh, made when first asked for: a run that draws nothing never pays for it.</summary>
    public Mesh Mesh => merged ??= Merge();

    /// <summary>Hands the static mesh renderers below <paramref name="root"/>, inactive ones too, to batches on it.</summary>
    public static void Combine(SceneObject root)
    {
        Dictionary<(Material, int Stretch, int Lane), StaticBatch> batches = [];
        foreach (MeshRenderer renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer is JointedRenderer || renderer is not { IsStatic: true, Mesh: not null, Batch: null })
                continue;

            Matrix4x4 placement = PlacementUnder(root, renderer.Object);
            Vector3 center = Vector3.Transform(renderer.Mesh.Bounds.Center, placement);
            var cell =
                (renderer.Material, (int)MathF.Floor(center.Z / StretchLength), Math.Sign((int)(center.X / MiddleLaneReach)));
            if (!batches.TryGetValue(cell, out StaticBatch? batch))
                batches[cell] = batch = root.Add(new StaticBatch { Material = renderer.Material });
            batch.members.Add((renderer, placement));
            renderer.Batch = batch;
        }
    }

    internal void Invalidate() => merged = null;

    // Built from local poses, so that it comes out the same to the bit wherever the root stands, and the cache finds it.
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

    private Mesh Merge()
    {
        var contents = new Contents([.. members
            .Where(member => member.Renderer.IsRunning && member.Renderer.Mesh != null)
            .Select(member => (member.Renderer.Mesh!, member.Placement))]);
        if (Cache.TryGetValue(contents, out Mesh? mesh))
            return mesh;
        if (Cache.Count == MostCachedMeshes)
            Cache.Clear();

        return Cache[contents] = Mesh.Combine(contents.Parts);
    }

    private readonly record struct Contents((Mesh Mesh, Matrix4x4 Placement)[] Parts)
    {
        public bool Equals(Contents other) => Parts.AsSpan().SequenceEqual(other.Parts);

        public override int GetHashCode() => Parts.Aggregate(0, HashCode.Combine);
    }
}
