using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>The tree of all running colliders. Changes are noted as they happen and applied before the next search.</summary>
internal sealed class Broadphase
{
    private const float RestingMargin = 0.01f;
    private const float MovingMargin = 1.5f;

    // The tree is only ever searched, so it need not keep track of overlapping pairs.
    private readonly DynamicTree tree = new((_, _) => false);
    private readonly List<Collider> changed = [];

    public void NoteChange(Collider collider) => changed.Add(collider);

    public void ApplyChanges()
    {
        foreach (Collider collider in changed)
            collider.Synchronise();

        changed.Clear();
    }

    public void Place(Solid solid, in Convex shape, Vector3 travel)
    {
        solid.Shape = shape;
        Bounds extent = shape.Extent().Swept(-travel);
        if (!float.IsFinite(extent.Min.LengthSquared() + extent.Max.LengthSquared()))
        {
            Remove(solid);
        }
        else if (!solid.IsInTree)
        {
            solid.Cover = extent.Grown(RestingMargin);
            tree.AddProxy(solid, active: false);
        }
        else if (!solid.Cover.Contains(extent))
        {
            solid.Cover = extent.Grown(MovingMargin);
            tree.Update(solid);
        }
    }

    public void Remove(Solid solid)
    {
        if (solid.IsInTree)
            tree.RemoveProxy(solid);
    }

    /// <summary>Fills <paramref name="found"/> with the parts that may reach into an extent.</summary>
    public List<Solid> Find(in Bounds extent, List<Solid> found)
    {
        ApplyChanges();
        found.Clear();
        var sink = new Sink(found);
        tree.Query(ref sink, new JBoundingBox(extent.Min, extent.Max));
        return found;
    }

    private readonly struct Sink(List<Solid> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((Solid)item);
    }
}
