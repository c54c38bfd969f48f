namespace Corvane.Game;

/// <summary>The main menu's settings: the switches on one page, the player's profile on another.</summary>
public sealed class SettingsScreen : OptionsScreen
{
    public ProfileSettings profileSettings = null!;

    public override void Open()
    {
        profileSettings.RefreshProfileSettings();
        base.Open();
    }

    public void BackButton()
    {
        profileSettings.SaveProfileSettings();
        SoundManager.instance.MusicFilterOff();
        GameUI.instance.OpenPreviousScreen();
    }

    public void ResumeButton() => BackButton();
}
