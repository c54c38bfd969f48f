namespace Corvane.Engine;

/// <summary>A slack spring from a body to a point: no force between its two limits, spring and damper outside them.</summary>
public sealed class RopeSpring
{
    /// <summary>The far end, in the world.</summary>
    public Vector3 Anchor { get; set; }

    public float MinDistance { get; set; }

    public float MaxDistance { get; set; }

    /// <summary>Force per unit of distance beyond a limit.</summary>
    public float Spring { get; set; }

    /// <summary>Force per unit of speed along the rope, while beyond a limit.</summary>
    public float Damper { get; set; }

    /// <summary>The velocity after one step, solved implicitly so that no stiffness makes it blow up.</summary>
    internal Vector3 Pull(Vector3 position, Vector3 velocity, float mass, float step)
    {
        float distance = Vector3.Distance(position, Anchor);
        float stretch = distance - MathF.Min(MathF.Max(distance, MinDistance), MaxDistance);
        if (stretch == 0)
            return velocity;

        Vector3 outward = (position - Anchor).Normalized();
        float before = Vector3.Dot(velocity, outward);
        float after = (mass * before - step * Spring * stretch) / (mass + step * Damper + step * step * Spring);
        return velocity + outward * (after - before);
    }
}
