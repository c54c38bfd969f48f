/*
 * Static way to the interface: sequences wait on its fade and CameraSystem reads its in-game
 * screen, while its own calls do nothing.
 */
namespace Corvane.Game;

public sealed class GameUI : Component
{
    public static GameUI instance = null!;
    public ScreenFade fade = null!;
    public void OpenScreen(GameScreen.GameScreenType type, bool closePrevious) { }
    public void CloseAllScreens() { }
    public void BoardGame() { }
    public InGameScreen inGameScreen = null!;
}
