/*
 * Adds the debug panel, which its layout builds around the controls held here.
 */
namespace Corvane.Content;

internal sealed partial class GameScene
{
    /// <summary>
    /// The detection mask joins two layers with a bitwise or, so solid and liquid pieces both
    /// count.
    /// </summary>
    private readonly DebugControls debugControls = new()
    {
        collectGemEvent = Events.GemsCredited,
        openChestGameEvent = Events.OpenChestGame,
        patternDetectionLayerMask = Layers.Mask(Layers.Solid) | Layers.Mask(Layers.Liquid),
        levelLoadTimerActive = true,
        buildConsole = ConsoleLayout.Build,
    };

    private void AddDeveloperTools() => AddRoot(DebugPanelLayout.Build(debugControls));
}
