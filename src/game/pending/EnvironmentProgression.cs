/*
 * Show and Hide leave all state alone, whatever Show is given.
 */
namespace Corvane.Game;

public sealed class EnvironmentProgression : Component
{
    public void Show(bool setupOnStart, float yPosition) { }
    public void Hide() { }
}
