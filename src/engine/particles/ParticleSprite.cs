namespace Corvane.Engine;

/// <summary>The picture that a particle shows.</summary>
public enum ParticleSprite
{
    Disc,
    Glow,
    Puff,
    Ring,
    Sparkle,
    Star,
    Square,
    Diamond,
}
