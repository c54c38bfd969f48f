namespace Corvane.Game;

/// <summary>The screen before a race: the level, the play button, and the ways to the shop, the event and the settings.</summary>
public sealed class MainMenuScreen : GameScreen
{
    /// <summary>Game seconds after opening in which presses on the play button are ignored.</summary>
    private const float PlayDelay = 0.4f;
    private const float StripHeight = 519;

    public BoardGameScreen boardGameScreen = null!;
    public EnvironmentProgression environmentProgression = null!;
    public Label levelText = null!;
    public TarvexLocalizedTmpText levelTextLocalized = null!;
    public ShopIconContainer iconContainer = null!;
    public SceneObject shopButton = null!;
    public Image shopIcon = null!;
    public Button weeklyEventButton = null!;
    public SceneObject weeklyPrizesButton = null!;
    public Image weeklyEventButtonHeadImage = null!;
    public Sprite weeklyEventDefaultHeadIcon = null!;
    public GameEvent startGameEvent = null!;

    /// <summary>Shown only once a press on it starts the race.</summary>
    public Button playButton = null!;

    /// <summary>Says how the game is played; shown on the tutorial level.</summary>
    public UIHint howToPlay = null!;

    private float allowedPlayTime;

    private static int LevelIndex => Save.gameData.levelPack.currentLevel;

    public override void Open()
    {
        Level level = LevelGenerator.instance.currentLevelData;
        bool ordinary = !level.tutorialLevel && !level.bonusLevel;
        howToPlay.Object.SetActive(level.tutorialLevel);
        howToPlay.Appear();
        levelText.Object.SetActive(!level.tutorialLevel);
        levelTextLocalized.UpdateText(LevelIndex + 1);
        ShowShopButton(ordinary && LevelIndex + 1 >= Tarvex.gameConfig.shopIconFromLevel);
        ShowWeeklyEventButton(ordinary && LevelIndex + 1 >= Tarvex.gameConfig.weeklyEventButtonFromLevel);
        base.Open();
        if (ordinary)
            environmentProgression.Show(true, StripHeight);
        allowedPlayTime = Clock.Time + PlayDelay;
        OnUpdate();
    }

    public override void Close()
    {
        environmentProgression.Hide();
        howToPlay.Hide();
        base.Close();
    }

    public void PlayGameButton()
    {
        if (Clock.Time < allowedPlayTime)
            return;

        startGameEvent.Raise();
        LevelGenerator.instance.startPattern.RemoveStartCameraPriority();
    }

    /// <summary>
    /// A press in the first moments is ignored, so the button is not shown then: after the mechanics popup no cover hides those
    /// moments, and a Play that can be seen but does nothing when pressed leaves the player waiting on a menu that looks ready.
    /// </summary>
    protected override void OnUpdate()
    {
        bool ready = Clock.Time >= allowedPlayTime;
        if (playButton.Object.Active != ready)
            playButton.Object.SetActive(ready);
    }

    public void ShopButton() => GameUI.instance.Shop(GetCurrentShopButtonCategory());

    public void WeeklyEventButton()
    {
        GameUI.instance.ClickFeedback();
        boardGameScreen.SetOnCooldown = true;
        boardGameScreen.OpenedManually = true;
        GameStateManager.instance.BoardGameState();
    }

    public void WeeklyPrizesButton() => GameUI.instance.TokenWeeklyEvent();

    public void SettingsButton() => GameUI.instance.OpenScreen(GameScreenType.Settings);

    /// <summary>The shop button shows the unlocked categories in turn, each for a few levels.</summary>
    public ShopCategory GetCurrentShopButtonCategory()
    {
        List<ShopIconContainer.ShopButtonIcon> candidates = iconContainer.shopButtonIcons.FindAll(entry => entry.available
            && (entry.linkedUnlockable is null || ProgressionRewardsManager.instance.IsUnlocked(entry.linkedUnlockable)));
        if (candidates.Count == 0)
            return ShopCategory.ComingSoon;

        int gap = Tarvex.gameConfig.shopIconChangeLevelsGap;
        return candidates[gap > 0 ? LevelIndex / gap % candidates.Count : 0].shopCategory;
    }

    private void ShowShopButton(bool shown)
    {
        shopButton.SetActive(shown);
        if (shown && GetCurrentShopButtonCategory() is var category and not ShopCategory.ComingSoon)
            shopIcon.Sprite = iconContainer.GetShopCategoryButtonIcon(category)?.shopButtonIcon;
    }

    private void ShowWeeklyEventButton(bool allowed)
    {
        TokenWeeklyEventItemRemote? pair = allowed ? Save.gameData.GetCurrentWeeklyEventPair() : null;
        weeklyEventButton.Object.SetActive(pair is not null);
        weeklyPrizesButton.SetActive(pair is not null);
        weeklyEventButtonHeadImage.Sprite = weeklyEventDefaultHeadIcon;
        if (pair?.GetFirstPawn()?.headIcon is { IsValid: true } headIcon)
        {
            AssetManager.instance.LoadAsset(
                headIcon, (Sprite? head) => weeklyEventButtonHeadImage.Sprite = head ?? weeklyEventDefaultHeadIcon);
        }
    }
}
