/*
 * Builds the weekly event's screen once and fills the fields through which the screen later drives
 * it. Build lays out the backdrop, the title, the timer, three stands for prizes, the token
 * counters below them, a note and the play button. Stand supplies an animator and a host for each
 * prize, while the counters and the button come from TokenLayout. The counters have to exist
 * before the button is wired, since a click on it also hides them.
 */
namespace Corvane.Content;

/// <summary>The weekly event's screen: the prizes on their stands, over their token counters.</summary>
internal static class WeeklyEventLayout
{
    /// <summary>
    /// Used for the stands and the counters alike, so that each counter stays under its stand. Side
    /// stands, 460 wide, leave a gap of 50 between them; the centre one overlaps both and takes the
    /// place of the pair.
    /// </summary>
    private const float Spread = 255;
    /// <summary>
    /// The height at which the prizes float: a stand is centred 20 lower and its floater 20 higher
    /// again, so the prize lands on the middle of the rays.
    /// </summary>
    private const float PrizeHeight = 190;

    public static TokenWeeklyEventScreen Build(Component screens, BoardGameScreen boardGameScreen)
    {
        TokenWeeklyEventScreen screen = Ui.Screen<TokenWeeklyEventScreen>(screens, GameScreen.GameScreenType.TokenWeeklyEvent);
        screen.boardGameScreen = boardGameScreen;
        Ui.Backdrop(screen, Color.Hex(0x9B5CFF), Color.Hex(0x3A2A9E));
        Ui.Rays(screen, 2300, Color.White.WithAlpha(0.22f)).At(0, PrizeHeight);
        Ui.IconButton(screen, "Back", Icons.Back, Tone.Blue, screen.BackButton).Silent().Docked(Anchor.TopLeft);
        Ui.GemCounter(screen).Docked(Anchor.TopRight);

        Ui.Heading(screen, "weekly_title", Tone.Amber, 820).At(0, 810);
        screen.timerText = Timer(screen, 480, Anchor.Center, 0, 650);

        (screen.leftItemHostAnimator, screen.leftItemHost) = Stand(screen, -Spread);
        (screen.centerItemHostAnimator, screen.centerItemHost) = Stand(screen, 0);
        (screen.rightItemHostAnimator, screen.rightItemHost) = Stand(screen, Spread);
        // The stands end at 170 - 350 = -180 and the counters begin at -270 + 75 = -195, just
        // below them.
        screen.tokenProgressGroup = TokenLayout.Counters(screen, Spread).At(0, -270);

        Image note = Ui.Box(screen, 940, 200, UiColors.Glass, 56).At(Anchor.Bottom, 0, 620);
        Ui.Icon(note, Icons.Token, 140).At(Anchor.Left, 110, 0);
        Ui.Caption(note, "weekly_how", 50, 700).Wrapped(2).Aligned(TextAlignment.Left).At(90, 0);
        // The added handler runs after screen.PlayButton, as delegates are called in the order
        // they were joined. It binds to the group that the field holds at this moment, so this
        // must come after the counters are assigned.
        TokenLayout.PlayButton(screen, "Play", screen.PlayButton, 620, 210).At(Anchor.Bottom, 0, 300)
            .enabledButtonOnClick += screen.tokenProgressGroup.HideAllScaled;
        return screen;
    }

    /// <summary>A label for the event's time, on a pill with a clock.</summary>
    public static Label Timer(Component parent, float width, Anchor anchor, float x, float y)
    {
        // The label is 110 narrower than the pill and shifted by 30, which keeps it clear of the
        // clock: on a pill of 480 it runs from -155 to 215.
        Image pill = Ui.Pill(parent, width, 104).At(anchor, x, y);
        Ui.Icon(pill, Icons.Clock, 104).At(Anchor.Left, 30, 4);
        return Ui.Text(pill, "", 54, width - 110).At(30, 0);
    }

    private static (Animator Animator, SceneObject Host) Stand(Component screen, float x)
    {
        Widget stand = Ui.Panel(screen, 460, 700, Tone.Blue).At(x, PrizeHeight - 20).Named("Stand").Hidden();
        Ui.Glow(stand, 560, Color.White.WithAlpha(0.7f)).At(0, 20);
        Ui.Box(stand, 220, 40, UiColors.Shadow, Ui.Round).At(0, -228).Softness = 44;
        // The prize floats on a level of its own, because the stand's animator already plays
        // ShowHide. The shadow is a child of the stand, so it does not move with the prize.
        Widget floater = Ui.Area(stand, "Floater").At(0, 20);
        floater.Animated(UiMotion.Bob);
        Ui.Icon(stand, Icons.Sparkle, 70).At(-160, 270).Animated(UiMotion.SlowSpin);
        Ui.Icon(stand, Icons.Sparkle, 46).At(170, 200).Animated(UiMotion.SlowSpin);
        return (stand.Animated(UiMotion.ShowHide), Ui.Stage(floater, "Host", 215).Object);
    }
}
