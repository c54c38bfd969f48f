namespace Corvane.Game;

/// <summary>Stops time while it is open, and offers the settings and a restart.</summary>
public sealed class PauseMenuScreen : OptionsScreen
{
    private float previousTimeScale;

    public override void Open()
    {
        previousTimeScale = Clock.TimeScale;
        Clock.TimeScale = 0;
        base.Open();
    }

    public void BackButton() => ResumeButton();

    public void ResumeButton()
    {
        SoundManager.instance.MusicFilterOff();
        Clock.TimeScale = previousTimeScale;
        GameUI.instance.OpenPreviousScreen();
    }

    /// <summary>Time stays stopped until the reloaded scene starts it again.</summary>
    public void RestartLevelButton() => CloseAndRestart(TarvexApp.AD_INTERSTITIAL_SETTINGS_RESTART_LEVEL);
}
