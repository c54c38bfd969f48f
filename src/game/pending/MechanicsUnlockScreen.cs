/*
 * Ignores the unlock data; opening goes straight to the main menu.
 */
namespace Corvane.Game;

public sealed class MechanicsUnlockScreen : GameScreen
{
    public void Setup(UnlockableData newUnlockData) { }
    public override void Open() => GameUI.instance.MainMenu(true);
}
