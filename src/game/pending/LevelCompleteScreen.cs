/*
 * Continue closes and restarts, passing this screen's own interstitial placement.
 */
namespace Corvane.Game;

public sealed class LevelCompleteScreen : GameScreen
{
    public void ContinueButton() => CloseAndRestart(TarvexApp.AD_INTERSTITIAL_LEVEL_COMPLETED_CONTINUE);
}
