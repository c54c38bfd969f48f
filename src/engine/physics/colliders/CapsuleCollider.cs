namespace Corvane.Engine;

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. Less than twice the radius gives a ball.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override Convex Part(int index)
    {
        var scale = Vector3.Abs(Object.WorldScale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        Vector3 center = Object.PointToWorld(Center);
        Vector3 half = Object.Up * MathF.Max(0, Height * scale.Y / 2 - radius);
        return Convex.Capsule(center - half, center + half, radius);
    }
}
