/*
 * Builds the settings screen from a dimmed backdrop, a panel that OptionsLayout fills with
 * switches, and a back button that belongs to the screen, not the panel.
 */
namespace Corvane.Content;

internal static class SettingsLayout
{
    public static SettingsScreen Build(Component screens)
    {
        var screen = Ui.Screen<SettingsScreen>(screens, GameScreen.GameScreenType.Settings);
        Ui.Dim(screen);
        OptionsLayout.AddSwitches(screen, Ui.Panel(screen, 900, 640));
        Ui.IconButton(screen, "Back", Icons.Back, Tone.Blue, screen.BackButton).Docked(Anchor.TopLeft);
        return screen;
    }
}
