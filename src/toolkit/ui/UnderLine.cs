namespace Corvane.Toolkit;

/// <summary>Keeps its widget, a child of a label, under a run of that label's characters.</summary>
public sealed class UnderLine : Component
{
    private const float DropInEms = 0.15f;

    public Label text = null!;

    /// <summary>The first and the last character underlined.</summary>
    public int underlineStart;
    public int underlineEnd;

    private TextLayout? layout;

    protected override void OnLateUpdate()
    {
        if (TextLayout.Typeface is not { } typeface)
            return;
        List<PlacedChar> placed = (layout ??= new TextLayout(typeface)).Place(text);
        if (placed.Count == 0)
            return;

        PlacedChar first = placed[Math.Clamp(underlineStart, 0, placed.Count - 1)];
        PlacedChar last = placed[Math.Clamp(underlineEnd, 0, placed.Count - 1)];
        float right = last.Origin.X + typeface.Advance(last.Style.Char) * last.Size;
        Widget widget = Object.Require<Widget>();
        widget.Size = widget.Size with { X = right - first.Origin.X };
        Object.LocalPosition = new Vector3((first.Origin.X + right) / 2, first.Origin.Y - DropInEms * first.Size, 0);
    }
}
