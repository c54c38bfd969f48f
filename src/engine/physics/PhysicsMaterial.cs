namespace Corvane.Engine;

/// <summary>How a tumbling body grips and bounces. Of two such bodies, the higher figure holds.</summary>
public sealed class PhysicsMaterial : DataAsset
{
    internal static PhysicsMaterial Default { get; } = new();

    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of its speed that a body keeps when it rebounds, from 0 to 1.</summary>
    public float Bounciness { get; init; }
}
