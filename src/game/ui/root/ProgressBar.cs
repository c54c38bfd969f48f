/*
 * Shows progress by passing the amount unchanged to the image's fill.
 */
namespace Corvane.Game;

/// <summary>A bar that fills.</summary>
public sealed class ProgressBar : Component
{
    public Image barImage = null!;

    public void SetProgress(float amount) => barImage.FillAmount = amount;
}
