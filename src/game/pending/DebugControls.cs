/*
 * Toggling the panel has no effect; instance is null until assigned.
 */
namespace Corvane.Game;

public sealed class DebugControls : Component
{
    public static DebugControls instance = null!;
    public void TogglePanel() { }
}
