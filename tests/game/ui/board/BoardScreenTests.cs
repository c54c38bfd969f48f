using static Corvane.Game.Tests.Boards;

namespace Corvane.Game.Tests;

public sealed class BoardScreenTests
{
    private const string NoThanksForTimer = """{ "boardGameNoThanksInsteadOfTimer": 1 }""";

    private static int DiceLeft => ((BoardGameScreen)GameUI.instance.GetScreen(GameScreen.GameScreenType.BoardGame)!)
        .diceButtonController.ActiveDiceCount();

    [Fact]
    public void The_last_token_wins_the_skin_and_the_other_dice_are_kept()
    {
        const string OneShort = """{ "weeklyEventProgress": [7, 0], "boarGameFreeTokenReceived": false }""";
        Isolated.Run(With("...a...a..b", OneShort), game =>
        {
            game.EnterBoard();
            game.Wait(0.5f);
            Assert.Contains("7/8", game.Texts);

            // Without the debug switch, no key throws.
            game.Key("Digit1");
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
            Assert.StartsWith("....b..b", Rewards());
            Assert.Equal(2, DiceLeft);
            game.TakeTurn("Dice2");
            Assert.Equal(1, DiceLeft);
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
            Assert.Contains(game.Texts, text => text.StartsWith("+3", StringComparison.Ordinal) && text.Contains("0:00:5"));

            game.Tap("MoreDice");
            game.Wait(0.5f);
            game.Tap("NoThanks");
            game.Wait(1.5f);
            Assert.Equal(0, DiceLeft);

            game.Tap("MoreDice");
            game.Until(() => DiceLeft == 3, 10);
            Assert.True(Board is { ForceReceiveToken: true, PremiumDice: true });
            Assert.Equal(TimeSpan.Zero, Save.gameData.GetWeeklyEventRemainingCooldown());

            UseUpDice(game);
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
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("+3", StringComparison.Ordinal));
        game.Tap("NoThanks");
        game.UntilState(GameStateManager.GameState.MainMenu, 5);

        game.Menu();
        game.Tap("WeeklyPrizes");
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
            Assert.Equal(3, DiceLeft);
            game.Tap("Back", 3);
            game.UntilState(GameStateManager.GameState.MainMenu, 5);
        });

    private static void UseUpDice(GameRun game)
    {
        foreach (string button in new[] { "Dice3", "Throw", "Dice1" })
            game.TakeTurn(button);
        game.Wait(1.2f);
    }
}
