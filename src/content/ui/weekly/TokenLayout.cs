/*
 * Builds the token counters, the prize cards and the play button of the weekly event as widget
 * trees, and returns the component that holds each tree's parts. Counter is the basic piece:
 * Counters places three of them in a row, and Prize puts a smaller one on a card for Prizes. The
 * animator controllers are made at first use and then shared by the widgets that play them. Their
 * clips find targets by child name and by component, so the names given to child objects and the
 * object that a component is added to matter as much as the positions.
 */
namespace Corvane.Content;

/// <summary>The weekly event's widgets, which several screens show.</summary>
internal static class TokenLayout
{
    /// <summary>
    /// Also the height of the row in Counters, so a change here resizes both.
    /// </summary>
    private const float MedalSize = 150;
    /// <summary>
    /// Shared by the medal, the skin's stage and the burst of stars, which have to stay centred on
    /// one another.
    /// </summary>
    private const float MedalX = -90;

    /// <summary>
    /// Clip keys are fractions of the length: Pop grows from nothing to 1.25 at 0.35 × 0.3 s, about
    /// 0.1 s, settles at 1 and goes back to Idle. Hide names no state to follow it.
    /// </summary>
    private static AnimatorController CounterMotion => field ??= new AnimatorController()
        .State("Idle")
        .On(AnimHash.POP, "Pop", Clip.Once(0.3f).Scale("", (0, 1), (0.35f, 1.25f), (1, 1)), then: "Idle")
        .On(AnimHash.HIDE, "Hide", UiMotion.ShrinkAway);

    /// <summary>
    /// Played on the Body of a counter and on that of a prize card. Both have a direct child called
    /// Host, which the fade clips look up by that name.
    /// </summary>
    private static AnimatorController HostMotion => field ??= new AnimatorController()
        .State("Idle")
        .On(AnimHash.HIDE_SCALED, "HideScaled", UiMotion.ShrinkAway)
        .On(AnimHash.HIDE_TRANSPARENT, "HideTransparent", Fade(1, 0))
        .On(AnimHash.SHOW_TRANSPARENT, "ShowTransparent", Fade(0, 1));

    /// <summary>Looks at the cooldown each time that the button is switched on.</summary>
    private static AnimatorController PlayMotion => field ??= AnimatorController.Playing(
        Clip.Once(0.1f).Event<UIWeeklyEventPlayButton>(0, button => button.StartTimerUpdater()));

    /// <summary>
    /// The event at time 0 calls the prize group as soon as the clip plays, so the group component
    /// has to be on the row that carries this animator.
    /// </summary>
    private static AnimatorController PrizesMotion => field ??= AnimatorController.Playing(
        Clip.Once(0.1f).Event<UIWeeklyEventPrizeElementGroup>(0, prizes => prizes.ShowTokensTransparent()));

    /// <summary>A token counter, 330 by 150, hidden until it is set up.</summary>
    public static UITokenProgressElement Counter(Component parent, string name = "TokenCounter")
    {
        // The width follows from the parts: the medal's left edge is at -90 - 75 = -165 and the
        // pill's right edge at 35 + 130 = 165, which makes 330. Moving or resizing either part
        // changes this sum, and the widths in Counters with it.
        Widget counter = Ui.Area(parent, name, 330, MedalSize).Hidden();
        // Bouncer and Body are separate levels because each has its own animator. A pop scales the
        // outer one while a fade or shrink runs on the inner one, and neither overwrites the
        // other's values.
        Widget bouncer = Ui.Area(counter, "Bouncer");
        Widget body = Ui.Area(bouncer, "Body");
        Color dark = UiColors.Ink.Lighter(0.16f);
        // The pill starts at -95 and the medal ends at -15, so the medal covers the pill's left
        // end. That is why the text and the tick sit 38 to the right of the pill's middle.
        Image pill = Ui.Plate(body, 260, 96, new Tone(dark, dark, dark)).At(35, 0);
        Image medal = Ui.Plate(body, MedalSize, MedalSize, Tone.Amber).At(MedalX, 0);
        // Being 24 smaller than the medal, the inlay leaves an amber rim 12 wide all round.
        Image inlay = Ui.Box(medal, MedalSize - 24, MedalSize - 24, Tone.Blue.Top, Ui.Round);
        inlay.BottomColor = Tone.Blue.Top.Lighter(0.7f);
        SceneObject host = Ui.Stage(body, "Host", 62).At(MedalX, 0).Object;

        // The tick shares the number's place and starts hidden, so only one of the two is meant to
        // show. The burst hangs under the counter itself and not under Bouncer, so the pop does
        // not scale it.
        return counter.Object.Add(new UITokenProgressElement
        {
            animator = bouncer.Animated(CounterMotion),
            skinHostAnimator = body.Animated(HostMotion),
            collectedText = Ui.Text(pill, "", 62, 150).At(38, 2),
            checkIcon = Ui.Icon(pill, Icons.Tick, 104).At(38, 4).Hidden(),
            skinHost = host,
            skinVisibility = host.Add<AnimatedMaterialVisibility>(),
            receivedEffect = Particles.StarBurst(UiColors.Gold).OnScreen(50)
                .Under(counter.Object, new(MedalX, 0, 0)).AsStanding(),
        });
    }

    /// <summary>The counters of a pair, <paramref name="spread"/> to either side of the group's middle.</summary>
    public static UITokenProgressElementGroup Counters(Component parent, float spread = 250)
    {
        // Half a counter, 165, sticks out beyond the spread on each side: a spread of 250 gives
        // 830, from -415 to 415.
        Widget row = Ui.Area(parent, "TokenCounters", 2 * spread + 330, MedalSize);
        // The centre counter overlaps the other two: with a spread of 250 the left one ends at
        // -85, while the centre one begins at -165. All three start hidden, and the group has to
        // show either the pair or the centre.
        return row.Object.Add(new UITokenProgressElementGroup
        {
            tokenProgressLeft = Counter(row, "Left").At(-spread, 0),
            tokenProgressRight = Counter(row, "Right").At(spread, 0),
            tokenProgressCenter = Counter(row, "Center"),
        });
    }

    /// <summary>The prizes of a pair on cards with their counters, 1000 by 240.</summary>
    public static UIWeeklyEventPrizeElementGroup Prizes(Component parent)
    {
        // Cards are 480 wide, so the left one runs from -498 to -18. This keeps the pair inside
        // the row's 1000 and leaves a gap of 36 between them.
        const float Spread = 258;
        Widget row = Ui.Area(parent, "Prizes", 1000, 240);
        row.Animated(PrizesMotion);
        return row.Object.Add(new UIWeeklyEventPrizeElementGroup
        {
            weeklyPrizeLeft = Prize(row, "Left").At(-Spread, 0),
            weeklyPrizeRight = Prize(row, "Right").At(Spread, 0),
            weeklyPrizeCenter = Prize(row, "Center"),
        });
    }

    /// <summary>A button into the board game, which shows the dice's cooldown while that runs.</summary>
    public static UIWeeklyEventPlayButton PlayButton(
        Component parent, string name, Action clicked, float width = Ui.ButtonWidth, float height = Ui.ButtonHeight)
    {
        // The holder keeps both buttons in the same place and carries the animator and the
        // component, so it stays on while the buttons are swapped.
        Widget holder = Ui.Area(parent, $"{name}Holder", width, height);
        GameButton waiting = Ui.BlankButton(holder, $"{name}Waiting", Tone.Slate, null, width, height).Hidden();
        // Sizes here follow the height, so that clock and label fit a button of any usual shape.
        // At 620 by 210 the label is 389 wide around 73.5, from about -121 to 268, which leaves
        // the left end to the clock.
        Ui.Icon(waiting.Face(), Icons.Clock, height * 0.58f).At(Anchor.Left, height / 2, 0);
        holder.Animated(PlayMotion);
        return holder.Object.Add(new UIWeeklyEventPlayButton
        {
            enabledButton = Ui.Button(holder, name, "play", Tone.Green, null, width, height, Icons.Dice).Silent(),
            enabledButtonOnClick = clicked,
            disabledButton = waiting,
            disabledButtonTimerText = Ui.Text(waiting.Face(), "", height * 0.41f, width - height * 1.1f).At(height * 0.35f, 2),
            notReadyAnimator = Ui.Toast(holder, "dice_not_ready", 640).At(Anchor.Top, 0, 70),
        });
    }

    private static UIWeeklyEventPrizeElement Prize(Component parent, string name)
    {
        Widget card = Ui.Panel(parent, 480, 170, Tone.Purple, 56).Named(name).Hidden();
        Widget body = Ui.Area(card, "Body").At(-140, 22);
        Ui.Glow(body, 260, Color.White.WithAlpha(0.6f)).At(0, -16);
        SceneObject host = Ui.Stage(body, "Host", 108).Object;
        UITokenProgressElement counter = Counter(card).At(96, 0);
        // Scaling shrinks the whole counter, with its text and medal, to about 251 by 114. Around
        // 96 it reaches from about -29 to 221, within the card's right edge at 240.
        counter.Object.LocalScale = new Vector3(0.76f);
        return card.Object.Add(new UIWeeklyEventPrizeElement
        {
            tokenElement = counter,
            skinHostAnimator = body.Animated(HostMotion),
            skinHost = host,
            skinVisibility = host.Add<AnimatedMaterialVisibility>(),
        });
    }

    /// <summary>
    /// The empty path is the animated object itself, whose alpha fades. The skin on Host is driven
    /// through its material visibility instead, over the same 0.25 s, so both have to change
    /// together.
    /// </summary>
    private static Clip Fade(float from, float to) => Clip.Once(0.25f)
        .Drive("", UiMotion.Alpha, (0, from), (1, to))
        .Drive("Host", UiMotion.Visibility, (0, from), (1, to));
}
