/*
 * Builds the chest game's screen and hands its ChestGameScreen component the widgets and animators
 * that it drives. Build lays down the backdrop, then the best prize, the tray of chests, the keys
 * and the buttons. The clips find their targets by name or by a path of names, so the names given
 * to widgets and those used in clips must change together. SkinHolder and Gems also serve the
 * chest tiles. Each animation controller is made once, on first use, and shared by the animators
 * that play it.
 */
namespace Corvane.Content;

/// <summary>The chest game: the best prize at the top, a tray of nine chests, and the keys or a button under it.</summary>
internal static class ChestGameLayout
{
    /// <summary>
    /// ScreenMotion looks up its targets by these names; a widget renamed on its own would no
    /// longer be moved by the clips.
    /// </summary>
    private const string Prize = "BestPrize";
    private const string Tray = "Tray";
    private const string Ribbon = "Heading";
    private const string Found = "Found";
    /// <summary>
    /// The prize rests here and is lowered by PrizeDrop when found: 590 - 560 leaves it at 30, near
    /// the middle of the screen.
    /// </summary>
    private const float PrizeY = 590;
    private const float ButtonY = -850;

    /// <summary>How far the best prize comes down, and how much it grows, when it is found.</summary>
    private const float PrizeDrop = -560;
    /// <summary>
    /// Ends the Unlock clip and starts the Claim clip, so the prize doesn't jump in size between
    /// them.
    /// </summary>
    private const float PrizeGrowth = 2.1f;

    /// <summary>
    /// Move keys are offsets from the resting place, and key times are shares of the clip. In the
    /// 2.4 second Unlock, the cheer at 0.4 comes after 0.96 seconds and OnBestPrizeUnlocked at 0.48
    /// after about 1.15, just before the prize swells to 2.1 * 1.15, about 2.4 times its size.
    /// Unlock names no next state, so the prize stays low and large until Claim, which starts from
    /// that same pose and takes it home.
    /// </summary>
    private static AnimatorController ScreenMotion => field ??= new AnimatorController()
        .State("Idle")
        .On(AnimHash.OPEN, "Open", Clip.Once(0.5f)
            .Move(Ribbon, (0, 0, 400, 0), (0.6f, 0, -20, 0), (1, 0, 0, 0))
            .Scale(Tray, (0, 0.8f), (0.5f, 1.02f), (1, 1)), then: "Idle")
        .On(AnimHash.UNLOCK_BEST_REWARD, "Unlock", Clip.Once(2.4f)
            .Switch(Tray, UiMotion.Pressable, (0, false))
            .Drive(Tray, UiMotion.Alpha, (0, 1), (0.12f, 0))
            .Move(Prize, (0.05f, 0, 0, 0), (0.3f, 0, PrizeDrop, 0))
            .Scale(Prize, (0.05f, 1), (0.3f, 1.5f), (0.46f, 1.25f), (0.53f, PrizeGrowth * 1.15f), (0.64f, PrizeGrowth))
            .Turn($"{Prize}/Skin/Scaler/Stage", (0.1f, 0, 0, 0), (0.56f, 0, 720, 0))
            .Active(Found, (0, false), (0.5f, true))
            .Event<ChestGameScreen>(0.4f, screen => Cheer(screen.skinHolderScalerAnimator))
            .Event<ChestGameScreenAnimationEvents>(0.48f, events => events.OnBestPrizeUnlocked()))
        .On(AnimHash.CLAIM_BEST_REWARD, "Claim", Clip.Once(0.45f)
            .Drive(Tray, UiMotion.Alpha, (0.3f, 0), (1, 1))
            .Move(Prize, (0, 0, PrizeDrop, 0), (0.8f, 0, 0, 0))
            .Scale(Prize, (0, PrizeGrowth), (0.8f, 1))
            .Event<ChestGameScreen>(0, screen => screen.skinObject?.Get<PawnSkin>()?.SetAnimTrigger(AnimHash.STOP_ALL_ACTIONS)),
            then: "Idle");

    /// <summary>
    /// Two layers run side by side. The first shows and hides the whole key; the second, after
    /// Layer(), swaps the full key for the empty slot, so a key can empty whatever the first layer
    /// is doing. While emptying, the slot appears at once and the full key flies up 130, tips over
    /// and shrinks to nothing. IS_FULL leads back to the full key.
    /// </summary>
    private static AnimatorController KeyMotion => field ??= new AnimatorController()
        .State("Set").Go("Set", When.Fired(AnimHash.SET))
        .On(AnimHash.SHOW, "Show", UiMotion.SpringIn)
        .On(AnimHash.HIDE, "Hide", UiMotion.ShrinkAway)
        .Layer()
        .State("Full").Go("Full", When.Fired(AnimHash.NULL))
        .On(AnimHash.FULL_TO_EMPTY, "Empty", Clip.Once(0.4f)
            .Active("Empty", (0, true))
            .Move("Full", (0, 0, 0, 0), (1, 0, 130, 0))
            .Turn("Full", (0, 0, 0, 0), (1, 0, 0, -120))
            .Scale("Full", (0, 1), (0.3f, 1.35f), (1, 0)))
        .From("Empty", "Full", When.On(AnimHash.IS_FULL));

    /// <summary>
    /// Over 2 seconds the notice is fully visible from 0.4 to 1.76 seconds and then fades out by
    /// itself, so nothing has to hide it.
    /// </summary>
    private static AnimatorController NoticeMotion => field ??= new AnimatorController()
        .State("Idle")
        .On(AnimHash.SHOW_SLOW, "Show", Clip.Once(2)
            .Scale("", (0, 0.7f), (0.2f, 1))
            .Drive("", UiMotion.Alpha, (0, 0), (0.2f, 1), (0.88f, 1), (1, 0)));

    /// <summary>
    /// Show and Shake return to the breathing Waiting state, but Hide names no next state, so the
    /// button stays shrunk until it is triggered again.
    /// </summary>
    private static AnimatorController MoreKeysMotion => field ??= new AnimatorController()
        .State("Waiting", UiMotion.Breath)
        .Lapsing(AnimHash.SHAKE)
        .On(AnimHash.SHOW, "Show", UiMotion.SpringIn, then: "Waiting")
        .On(AnimHash.HIDE, "Hide", UiMotion.ShrinkAway)
        .On(AnimHash.SHAKE, "Shake", Clip.Once(0.45f).Turn("", ChestModel.Rattle(5, 1)), then: "Waiting");

    /// <summary>
    /// Swings from -12 to 24 degrees about the vertical axis in the first 2.5 of its 5 seconds.
    /// </summary>
    private static AnimatorController Sway => field ??= AnimatorController.Playing(
        Clip.Loop(5).Turn("", (0, 0, -12, 0), (0.5f, 0, 24, 0)));

    /// <summary>
    /// Creates the screen and fills in the references it works with. The animator is attached
    /// before the widgets that its clips name are added.
    /// </summary>
    public static void Build(Component screens)
    {
        ChestGameScreen screen = Ui.Screen<ChestGameScreen>(screens, GameScreen.GameScreenType.ChestGame);
        screen.audio.openSnapshot = Mix.Chest;
        screen.animator = screen.Animated(ScreenMotion);
        // Presses on the backdrop go to the screen's own handler, apart from those on the chests
        // and buttons.
        Ui.Backdrop(screen, Color.Hex(0x9A4DF5), Color.Hex(0x2B1C9C))
            .Object.Add(new PressArea { Pressed = screen.ScreenBackgroundClicked });

        AddBestPrize(screen);
        Ui.Heading(screen, "chest_best_prize", Tone.Amber, 600).At(0, 915);
        screen.bestPrizeUnlockedText = Ui.Caption(screen, "chest_best_prize_found", Ui.TitleText).Named(Found).At(0, 660)
            .Object.Require<Label>();
        // The text has its own show and hide animator, while ScreenMotion's Unlock clip also
        // switches its object on halfway through.
        screen.bestPrizeUnlockedText.Animated(UiMotion.ShowHide);

        Widget tray = Ui.Panel(screen, 990, 990, new Tone(Color.Hex(0x3A2AA8), Color.Hex(0x281C85), Color.Hex(0x1A1360)));
        // The group lets ScreenMotion fade the whole tray and stop its chests from being pressed,
        // without touching each tile.
        tray.Named(Tray).At(0, -160).Object.Add<WidgetGroup>();
        Widget grid = Ui.Grid(tray, 3);
        // Names run from Chest1, and the list keeps the order of the grid. With three columns,
        // TOTAL_CHESTS has to be a multiple of three to fill the last row.
        for (int number = 1; number <= ChestGameScreen.TOTAL_CHESTS; number++)
            screen.chestButtons.Add(ChestTileLayout.Build(grid, $"Chest{number}"));

        AddKeys(screen);
        AddButtons(screen);
        screen.currencyCounter = Ui.GemCounter(screen).Docked(Anchor.TopRight);
        // Sits on the screen's own object, beside the animator whose Unlock clip calls it. The
        // burst is placed at PrizeY + PrizeDrop, where the prize has landed by then.
        screen.Object.Add(new ChestGameScreenAnimationEvents
        {
            bestPrizeParticles = Particles.Jackpot().OnScreen().Under(screen.Object, new Vector3(0, PrizeY + PrizeDrop, 0)),
        });
    }

    /// <summary>A holder that is turned round, so that a runner faces the player without being posed.</summary>
    public static SceneObject SkinHolder(Widget stage)
    {
        SceneObject holder = stage.Object.AddChild("Holder");
        holder.LocalEulerAngles = new Vector3(0, 180, 0);
        holder.Add(new Animator { controller = Sway });
        return holder;
    }

    /// <summary>
    /// Puts a gem pack on a swaying holder. The tier's number is the index into Catalogue.GemPacks,
    /// so the enum and that list must keep the same order. The pack's orientation goes on the model
    /// and not on the holder, which leaves the holder's turn and sway alone.
    /// </summary>
    public static void Gems(Widget stage, GemTier tier)
    {
        SceneObject gems = SkinHolder(stage).AddChild(GemPacks.Build(tier));
        Catalogue.GemPacks[(int)tier].chestGameOrientation.ApplyTo(gems);
        // Comes after the model is in place, because the recursive call reaches just the children
        // that exist by then.
        gems.SetLayerRecursive(Layers.UI);
    }

    /// <summary>Makes a runner who is shown below a widget celebrate being won.</summary>
    public static void Cheer(Component stand)
    {
        // A prize of gems has no runner below it, so finding none is a normal case and does
        // nothing.
        if (stand.Object.GetInChildren<PawnSkin>() is not { } runner)
            return;

        // The speed is restored before the trigger, since a runner held at speed 0 would accept
        // the trigger and still not move.
        runner.animator.speed = 1;
        runner.SetAnimTrigger(AnimHash.WIN);
    }

    /// <summary>
    /// Builds both kinds of prize, a skin and a gem pack, in one place, and gives the screen an
    /// object for each so that it can choose between them. The skin's holder and the gem count are
    /// left empty here.
    /// </summary>
    private static void AddBestPrize(ChestGameScreen screen)
    {
        Widget prize = Ui.Area(screen, Prize).At(0, PrizeY);
        Ui.Rays(prize, 1000, Color.Hex(0xFFD8FF, 0.7f));
        Ui.Glow(prize, 640, Color.Hex(0xFFF0B0, 0.9f));
        Particles.Sparkle(4).OnScreen(66).Under(prize.Object);

        // The names Skin, Scaler and Stage form the path that ScreenMotion spins through two full
        // turns; adding or renaming a level here means changing that path too.
        Widget skin = Ui.Area(prize, "Skin");
        Widget scaler = Ui.Area(skin, "Scaler");
        screen.skinRewardObject = skin.Object;
        screen.skinHolderScalerAnimator = scaler.Animated(UiMotion.ShowHide);
        screen.skinHolder = SkinHolder(Ui.Stage(scaler, "Stage", 178).At(0, -24));

        Widget gems = Ui.Area(prize, "Gems");
        Gems(Ui.Stage(gems, "Stage", 170).At(0, 30), GemTier.Tier3);
        screen.gemRewardObject = gems.Object;
        screen.gemRewardCountText = Ui.Text(gems, "", Ui.TitleText, 460).At(0, -160);
    }

    /// <summary>
    /// Lays out MAX_KEYS keys and adds them to bottomKeys from first to last. Each starts with the
    /// full icon shown and the empty one hidden, which matches the Full state that KeyMotion's
    /// second layer starts in.
    /// </summary>
    private static void AddKeys(ChestGameScreen screen)
    {
        const float Size = 180;
        Widget row = Ui.Row(screen).At(0, -900);
        for (int i = 0; i < ChestGameScreen.MAX_KEYS; i++)
        {
            Widget key = Ui.Area(row, "Key", Size, Size);
            screen.bottomKeys.Add(key.Object.Add(new FillableKey
            {
                emptyKey = Ui.Icon(key, Icons.KeySlot, Size).Named("Empty").Hidden(),
                fullKey = Ui.Icon(key, Icons.Key, Size).Named("Full"),
                animator = key.Animated(KeyMotion),
            }));
        }

        screen.noMoreKeysTextAnimator = Ui.Caption(screen, "chest_out_of_keys", Ui.LargeText).At(0, -745).Animated(NoticeMotion);
    }

    /// <summary>
    /// The more-keys, claim and continue buttons all stand at ButtonY, so two shown at once would
    /// lie on top of each other. Their animators are what the screen uses to bring in the right
    /// one. The no-thanks text sits 180 lower and is clear of them.
    /// </summary>
    private static void AddButtons(ChestGameScreen screen)
    {
        screen.moreKeysWatchAdButton = Ui.AdButton(
            screen, "MoreKeys", "chest_more_keys", TarvexApp.AD_REWARDED_CHEST_GAME_MORE_KEYS, screen.MoreKeysButton);
        screen.moreKeysButtonAnimator = screen.moreKeysWatchAdButton.At(0, ButtonY).Animated(MoreKeysMotion);
        screen.claimButtonAnimator = Ui.Button(screen, "Continue", "prize_claim", Tone.Green, screen.ClaimButton)
            .Silent().At(0, ButtonY).Animated(UiMotion.ShowHide);
        screen.continueButtonAnimator = Ui.Button(screen, "Continue", "continue", Tone.Green, screen.ContinueButton)
            .Silent().At(0, ButtonY).Animated(UiMotion.ShowHide);
        // Gets a group instead of an animator, so the screen controls it through the group's own
        // properties.
        screen.noThanksCanvasGroup = Ui.TextButton(screen, "NoThanks", "no_thanks", screen.NoThanksButton)
            .Silent().At(0, -1030).Object.Add<WidgetGroup>();
    }
}
