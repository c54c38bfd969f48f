/*
 * Colours a log line by its place among its siblings and fades a white flash over it; Console.Log
 * copies, fills and activates an entry before it asks for the flash.
 */
namespace Corvane.Toolkit;

/// <summary>One line of the console's log.</summary>
public sealed class ConsoleLogEntry : Component
{
    private const float FlashesPerSecond = 5;
    private const float FlashAlpha = 0.9f;

    public int index;
    public Label textField = null!;
    public Image background = null!;
    public Image flashImage = null!;
    public Color evenColor;
    public Color oddColor;

    public void Flash() => Run(Flashing());

    protected override void OnEnable()
    {
        flashImage.Enabled = false;
        background.Color = Object.SiblingIndex % 2 == 0 ? evenColor : oddColor;
    }

    private IEnumerable<Wait> Flashing()
    {
        flashImage.Enabled = true;
        // Real time times 5 takes t from 0 to 1 in 0.2 seconds; halfway, the alpha is 0.45.
        for (float t = 0; t < 1; t += Clock.RealDelta * FlashesPerSecond)
        {
            flashImage.Color = Color.White.WithAlpha(FlashAlpha * (1 - t));
            yield return Wait.Frame;
        }

        flashImage.Enabled = false;
    }
}
