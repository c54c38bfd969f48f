namespace Corvane.Desktop;

/// <summary>A corner of anything that the widget shader draws. Boxes, sprites and glyphs differ only in these numbers.</summary>
/// <param name="Placement">The position, then the texture coordinates.</param>
/// <param name="Box">The offset from a rounded box's middle, then the half size of its straight part.</param>
/// <param name="Edges">The texture alpha at a glyph's edge and its steepness; the box's radius and its steepness.</param>
internal readonly record struct WidgetVertex(Vector4 Placement, Vector4 Color, Vector4 Box, Vector4 Edges)
{
    public Vector2 Position => new(Placement.X, Placement.Y);

    public static WidgetVertex Lerp(WidgetVertex a, WidgetVertex b, float t) => new(
        Vector4.Lerp(a.Placement, b.Placement, t), Vector4.Lerp(a.Color, b.Color, t), Vector4.Lerp(a.Box, b.Box, t), a.Edges);
}
