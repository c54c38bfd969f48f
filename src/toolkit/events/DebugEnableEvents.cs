/*
 * Both hooks pass through one method, each with its own flag; the flags start false, so nothing is
 * logged until one is set.
 */
namespace Corvane.Toolkit;

/// <summary>Logs when its object is enabled or disabled.</summary>
public sealed class DebugEnableEvents : Component
{
    public bool onEnable;
    public bool onDisable;

    protected override void OnEnable() => Report(onEnable, "OnEnable");

    protected override void OnDisable() => Report(onDisable, "OnDisable");

    private void Report(bool wanted, string moment)
    {
        if (wanted)
            Log.Info($"Game Object with name {Object.Name} triggered {moment}");
    }
}
