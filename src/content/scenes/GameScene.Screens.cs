/*
 * Builds the user interface under one canvas, which becomes a root carrying GameUI. AddScreens
 * adds the screens in drawing order and passes the board game screen to the layouts that need it.
 * The gem layer and the cover follow as siblings of the screens group. RefreshCounters gives
 * callers an action that looks up the counters through GameUI each time it runs.
 */
namespace Corvane.Content;

internal sealed partial class GameScene
{
    private readonly GameUI gameUI = new();
    private readonly CollectedKeysUI collectedKeysUI = new();
    /// <summary>
    /// Null until AddScreens has built the screen.
    /// </summary>
    private LevelCompleteScreen levelCompleteScreen = null!;

    /// <summary>The screens from the back to the front, then the flying gems and, over all, the loading cover.</summary>
    private void AddScreens()
    {
        Widget canvas = Ui.Root("UI");
        WidgetGroup screens = Ui.Group(canvas, "Screens");
        saferInterstitials.mainGraphicRaycaster = screens;

        // Built before the menu, the weekly event and the shop, since their layouts take this
        // screen as an argument.
        boardGameScreen = BoardGameLayout.Build(screens, boardTokens);
        MainMenuLayout.Build(screens, boardGameScreen);
        WeeklyEventLayout.Build(screens, boardGameScreen);
        // The inner call runs first: the HUD is built, and its result is the parent of the key
        // row.
        KeyRowLayout.Build(HudLayout.Build(screens), collectedKeysUI);
        GameOverLayout.Build(screens);
        levelCompleteScreen = LevelCompleteLayout.Build(screens);
        RateUsLayout.Build(screens);
        ChestGameLayout.Build(screens);
        RouletteLayout.Build(screens);
        ShopLayout.Build(screens, boardGameScreen);
        // Assigned afterwards because the offer belongs in front of the shop, while the board
        // screen had to exist before it.
        boardGameScreen.skinOfferScreen = OfferLayout.Build(screens);
        SettingsLayout.Build(screens);
        PauseLayout.Build(screens);
        MechanicsUnlockLayout.Build(screens);

        gameUI.canvas = canvas.Object.Require<Canvas>();
        gameUI.canvasRect = canvas;
        // The gems come before the cover, so that the cover hides them too; swapping these two
        // lines would let gems fly over the loading picture.
        gameUI.currencyParticles = AddGemFly(canvas);
        gameUI.fade = AddCover(canvas);
        gameUI.clickSound = Sounds.Click;
        gameUI.reverbZoneBypass = Mix.Source(canvas.Object, Mix.Interface);
        AddRoot(canvas.Object).Add(gameUI);
    }

    private static CurrencyParticles AddGemFly(Widget canvas)
    {
        Widget gems = Ui.Area(canvas, "FlyingGems");
        // The scale curve starts a gem at 0.3 of its size, swells it to 1.2 at 70 percent of the
        // time and settles it at 1. The template is hidden because it serves as a pattern for the
        // flying gems.
        return gems.Object.Add(new CurrencyParticles
        {
            root = gems.Object,
            coinTemplate = Ui.Icon(gems, Icons.Gem, 90).Hidden().Widget,
            currencyExplosionAnimationCurve = Curves.easeOut,
            currencyScaleCurve = Curve.Through((0, 0.3f), (0.7f, 1.2f), (1, 1)),
            currencyFlyAnimationCurve = Curves.easeIn,
        });
    }

    private static ScreenFade AddCover(Widget canvas)
    {
        // The loading picture comes from the same layout as the launch scene's, so a change there
        // alters both.
        WidgetGroup cover = Ui.Group(canvas, "Cover");
        (LoadingScreen screen, Image bar) = LoadingLayout.Build(cover);
        return cover.Object.Add(new ScreenFade { fadeGroup = cover, loadingScreen = screen, loadingBar = bar });
    }

    /// <summary>Refreshes the shown counters of the race's gems, or those of the balance.</summary>
    private Action RefreshCounters(bool ofRace)
    {
        // One list serves all runs of the returned action, which clears it first so that counters
        // from the last run do not linger.
        List<CurrencyCounter> counters = [];
        return () =>
        {
            counters.Clear();
            // GameUI's object is looked up when the action runs, so the action may be made before
            // AddScreens but not run before it.
            gameUI.Object.CollectInChildren(counters);
            foreach (CurrencyCounter counter in counters)
            {
                // With ofRace true, counters marked levelCurrency are refreshed and the others
                // skipped; with false it is the reverse.
                if (counter.levelCurrency == ofRace)
                    counter.Refresh(useAnimation: true);
            }
        };
    }
}
