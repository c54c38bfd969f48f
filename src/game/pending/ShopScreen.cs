/*
 * Controls report active at all times, and Back opens the main menu.
 */
namespace Corvane.Game;

public sealed class ShopScreen : GameScreen
{
    public ShopCategory initialShopCategory { get; set; }
    public bool ControlsActive => true;
    public void BackButton() => GameUI.instance.OpenScreen(GameScreenType.MainMenu);
}
