/*
 * Swaps two buttons: enabling the component shows the ready one, and StartTimerUpdater shows the
 * other with the time left until the cooldown has run out.
 */
namespace Corvane.Game;

/// <summary>A button into the board game, which gives way to a timer while the dice cool down.</summary>
public sealed class UIWeeklyEventPlayButton : Component
{
    public Button enabledButton = null!;
    public Button disabledButton = null!;
    public Label disabledButtonTimerText = null!;
    public Animator notReadyAnimator = null!;
    public Action? enabledButtonOnClick;

    private Sequence? updater;

    public void StartTimerUpdater()
    {
        CoroutineExt.Stop(ref updater);
        updater = Run(TimerUpdater());
    }

    public IEnumerable<Wait> TimerUpdater()
    {
        ShowReady(false);
        // A cooldown that is already zero skips the loop, so the button is ready again without a
        // wait.
        while (Save.gameData.GetWeeklyEventRemainingCooldown() is { Ticks: > 0 } left)
        {
            disabledButtonTimerText.Text = Countdown.TimeText(left);
            yield return Wait.Seconds(Countdown.Interval);
        }

        ShowReady(true);
    }

    public void DisabledButtonClick() => notReadyAnimator.Activate(AnimHash.POP);

    protected override void OnEnable()
    {
        notReadyAnimator.Object.SetActive(false);
        // The handler is taken over here, so enabledButtonOnClick must be set before the component
        // is enabled; a later change waits for the next enabling.
        enabledButton.Clicked = enabledButtonOnClick;
        disabledButton.Clicked = DisabledButtonClick;
        ShowReady(true);
    }

    private void ShowReady(bool ready)
    {
        enabledButton.Object.SetActive(ready);
        disabledButton.Object.SetActive(!ready);
    }
}
