namespace Corvane.Game;

/// <summary>What the pause and the settings screen share: the three switches, the developer panel and the consent.</summary>
public abstract class OptionsScreen : GameScreen
{
    // Each is shown while its setting is on.
    public Image soundEnabledIcon = null!;
    public Image musicEnabledIcon = null!;
    public Image vibrationEnabledIcon = null!;

    /// <summary>Shown only where there is a developer panel to open.</summary>
    public SceneObject? debugButton;

    private static Save.SettingsSaveData Settings => Save.settingsSaveData;

    public override void Open()
    {
        ShowSettings();
        debugButton?.SetActive(DebugControls.Allowed);
        base.Open();
    }

    public void ToggleSound()
    {
        Settings.audioEnabled = !Settings.audioEnabled;
        SaveSettings();
        GameUI.instance.ClickFeedback();
        SoundManager.instance.RefreshSound();
    }

    public void ToggleMusic()
    {
        Settings.musicEnabled = !Settings.musicEnabled;
        SaveSettings();
        GameUI.instance.ClickFeedback();
        SoundManager.instance.RefreshMusic();
    }

    public void ToggleVibration()
    {
        Settings.vibrationsEnabled = !Vibration.enabled;
        SaveSettings();
    }

    public void ToggleDebug() => DebugControls.instance.TogglePanel();

    public void WithdrawConsent() => Tarvex.revokeGdprConsent();

    private void SaveSettings()
    {
        Settings.Save();
        ShowSettings();
    }

    private void ShowSettings()
    {
        soundEnabledIcon.Object.SetActive(Settings.audioEnabled);
        musicEnabledIcon.Object.SetActive(Settings.musicEnabled);
        vibrationEnabledIcon.Object.SetActive(Settings.vibrationsEnabled);
    }
}
