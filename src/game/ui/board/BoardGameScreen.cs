/*
 * Offers the dice, and when none are left starts a cooldown and shows an advert button, a timer
 * and, a little later, a way out. TurnCompleted makes that choice after each turn, and
 * AdButtonAppear sets up the offer. The dice come back through ResetDices, either after an advert
 * or when DiceCountdown reaches the end of the cooldown. The timers and delayed steps run as
 * sequences held in fields, and each is stopped before it is started again, so that no two of a
 * kind compete. Leaving goes through DelayedGameRestart, which restarts the game after a short
 * transition.
 */
namespace Corvane.Game;

/// <summary>The screen over the board: the dice and, once they run out, the ways to more and back to the level.</summary>
public sealed class BoardGameScreen : GameScreen
{
    private const float CloseButtonDelay = 2;
    private const float LeaveSeconds = 2;
    private const string RefillCount = "+3";
    private const string DiceTag = "<sprite=\"Dice\" index=0>";

    public CurrencyCounter currencyCounter = null!;
    public SkinOfferScreen skinOfferScreen = null!;
    public BoardGameDiceButtonController diceButtonController = null!;
    public WatchAdButton moreDiceButton = null!;
    public SceneObject closeButton = null!;
    public SceneObject noThanksButton = null!;
    public SceneObject diceTransition = null!;
    public SceneObject title = null!;
    public Label timerText = null!;
    public Label diceTimerText = null!;
    public UIWeeklyEventPrizeElementGroup prizeGroup = null!;

    /// <summary>
    /// Null until SetupTokens has run, and also when there is no event; the timer and title are
    /// then hidden.
    /// </summary>
    private TokenWeeklyEventItemRemote? currentWeeklyEvent;
    private Sequence? weeklyCountdown;
    private Sequence? diceCountdown;
    private Sequence? closeButtonAppearance;
    private Sequence? leaving;
    /// <summary>
    /// Tells the arrival on the board from a later opening in the same visit.
    /// </summary>
    private bool openedBefore;

    /// <summary>Whether the first throw is to start the dice's cooldown.</summary>
    public bool SetOnCooldown { get; set; }

    /// <summary>Whether the player came by a button that does not itself heed the cooldown.</summary>
    public bool OpenedManually { get; set; }

    public CurrencyCounter CurrencyCounter => currencyCounter;

    private static bool NoThanksInsteadOfTimer => Tarvex.gameConfig.boardGameNoThanksInsteadOfTimer == 1;

    public static Vector3 GetTokenElementProgressWorldPosition(UITokenProgressElement element) =>
        WorldPointUnder(element.skinHost);

    public override void Open()
    {
        diceTransition.SetActive(false);
        // Remains of an earlier offer are cleared first, since RefreshButtonsOnOpen may put up a
        // new one.
        HideOffer();
        base.Open();
        StartTimerUpdater();
        RefreshButtonsOnOpen();
    }

    public void SetupTokens()
    {
        currentWeeklyEvent = Save.gameData.GetCurrentWeeklyEventPair(false);
        prizeGroup.Object.SetActive(true);
        prizeGroup.UpdateTokens(currentWeeklyEvent);
    }

    /// <param name="forced">Set by the offer screen, which hands the turn back while it is still fading out.</param>
    public void TurnCompleted(bool forced)
    {
        // While the skin offer covers the board the turn is not over; the offer screen calls again
        // with forced set once it is done.
        if (skinOfferScreen.Object.Active && !forced)
            return;

        if (diceButtonController.ActiveDiceCount() > 0)
        {
            diceButtonController.EnableDices();
            return;
        }

        // Written by AdButtonAppear.
        Save.gameData.boarGameFreeTokenReceived = BoardGameFacade.instance.FreeTokenReceived;
        AdButtonAppear();
    }

    public void GetMoreDiceForAd()
    {
        // The reward is given in the callback, so pressing the button alone changes nothing. The
        // refilled dice are steered to a token, and PremiumDice keeps that token from counting as
        // the free one.
        moreDiceButton.ClickAndWatch(() =>
        {
            ResetDices();
            BoardGameFacade.instance.ForceReceiveToken = true;
            BoardGameFacade.instance.PremiumDice = true;
        });
    }

    public void ResetDices()
    {
        // A start time of 0 clears the cooldown, and saving at once keeps it cleared if the game
        // is closed.
        Save.gameData.weeklyEventPlayButtonCooldownStartTime = 0;
        Save.gameData.Save();
        // DiceCountdown calls this method too and so stops itself here; it has no further wait
        // after the call.
        CoroutineExt.Stop(ref diceCountdown);
        HideOffer();
        diceButtonController.ResetDices();
    }

    public void BackButton()
    {
        HideOffer();
        DelayedGameRestart();
    }

    public void DelayedGameRestart()
    {
        // The back button and the event's countdown can both ask to leave, and a second request
        // during the transition is dropped.
        if (leaving is not { IsRunning: true })
            leaving = Run(LeaveSequence());
    }

    public void RefreshCurrency() => currencyCounter.Refresh(useAnimation: true);

    internal static BoardGameScreen? Find() => GameUI.instance.GetScreen(GameScreenType.BoardGame) as BoardGameScreen;

    /// <summary>The point just before the game camera that it shows where an object of the canvas is.</summary>
    internal static Vector3 WorldPointUnder(SceneObject onCanvas)
    {
        Camera camera = CameraSystem.instance.camera;
        // The position goes from the canvas's own space to view space, and from there to the world
        // at the near clip distance, the closest depth at which the camera still draws.
        Vector3 point = GameUI.instance.canvas.Object.PointToLocal(onCanvas.Position);
        return camera.ViewToWorld(new Vector3(Canvas.ToView(new Vector2(point.X, point.Y)), camera.NearClip));
    }

    private static string FormatDiceTimer(string format, string time)
    {
        try
        {
            // A translation with a stray brace or an unknown index makes Format throw, and the
            // fixed English text takes its place.
            return string.Format(format, RefillCount, DiceTag, time);
        }
        catch (FormatException)
        {
            return $"{RefillCount} {DiceTag} IN {time}";
        }
    }

    private void StartTimerUpdater()
    {
        if (currentWeeklyEvent is null)
            ObjectExt.SetActive(false, timerText.Object, title);
        CoroutineExt.Stop(ref weeklyCountdown);
        // Handing over BackButton lets the countdown itself take the player off the board.
        weeklyCountdown = Run(Countdown.WeeklyEvent(timerText, BackButton));
    }

    private void RefreshButtonsOnOpen()
    {
        // After a prize the screen opens again, and the cooldown that then runs is the one that this very visit started.
        bool arriving = !openedBefore;
        openedBefore = true;
        // Only a player who arrives by such a button during a cooldown gets the offer straight
        // away. On any other opening the dice are shown if some are left; if none are, the offer
        // is up to TurnCompleted.
        if (arriving && OpenedManually && Save.gameData.GetWeeklyEventRemainingCooldown() > TimeSpan.Zero)
        {
            diceButtonController.DeactivateAllDices();
            AdButtonAppear();
        }
        else if (diceButtonController.ActiveDiceCount() > 0)
        {
            diceButtonController.ShowDices();
        }
    }

    private void AdButtonAppear()
    {
        // The cooldown has to be set before DiceCountdown starts, which would otherwise find no
        // time left and refill the dice at once.
        Save.gameData.SetWeeklyEventPlayButtonToCooldown();
        Save.gameData.Save();

        diceTimerText.Object.SetActive(!NoThanksInsteadOfTimer);
        CoroutineExt.Stop(ref closeButtonAppearance);
        closeButtonAppearance = Run(CloseButtonAppear());
        moreDiceButton.Object.SetActive(true);
        SoundManager.instance.ButtonAppearSound();
        CoroutineExt.Stop(ref diceCountdown);
        // The countdown runs even when its text is hidden, because its end is also what refills
        // the dice.
        diceCountdown = Run(DiceCountdown());
    }

    private void HideOffer()
    {
        // A close button still waiting for its delay would otherwise appear after the offer has
        // gone.
        CoroutineExt.Stop(ref closeButtonAppearance);
        ObjectExt.SetActive(false, diceTimerText.Object, moreDiceButton.Object, closeButton, noThanksButton);
    }

    private IEnumerable<Wait> CloseButtonAppear()
    {
        // The advert button stands alone for this long before the ways out appear beside it.
        yield return Wait.Seconds(CloseButtonDelay);
        closeButton.SetActive(true);
        noThanksButton.SetActive(NoThanksInsteadOfTimer);
    }

    private IEnumerable<Wait> DiceCountdown()
    {
        // The named placeholders become numbered ones for string.Format: "{diceCount} {diceIcon}
        // IN {diceTime}" turns into "{0} {1} IN {2}".
        string format = Tarvex.getLocalizedString("diceTimer")
            .Replace("{diceCount}", "{0}").Replace("{diceIcon}", "{1}").Replace("{diceTime}", "{2}");
        // The time left is read from the save on each pass instead of being counted down here, so
        // a late tick causes no drift.
        while (Save.gameData.GetWeeklyEventRemainingCooldown() is { Ticks: > 0 } left)
        {
            diceTimerText.Text = FormatDiceTimer(format, Countdown.TimeText(left));
            yield return Wait.Seconds(Countdown.Interval);
        }

        // If dice are already there, a refill is not needed and would disturb the ones in play.
        if (diceButtonController.ActiveDiceCount() > 0)
            yield break;

        // This hides the whole offer, the close button included, so the button can be shown only
        // after it.
        ResetDices();

        // With no cooldown tuned the dice never run out, and the way back must not wait for that.
        if (Tarvex.gameConfig.weeklyEventPlayButtonCooldownInMinutes <= 0)
            closeButton.SetActive(true);
    }

    private IEnumerable<Wait> LeaveSequence()
    {
        // The transition plays in front while the wait runs, and the music stops only when it is
        // over.
        diceTransition.SetActive(true);
        yield return Wait.Seconds(LeaveSeconds);
        SoundManager.instance.StopDiceMusic();
        GameStateManager.instance.RestartGame(showInterstitial: true);
    }
}
