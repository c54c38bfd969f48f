/*
 * Builds the shop screen with a back button, docked top left, that calls the screen's own
 * BackButton.
 */
namespace Corvane.Content;

internal static class ShopLayout
{
    public static ShopScreen Build(Component screens)
    {
        var screen = Ui.Screen<ShopScreen>(screens, GameScreen.GameScreenType.Shop);
        Ui.IconButton(screen, "Back", Icons.Back, Tone.Blue, screen.BackButton).Docked(Anchor.TopLeft);
        return screen;
    }
}
