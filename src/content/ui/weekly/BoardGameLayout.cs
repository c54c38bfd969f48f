/*
 * Builds the dice board's screen, its prize row and the curtain that covers it on leaving. The
 * prize row hangs from a separate object beside the screen, yet the screen keeps a reference to
 * its prizes. DiceButtons creates the controller whose DiceThrown is the callback of the throw
 * button and of the dice alike. The motions are built on first use and shared, and a clip's paths
 * must match the names given to the objects here.
 */
namespace Corvane.Content;

/// <summary>The screen over the dice board: the prizes along the top, the dice along the bottom.</summary>
internal static class BoardGameLayout
{
    /// <summary>
    /// The dice buttons, the curtain's dice and the keys of Tumbling are all counted from this. The
    /// curtain centres its dice with (die - 1), which holds for three.
    /// </summary>
    private const int Dice = 3;
    private const float DieSize = 150;
    private const float ButtonRow = 230;
    private const float DiceRow = 430;

    private static AnimatorController DieMotion => field ??= new AnimatorController()
        .On(AnimHash.APPEAR, "Appear", UiMotion.SpringIn)
        .On(AnimHash.PULSE, "Pulse", Clip.Once(0.5f)
            .Scale("", (0, 1), (0.35f, 1.22f), (1, 1))
            .Turn("", (0, 0, 0, 0), (0.25f, 0, 0, 12), (0.6f, 0, 0, -9), (1, 0, 0, 0)));

    /// <summary>
    /// The clip shows nothing: its event at time 0 makes the GameEventRaiser raise its events, so
    /// playing this animator is what announces the opened board.
    /// </summary>
    private static AnimatorController Announcing => field ??= AnimatorController.Playing(
        Clip.Once(0.1f).Event<GameEventRaiser>(0, raiser => raiser.RaiseAll()));

    private static AnimatorController Curtain => field ??= AnimatorController.Playing(
        Clip.Once(0.4f).Drive("", UiMotion.Alpha, (0, 0), (1, 1)));

    /// <summary>
    /// Aggregate passes one looping clip of a second through Somersault, which adds the keys of one
    /// die at a time, so a single animator moves them all.
    /// </summary>
    private static AnimatorController Tumbling => field ??=
        AnimatorController.Playing(Enumerable.Range(0, Dice).Aggregate(Clip.Loop(1), Somersault));

    /// <param name="screens">The parent of all screens.</param>
    /// <param name="tokens">Gets the prizes, which stand outside the screen because they come in before it.</param>
    public static BoardGameScreen Build(Component screens, BoardGameScreenTokensUI tokens)
    {
        Ui.Area(screens, "BoardTokens").Filling().Object.Add(tokens);
        // Hidden at first; ShowHide brings it in, and tokensGroup is the handle for that.
        Widget prizeRow = Ui.Area(tokens, "TokensGroup").At(Anchor.Top, 0, -320).Hidden();
        prizeRow.Animated(UiMotion.ShowHide);
        tokens.tokensGroup = prizeRow.Object;

        BoardGameScreen screen = Ui.Screen<BoardGameScreen>(screens, GameScreen.GameScreenType.BoardGame);
        screen.prizeGroup = TokenLayout.Prizes(prizeRow);
        screen.currencyCounter = Ui.GemCounter(screen).Docked(Anchor.TopRight);
        screen.timerText = WeeklyEventLayout.Timer(screen, 430, Anchor.Top, -50, -100);
        // The title is the object around the timer's text, so it takes the timer along when it is
        // shown or hidden.
        screen.title = screen.timerText.Object.Parent!;
        screen.diceButtonController = DiceButtons(screen);

        screen.moreDiceButton = Ui.AdButton(
            screen, "MoreDice", "more_dice", TarvexApp.AD_REWARDED_GET_MORE_DICES, screen.GetMoreDiceForAd, 700, 190);
        // It takes the same spot as the throw button, so only one of them has room at a time.
        screen.moreDiceButton.At(Anchor.Bottom, 0, ButtonRow).Animated(UiMotion.ShowHide);
        // The dice timer and the no-thanks button below also share one place, where the dice row
        // is.
        screen.diceTimerText = Ui.Text(screen, "", Ui.LargeText).At(Anchor.Bottom, 0, DiceRow - 20);
        screen.noThanksButton = Ui.TextButton(screen, "NoThanks", "no_thanks", screen.BackButton)
            .At(Anchor.Bottom, 0, DiceRow - 20).Animated(UiMotion.ShowHide).Object;
        screen.closeButton = Ui.IconButton(screen, "Back", Icons.Cross, Tone.Red, screen.BackButton)
            .Docked(Anchor.TopLeft, 40).Animated(UiMotion.ShowHide).Object;
        // Made last, so that the curtain lies in front of the rest of the screen.
        screen.diceTransition = Transition(screen);
        return screen;
    }

    private static BoardGameDiceButtonController DiceButtons(BoardGameScreen screen)
    {
        Widget area = Ui.Area(screen, "DiceButtons").Filling();
        // The raiser has to be on the object that the Announcing animator plays on, because the
        // clip's event calls it there.
        area.Object.Add(new GameEventRaiser { events = [Events.BoardScreenOpened] });
        area.Animated(Announcing);

        // The controller must exist before its buttons, which take its DiceThrown as their
        // callback.
        BoardGameDiceButtonController row = area.Object.Add(new BoardGameDiceButtonController { boardGameScreen = screen });
        row.throwButton = Ui.Button(area, "Throw", "dice_throw", Tone.Green, row.DiceThrown, 560, 190)
            .At(Anchor.Bottom, 0, ButtonRow);
        row.throwButton.Animated(UiMotion.ShowHide);
        row.diceButtons = [.. Enumerable.Range(0, Dice).Select(index => DiceButton(row, index))];
        return row;
    }

    private static BoardGameDiceButton DiceButton(BoardGameDiceButtonController row, int index)
    {
        // Positions are counted from the middle die: with three dice the offsets are -1, 0 and 1
        // times the die's size plus the gap.
        GameButton button = Ui.BareButton(row, $"Dice{index + 1}", row.DiceThrown, DieSize, DieSize)
            .At(Anchor.Bottom, (index - (Dice - 1) / 2f) * (DieSize + Ui.Gap), DiceRow);
        Ui.Box(button.Face(), DieSize, DieSize, UiColors.Glass, 44);
        return button.Object.Add(new BoardGameDiceButton
        {
            animator = button.Animated(DieMotion),
            diceImage = Ui.Icon(button.Face(), Icons.Dice, DieSize - 6),
            button = button,
            diceThrowEvent = Events.DiceThrow,
            dicePosition = Variables.DiceStartPosition,
        });
    }

    private static SceneObject Transition(Component screen)
    {
        // The curtain starts hidden and its only motion is a fade from 0 to 1 in 0.4 seconds,
        // which takes the rays, dice and caption with it.
        Image curtain = Ui.Backdrop(screen, Color.Hex(0x9B5CFF), Color.Hex(0x3A2A9E)).Named("Transition").Hidden();
        curtain.Animated(Curtain);
        Ui.Rays(curtain, 2300, Color.White.WithAlpha(0.22f)).At(0, 100);
        Widget dice = Ui.Area(curtain, "Dice").At(0, 60);
        for (int die = 0; die < Dice; die++)
            Ui.Icon(dice, Icons.Dice, 260).Named($"Die{die}").At((die - 1) * 290, 0);
        dice.Animated(Tumbling);
        Ui.Caption(curtain, "dice_goodbye", Ui.TitleText).At(0, -220);
        return curtain.Object;
    }

    /// <summary>Adds the jump of one die, a little after that of its neighbour.</summary>
    private static Clip Somersault(Clip clip, int die)
    {
        // The jumps start 0.15 apart, peak 0.28 later and land 0.56 after the start. Die 2 leaves
        // at 0.32, peaks at 0.60 and lands at 0.88, before the loop ends; a fourth die would land
        // at 1.03, past it. The turn holds at -360 up to the end, which looks the same as 0, so
        // the loop restarts without a jerk.
        float start = 0.02f + die * 0.15f;
        return clip
            .Move($"Die{die}", (0, 0, 0, 0), (start, 0, 0, 0), (start + 0.28f, 0, 190, 0), (start + 0.56f, 0, 0, 0))
            .Turn($"Die{die}", (0, 0, 0, 0), (start, 0, 0, 0), (start + 0.56f, 0, 0, -360), (1, 0, 0, -360));
    }
}
