/*
 * Discards the amount it is given, so no range is enforced.
 */
namespace Corvane.Game;

public sealed class ProgressBar : Component
{
    public void SetProgress(float amount) { }
}
