namespace Corvane.Engine;

/// <summary>One live particle, in world space or in its system's, as <see cref="ParticleSystem.LocalSpace"/> says.</summary>
public record struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>In radians.</summary>
    public float Angle;

    /// <summary>In radians a second.</summary>
    public float Spin;
    public float Age;
    public float Lifetime;
}
