/*
 * Counts clicks until the panel opens, and measures the frame rate all the while, open or not.
 * Click fills in the text once, as a snapshot, while OnUpdate keeps the separate rate label
 * current; Close makes the count start again.
 */
namespace Corvane.Toolkit;

/// <summary>Build and frame-rate information, shown after a number of clicks on a hidden button.</summary>
public sealed class SecretMenu : Component
{
    public SceneObject panel = null!;
    public Label infoText = null!;
    public Label fpsText = null!;
    public VersionInfo versionInfo = null!;
    public int clicksNeeded;
    public int settingsVersion = 1;
    public float criticalFpsTreshold = 30;

    private readonly FrameRateMeter meter = new();
    private int clicks;
    private int criticalFrames;

    public void Click()
    {
        if (clicks <= clicksNeeded)
        {
            clicks++;
            return;
        }

        infoText.Text = $"Version:\nDate: {versionInfo.buildDate} {versionInfo.buildTime}\nBuild device:{versionInfo.buildDevice}"
            + $"\nBuild number:{versionInfo.buildCount}\nSettings version: {settingsVersion}"
            + $"\nLast run fps: {meter.Rate:0.00}\nLast run critical fps: {criticalFrames}";
        panel.SetActive(true);
    }

    public void Close()
    {
        clicks = 0;
        panel.SetActive(false);
    }

    protected override void OnUpdate()
    {
        meter.Measure();
        // Compares the smoothed rate, so one slow frame may not count. Smoothing starts from zero
        // and reads high at first: a steady 60 begins at 600.
        if (meter.Rate < criticalFpsTreshold)
            criticalFrames++;
        if (panel.Active)
            fpsText.Text = meter.Rate.ToString("0.0");
    }
}
