namespace Corvane.Desktop;

/// <summary>Draws placed characters: all their outlines first, so that none covers the letter beside it.</summary>
internal sealed class TextPainter(QuadWriter quads, Typeface typeface, SpriteCache sprites)
{
    /// <summary>How much fatter than the typeface outlined letters are drawn, in ems.</summary>
    public const float Weight = 0.012f;

    /// <summary>How far the outline is lowered, as a share of its width, which gives the letters a lip.</summary>
    private const float Drop = 0.4f;

    /// <param name="pixelsPerUnit">View pixels to a unit of the characters' space.</param>
    public void Draw(List<PlacedChar> text, Color color, float outline, Color outlineColor, float alpha, float pixelsPerUnit)
    {
        alpha *= color.A;
        if (outline > 0)
        {
            // The outline shows through a fading letter, so it fades sooner.
            Vector4 tint = ImagePainter.Fade(outlineColor, alpha * alpha);
            foreach (PlacedChar placed in text)
            {
                if (placed.Style.Sprite is null)
                    DrawGlyph(placed, tint, Weight + outline, outline * Drop, pixelsPerUnit);
            }
        }

        foreach (PlacedChar placed in text)
        {
            Vector4 tint = ImagePainter.Fade(placed.Style.Color ?? color with { A = 1 }, alpha);
            if (placed.Style.Sprite is { } sprite)
                DrawSprite(placed, sprite, alpha);
            else
                DrawGlyph(placed, tint, outline > 0 ? Weight : 0, 0, pixelsPerUnit);
        }
    }

    /// <summary>Puts a bar after the last character, or where the first would stand.</summary>
    public void AddCaret(List<PlacedChar> text, Label label)
    {
        Rect rect = label.Widget.Rect;
        var caret = new PlacedChar(
            new StyledChar('|', null, 1, null, 0),
            new Vector2(label.Alignment == TextAlignment.Left ? rect.Min.X : rect.Center.X,
                rect.Center.Y - typeface.CapHeight * label.FontSize / 2),
            label.FontSize);
        if (text is [.., var last])
        {
            var advance = new Vector2(typeface.Advance(last.Style.Char) * last.Size, 0);
            caret = caret with { Origin = last.Origin + advance, Size = last.Size };
        }

        text.Add(caret);
    }

    private void DrawGlyph(PlacedChar placed, Vector4 tint, float growth, float drop, float pixelsPerUnit)
    {
        Glyph glyph = typeface.Find(placed.Style.Char);
        if (glyph.Bounds.IsEmpty)
            return;

        // The part of the field that stays clear at this growth is not drawn at all.
        float pixelsPerEm = placed.Size * pixelsPerUnit;
        float unused = Math.Max(Typeface.FieldRange / 2 - growth - 1 / pixelsPerEm, 0);
        Rect bounds = glyph.Bounds.Grow(-unused);
        Rect place = glyph.Place.Grow(-unused * glyph.Place.Width / glyph.Bounds.Width);

        Vector2 origin = placed.Origin - new Vector2(0, drop * placed.Size);
        var rect = new Rect(origin + bounds.Min * placed.Size, origin + bounds.Max * placed.Size);
        float edge = 0.5f - growth / Typeface.FieldRange;
        float steepness = Math.Max(Typeface.FieldRange * pixelsPerEm, 0.5f / edge);
        quads.Begin(rect, place, tint, tint, new Vector4(edge, steepness, 1, 1), rect.Size);
        quads.End();
    }

    private void DrawSprite(PlacedChar placed, Sprite sprite, float alpha)
    {
        Vector2 center = placed.Origin + new Vector2(TextLayout.SpriteSize, typeface.CapHeight) * placed.Size / 2;
        var rect = Rect.Around(center, new Vector2(TextLayout.SpriteSize * placed.Size));
        var tint = new Vector4(1, 1, 1, alpha);
        quads.Begin(rect, sprites.Find(sprite, rect.Width * Canvas.Scale), tint, tint, ImagePainter.SpriteEdges, rect.Size);
        quads.End();
    }
}
