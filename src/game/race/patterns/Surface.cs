namespace Corvane.Game;

/// <summary>Tells racers what the collider on this object is made of.</summary>
public sealed class Surface : Component
{
    public SurfaceData data = null!;
}
