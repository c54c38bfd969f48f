namespace Corvane.Game;

/// <summary>The base of every screen: it fades and zooms in when opened, and out when closed.</summary>
public class GameScreen : Component
{
    private const float ToggleSeconds = 0.2f;
    private const float ClosedScale = 1.1f;
    private const float ParkedX = 1000000;

    public GameScreenType type;
    public WidgetGroup canvasGroup = null!;
    public GameScreenAudio audio = new();

    /// <summary>When cleared, the screen is neither animated nor activated by opening and closing.</summary>
    public bool playToggleSequence = true;

    private Sequence? toggleSequence;

    /// <summary>What this visit of the screen runs on the root, and the next visit ends.</summary>
    private readonly List<Sequence> visitSequences = [];

    /// <summary>The names by which screens are opened.</summary>
    public enum GameScreenType
    {
        MainMenu,
        GamePlay,
        GameOver,
        LevelComplete,
        Settings,
        RateUs,
        ChestGame,
        Shop,
        SkinOffer,
        RandomUnlockOffer,
        TokenWeeklyEvent,
        BoardGame,
        PauseMenu,
        MechanicsUnlock,
    }

    public bool open { get; private set; }

    /// <summary>Whether the opening or the closing animation runs.</summary>
    public bool toggling { get; private set; }

    public virtual void Open()
    {
        if (open)
            return;

        Toggle(true);
        audio.PlayOpen();
    }

    public virtual void Close()
    {
        if (open)
            Toggle(false);
    }

    /// <summary>
    /// Runs a sequence on the root, where it goes on after the screen has closed, until the screen is opened again: a closing or
    /// leaving step that still waits must not act on the next visit, such as closing the screen that a quick press reopened.
    /// </summary>
    protected Sequence RunOnRoot(IEnumerable<Wait> steps)
    {
        visitSequences.RemoveAll(sequence => !sequence.IsRunning);
        Sequence sequence = GameUI.instance.Run(steps);
        visitSequences.Add(sequence);
        return sequence;
    }

    /// <summary>Called by the root as it opens the screen from closed: ends what the last visit left running.</summary>
    internal void BeginVisit()
    {
        visitSequences.ForEach(sequence => sequence.Stop());
        visitSequences.Clear();
    }

    /// <summary>Parks the screen out of view without closing it.</summary>
    public void MoveFarAway() => Object.LocalPosition = new Vector3(ParkedX, 0, 0);

    public void MoveToUI() => Object.LocalPosition = Vector3.Zero;

    /// <summary>Leaves the level: saves, reloads the scene behind the cover, and asks for this screen's interstitial.</summary>
    protected void CloseAndRestart(string interstitialPlace)
    {
        Close();
        Save.gameData.Save();
        GameStateManager.instance.RestartGame(showInterstitial: true);
        SaferInterstitials.ShowInterstitial(interstitialPlace);
    }

    private void Toggle(bool opening)
    {
        open = opening;

        // A screen that is on its way out must not take a second click, nor one that is on its way in: the second press of a
        // quick double press on a Back button would land on the screen that the first one is bringing back.
        canvasGroup.BlocksPresses = opening;
        StopToggleSequence();
        if (playToggleSequence)
            toggleSequence = GameUI.instance.Run(ToggleSequence(opening));
    }

    private void StopToggleSequence()
    {
        toggling = false;
        CoroutineExt.Stop(ref toggleSequence);
    }

    private IEnumerable<Wait> ToggleSequence(bool opening)
    {
        float startAlpha = Object.Active ? canvasGroup.Alpha : 0;
        float startScale = Object.Active ? Object.LocalScale.X : ClosedScale;
        Object.SetActive(true);
        toggling = true;
        if (opening)
            canvasGroup.Interactable = false;
        yield return Wait.For(Ease.Linearly(ToggleSeconds, realTime: true, show: t =>
        {
            float eased = Curves.easeOut.Evaluate(t);
            canvasGroup.Alpha = Maths.Lerp(startAlpha, opening ? 1 : 0, eased);
            Object.LocalScale = new Vector3(Maths.Lerp(startScale, opening ? 1 : ClosedScale, eased));
        }));

        toggling = false;
        if (opening)
            canvasGroup.Interactable = true;
        else
            Object.SetActive(false);
    }
}
