namespace Corvane.Engine;

/// <summary>A centred line of text that stands in the world and reads from its object's back, looking along +z.</summary>
public sealed class WorldText : Renderer
{
    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Hex(0x1B2140);

    /// <summary>The height of a line, in the object's own units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>
    /// Whether it rises on the screen out of the way of nearer texts that keep clear too, so that labels over a bunch of
    /// runners can all be read.
    /// </summary>
    public bool KeepsClear { get; set; }

    /// <summary>Whether <see cref="RenderGlobals.CurvedAlpha"/> fades it.</summary>
    public bool FadesWithCurvedAlpha { get; set; }
}
