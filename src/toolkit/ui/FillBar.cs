namespace Corvane.Toolkit;

/// <summary>Shows a value from 0 to 1 by an image's fill amount, or by moving its right or top edge.</summary>
public sealed class FillBar : Component
{
    public float value;
    public Image image = null!;
    public FillType fillType;
    public bool vertical;

    // How far the moving edge is from the opposite one when the bar is empty and when it is full.
    public float startOffset;
    public float endOffset = 100;

    /// <summary>Whether the image is filled or its rectangle grows.</summary>
    public enum FillType
    {
        Fill,
        RectOffset,
    }

    protected override void OnUpdate()
    {
        if (fillType == FillType.Fill)
        {
            image.Fill = vertical ? ImageFill.Upwards : ImageFill.Rightwards;
            image.FillAmount = value;
            return;
        }

        Widget bar = image.Widget;
        Vector2 axis = vertical ? Vector2.UnitY : Vector2.UnitX;
        Vector2 growth = axis * Maths.Lerp(startOffset, endOffset, value) - axis * bar.Rect.Size;
        bar.Size += growth;
        bar.AnchoredPosition += growth * bar.Pivot;
    }
}
