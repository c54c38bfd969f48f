/*
 * Crashing into the box returns without changing any state.
 */
namespace Corvane.Game;

public sealed class FinishBox : Component
{
    public void CrashInto() { }
}
