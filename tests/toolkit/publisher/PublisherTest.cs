/*
 * Gives the publisher tests a common start: Start writes the settings file, installs the bundle
 * with BuildOverlay, and initialises the service. Settings must be passed to Start, as it
 * overwrites that file before the installation.
 */
namespace Corvane.Toolkit.Tests;

/// <summary>Starts a fresh publisher service with a bare overlay, and collects its warnings.</summary>
public abstract class PublisherTest : EngineTest
{
    protected List<string> Warnings { get; } = [];

    protected TarvexOverlay Overlay { get; private set; } = null!;

    protected void Start(string settings = "{}", string bundledTuning = "{}", params string[] texts)
    {
        Storage.WriteText(PublisherSettings.FileName, settings);
        Tarvex.install(new PublisherBundle { Tuning = bundledTuning, TextTables = texts, BuildOverlay = BuildOverlay });
        Log.Written += Collect;
        Tarvex.init(new TarvexConfig());
        // Reading the configuration while Collect still listens brings any warnings from that read
        // into the list. Later warnings are not collected.
        _ = Tarvex.gameConfig;
        Log.Written -= Collect;
    }

    private void Collect(LogLevel level, string message) => Warnings.Add(message);

    private TarvexOverlay BuildOverlay()
    {
        var root = new SceneObject("Overlay");
        // Overlay is set only when the service calls this builder, so tests can use it only after
        // Start.
        return Overlay = root.Add(new TarvexOverlay
        {
            banner = root.AddChild("Banner"),
            interstitialPanel = root.AddChild("Interstitial"),
            rewardedPanel = root.AddChild("Rewarded"),
            revocationNotice = root.AddChild("Notice"),
            continueButton = root.AddChild("Continue"),
        });
    }
}
