/*
 * Ties the developers' tools to the life of the scene. OnCreate publishes the instance and hides
 * everything; OnStart then either switches the object off or brings up the console, the overlays
 * and the version texts. On each update the shortcuts are read first and the overlays refreshed
 * after them. The panel and fast forward both act through Clock.TimeScale, and the panel remembers
 * the speed that it interrupted.
 */
namespace Corvane.Game;

/// <summary>The developers' panel, shortcuts and overlays. It switches itself off unless <see cref="Allowed"/>.</summary>
public sealed partial class DebugControls : Component
{
    private const int LeastGift = 25;
    private const int MostGift = 34;

    public static DebugControls instance = null!;

    public GameEvent? collectGemEvent;
    public GameEvent? openChestGameEvent;
    public float fastForwardTimeScale = 3;

    /// <summary>The panel.</summary>
    public SceneObject canvas = null!;
    public Label gameVersionText = null!;
    public Label remoteConfigVersionText = null!;

    /// <summary>Makes the console, which outlives the scene and so is needed only once.</summary>
    public Func<SceneObject> buildConsole = null!;

    /// <summary>
    /// The speed at the moment the panel was opened; it has meaning only while the panel is shown.
    /// </summary>
    private float previousTimeScale;

    /// <summary>Whether the developers' tools and their keys exist in this run.</summary>
    public static bool Allowed => Application.IsDebugBuild || Tarvex.gameConfig.enableDebugMenu != 0;

    public static bool fastForwardEnabled { get; private set; }

    public bool panelEnabled { get; private set; }

    /// <summary>The game stands still while the panel is shown.</summary>
    public void TogglePanel()
    {
        // Where the tools are not allowed this is always false, so the call hides the canvas,
        // switches the object off and leaves the speed alone. Otherwise, opening at speed 3 stores
        // 3 and sets 0, and closing puts 3 back.
        panelEnabled = Allowed && !panelEnabled;
        canvas.SetActive(panelEnabled);
        if (!Allowed)
            Object.SetActive(false);
        else if (panelEnabled)
            (previousTimeScale, Clock.TimeScale) = (Clock.TimeScale, 0);
        else
            Clock.TimeScale = previousTimeScale;
    }

    public void ToggleFastForward()
    {
        fastForwardEnabled = !fastForwardEnabled;
        // Switching off goes to normal speed, not to whatever speed was set before.
        Clock.TimeScale = fastForwardEnabled ? fastForwardTimeScale : 1;
    }

    /// <summary>The panel has nothing to do when a level has been built.</summary>
    public void OnLevelGenerated()
    {
    }

    protected override void OnCreate()
    {
        instance = this;
        canvas.SetActive(false);
        // Everything stays hidden until OnStart has checked whether the tools are allowed.
        ShowOverlays(shown: false);
    }

    protected override void OnStart()
    {
        if (!Allowed)
        {
            Object.SetActive(false);
            return;
        }

        if (!Vanrik.Console.consoleGenerated)
            Scenes.Add(buildConsole());
        ShowOverlays(shown: true);
        // Written once here, because UpdateOverlays skips this label while levelLoadTimerActive is
        // false.
        WriteLevelLoadTime();
        gameVersionText.Text =
            $"Game Version - {Application.Version} ({LoadingScene.defaultResWidth} x {LoadingScene.defaultResHeight})";
        // A missing version leaves the text after the dash empty.
        remoteConfigVersionText.Text = $"Remote Config Version - {Tarvex.gameConfig.AAAremoteConfigVersion?.Trim()}";
    }

    protected override void OnUpdate()
    {
        // An open settings screen blocks the shortcuts only; the overlays keep running.
        if (!GameUI.instance.settingsScreen.open)
            ReadShortcuts();
        UpdateOverlays();
    }

    /// <summary>
    /// Tries the weekly prizes first, then the next skin on offer, and falls back to gems when
    /// neither gives anything.
    /// </summary>
    private static void ShowNextOffer()
    {
        TokenWeeklyEventItemRemote? pair = Save.gameData.GetCurrentWeeklyEventPair(immediatellyOutdatedIfDone: true);
        InventoryItem?[] prizes = [pair?.inventoryItemA, pair?.inventoryItemB];
        // Takes the first prize that would still give the player something: if A is a skin already
        // owned, B is chosen. Without a current pair both entries are null and are passed over.
        if (Array.Find(prizes, item => item?.CanBeUnlocked() == true) is { } reward)
        {
            TokenPrizes.Pay(reward);
            GameUI.instance.TokenRewardOffer(reward);
        }
        else if (AssetManager.instance.GetNextSkinOffer() is { } skin)
            GameUI.instance.SkinOffer(skin);
        else
            GameUI.instance.GemOffer();
    }

    private void ReadShortcuts()
    {
        // With Shift held only R and S count, so Shift+R resets the save and never also restarts
        // as plain R does. The branches form one chain, so a call runs one shortcut at most, and
        // the earlier branch wins if two keys are pressed together.
        if (Input.IsHeld(Key.Shift))
        {
            if (Input.WasShortcutPressed(Key.R))
                Reset();
            else if (Input.WasShortcutPressed(Key.S))
                NextEnvironment();
        }
        else if (Input.WasShortcutPressed(Key.T))
            TogglePanel();
        else if (Input.WasShortcutPressed(Key.R))
            RestartScene();
        else if (Input.WasShortcutPressed(Key.S))
            NextLevel();
        else if (Input.WasShortcutPressed(Key.G))
            AddCurrency(Rng.Shared.Range(LeastGift, MostGift + 1));
        else if (Input.WasShortcutPressed(Key.F))
            ToggleFastForward();
        else if (Input.WasShortcutPressed(Key.D))
            ForceGlider();
        else if (Input.WasShortcutPressed(Key.O))
            GameUI.instance.OpenScreen(GameScreen.GameScreenType.Shop);
        else if (Input.WasShortcutPressed(Key.U))
            GameUI.instance.RandomUnlockOffer();
        else if (Input.WasShortcutPressed(Key.I))
            GameUI.instance.TokenWeeklyEvent();
        else if (Input.WasShortcutPressed(Key.A))
            ShowNextOffer();
        else if (Input.WasShortcutPressed(Key.B))
            GameStateManager.instance.BoardGameState();
    }
}
