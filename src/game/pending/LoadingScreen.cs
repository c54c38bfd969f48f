/*
 * LoadingScene calls UpdateTip(false) at its start if it has this screen.
 */
namespace Corvane.Game;

public sealed class LoadingScreen : Component
{
    public void UpdateTip(bool newTip) { }
}
