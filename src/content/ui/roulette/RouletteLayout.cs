/*
 * Builds the roulette screen and connects its parts to the fields that the screen drives. Build
 * sets the rewards, colours and curves first, then adds the machine from back to front: rays,
 * cabinet, claim panel, strip and overlays. Titles and buttons are placed on top of one another,
 * each with its own animator, so the screen must hide one before it shows the next. The cards come
 * from RouletteCardLayout, and the cabinet and spin curve from RouletteMachineLayout.
 */
namespace Corvane.Content;

/// <summary>The roulette: a title, the strip of cards in its cabinet, and one button at a time under it.</summary>
internal static class RouletteLayout
{
    private const float MachineY = 20;
    private const float TitleY = 860;
    /// <summary>
    /// Shared by the spin, ad and claim buttons, which therefore cover each other if shown
    /// together. The no-thanks button lies 190 lower, at -950.
    /// </summary>
    private const float ButtonY = -760;
    private const int FallbackGems = 100;

    /// <summary>
    /// A hide while IS_SKIN is set plays Gather, and any other hide plays ShrinkAway; the narrower
    /// rule stands first so that the plain one doesn't take its trigger. Gather swells to 1.5,
    /// shrinks to 0.4 by about 1 s, and fades only over the last part, from 0.88 s to 1.01 s.
    /// </summary>
    private static AnimatorController ClaimMotion => field ??= new AnimatorController()
        .On(AnimHash.APPEAR, "Appear", Clip.Once(0.5f).Scale("", (0, 0.2f), (0.6f, 1.1f), (1, 1)))
        .State("Gather", Clip.Once(1.1f)
            .Scale("", (0, 1), (0.5f, 1.5f), (0.9f, 0.4f))
            .Drive("", UiMotion.Alpha, (0.8f, 1), (0.92f, 0)))
        .Go("Gather", When.Fired(AnimHash.HIDE), When.On(AnimHash.IS_SKIN))
        .On(AnimHash.HIDE, "Hide", UiMotion.ShrinkAway);

    public static void Build(Component screens)
    {
        RandomUnlockOfferScreen screen = Ui.Screen<RandomUnlockOfferScreen>(screens, GameScreen.GameScreenType.RandomUnlockOffer);
        screen.remoteData = screen.Object.Add<RouletteRemoteParser>();
        // The reward type is held as text, and nameof ties it to the enum member, so renaming the
        // member changes the text along with it.
        screen.fallbackReward = new() { Type = nameof(RandomUnlockRewardType.Coins), RewardItem = "GemPile" };
        screen.fallbackRewardCoinOverride = new() { Amount = FallbackGems };
        screen.backGroundColors = new(Color.Hex(0x2FC4FF), Color.Hex(0xE24BFF), Color.Hex(0xFFA040));
        screen.spinCurve = RouletteMachineLayout.SpinCurve;
        // Swells slightly to 1.08 in the first fifth of the flight, then shrinks to 0.3 by its
        // end.
        screen.tokenFlyScaleCurve = Curve.Through((0, 1), (0.2f, 1.08f), (1, 0.3f));

        Image backdrop = Ui.Backdrop(screen, Color.White, Color.Hex(0x8C2FE8));
        Widget machine = Ui.Area(screen, "Machine").At(0, MachineY);
        Ui.Rays(machine, 2600, Color.White.WithAlpha(0.45f));
        // AddCabinet also adds the cabinet to the machine, so its place in this sequence matters:
        // it must come before the claim panel and the strip, which lie over it.
        screen.contentBackgroundImages = [backdrop, RouletteMachineLayout.AddCabinet(screen, machine)];
        AddClaimPanel(screen, machine);
        AddStrip(screen, machine);
        RouletteMachineLayout.AddOverlays(screen, machine);
        screen.skinClaimedParticles = Particles.Jackpot().OnScreen().Under(machine.Object);

        AddTitles(screen);
        AddButtons(screen);
        screen.currencyCounter = Ui.GemCounter(screen).Docked(Anchor.TopRight);
    }

    private static void AddClaimPanel(RandomUnlockOfferScreen screen, Widget machine)
    {
        // Rays, glow, particles and gem count share this parent, so the one animator on it scales
        // and fades the whole reward.
        Widget panel = Ui.Area(machine, "ClaimPanel");
        Ui.Rays(panel, 1400, Color.Hex(0xFFF0A0));
        Ui.Glow(panel, 760, Color.Hex(0xFFF6C4, 0.85f));
        Particles.Sparkle(3.6f).OnScreen().Under(panel.Object);
        Particles.StarBurst().OnScreen(190).Under(panel.Object);
        screen.gemCountText = Ui.Text(panel, "", 170).At(0, -500);
        screen.claimContentAnimator = panel.Animated(ClaimMotion);
    }

    private static void AddStrip(RandomUnlockOfferScreen screen, Widget machine)
    {
        // Far higher than a card, so that the winning model can grow out of the cabinet.
        ScrollView strip = screen.scrollRect = Ui.Scroll(machine, "Strip", RouletteMachineLayout.Width, 1400);

        // Only the spin moves it, never the pointer.
        strip.Enabled = false;
        // Scroll centres the content in its window. With the pivot on the left edge, an offset of
        // 0 lines up the left edges of both, and the content's x tells directly how far the strip
        // has moved.
        strip.content.Pivot = Anchor.Left.Min;
        strip.content.At(Anchor.Left, 0, 0);
        screen.randomUnlockItemTemplate = RouletteCardLayout.Build(strip.content);
    }

    private static void AddTitles(RandomUnlockOfferScreen screen)
    {
        // All four titles stand at TitleY, and the screen keeps their animators rather than the
        // headings, because showing and hiding is all it needs from them.
        screen.bonusOfferTitle = Title("roulette_title", Tone.Purple);
        screen.gemWonTitle = Title("roulette_gems_won", Tone.Red);
        screen.skinWonTitle = Title("roulette_skin_won", Tone.Green);
        screen.tokenWonTitle = Title("roulette_token_won", Tone.Blue);

        // One animator on this parent shows and hides the caption together with the counters.
        Widget tokens = Ui.Area(screen, "Tokens").At(0, 530);
        Ui.Caption(tokens, "roulette_tokens").At(0, 125);
        screen.tokenProgressGroup = TokenLayout.Counters(tokens, spread: 210);
        screen.tokenTitleAnimator = tokens.Animated(UiMotion.ShowHide);

        Animator Title(string key, Tone tone) => Ui.Heading(screen, key, tone).At(0, TitleY).Animated(UiMotion.ShowHide);
    }

    private static void AddButtons(RandomUnlockOfferScreen screen)
    {
        GameButton forGems =
            Ui.BlankButton(screen, "Spin", Tone.Green, screen.SpinForGemsButton, Ui.ButtonWidth, Ui.ButtonHeight);
        // The label spans -260 to -20 and the price pill 10 to 270, so 30 units stay free between
        // them. A longer translation shrinks to its width of 240 instead of running into the pill.
        Ui.Caption(forGems.Face(), "roulette_spin", 74, 240).At(-140, 2).textTransformation = TextTransformation.ToUpper;
        screen.spinForGemsButtonGemsText = Ui.Text(Ui.Pill(forGems.Face(), 260, 104).At(140, 0), "", 62, 220);
        screen.spinForGemsButtonAnimator = forGems.Silent().At(0, ButtonY).Animated(UiMotion.ShowHide);

        // The screen needs both this button and its animator, so the button is stored first and
        // placed and animated afterwards; for the others the animator alone is kept.
        screen.spinForAdButton =
            Ui.AdButton(screen, "Spin", "roulette_spin", TarvexApp.AD_REWARDED_ROULETTE_GET_RANDOM, screen.SpinForAdButton);
        screen.spinForAdButtonAnimator = screen.spinForAdButton.At(0, ButtonY).Animated(UiMotion.ShowHide);
        screen.claimButtonAnimator = Ui.Button(screen, "Continue", "prize_claim", Tone.Green, screen.ClaimButton)
            .Silent().At(0, ButtonY).Animated(UiMotion.ShowHide);
        screen.noThanksButtonAnimator = Ui.TextButton(screen, "NoThanks", "no_thanks", screen.NoThanksButton)
            .Silent().At(0, ButtonY - 190).Animated(UiMotion.ShowHide);
    }
}
