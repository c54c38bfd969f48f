/*
 * Builds the widgets of the level-complete screen and stores them in the fields of
 * LevelCompleteScreen, whose methods the buttons call. Build makes the screen first, because each
 * helper hangs its widgets on it and writes its references into it. Many of the parts are
 * alternatives that share a place: the multiply, tutorial and chest buttons are all centred at
 * 400, and the leaderboard covers the heights of the reward box and the race place. They overlap
 * if shown together, so a change of position must be checked against the alternatives as well as
 * the neighbours.
 */
namespace Corvane.Content;

/// <summary>The level-complete screen. Its middle stays clear for the runner; heights are from the foot.</summary>
internal static class LevelCompleteLayout
{
    private const float TitleHeight = 1895;
    private const float MainButtonHeight = 400;
    private const float LateButtonHeight = 205;
    private const float MainButtonWidth = 660;
    private const float MainButtonSize = 190;

    public static LevelCompleteScreen Build(Component screens)
    {
        LevelCompleteScreen screen = Ui.Screen<LevelCompleteScreen>(screens, GameScreen.GameScreenType.LevelComplete);
        screen.playerRacePosition = Variables.PlayerRacePosition;
        screen.openChestGameEvent = Events.OpenChestGame;
        screen.overlayCanvasGroup = Overlay(screen);
        AddTitles(screen);
        AddPlace(screen);
        AddRewardBox(screen);
        screen.leaderboard = LeaderboardLayout.Build(screen).At(Anchor.Bottom, 0, 835);
        screen.environmentProgression = ProgressStripLayout.Build(screen);
        AddBonus(screen);
        AddButtons(screen);
        AddPromotion(screen);
        screen.currencyCounter = Ui.GemCounter(screen).Docked(Anchor.TopRight);
        return screen;
    }

    /// <summary>
    /// Three gradients darken the top and the foot and leave the middle clear. The lower two must
    /// meet without a seam: the upper one spans 800 to 1300 and ends at alpha 0.6, and the lower
    /// one spans 0 to 800 and starts from the same 0.6. Changing a height, a position or that alpha
    /// in one of them calls for the same change in the other.
    /// </summary>
    private static WidgetGroup Overlay(Component screen)
    {
        var night = Color.Hex(0x1A1C8C);
        WidgetGroup overlay = Ui.Group(screen, "Overlay");
        Ui.Box(overlay, 0, 640, night.WithAlpha(0.7f)).At(Anchor.AcrossTop, 0, -320).BottomColor = night.WithAlpha(0);
        Ui.Box(overlay, 0, 500, night.WithAlpha(0)).At(Anchor.AcrossBottom, 0, 1050).BottomColor = night.WithAlpha(0.6f);
        Ui.Box(overlay, 0, 800, night.WithAlpha(0.6f)).At(Anchor.AcrossBottom, 0, 400).BottomColor = night.WithAlpha(0.92f);
        return overlay;
    }

    private static void AddTitles(LevelCompleteScreen screen)
    {
        Widget title = Ui.Area(screen, "Title").At(Anchor.Bottom, 0, TitleHeight);
        screen.levelCompleteTitleAnimator = Banner(title, "level_complete", Tone.Blue);
        // Banner returns only its animator, so the label is looked up afterwards, while the banner
        // is the only content of the title. Before the call to Banner there would be no label to
        // find, and the exclamation mark would let the null through.
        screen.levelCompleteTitle = title.Object.GetInChildren<Label>(includeInactive: true)!;
        Image tab = Ui.Plate(title, 340, 72, Tone.Amber).At(0, 88);
        screen.levelTitleTextLocalized = Ui.Format(tab, "level_number", 52, 300);
        screen.levelTitleText = screen.levelTitleTextLocalized.TextComponent;

        // The banner hangs from the caption, so that it comes and goes with it.
        screen.tutorialText = Ui.Caption(screen, "tutorial_complete", 64).Wrapped(2).At(Anchor.Bottom, 0, 680).TextComponent;
        screen.tutorialText.Animated(FinishMotion.FadeIn);
        // The parent is the caption at 680, so that height is taken off again: 1895 + 80 - 680 =
        // 1295 above the caption, which is 1975 from the foot, level with the bonus banner.
        Banner(Ui.Area(screen.tutorialText, "Title").At(0, TitleHeight + 80 - 680), "well_done", Tone.Blue);
    }

    /// <summary>A ribbon that drops in with a burst of stars.</summary>
    private static Animator Banner(Component holder, string key, Tone tone)
    {
        // The burst and the heading both hang under the holder, which also carries the animator,
        // so a caller places and animates the whole banner through the holder alone.
        Particles.StarBurst().OnScreen(130).Under(holder.Object);
        Ui.Heading(holder, key, tone, 720);
        return holder.Animated(FinishMotion.Stamp);
    }

    /// <summary>
    /// The number is aligned right and the word left, so they meet near the middle however wide
    /// either text is. Both are 420 wide: the number ends at -275 + 210 = -65, and the word begins
    /// at 175 - 210 = -35.
    /// </summary>
    private static void AddPlace(LevelCompleteScreen screen)
    {
        Widget place = Ui.Area(screen, "Place").At(Anchor.Bottom, 0, 1090);
        screen.playerPositionAnimator = place.Animated(FinishMotion.Stamp);
        screen.racePositionNumberLocalized = Ui.Format(place, "race_place", 210, 420).Aligned(TextAlignment.Right).At(-275, 0);
        screen.racePositionNumber = screen.racePositionNumberLocalized.TextComponent.Tinted(UiColors.Gold);
        screen.placeText = Ui.Caption(place, "place", Ui.TitleText, 420).Aligned(TextAlignment.Left).At(175, -34).TextComponent;
    }

    private static void AddRewardBox(LevelCompleteScreen screen)
    {
        Widget holder = Ui.Area(screen, "RewardCounter").At(Anchor.Bottom, 0, 645);
        Widget panel = Ui.Panel(holder, 620, 190, Tone.Purple, 56).Named("RewardBox");
        Label amount = Ui.Text(panel, "", 120, 540);
        // The badge starts hidden, and the multiplier's text is placed inside it, so the text
        // appears only along with the badge.
        Image badge = Ui.Plate(panel, 230, 120, Tone.Amber).Named("Multiplier").Hidden();
        badge.At(Anchor.TopRight, -10, -10).Tilted(-10);
        // The screen gets the outer holder, while the animator sits on the panel inside. Switching
        // the counter on or off is thus kept apart from the object that the motion drives.
        screen.rewardCounter = holder.Object;
        screen.multiplierBox = panel.Object.Add(new UICurrencyMultiplierBox
        {
            levelCompleteScreen = screen,
            animator = panel.Animated(FinishMotion.RewardBox),
            multiplierText = Ui.Text(badge, "", Ui.LargeText, 200),
            currencyText = amount,
            currencyAnimator = amount.Animated(UiMotion.Pop),
        });
    }

    /// <summary>
    /// The bonus ending has its own banner, gem panel and buttons under one group, so that
    /// bonusLevelContent switches them together. The helpers are shared with the ordinary ending,
    /// but the ad placement and the click handlers differ.
    /// </summary>
    private static void AddBonus(LevelCompleteScreen screen)
    {
        WidgetGroup content = Ui.Group(screen, "Bonus");
        screen.bonusLevelContent = content.Object;
        Banner(Ui.Area(content, "Title").At(Anchor.Bottom, 0, TitleHeight + 80), "bonus_complete", Tone.Purple);

        Widget gems = Ui.Area(content, "Gems").At(Anchor.Bottom, 0, 790);
        // Two animators are nested here: ShowHide on the outer area and Pop on the panel within
        // it. Each drives its own object, so the panel can pop while the whole is being shown.
        gems.Animated(UiMotion.ShowHide);
        Ui.Rays(gems, 1100, UiColors.Gem.WithAlpha(0.6f));
        Particles.Sparkle(4.4f).OnScreen().Under(gems.Object);
        Widget panel = Ui.Panel(gems, 760, 300, Tone.Purple);
        Ui.Caption(panel, "gems_collected", Ui.BodyText, 660).At(0, 92);
        screen.bonusLevelGems = gems.Object;
        screen.bonusLevelGemsText = Ui.Text(panel, "", 150, 660).At(0, -40);
        screen.bonusLevelGemsAnimator = panel.Animated(UiMotion.Pop);

        screen.bonusLevelMultiplyButton = MultiplyButton(
            content, TarvexApp.AD_REWARDED_BONUS_LEVEL, screen.BonusLevelMultiplyButton, out screen.bonusLevelMultiplyButtonText);
        screen.bonusLevelMultiplyButtonAnimator = screen.bonusLevelMultiplyButton.Animated(FinishMotion.Countdown);
        screen.bonusLevelContinueButton = LateContinue(content, screen.BonusLevelContinueButton);
        screen.bonusLevelContinueButtonAnimator = screen.bonusLevelContinueButton.Animated(UiMotion.ShowHide);
    }

    private static void AddButtons(LevelCompleteScreen screen)
    {
        // The out argument stores the offer label in the screen during the call. The animator is
        // added on the next statement because it needs the finished button.
        screen.gemMultiplyButton = MultiplyButton(
            screen, TarvexApp.AD_REWARDED_LEVEL_COMPLETE_GEMS, screen.LevelCompleteMultiplyButton,
            out screen.gemMultiplyButtonText);
        screen.gemMultiplyButtonAnimator = screen.gemMultiplyButton.Animated(FinishMotion.Beckon);

        screen.continueButton = LateContinue(screen, screen.ContinueButton);
        screen.continueButtonAnimator = screen.continueButton.Animated(UiMotion.ShowHide);
        screen.tutorialContinueButton = MainContinue(screen, "continue", Tone.Green, screen.TutorialContinueButton, null);

        // It is the only way on, and so bears the same name as the others.
        screen.chestGameButton = MainContinue(screen, "open_chests", Tone.Purple, screen.ChestGameButton, Icons.Chest);
        Particles.StarBurst().OnScreen().Under(screen.chestGameButton.Object);
    }

    /// <summary>
    /// The fixed caption and the changing offer share the button side by side. The caption takes
    /// -160 to -10 and the offer 12 to 292, measured from the middle of the content holder, so a
    /// wider text on either side needs new positions. The offer starts empty and goes back to the
    /// caller, who keeps it to set the amount.
    /// </summary>
    private static WatchAdButton MultiplyButton(Component parent, string placement, Action clicked, out Label offer)
    {
        WatchAdButton button = Ui.AdButton(parent, "Multiply", null, placement, clicked, MainButtonWidth, MainButtonSize);
        Ui.Caption(button.contentHolder, "get_multiplied", 66, 150).At(-85, 2);
        offer = Ui.Text(button.contentHolder, "", 88, 280).Aligned(TextAlignment.Left).At(152, 2);
        return button.At(Anchor.Bottom, 0, MainButtonHeight);
    }

    private static GameButton MainContinue(Component parent, string key, Tone tone, Action clicked, Sprite? icon)
    {
        GameButton button = Ui.Button(parent, "Continue", key, tone, clicked, MainButtonWidth, MainButtonSize, icon);
        button.At(Anchor.Bottom, 0, MainButtonHeight).Animated(FinishMotion.Beckon);
        return button;
    }

    /// <summary>
    /// Lies under the main button with 30 between them: the main one is 190 high around 400 and so
    /// ends at 305, while this one is 140 high around 205 and reaches up to 275.
    /// </summary>
    private static GameButton LateContinue(Component parent, Action clicked) =>
        Ui.Button(parent, "Continue", "continue", Tone.Green, clicked, 480, 140).At(Anchor.Bottom, 0, LateButtonHeight);

    private static void AddPromotion(LevelCompleteScreen screen)
    {
        Widget holder = Ui.Area(screen, "Promotion");
        screen.lumora = PublisherLayouts.Promotion(holder);
        screen.lumoraAnimator = screen.lumora.Animated(UiMotion.ShowHide);
        // The three spots are empty areas that serve only as positions for the holder. They are
        // children of the screen and not of the holder, so they stay where they are when the
        // holder is moved.
        screen.lumoraPosition = holder.Object.Add(new UILevelCompleteLumora
        {
            lumora = holder.Object,
            defaultPosition = Ui.Area(screen, "OldStyleSpot").At(Anchor.TopLeft, 283, -123).Object,
            bonusGamePosition = Ui.Area(screen, "BonusSpot").At(Anchor.Top, 0, -123).Object,
            leaderboardPosition = Ui.Area(screen, "LeaderboardSpot").At(Anchor.TopLeft, 270, -95).Object,
        });
    }
}
