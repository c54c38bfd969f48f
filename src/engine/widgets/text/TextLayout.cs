namespace Corvane.Engine;

/// <summary>Breaks a text into lines and places its characters in a rectangle. One instance serves many texts in turn.</summary>
public sealed class TextLayout(ITypeface typeface)
{
    /// <summary>The side of an inline sprite, in ems.</summary>
    public const float SpriteSize = 1.15f;

    private const float LineHeight = 1.25f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.25f;
    private const char Ellipsis = '\u2026';

    private readonly List<StyledChar> chars = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly List<PlacedChar> placed = [];

    /// <summary>The typeface that the host draws with; none without a window.</summary>
    public static ITypeface? Typeface { get; set; }

    /// <summary>The characters of a label in its own space. The list is valid until the next call.</summary>
    public List<PlacedChar> Place(Label label)
    {
        RichText.Parse(label.Text, label.FontSize, label.ParseTags, chars);
        Rect rect = label.Widget.Rect;
        float tracking = Tracking(label.Outline);
        float size = label.FontSize;
        while (true)
        {
            Vector2 extent = BreakLines(label.Wrap ? rect.Width / size : float.MaxValue, tracking) * size;
            bool fits = extent.X <= rect.Width && (lines.Count == 1 || extent.Y <= rect.Height);
            if (fits || !label.ShrinkToFit || size <= label.FontSize * SmallestShare)
            {
                if (!fits && label.EllipsisWhenCut && lines.Count == 1)
                    CutWithEllipsis(rect.Width / size, tracking);
                return PlaceLines(rect, size, label.Alignment, tracking);
            }

            size *= ShrinkStep;
        }
    }

    /// <summary>The characters of a plain text, centred on the origin. The list is valid until the next call.</summary>
    public List<PlacedChar> Place(string text, float size, float outline)
    {
        RichText.Parse(text, size, parseTags: false, chars);
        BreakLines(float.MaxValue, Tracking(outline));
        return PlaceLines(default, size, TextAlignment.Center, Tracking(outline));
    }

    /// <summary>The width and height of a plain text's block, as <see cref="Place(string, float, float)"/> would place it.</summary>
    public Vector2 Measure(string text, float size, float outline)
    {
        RichText.Parse(text, size, parseTags: false, chars);
        return BreakLines(float.MaxValue, Tracking(outline)) * size;
    }

    /// <summary>Keeps the characters of the one line that fit, with an ellipsis, within a width in ems.</summary>
    private void CutWithEllipsis(float maxWidth, float tracking)
    {
        StyledChar ellipsis = chars[^1] with { Char = Ellipsis, Sprite = null };
        float room = maxWidth - Advance(ellipsis, tracking);
        int kept = 0;
        for (float width = 0; kept < chars.Count && width + Advance(chars[kept], tracking) <= room; kept++)
            width += Advance(chars[kept], tracking);

        // "Long name …" reads as two words, not as a cut.
        while (kept > 0 && chars[kept - 1].Char == ' ')
            kept--;
        chars.RemoveRange(kept, chars.Count - kept);
        chars.Add(ellipsis);
        BreakLines(float.MaxValue, tracking);
    }

    // Outlined letters stand a little apart, or their outlines would run together.
    private static float Tracking(float outline) => outline * 0.25f;

    /// <summary>Fills the lines and answers the size of the block. All lengths are in ems.</summary>
    private Vector2 BreakLines(float maxWidth, float tracking)
    {
        lines.Clear();
        float widest = 0;
        int start = 0;
        do
        {
            int end = start;
            float width = 0;
            (int End, float Width) lastSpace = (-1, 0);
            for (; end < chars.Count && chars[end].Char != '\n'; end++)
            {
                if (chars[end].Char == ' ')
                    lastSpace = (end, width);
                width += Advance(chars[end], tracking);
                if (width > maxWidth && lastSpace.End > start)
                {
                    (end, width) = lastSpace;
                    break;
                }
            }

            lines.Add((start, end, width));
            widest = Math.Max(widest, width);
            start = end + 1;
        }
        while (start < chars.Count);

        return new Vector2(widest, (lines.Count - 1) * LineHeight + 1);
    }

    private List<PlacedChar> PlaceLines(Rect rect, float size, TextAlignment alignment, float tracking)
    {
        placed.Clear();
        float baseline = rect.Center.Y + ((lines.Count - 1) * LineHeight - typeface.CapHeight) * size / 2;
        foreach ((int start, int end, float width) in lines)
        {
            float pen = alignment switch
            {
                TextAlignment.Left => rect.Min.X,
                TextAlignment.Right => rect.Max.X - width * size,
                _ => rect.Center.X - width * size / 2,
            };
            for (int i = start; i < end; i++)
            {
                StyledChar styled = chars[i];
                float advance = Advance(styled, tracking);
                float inset = (advance - NaturalAdvance(styled) * styled.Scale) / 2;
                placed.Add(new PlacedChar(styled, new Vector2(pen + inset * size, baseline), size * styled.Scale));
                pen += advance * size;
            }

            baseline -= LineHeight * size;
        }

        return placed;
    }

    private float NaturalAdvance(StyledChar styled) => styled.Sprite is null ? typeface.Advance(styled.Char) : SpriteSize;

    private float Advance(StyledChar styled, float tracking)
    {
        // The pitch keeps changing digits from jittering. It is never narrower than a digit, or they would overlap.
        bool fixedPitch = styled.Pitch > 0 && char.IsAsciiDigit(styled.Char);
        float advance = fixedPitch ? Math.Max(styled.Pitch, typeface.Advance('8')) : NaturalAdvance(styled);
        return (advance + tracking) * styled.Scale;
    }
}
