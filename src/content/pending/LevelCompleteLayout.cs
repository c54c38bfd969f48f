/*
 * Builds the level-complete screen with one button, anchored at the bottom, that calls the
 * screen's own ContinueButton.
 */
namespace Corvane.Content;

internal static class LevelCompleteLayout
{
    public static LevelCompleteScreen Build(Component screens)
    {
        var screen = Ui.Screen<LevelCompleteScreen>(screens, GameScreen.GameScreenType.LevelComplete);
        Ui.Button(screen, "Continue", "continue", Tone.Green, screen.ContinueButton).At(Anchor.Bottom, 0, 380);
        return screen;
    }
}
