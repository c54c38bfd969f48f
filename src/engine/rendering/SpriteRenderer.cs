namespace Corvane.Engine;

/// <summary>Shows a sprite in the world, unlit and centred on its object, to someone who looks along +z.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>In the object's own units; the height follows from the sprite's shape.</summary>
    public float Width { get; set; } = 1;
}
