/*
 * Fills the screen from the current weekly pair and takes it down again. Open reads the pair, then
 * starts the countdown, fills the token counters and asks for the prize models, whose places stay
 * hidden until the last request has been answered. BackButton is also the callback of the
 * countdown, and buttonsInteractable lets one call through until the next Open. The close sequence
 * then triggers the hiding animations, waits a moment and closes the screen.
 */
namespace Corvane.Game;

/// <summary>Shows the weekly event's prizes, their tokens and the time left, and leads into the board game.</summary>
public sealed partial class TokenWeeklyEventScreen : GameScreen
{
    private const float CloseDelay = 0.1f;

    public BoardGameScreen boardGameScreen = null!;
    public Animator leftItemHostAnimator = null!;
    public Animator centerItemHostAnimator = null!;
    public Animator rightItemHostAnimator = null!;
    public SceneObject leftItemHost = null!;
    public SceneObject centerItemHost = null!;
    public SceneObject rightItemHost = null!;
    public Label timerText = null!;
    public UITokenProgressElementGroup tokenProgressGroup = null!;

    private Sequence? timerUpdater;
    private TokenWeeklyEventItemRemote? currentWeeklyEvent;
    private bool buttonsInteractable;

    private (SceneObject Host, Animator Animator)[] Places =>
        [(leftItemHost, leftItemHostAnimator), (centerItemHost, centerItemHostAnimator), (rightItemHost, rightItemHostAnimator)];

    public override void Open()
    {
        base.Open();
        SoundManager.instance.OpenTokenScreenSound();
        currentWeeklyEvent = Save.gameData.GetCurrentWeeklyEventPair(false);
        buttonsInteractable = true;
        StartTimerUpdater();
        tokenProgressGroup.UpdateTokens(currentWeeklyEvent);
        UpdateEventSkins();
    }

    /// <summary>
    /// The former run is stopped first, so that a second start does not leave two countdowns
    /// writing to one label.
    /// </summary>
    public void StartTimerUpdater()
    {
        CoroutineExt.Stop(ref timerUpdater);
        timerUpdater = Run(TimerUpdater());
    }

    /// <summary>Fetches the models of the prizes that were not owned when the pair started.</summary>
    public void UpdateEventSkins()
    {
        foreach ((SceneObject host, Animator animator) in Places)
        {
            animator.Object.SetActive(false);
            ModelStand.On(host).Clear();
        }

        InventoryItem?[] pair = [currentWeeklyEvent?.inventoryItemA, currentWeeklyEvent?.inventoryItemB];
        bool[] owned = currentWeeklyEvent?.isAlreadyUnlocked ?? [];
        // A prize drops out when its item is null, its skin is not valid or it was owned as the
        // pair started. With owned at [true, false], B alone remains and goes to the centre, where
        // PairPlacement puts its counter too.
        InventoryItem[] prizes =
        [
            .. pair.Where((item, side) => item?.GetSkin().IsValid == true && !owned.ElementAtOrValue(side, false))
                .OfType<InventoryItem>(),
        ];
        SceneObject[] hosts = prizes.Length == 1 ? [centerItemHost] : [leftItemHost, rightItemHost];

        // The full count is set before the first request, so with two prizes an answer that comes
        // at once leaves 1 and cannot start the show early. Failures count as well, or one missing
        // model would keep the other hidden.
        int awaited = prizes.Length;
        foreach ((InventoryItem prize, SceneObject host) in prizes.Zip(hosts))
            ModelStand.On(host).Show(prize.GetSkin(), prize.weeklyEventScreenOrientation, _ => Answered(), failed: Answered);

        void Answered()
        {
            if (--awaited == 0)
                OnEventSkinsLoaded();
        }
    }

    /// <summary>
    /// A place whose model failed to load has an empty host and stays hidden.
    /// </summary>
    public void OnEventSkinsLoaded()
    {
        foreach ((_, Animator animator) in Places.Where(place => place.Host.Children.Count > 0))
            animator.Activate(AnimHash.SHOW);
    }

    public void HideSkins()
    {
        foreach ((_, Animator animator) in Places.Where(place => place.Animator.Object.ActiveInHierarchy))
            animator.SetTrigger(AnimHash.HIDE);
    }

    public void CloseScreen()
    {
        SoundManager.instance.CloseTokenScreenSound();
        RunOnRoot(CloseSequence());
    }

    public void BackButton()
    {
        if (!buttonsInteractable)
            return;

        buttonsInteractable = false;
        CloseScreen();
        GameUI.instance.OpenScreen(GameScreenType.MainMenu);
    }

    public void PlayButton()
    {
        GameUI.instance.ClickFeedback();
        boardGameScreen.SetOnCooldown = true;
        GameStateManager.instance.BoardGameState();
    }

    private IEnumerable<Wait> TimerUpdater() => Countdown.WeeklyEvent(timerText, BackButton);

    private IEnumerable<Wait> CloseSequence()
    {
        HideSkins();
        tokenProgressGroup.HideTokensScaled();
        yield return Wait.Seconds(CloseDelay);
        Close();
    }
}
