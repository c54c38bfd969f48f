using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>One convex part of a collider, as the tree holds it: the whole of a box or capsule, one triangle of a mesh.</summary>
internal sealed class Solid(Collider collider) : IDynamicTreeProxy
{
    public Convex Shape;

    /// <summary>What the tree believes the part covers. Roomy for one that moves, so that the tree is seldom touched.</summary>
    public Bounds Cover;

    public Collider Collider => collider;

    public bool IsInTree => SetIndex != -1;

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Cover.Min, Cover.Max);
}
