/*
 * Takes one screen between open and closed. Open shows it, sets the shared state through SetOpen,
 * starts a trigger or an AnimationSequence and records the back link. Close flips that state at
 * once, but an animated screen stays visible until ClosingTimer or its sequence hides it. Back
 * closes this screen and reopens previousMenu without linking it again, so the chain gets shorter.
 * The private Sequence fields hold running coroutines, so that a later call can stop one that
 * would clash with it.
 */
namespace Corvane.Toolkit;

/// <summary>A general screen that opens and closes with sound and animation, and links back to the one before it.</summary>
public partial class MenuScreen : Component
{
    public static readonly int OPEN_TRIGGER = Animator.Hash("Open");
    public static readonly int CLOSE_TRIGGER = Animator.Hash("Close");

    public bool autoOpen;

    /// <summary>Enabled and disabled to show the screen; without one, the object itself is switched.</summary>
    public Canvas? canvas;
    public Label? title;
    public Label? description;

    /// <summary>Gets the keyboard when the screen opens.</summary>
    public TextField? defaultSelectable;
    public MenuScreen? previousMenu;
    public bool closePreviousMenu = true;

    /// <summary>Opening makes this the current screen.</summary>
    public bool autoOrder = true;
    public Animator? animator;
    public bool resetAlphaOnOpen = true;

    /// <summary>Real seconds that the animator's closing is given.</summary>
    public float closeDuration = 0.24f;
    public bool useAnimationSequence;
    public AnimationSequence openSequence = new();
    public AnimationSequence closeSequence = new();
    public AudioGroup? openSound;
    public AudioGroup? closeSound;
    public MixerSnapshot? openSnapshot;
    public MixerSnapshot? closeSnapshot;
    public float snapshotTime;
    public WidgetGroup? canvasGroup;

    private Sequence? closingTimer;
    private Sequence? opening;
    private Sequence? closing;

    public bool open { get; private set; }

    public virtual void Confirm() { }

    public virtual void Cancel() { }

    /// <summary>
    /// The SetCurrent methods change activeScreen and leave currentMenu and the back links alone;
    /// an unknown name sets it to null.
    /// </summary>
    public virtual void SetCurrent() => activeScreen = this;

    public virtual void SetCurrent(string menuName) => activeScreen = GetByName(menuName);

    public void SetCurrent(MenuScreen targetMenu) => activeScreen = targetMenu;

    public void ToggleMenu(bool toggleValue)
    {
        if (canvas.Exists())
            canvas.Enabled = toggleValue;
        else
            Object.SetActive(toggleValue);
    }

    public virtual void Open(bool useAnimation = true, bool setPreviousMenu = true)
    {
        if (open)
            return;
        // Shown first, because the object has to be active to host the opening sequence.
        ToggleMenu(true);
        FindParts();
        SetOpen(true, openSound, openSnapshot);
        Input.KeyboardOwner = defaultSelectable ?? Input.KeyboardOwner;
        if (resetAlphaOnOpen)
            canvasGroup?.Alpha = 0;

        // A closing sequence still running would go on acting on the reopened screen.
        CoroutineExt.Stop(ref closing);
        if (useAnimation && useAnimationSequence)
            opening = Run(openSequence.StartAnimation());
        else if (useAnimation)
            animator?.SetTrigger(OPEN_TRIGGER);

        if (autoOrder)
        {
            // Back passes false here: currentMenu is then still the screen being left, and linking
            // to it would make the two screens point at each other. The second test keeps a screen
            // from linking to itself.
            if (setPreviousMenu && currentMenu != this)
                previousMenu = currentMenu;
            currentMenu = this;
        }

        if (closePreviousMenu)
            previousMenu.OrNull()?.Close();
    }

    public virtual void Close(bool useAnimation = true)
    {
        // An open screen in an inactive hierarchy is left untouched, and its open flag stays true.
        if (!open || !Object.ActiveInHierarchy)
            return;
        // A timer left from an earlier close would run out at its own time and cut this closing
        // short.
        CoroutineExt.Stop(ref closingTimer);
        SetOpen(false, closeSound, closeSnapshot);

        if (useAnimation && useAnimationSequence)
        {
            CoroutineExt.Stop(ref opening);
            // Nothing here hides the screen after the sequence; a step's endAction can do it
            // through TurnOffScreen.
            closing = Run(closeSequence.StartAnimation());
        }
        else if (useAnimation && animator.Exists())
        {
            animator.SetTrigger(CLOSE_TRIGGER);
            TurnOffScreen(0);
        }
        else
        {
            ToggleMenu(false);
        }
    }

    public virtual void Back(bool waitForAnimation = false)
    {
        Close();
        if (previousMenu.OrNull() is not { } previous)
            return;

        // This screen is about to be switched off, so it cannot host the wait.
        if (waitForAnimation)
            SequenceHost().Run(Reopen(previous));
        else
            previous.Open(useAnimation: true, setPreviousMenu: false);
    }

    /// <summary>Switches a closed screen off after some real seconds; 0 stands for <see cref="closeDuration"/>.</summary>
    public void TurnOffScreen(float delay) => closingTimer = Run(ClosingTimer(delay == 0 ? closeDuration : delay));

    protected override void OnCreate()
    {
        FindParts();
        canvas?.Enabled = false;
    }

    protected override void OnStart()
    {
        if (autoOpen)
            Open();
    }

    private static IEnumerable<Wait> Reopen(MenuScreen previous)
    {
        // Close does not move currentMenu, so with autoOrder on this is normally the screen that
        // Back has just closed. Closing it again then does nothing, and what counts is the wait
        // for its animation.
        if (currentMenu.OrNull() is { } current)
        {
            current.Close();
            yield return Wait.RealSeconds(current.closeDuration);
        }

        previous.OrNull()?.Open(useAnimation: true, setPreviousMenu: false);
    }

    /// <summary>
    /// Tries the console, then a Host from an earlier call, and makes a new object only when both
    /// are missing.
    /// </summary>
    private static Component SequenceHost() =>
        (Component?)Vanrik.Console.instance.OrNull() ?? Scenes.Find<Host>() ?? Scenes.Add(new SceneObject("Menus")).Add<Host>();

    private IEnumerable<Wait> ClosingTimer(float duration)
    {
        float end = Clock.RealTime + duration;
        // Reopening ends the wait early, and open is then true, so the toggle leaves the screen
        // shown. Closed at real time 10 with a duration of 0.24, it is hidden at about 10.24
        // unless it was reopened.
        yield return Wait.Until(() => open || Clock.RealTime >= end);
        ToggleMenu(open);
    }

    /// <summary>
    /// Runs before any closing animation, so the widgets stop being interactable while the screen
    /// can still be seen.
    /// </summary>
    private void SetOpen(bool value, AudioGroup? sound, MixerSnapshot? snapshot)
    {
        open = value;
        activeScreen = value ? this : null;
        canvasGroup?.Interactable = value;
        Audio.PlayClip(sound);
        snapshot?.TransitionTo(snapshotTime);
    }

    /// <summary>
    /// Parts assigned beforehand are kept, and one still missing is looked for again at the next
    /// opening.
    /// </summary>
    private void FindParts()
    {
        animator ??= Object.Get<Animator>();
        canvasGroup ??= Object.Get<WidgetGroup>();
    }

    private sealed class Host : Component;
}
