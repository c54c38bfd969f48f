/*
 * Back lifts the music filter before it returns to the previous screen.
 */
namespace Corvane.Game;

public sealed class SettingsScreen : OptionsScreen
{
    public void BackButton()
    {
        SoundManager.instance.MusicFilterOff();
        GameUI.instance.OpenPreviousScreen();
    }
}
