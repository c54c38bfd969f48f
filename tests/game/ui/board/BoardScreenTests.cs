/*
 * Plays the weekly board through its screen, as a player would, and checks prizes, the supply of
 * dice, the cooldown and the ways out. Isolated.Run starts a game from the options built by With,
 * which take a tile layout, a save and tuning values; the body then taps buttons and waits for
 * states. In a layout each character is a tile counted from the pawn's own, with a and b for
 * tokens of the two skins. DiceLeft and UseUpDice carry the dice bookkeeping that the tests share.
 */
using static Corvane.Game.Tests.Boards;

namespace Corvane.Game.Tests;

public sealed class BoardScreenTests
{
    /// <summary>
    /// With this set, the empty board offers a NoThanks button and no "+3" countdown.
    /// </summary>
    private const string NoThanksForTimer = """{ "boardGameNoThanksInsteadOfTimer": 1 }""";

    /// <summary>
    /// Reads the count from the live screen, so it can be used only once the board screen exists.
    /// </summary>
    private static int DiceLeft => ((BoardGameScreen)GameUI.instance.GetScreen(GameScreen.GameScreenType.BoardGame)!)
        .diceButtonController.ActiveDiceCount();

    [Fact]
    public void The_last_token_wins_the_skin_and_the_other_dice_are_kept()
    {
        // The first skin needs 8 tokens and has 7, so a single token completes it.
        const string OneShort = """{ "weeklyEventProgress": [7, 0], "boarGameFreeTokenReceived": false }""";
        Isolated.Run(With("...a...a..b", OneShort), game =>
        {
            game.EnterBoard();
            game.Wait(0.5f);
            Assert.Contains("7/8", game.Texts);

            // Without the debug switch, no key throws.
            game.Key("Digit1");
            // Within reports whether the condition came true in the given time, so False here
            // means that throwing stayed possible for the full two seconds.
            Assert.False(game.Within(2, () => !Board.CanThrow));

            // Pressing on and on must not slip a throw in before the prize is shown.
            game.Tap("Dice3");
            game.Until(() => Board.RewardGranController.IsPrizeDue, 10);
            game.Tap("Throw");
            game.Until("screen", "SkinOffer");
            game.Tap("Continue");
            game.Until(() => Board.CanThrow, 10);
            game.Wait(1);

            Assert.True(Save.itemData.IsPlayerSkinUnlocked("FoxSkin"));
            Assert.Contains("\"weeklyEventProgress\":[8,0]", Storage.ReadText("SaveData.json"));
            // The throw moved three tiles, so "...a...a..b" shifts to "a...a..b". The token under
            // the pawn is spent, and the other a becomes b because the first skin is now complete.
            Assert.StartsWith("....b..b", Rewards());
            Assert.Equal(2, DiceLeft);
            game.TakeTurn("Dice2");
            Assert.Equal(1, DiceLeft);
        });
    }

    [Fact]
    public void Dice_and_adverts_collect_a_weekly_skin_from_its_first_token() => Isolated.Run(With() with { Fps = 20 }, game =>
    {
        // A ceiling on the turns, so the loop ends even if no skin is ever completed. Normally it
        // stops earlier, when a due prize keeps CanThrow false.
        const int MostTurns = 90;
        game.EnterBoard();
        for (int turn = 0; turn < MostTurns && Board.CanThrow; turn++)
        {
            if (DiceLeft == 0)
                game.Tap("MoreDice");
            game.TakeTurn();
        }

        game.Tap("Continue", 3);
        game.Until("screen", "BoardGame", 3);
        (int fox, int plane) = Save.gameData.GetCurrentWeeklyEventProgress();
        // Equality binds tighter than the exclusive or, so exactly one skin must be complete: 8
        // and 3 pass, while 8 and 5 or 7 and 4 fail.
        Assert.True(fox == 8 ^ plane == 5);
        Assert.Equal(fox == 8, SavedItems.unlockedPlayerSkins.Contains("FoxSkin"));
        Assert.Equal(plane == 5, SavedItems.unlockedGliderSkins.Contains("PlaneGliderSkin"));
    });

    [Fact]
    public void A_prize_won_with_the_last_die_returns_to_the_offer_of_more_dice()
    {
        // Throws that are steered to the one token, which comes into reach for the third.
        const string FarToken = """{ "boardGameGapBetweenTokens": 0, "boardGameMinRewardGap": 7, "boardGameMaxRewardGap": 7 }""";
        // The second skin already has its 5 tokens and the first lacks one, so the prize can only
        // come from the first, and it has to fall to the last of the three dice.
        Isolated.Run(With(".", """{ "weeklyEventProgress": [7, 5], "boarGameFreeTokenReceived": false }""", FarToken), game =>
        {
            game.EnterBoard();
            UseUpDice(game);
            game.Tap("Continue", 3);
            game.Until("screen", "BoardGame", 3);
            game.Wait(2.5f);
            // The names are sorted, so only the set of buttons counts: no dice are left, and the
            // way out is back.
            Assert.Equal(["Back", "MoreDice"], game.Buttons.Order());
        });
    }

    [Fact]
    public void Dice_come_back_for_an_advert_or_after_the_cooldown() => Isolated.Run(
        With(save: """{ "boarGameFreeTokenReceived": false, "weeklyEventProgress": [0, 0] }"""), game =>
        {
            game.EnterBoard();
            UseUpDice(game);
            Assert.True(Save.gameData.boarGameFreeTokenReceived);
            Assert.Equal(["MoreDice"], game.Buttons);
            // The countdown has just begun: "0:00:5" matches a display with 50 to 59 seconds to
            // go.
            Assert.Contains(game.Texts, text => text.StartsWith("+3", StringComparison.Ordinal) && text.Contains("0:00:5"));

            game.Tap("MoreDice");
            game.Wait(0.5f);
            // Turning the offer down must bring no dice; the second try below lets it run and gets
            // all three.
            game.Tap("NoThanks");
            game.Wait(1.5f);
            Assert.Equal(0, DiceLeft);

            game.Tap("MoreDice");
            game.Until(() => DiceLeft == 3, 10);
            // The advert does more than refill: it promises a token, turns on premium dice and
            // clears the cooldown.
            Assert.True(Board is { ForceReceiveToken: true, PremiumDice: true });
            Assert.Equal(TimeSpan.Zero, Save.gameData.GetWeeklyEventRemainingCooldown());

            UseUpDice(game);
            // With the 1.2 seconds waited in UseUpDice, no die may appear for about 58 seconds,
            // and all must be back within the next 5.
            Assert.False(game.Within(57, () => DiceLeft > 0));
            game.Until(() => game.Buttons.Contains("Dice3"), 5);
            Assert.DoesNotContain("Back", game.Buttons);
        });

    [Fact]
    public void The_cooldown_outlasts_the_visit() => Isolated.Run(With(tuning: NoThanksForTimer), game =>
    {
        game.Menu();
        game.Tap("WeeklyPrizes");
        game.Wait(0.5f);
        game.Tap("Play");
        UseUpDice(game);
        // With the switch on, the countdown must not be shown; NoThanks is the way to the menu
        // instead.
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("+3", StringComparison.Ordinal));
        game.Tap("NoThanks");
        game.UntilState(GameStateManager.GameState.MainMenu, 5);

        game.Menu();
        game.Tap("WeeklyPrizes");
        // The cooldown started on the board still runs in the menu, so the button is PlayWaiting
        // and leads to a notice instead of a game.
        game.Tap("PlayWaiting");
        game.Wait(0.3f);
        Assert.Contains("The dice are still resting", game.Texts);
        Assert.DoesNotContain("Play", game.Buttons);
        game.Tap("Back");

        game.EnterBoard();
        game.Wait(2.5f);
        Assert.Equal(["Back", "MoreDice", "NoThanks"], game.Buttons.Order());
    });

    [Fact]
    public void Without_a_cooldown_there_is_still_a_way_out() => Isolated.Run(
        With(tuning: """{ "weeklyEventPlayButtonCooldownInMinutes": 0 }"""), game =>
        {
            game.EnterBoard();
            UseUpDice(game);
            // A cooldown of zero minutes refills the dice as soon as the last is used, so Back has
            // to be there although the board never runs empty.
            Assert.Equal(3, DiceLeft);
            game.Tap("Back", 3);
            game.UntilState(GameStateManager.GameState.MainMenu, 5);
        });

    /// <summary>
    /// Each case names the pieces of a one-level race. The doubled dollar sign lets single braces
    /// stand as JSON, and only the doubled braces insert the pieces.
    /// </summary>
    [Theory]
    [InlineData("FlatStart;FlatEnd")]
    [InlineData("Plaza;ThrowFinish")]
    public void After_a_level_nothing_of_the_race_stands_in_the_boards_view(string pieces) => Isolated.Run(
        With(
            tuning: $$"""{ "boardGameGaps": "1", "environmentSkinOffers": "10", "debugSingleLevel": "{{pieces}}" }""",
            save: """{ "showedRateUs": true }"""),
        game =>
        {
            game.StartRace();
            game.Drive();
            game.UntilState(GameStateManager.GameState.LevelComplete);
            game.Tap("Continue", 10);
            game.Until(() => Board.CanThrow, 15);

            // What is left running of the race would show in the board's camera; the platform did, behind the countdown.
            Camera camera = Camera.Main!;
            SceneObject board = Board.Object.Root;
            // Keeps the enabled renderers outside the board whose object position falls inside the
            // viewport and nearer than the far clip, leaving out particle systems that are not
            // playing. Type and path are listed so that a failure names the culprit.
            List<string> strays = [.. Renderer.Running
                .Where(renderer => renderer.Enabled && renderer is not ParticleSystem { IsPlaying: false } && !renderer.Object.IsWithin(board))
                .Where(renderer => camera.WorldToViewport(renderer.Object.Position) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 } at
                    && at.Z < camera.FarClip)
                .Select(renderer => $"{renderer.GetType().Name} {renderer.Object.Path}")];
            Assert.Empty(strays);
        });

    private static void UseUpDice(GameRun game)
    {
        // Expects a full set of three dice. The closing wait gives the screen time to change over
        // to its empty state before the caller looks at it.
        foreach (string button in new[] { "Dice3", "Throw", "Dice1" })
            game.TakeTurn(button);
        game.Wait(1.2f);
    }
}
