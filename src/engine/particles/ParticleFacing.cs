namespace Corvane.Engine;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Viewer,

    /// <summary>Lying level, as a ripple does.</summary>
    Up,

    /// <summary>Drawn out along its motion by <see cref="ParticleSystem.Stretch"/>.</summary>
    Motion,

    /// <summary>Fluttering, as a scrap of paper does.</summary>
    Tumbling,
}
