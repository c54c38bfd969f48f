namespace Corvane.Game;

/// <summary>Celebrates a finished level, pays its gems, and leads on to one follow-up or out of the level.</summary>
public sealed partial class LevelCompleteScreen : GameScreen
{
    private const float LandingPatience = 3;

    /// <summary>A player this far below the path has missed the ground, and is not waited for.</summary>
    private const float FallenDepth = 2;
    private const float OverlayFadeSeconds = 0.5f;
    private const float WorldTextFadeSeconds = 2;
    private const float OldStyleStripHeight = 870;
    private const float LeaderboardStripHeight = 2090;
    private const float NoChance = 0.001f;
    private const int LeaderboardStyle = 1;

    // The pauses of the reward sequence, in game seconds and in their order.
    private const float BeforeLanding = 0.5f;
    private const float BeforePlatform = 1;
    private const float BeforeOverlay = 1.5f;
    private const float AfterTitle = 0.5f;
    private const float AfterPlace = 0.05f;
    private const float BeforeOldStyleStrip = 0.5f;
    private const float BeforeButtons = 1;
    private const float BeforePromotion = 1;

    public UICurrencyMultiplierBox multiplierBox = null!;
    public EnvironmentProgression environmentProgression = null!;
    public Label racePositionNumber = null!;
    public TarvexLocalizedTmpText racePositionNumberLocalized = null!;
    public IntVariable playerRacePosition = null!;
    public LeaderboardFacade leaderboard = null!;
    public Animator levelCompleteTitleAnimator = null!;
    public Animator playerPositionAnimator = null!;
    public Animator lumoraAnimator = null!;
    public WidgetGroup overlayCanvasGroup = null!;
    public TarvexLocalizedTmpText levelTitleTextLocalized = null!;
    public Label levelTitleText = null!;
    public Label levelCompleteTitle = null!;
    public Label tutorialText = null!;
    public Label placeText = null!;
    public Lumora lumora = null!;
    public UILevelCompleteLumora lumoraPosition = null!;
    public CurrencyCounter currencyCounter = null!;

    /// <summary>Holds the reward box, which only the old style shows.</summary>
    public SceneObject rewardCounter = null!;

    /// <summary>Hidden as the screen opens, and never shown.</summary>
    public SceneObject? scoreMultiplier;
    public WatchAdButton gemMultiplyButton = null!;
    public Label gemMultiplyButtonText = null!;
    public Animator gemMultiplyButtonAnimator = null!;

    /// <summary>Comes late, below the multiplier button.</summary>
    public Button continueButton = null!;
    public Animator continueButtonAnimator = null!;
    public float continueButtonDelay = 3;

    /// <summary>The only button of a tutorial level, and of a level without the multiplier button.</summary>
    public Button tutorialContinueButton = null!;
    public Button chestGameButton = null!;
    public GameEvent openChestGameEvent = null!;

    private bool isTutorialLevel;
    private bool isRoulette;
    private bool shouldShowSkinOffer;
    private bool canShowChestGame;
    private int playerReward;

    /// <summary>The gems that were paid as the screen opened, and that the gem step only has to show.</summary>
    private int rewardPaidAhead;

    public bool OldStyleLevelComplete { get; set; }

    /// <summary>Whether this level goes without the rewarded multiplier.</summary>
    public bool NoAdButton { get; set; }

    public bool IsBonusLevel { get; private set; }

    /// <summary>Whether the board game follows the completed level.</summary>
    public bool isBoardGame { get; private set; }

    private static int MultipliedBy => Tarvex.gameConfig.gemLevelCompleteRewardedMultiplier;

    /// <summary>The saved level index moves on right after this call, so all that depends on it is decided here.</summary>
    public override void Open()
    {
        int completedLevel = Save.gameData.levelPack.currentLevel;
        float multiplierChance = Tarvex.gameConfig.levelCompleteContinueButtonType;
        Level level = LevelGenerator.instance.currentLevelData;
        OldStyleLevelComplete = Tarvex.gameConfig.levelCompleteType != LeaderboardStyle;
        NoAdButton = Math.Abs(multiplierChance) <= NoChance || Rng.Shared.Value > multiplierChance;
        isBoardGame = LevelDataParser.IsBoardGameTime(completedLevel);
        isRoulette = LevelDataParser.IsRouletteTime(completedLevel);
        IsBonusLevel = level.bonusLevel;
        isTutorialLevel = level.tutorialLevel;
        shouldShowSkinOffer = (ShouldShowSkinOffer() || Save.gameData.shouldShowSkinOffer) && !IsBonusLevel;
        canShowChestGame = Save.gameData.CanShowChestGame();
        bonusLevelMultiplierApplied = false;
        environmentProgression.CompletedLevel = completedLevel;
        PayLevelReward();

        PrepareWidgets(completedLevel);
        Object.SetActive(true);
        lumoraPosition.Setup(this);
        RunOnRoot(LevelCompleteSequence());
        Run(FadeHackyHackyTextStuffSequence());
    }

    /// <summary>
    /// Pays the level's gems before its index moves on and is saved, so that no kill on this screen can lose them. The
    /// counter still counts the reward up when its gems fly. A tutorial of the leaderboard style pays nothing, and the old
    /// style's gem step pays again when it is pressed.
    /// </summary>
    private void PayLevelReward()
    {
        if (IsBonusLevel)
        {
            bonusLevelInitialGems = (int)ProgressionManager.instance.raceStatus.collectedGems;
            Wallet.Earn(bonusLevelInitialGems, "bonus_level_complete");
        }
        else if (OldStyleLevelComplete)
        {
            multiplierBox.PayAhead();
        }
        else if (!isTutorialLevel)
        {
            rewardPaidAhead = Math.Max(multiplierBox.Reward(), 0);
            CurrencyParticles.PayAhead(Save.CurrencyType.Basic, rewardPaidAhead);
        }
    }

    public void RefreshPlayerRacePosition() => racePositionNumberLocalized.UpdatePlace(playerRacePosition.Value);

    /// <summary>Notes a due offer in the save, where it waits until the offer screen has shown it.</summary>
    private static bool ShouldShowSkinOffer()
    {
        int level = Save.gameData.levelPack.currentLevel;
        if (level < Tarvex.gameConfig.skinOffersFromLevel
            || !EnvironmentManager.ParseEnvironmentSkinOffers().Contains(LevelDataParser.GetEnvironmentLevel(level)))
        {
            return false;
        }

        Save.gameData.shouldShowSkinOffer = true;
        Save.gameData.Save();
        return true;
    }

    private static void Hide(params ReadOnlySpan<Component> widgets)
    {
        foreach (Component widget in widgets)
            widget.Object.SetActive(false);
    }

    private static bool IsFalling(Player player) =>
        player.Object.Active
        && !player.physics.groundFound
        && player.Object.Position.Y > player.physics.pathSpace.Position.Y - FallenDepth;

    /// <summary>Fades out the texts that stand in the world, such as the landing field's signs.</summary>
    private static IEnumerable<Wait> FadeHackyHackyTextStuffSequence() =>
        Ease.Smoothly(WorldTextFadeSeconds, share => RenderGlobals.CurvedAlpha = 1 - share);

    private void PrepareWidgets(int completedLevel)
    {
        overlayCanvasGroup.Alpha = 0;
        canvasGroup.Alpha = 0;
        rewardCounter.SetActive(OldStyleLevelComplete);
        currencyCounter.Object.SetActive(!IsBonusLevel && !isTutorialLevel);
        if (isTutorialLevel)
        {
            Hide(levelTitleText);
        }
        else
        {
            RefreshPlayerRacePosition();
            levelTitleTextLocalized.UpdateText(completedLevel + 1);
        }

        Hide(multiplierBox, tutorialText, levelCompleteTitleAnimator, playerPositionAnimator, lumoraAnimator);
        Hide(continueButton, tutorialContinueButton, gemMultiplyButton, chestGameButton);
        Hide(bonusLevelMultiplyButton, bonusLevelContinueButton);
        ObjectExt.SetActive(false, bonusLevelContent, bonusLevelGems);
        scoreMultiplier?.SetActive(false);
    }

    private IEnumerable<Wait> LevelCompleteSequence()
    {
        yield return Wait.Seconds(BeforeLanding);
        float patienceEnd = Clock.Time + LandingPatience;
        while (Clock.Time < patienceEnd && IsFalling(Player.instance))
            yield return Wait.Frame;

        base.Open();
        yield return Wait.Seconds(BeforePlatform);
        Run(ShowPlayerPlatformSequence());
        yield return Wait.Seconds(BeforeOverlay);
        yield return Wait.For(Ease.Linearly(OverlayFadeSeconds, share => overlayCanvasGroup.Alpha = share));

        if (IsBonusLevel)
        {
            yield return Wait.For(BonusLevelSequence());
            yield break;
        }

        yield return Wait.For(OldStyleLevelComplete ? OldStyleSequence() : LeaderboardSequence());
        yield return Wait.For(ButtonsSequence());
    }

    private IEnumerable<Wait> OldStyleSequence()
    {
        multiplierBox.Setup(out playerReward);
        yield return Wait.For(multiplierBox.ShowMultiplier());
        yield return Wait.For(ShowPlayerPositionSequence());
        yield return Wait.Seconds(BeforeOldStyleStrip);
        yield return Wait.For(ProgressionSequence());
    }

    private IEnumerable<Wait> LeaderboardSequence()
    {
        yield return Wait.For(ShowPlayerPositionSequence());
        yield return Wait.For(ProgressionSequence());
        multiplierBox.Setup(out playerReward);
        if (!isTutorialLevel)
            leaderboard.Initialize(playerReward);
    }

    private IEnumerable<Wait> ButtonsSequence()
    {
        gemMultiplyButtonText.Text = $"{playerReward * MultipliedBy} {CurrencyCounter.GemTag}";
        yield return Wait.Seconds(BeforeButtons);
        ShowNextStateButton();
        yield return Wait.Seconds(BeforePromotion);
        if (!isTutorialLevel)
            ShowPromotion();
        if (NoAdButton)
            yield break;

        yield return Wait.Seconds(continueButtonDelay);
        if (!gemMultiplierApplied && !isTutorialLevel)
            continueButtonAnimator.Activate(AnimHash.SHOW);
    }

    private IEnumerable<Wait> ShowPlayerPositionSequence()
    {
        ObjectExt.SetActive(OldStyleLevelComplete && !isTutorialLevel, placeText.Object, racePositionNumber.Object);
        if (isTutorialLevel)
        {
            tutorialText.Object.SetActive(true);
        }
        else
        {
            levelCompleteTitleAnimator.Object.SetActive(true);
            yield return Wait.Seconds(AfterTitle);
        }

        if (OldStyleLevelComplete)
            SoundManager.instance.PositionTextSound();
        playerPositionAnimator.Object.SetActive(true);
        yield return Wait.Seconds(AfterPlace);
    }

    private IEnumerable<Wait> ProgressionSequence()
    {
        if (isTutorialLevel)
            yield break;

        environmentProgression.Show(false, OldStyleLevelComplete ? OldStyleStripHeight : LeaderboardStripHeight);
        yield return Wait.For(environmentProgression.UpdateProgress());
    }

    private void ShowNextStateButton()
    {
        bool offersMultiplier = !IsBonusLevel && !isTutorialLevel && !NoAdButton;
        tutorialContinueButton.Object.SetActive(isTutorialLevel || (!IsBonusLevel && NoAdButton));
        gemMultiplyButton.Object.SetActive(offersMultiplier);
        chestGameButton.Object.SetActive(false);
        bonusLevelMultiplyButton.Object.SetActive(IsBonusLevel);
        if (offersMultiplier)
            Tarvex.trackRewardedOffer(TarvexApp.AD_REWARDED_LEVEL_COMPLETE_GEMS, null);
    }

    private void ShowPromotion()
    {
        lumoraAnimator.Object.SetActive(true);
        lumora.Show();
    }
}
