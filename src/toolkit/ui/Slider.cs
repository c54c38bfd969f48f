namespace Corvane.Toolkit;

/// <summary>A value between two limits, which follows the pointer from a press on the slider until the release.</summary>
public sealed class Slider : Control
{
    public bool vertical;
    public float valueMin;
    public float valueMax = 1;
    public float value;

    // Both are children of the slider.
    public Widget? handle;
    public Widget? fill;

    public Label? valueText;
    public int digitsAfterComa;
    public string valueTextPrefix = "";
    public string valueTextSuffix = "";

    protected override void OnUpdate()
    {
        if (IsPressed)
        {
            Rect track = Widget.CanvasRect;
            Vector2 along = (Canvas.FromView(Input.PointerPosition) - track.Min) / track.Size;
            value = Maths.Lerp(valueMin, valueMax, vertical ? along.Y : along.X);
        }

        float share = Maths.InverseLerp(valueMin, valueMax, value);
        handle?.Anchor = vertical ? Anchor.At(0.5f, share) : Anchor.At(share, 0.5f);
        fill?.Anchor = new Anchor(Vector2.Zero, vertical ? new Vector2(1, share) : new Vector2(share, 1));
        valueText?.Text = valueTextPrefix + value.ToString($"F{digitsAfterComa}") + valueTextSuffix;
    }
}
