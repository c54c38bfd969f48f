/*
 * Shows the rating question and takes a single answer for each opening. Both buttons pass through
 * TakeAnswer and end in Continue, which closes this screen and lets LevelCompleteScreen leave the
 * level; the rating button plays the thanks first.
 */
namespace Corvane.Game;

/// <summary>Asks for a rating, once for each installation.</summary>
public sealed class RateUsScreen : GameScreen
{
    private const string AppIdentifier = "corvane";
    private const float BeforeThanks = 0.5f;
    private const float ThanksSeconds = 1.7f;

    public Animator animator = null!;

    private bool buttonsInteractable;

    public override void Open()
    {
        base.Open();
        Object.SetActive(true);
        animator.SetTrigger(AnimHash.OPEN);
        buttonsInteractable = true;
        // Saved on opening rather than on an answer, so quitting the game here still counts as
        // having been asked.
        Save.gameData.showedRateUs = true;
        Save.gameData.Save();
        Tarvex.showCustomRateAppPopup(false);
    }

    public void RateButton()
    {
        if (!TakeAnswer())
            return;

        if (Tarvex.settings.storeAddress is { Length: > 0 } store)
            Device.OpenWebAddress(store + AppIdentifier);
        // The thanks follow even when no store address is set and no page opens.
        RunOnRoot(ThankYouSequence());
    }

    public void NoThanksButton()
    {
        if (TakeAnswer())
            Continue();
    }

    private bool TakeAnswer()
    {
        if (!buttonsInteractable)
            return false;

        buttonsInteractable = false;
        GameUI.instance.ClickFeedback();
        return true;
    }

    private IEnumerable<Wait> ThankYouSequence()
    {
        yield return Wait.Seconds(BeforeThanks);
        animator.SetTrigger(AnimHash.CLOSE_THANK_YOU);
        yield return Wait.Seconds(ThanksSeconds);
        Continue();
    }

    private void Continue()
    {
        Close();
        (GameUI.instance.GetScreen(GameScreenType.LevelComplete) as LevelCompleteScreen)?.CloseAfterRateUs();
    }
}
