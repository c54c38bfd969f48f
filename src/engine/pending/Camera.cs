namespace Corvane.Engine;

/// <summary>The lens through which the scene is drawn.</summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 60;

    public float FarClip { get; set; } = 1000;
}
