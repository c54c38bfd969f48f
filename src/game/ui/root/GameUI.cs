/*
 * Finds the screens beneath it, keeps them by type, and opens one while closing or parking the
 * rest. OnCreate must run before anything else here, because it sets instance and fills the
 * dictionary and the typed properties. The named openers pass through OpenScreen, and offers first
 * through OpenOffer, which hands over their content. The mechanics popup is the exception:
 * MainMenu opens it directly, so it does not become the current screen.
 */
using static Corvane.Game.GameScreen;

namespace Corvane.Game;

/// <summary>The root of the game scene's screens. It switches between them and hosts the sequences that outlive them.</summary>
public sealed class GameUI : Component
{
    public static GameUI instance = null!;

    public Canvas canvas = null!;
    public Widget canvasRect = null!;
    public ScreenFade fade = null!;
    public CurrencyParticles currencyParticles = null!;
    public AudioClip clickSound = null!;

    /// <summary>The source that plays the click.</summary>
    public AudioSource reverbZoneBypass = null!;

    private readonly Dictionary<GameScreenType, GameScreen> screens = [];

    /// <summary>
    /// Null until the first OpenScreen and after CloseAllScreens. A screen that closes itself stays
    /// current until another is opened.
    /// </summary>
    public GameScreen? currentGameScreen { get; private set; }

    /// <summary>
    /// The target of OpenPreviousScreen. A switch that only parks the others leaves it unchanged.
    /// </summary>
    public GameScreen? previousGameScreen { get; private set; }

    public InGameScreen inGameScreen { get; private set; } = null!;

    public SettingsScreen settingsScreen { get; private set; } = null!;

    public PauseMenuScreen pauseScreen { get; private set; } = null!;

    public ShopScreen shopScreen { get; private set; } = null!;

    public MechanicsUnlockScreen mechanicsUnlockScreen { get; private set; } = null!;

    /// <summary>
    /// Gives null when the scene has no screen of that type, so callers must check.
    /// </summary>
    public GameScreen? GetScreen(GameScreenType screenType) => screens.GetValueOrDefault(screenType);

    /// <param name="closePrevious">When false, the other screens are only parked out of view.</param>
    public void OpenScreen(GameScreenType screenType, bool closePrevious = true)
    {
        // Compares with the current screen, not with its open flag.
        if (currentGameScreen?.type == screenType)
            return;

        // When a token reward parks the roulette, this still names the screen before the roulette,
        // not the roulette itself.
        if (closePrevious)
            previousGameScreen = currentGameScreen;
        // Screens are handled in the dictionary's order, so some may still be open when the chosen
        // one's Open runs. Open must not count on the others having closed.
        foreach ((GameScreenType type, GameScreen screen) in screens)
        {
            if (type == screenType)
            {
                currentGameScreen = screen;
                screen.MoveToUI();

                // A parked screen is still open, and what it runs goes on.
                if (!screen.open)
                    screen.BeginVisit();
                screen.Open();
            }
            else if (closePrevious)
            {
                screen.Close();
            }
            else
            {
                screen.MoveFarAway();
            }
        }
    }

    public void OpenScreen(int screenType) => OpenScreen((GameScreenType)screenType);

    public void OpenPreviousScreen()
    {
        // The switch makes the screen just left the previous one, so calling this twice goes from
        // B to A and back to B.
        if (previousGameScreen is not null)
            OpenScreen(previousGameScreen.type);
    }

    public void CloseAllScreens()
    {
        foreach (GameScreen screen in screens.Values)
            screen.Close();
        // Without this, OpenScreen would ignore a request for the screen that was current.
        currentGameScreen = null;
    }

    /// <summary>Shows the main menu or, unless forced, first the popup of a mechanic that unlocks at this level.</summary>
    public void MainMenu(bool forced)
    {
        // The tuning may name a reward that this build does not have.
        if (ProgressionRewardsManager.instance.NeedShowMechanicsUnlocked(out UnlockableData? unlockable)
            && unlockable is not null && !forced && Save.gameData.levelPack.currentLevel >= 1)
        {
            // Setup comes first so that the popup has its content when it opens. The other screens
            // are neither closed nor parked.
            mechanicsUnlockScreen.Setup(unlockable);
            mechanicsUnlockScreen.Open();
        }
        else
        {
            OpenScreen(GameScreenType.MainMenu);
        }
    }

    public void StartGame() => OpenScreen(GameScreenType.GamePlay);

    public void GameOver() => OpenScreen(GameScreenType.GameOver);

    public void CrossFinishline() => OpenScreen(GameScreenType.LevelComplete);

    public void RateUs() => OpenScreen(GameScreenType.RateUs);

    public void ChestGame() => OpenScreen(GameScreenType.ChestGame);

    public void RandomUnlockOffer() => OpenScreen(GameScreenType.RandomUnlockOffer);

    public void BoardGame() => OpenScreen(GameScreenType.BoardGame);

    public void TokenWeeklyEvent() => OpenScreen(GameScreenType.TokenWeeklyEvent);

    public void SkinOffer(InventoryItem skin) => OpenOffer(SkinOfferScreen.ContentType.SkinOffer, skin);

    public void GemOffer() => OpenOffer(SkinOfferScreen.ContentType.GemOffer, null);

    /// <summary>Over the roulette, the reward only parks it, so that it resumes afterwards.</summary>
    public void TokenRewardOffer(InventoryItem reward) => OpenOffer(
        SkinOfferScreen.ContentType.TokenReward, reward, currentGameScreen?.type != GameScreenType.RandomUnlockOffer);

    public void Shop(ShopCategory initialShopCategory)
    {
        // A shop that is already current keeps the category it was opened with.
        if (currentGameScreen == shopScreen)
            return;

        shopScreen.initialShopCategory = initialShopCategory;
        OpenScreen(GameScreenType.Shop);
    }

    public void ClickFeedback()
    {
        SoundManager.PlaySource(reverbZoneBypass);
        Vibration.Vibrate(HapticTypes.LightImpact);
    }

    /// <summary>
    /// At most one screen answers a press. With settings and pause both open, settings goes back
    /// first and pause needs another press.
    /// </summary>
    public void ToggleEscape()
    {
        if (settingsScreen.open)
            settingsScreen.BackButton();
        else if (pauseScreen.open)
            pauseScreen.BackButton();
        else if (shopScreen.open && shopScreen.ControlsActive)
            shopScreen.BackButton();
    }

    protected override void OnCreate()
    {
        reverbZoneBypass.Clip = clickSound;
        instance = this;
        // Inactive screens are included, as they may start switched off. Two screens of the same
        // type make Add throw.
        foreach (GameScreen screen in Object.GetAllInChildren<GameScreen>(includeInactive: true))
        {
            screen.Object.SetActive(false);
            screens.Add(screen.type, screen);
        }

        // These five screens are required: a missing one or one of another class throws here, at
        // startup. Other types may be absent, and GetScreen then gives null.
        inGameScreen = (InGameScreen)screens[GameScreenType.GamePlay];
        settingsScreen = (SettingsScreen)screens[GameScreenType.Settings];
        pauseScreen = (PauseMenuScreen)screens[GameScreenType.PauseMenu];
        mechanicsUnlockScreen = (MechanicsUnlockScreen)screens[GameScreenType.MechanicsUnlock];
        shopScreen = (ShopScreen)screens[GameScreenType.Shop];
        currencyParticles.Setup();
    }

    protected override void OnUpdate()
    {
        if (Input.WasShortcutPressed(Key.Escape))
            ToggleEscape();
    }

    private void OpenOffer(SkinOfferScreen.ContentType content, InventoryItem? item, bool closePrevious = true)
    {
        // Leaves before Setup when the offer is already showing, so a second request cannot swap
        // the reward under a running sequence.
        if (GetScreen(GameScreenType.SkinOffer) is not SkinOfferScreen offer || offer == currentGameScreen)
            return;

        // Must precede OpenScreen, because Open reads the content at once.
        offer.Setup(content, item, content == SkinOfferScreen.ContentType.TokenReward);
        OpenScreen(GameScreenType.SkinOffer, closePrevious);
    }
}
