using System.Diagnostics;
using System.Text.Json;
using static Corvane.Game.Tests.Finishes;

namespace Corvane.Game.Tests;

/// <summary>
/// Plays up to a moment just after a prize has been shown as won, kills the game there, and relaunches it on the same
/// folder: the saves must hold the prize.
/// </summary>
public sealed class PrizeKillTests
{
    /// <summary>Where the killed game notes what the next launch must find, from what its screens showed.</summary>
    private const string DueFile = "due.json";

    private const string BoardKeys = """{ "enableDebugMenu": 1 }""";
    private const string OneSpin = """{ "rouletteGaps": "1" }""";

    /// <summary>The moments of the kill.</summary>
    public enum Moment
    {
        /// <summary>A throw of 3 on an empty board has paid its step gems.</summary>
        BoardSteps,

        /// <summary>The board has been rebuilt under a landed token that is still flying to its counter.</summary>
        BoardTokenInFlight,

        /// <summary>The last token of a skin has landed, and the skin's offer is about to open.</summary>
        BoardTokenCompletingSkin,

        /// <summary>The popup of a gem tile shows its gems, which have not begun to fly.</summary>
        BoardGemsShown,

        /// <summary>The results of a level stand, with their only button.</summary>
        LevelResults,

        /// <summary>The old style's box is counting a level's gems up.</summary>
        OldStyleBoxCounting,

        /// <summary>The multiplied gems of a level are flying to the counter.</summary>
        LevelGemsMultipliedInFlight,

        /// <summary>A bonus level's screen has just opened.</summary>
        BonusLevelOpening,

        /// <summary>A chest shows its gems, which have not begun to fly.</summary>
        ChestGemsShown,

        /// <summary>A key has landed in its slot, with the race still on.</summary>
        KeyInRace,

        /// <summary>A spin paid with gems is under way.</summary>
        SpinUnderWay,

        /// <summary>A spin paid with gems shows its gems, waiting for the claim.</summary>
        SpinGemsShown,

        /// <summary>A spin shows the last token of a skin, waiting for the claim.</summary>
        SpinTokenCompletingSkin,

        /// <summary>A bonus spin shows a skin, waiting for the claim.</summary>
        SpinSkinShown,
    }

    private static RandomUnlockOfferScreen Roulette =>
        (RandomUnlockOfferScreen)GameUI.instance.GetScreen(GameScreen.GameScreenType.RandomUnlockOffer)!;

    [Theory]
    [InlineData(Moment.BoardSteps)]
    [InlineData(Moment.BoardTokenInFlight)]
    [InlineData(Moment.BoardTokenCompletingSkin)]
    [InlineData(Moment.BoardGemsShown)]
    [InlineData(Moment.LevelResults)]
    [InlineData(Moment.OldStyleBoxCounting)]
    [InlineData(Moment.LevelGemsMultipliedInFlight)]
    [InlineData(Moment.BonusLevelOpening)]
    [InlineData(Moment.ChestGemsShown)]
    [InlineData(Moment.KeyInRace)]
    [InlineData(Moment.SpinUnderWay)]
    [InlineData(Moment.SpinGemsShown)]
    [InlineData(Moment.SpinTokenCompletingSkin)]
    [InlineData(Moment.SpinSkinShown)]
    public void A_prize_shown_as_won_is_held_by_the_launch_after_a_kill(Moment moment)
    {
        using var folder = new DataFolder();
        Isolated.RunUntilKilled(LaunchFor(moment) with { DataDir = folder.Path }, game =>
        {
            Due due = PlayTo(game, moment);
            File.WriteAllText(Storage.PathOf(DueFile), JsonSerializer.Serialize(due));
            Process.GetCurrentProcess().Kill();
        });

        // The test's pieces and switches were the killed launch's own.
        folder["tuning.json"] = "{}";
        Isolated.Run(folder.Options, game =>
        {
            game.Menu();
            Due due = JsonSerializer.Deserialize<Due>(Storage.ReadText(DueFile))!;
            Save.GameSaveData saved = SavedGame;
            Assert.Equal(due.Gems ?? Gems, saved.GetCurrency(Save.CurrencyType.Basic));
            Assert.Equal(due.Tokens ?? 0, saved.weeklyEventProgress?.Sum() ?? 0);
            Assert.Equal(due.Keys ?? saved.collectedChestKeys, saved.collectedChestKeys);
            Assert.Equal(due.Level ?? saved.levelPack.currentLevel, saved.levelPack.currentLevel);
            Save.ItemSaveData items = SavedItems;
            if (due.Skin is { } skin)
            {
                Assert.Contains(skin, (string[])[.. items.unlockedPlayerSkins, .. items.unlockedHookSkins,
                    .. items.unlockedGliderSkins, .. items.unlockedGroundVehicleSkins, .. items.unlockedJetSkiSkins]);
            }
        });
    }

    private static RunOptions LaunchFor(Moment moment) => moment switch
    {
        Moment.BoardSteps => Boards.With(".", tuning: BoardKeys),
        Moment.BoardTokenInFlight => Boards.With("..a", tuning: BoardKeys),
        Moment.BoardTokenCompletingSkin => Boards.With("..a", """{ "weeklyEventProgress": [7, 0] }""", BoardKeys),
        Moment.BoardGemsShown => Boards.With("..g", tuning: BoardKeys),
        Moment.LevelResults or Moment.BonusLevelOpening => At(6),
        Moment.OldStyleBoxCounting => At(6, $""" "levelCompleteType": 0, {NoMultiplier} """),
        Moment.LevelGemsMultipliedInFlight => At(6, WithMultiplier),
        Moment.ChestGemsShown => PrizeGames.Launch(save: """{ "collectedChestKeys": 3 }"""),
        Moment.KeyInRace => Races.On("FlatStart;KeyPiece;FlatEnd"),
        Moment.SpinUnderWay or Moment.SpinGemsShown or Moment.SpinSkinShown => PrizeGames.Launch(OneSpin, gems: 50),
        Moment.SpinTokenCompletingSkin => PrizeGames.Launch(
            """
            { "rouletteGaps": "1", "rouletteNonPremiumUnlockSequenceJson": { "Items": ["Token"] },
              "weeklyEventRewardsJson": { "Items": [{ "ItemA": "FoxSkin", "ItemB": "StarHook" }] } }
            """,
            gems: 50,
            $$"""
            { "lastEventPairIndex": 0, "weeklyEventStartTime": {{DateTime.UnixEpoch.AddSeconds(Boards.Now).Ticks}},
              "weeklyEventAlreadyUnlockedItems": [true, false], "weeklyEventProgress": [0, 4] }
            """),
        _ => throw new ArgumentOutOfRangeException(nameof(moment)),
    };

    /// <summary>Plays into the moment, and tells what the next launch must hold, read off the screens where they show it.</summary>
    private static Due PlayTo(GameRun game, Moment moment)
    {
        switch (moment)
        {
            case Moment.BoardSteps:
                game.EnterBoard();
                game.Key("Digit3");
                game.FinishTurn();
                return new Due(Gems: 10 + 15 + 20);

            case Moment.BoardTokenInFlight:
                game.EnterBoard();
                BoardGameBlock token = Boards.Tiles[2];
                game.Key("Digit2");
                game.Until(() => Boards.Tiles[0] == token, 5);
                Assert.Contains("0/8", game.Texts);
                return new Due(Gems: 10 + 15, Tokens: 1);

            case Moment.BoardTokenCompletingSkin:
                game.EnterBoard();
                game.Key("Digit2");
                game.Until(() => Boards.Board.RewardGranController.IsPrizeDue, 5);
                return new Due(Gems: 10 + 15, Tokens: 8, Skin: "FoxSkin");

            case Moment.BoardGemsShown:
                game.EnterBoard();
                BoardGameBlock gems = Boards.Tiles[2];
                game.Key("Digit2");
                game.Until(() => !gems.HasReward, 5);
                Assert.Equal("250", Boards.Board.RewardGranController.gemTurnReward.gemAmountText.Text);
                return new Due(Gems: 10 + 15 + 250);

            case Moment.LevelResults:
                game.Finish();
                game.Until(() => game.Buttons is ["Continue"]);
                return new Due(Gems: ShownReward(), Level: 7);

            case Moment.OldStyleBoxCounting:
                // 12 gems and 10 for the place, times 1.25, of which the balance keeps the whole gems.
                game.FinishWith(place: 2, gems: 12, multiplier: 1.25f);
                game.Until(() => game.Texts.Contains("x1.25"));
                return new Due(Gems: 27, Level: 7);

            case Moment.LevelGemsMultipliedInFlight:
                game.Finish();
                game.Tap("Multiply");
                game.Until(() => ShownGems > 0);
                int multiplied = ShownReward() * Tarvex.gameConfig.gemLevelCompleteRewardedMultiplier;
                Assert.True(ShownGems < multiplied);
                return new Due(Gems: multiplied, Level: 7);

            case Moment.BonusLevelOpening:
                game.FinishWith(gems: 30, bonusLevel: true);
                return new Due(Gems: 30, Level: 7);

            case Moment.ChestGemsShown:
                game.RaceTo(GameScreen.GameScreenType.ChestGame);
                game.Wait(1);
                double before = Gems;
                game.Tap("Chest1");
                ChestButton chest = ((ChestGameScreen)GameUI.instance.currentGameScreen!).chestButtons[0];
                game.Until(() => chest.gemPrizeText.Object.ActiveInHierarchy, 2);
                return new Due(Gems: before + chest.prize!.Gems);

            case Moment.KeyInRace:
                Assets.Register("KeyPiece", () => Piece.Main(120, "KeyPiece").Roof(0, 120).Key(at: 20).Build().Object);
                game.StartRace();
                game.Until(() => Save.gameData.collectedChestKeys == 1, 20);
                Assert.Equal(GameStateManager.GameState.Gameplay, GameStateManager.instance.currentGameState);
                return new Due(Keys: 1);

            case Moment.SpinUnderWay:
            case Moment.SpinGemsShown:
            case Moment.SpinTokenCompletingSkin:
                game.RaceTo(GameScreen.GameScreenType.RandomUnlockOffer);
                game.Until(() => Roulette.canStartSpin, 5);
                double balance = Gems;
                if (moment == Moment.SpinUnderWay)
                {
                    // A paid spin that a kill stops is not to have been paid for nothing.
                    game.Tap("Spin");
                    game.Wait(2);
                    Assert.DoesNotContain("Continue", game.Buttons);
                }
                else
                {
                    SpinToTheClaim(game);
                }

                return moment == Moment.SpinTokenCompletingSkin
                    ? new Due(Gems: balance - 50, Tokens: 5, Skin: "StarHook")
                    : new Due(Gems: balance - 50 + Roulette.predefinedReward.CoinAmount);

            case Moment.SpinSkinShown:
                game.RaceTo(GameScreen.GameScreenType.RandomUnlockOffer);
                SpinToTheClaim(game);
                game.Tap("Continue");
                SpinToTheClaim(game);
                return new Due(Skin: Roulette.predefinedReward.RewardItem);

            default:
                throw new ArgumentOutOfRangeException(nameof(moment));
        }
    }

    private static int ShownReward() => int.Parse(Screen.leaderboard.GetPlayerBoard().rewardLabel.PlainText);

    private static void SpinToTheClaim(GameRun game)
    {
        game.Tap("Spin");
        game.Until(() => game.Buttons.Contains("Continue"));
    }

    /// <summary>What the files must hold after the kill; what is not given is not looked at.</summary>
    private sealed record Due(double? Gems = null, int? Tokens = null, int? Keys = null, int? Level = null, string? Skin = null);
}
