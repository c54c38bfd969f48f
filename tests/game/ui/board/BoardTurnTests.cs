/*
 * Checks the rules of a single turn and of the board's layout: how far a throw moves the pawn,
 * what it pays, which rewards are laid and what survives a relaunch. Tests give With a layout
 * string, a save or tuning JSON, enter the board and throw by debug key or through TakeTurn.
 * Rewards() spells the visible tiles from the pawn onwards, so after a throw of n the string
 * shifts left by n and new tiles follow at its end. AssertTitleInView and SpotsOnTop judge what
 * the camera and the die's model really show.
 */
using static Corvane.Game.Tests.Boards;

namespace Corvane.Game.Tests;

public sealed class BoardTurnTests
{
    /// <summary>
    /// Distance along Z that one hop covers; a throw of 4 therefore moves the pawn about 14.14.
    /// </summary>
    private const float Diagonal = 3.535534f;

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Every_face_is_shown_read_and_hopped_in_view(int fps)
    {
        // Gaps this long keep rewards off the board, and must not put one under the pawn.
        const string NoRewards = """{ "enableDebugMenu": 1, "boardGameMinRewardGap": 20, "boardGameMaxRewardGap": 20 }""";
        Isolated.Run(With(".", tuning: NoRewards) with { Fps = fps, Width = 444 }, game =>
        {
            game.EnterBoard();
            AssertTitleInView();
            ThrowableDice die = Board.diceTableFacade.diceThrowController.dice;
            SceneObject pawn = Board.boardGamePawnFacade.Object;
            // Collects the animator states seen over all throws. Twelve turns must use exactly
            // three different ones.
            HashSet<string?> rolls = [];
            // Gems for the first to the sixth hop of a throw. They add up, so a 3 pays 10 + 15 +
            // 20 = 45 and a 6 pays 225.
            int[] stepGems = [10, 15, 20, 30, 50, 100];
            for (int turn = 0; turn < 12; turn++)
            {
                // Runs through 1 to 6 twice.
                int value = turn % 6 + 1;
                (float start, double gems) = (pawn.Position.Z, Gems);
                game.Key($"Digit{value}");
                // The throw has to be under way before the animator state and the upper face are
                // read, since they belong to this throw only from then on.
                game.Until(() => !Board.CanThrow, 2);
                rolls.Add(die.animator.State);
                Assert.Equal(value, SpotsOnTop(die));
                Assert.InRange(CameraSystem.instance.camera.WorldToViewport(die.BasicDiceTransform.Position).X, 0.05f, 0.95f);

                // No second die while the turn runs.
                game.Key("J");
                game.FinishTurn();
                Assert.Equal(value * Diagonal, pawn.Position.Z - start, 0.01f);
                Assert.Equal(stepGems[..value].Sum(), Gems - gems);
                // The tile list moves along with the pawn, so its first entry is the tile being
                // stood on after every turn.
                Assert.True(Vector3.Distance(pawn.Position, Tiles[0].Object.Position) < 0.01f);
                Assert.All(Save.itemData.boardGameBlockDataList, tile =>
                    Assert.Equal(BoardGameRewardType.None, tile.rewardData.rewardType));
            }

            Assert.Equal(3, rolls.Count);
        });
    }

    [Fact]
    public void Only_the_landing_tile_pays_its_reward() => Isolated.Run(With(".gag.b", tuning: DebugKeys), game =>
    {
        game.Menu();
        game.Tap("WeeklyEvent");

        // No key throws while the board is being set up.
        game.Until(() => Tiles.Count > 0);
        game.Key("Digit1");
        game.Until(() => Board.CanThrow);
        game.Wait(1);
        Assert.Equal((0, ".gag.b......"), (Gems, Rewards()));

        game.Key("Digit3");
        game.FinishTurn();
        game.Wait(3);
        // Three hops pay 10, 15 and 20, and the gem tile landed on pays 250. The gem and the token
        // that were passed over pay nothing, which is why the progress stays at zero.
        Assert.Equal(10 + 15 + 20 + 250, Gems);
        Assert.Equal((0, 0), Save.gameData.GetCurrentWeeklyEventProgress());
        // The b moves from place 5 to place 2, and the g further on belongs to a tile that has
        // newly come into view.
        Assert.StartsWith("..b....g", Rewards());
        Assert.All(Tiles, tile => Assert.Equal(tile.HasReward, tile.RewardHolder.Children.Count > 0));
    });

    [Fact]
    public void A_fresh_board_spaces_its_rewards_and_is_the_same_after_a_relaunch()
    {
        // One data folder serves both launches and is disposed of only at the end, so the second
        // game finds what the first one saved.
        using var folder = new DataFolder();
        RunOptions first = With(
            save: """{ "boarGameFreeTokenReceived": false }""",
            tuning: """{ "boardGameMinRewardGap": 1, "boardGameMaxRewardGap": 1 }""");
        string left = Isolated.Get(first with { DataDir = folder.Path }, game =>
        {
            game.EnterBoard();
            Assert.Matches(@"^\.\.[ab]\.\.g\.\.g\.\.[ab]$", Rewards());
            game.TakeTurn();
            // The token at place 2 was landed on and spent, so each remaining reward is two places
            // nearer and two empty tiles have been added.
            Assert.Matches(@"^\.\.\.g\.\.g\.\.[ab]\.\.$", Rewards());
            game.TakeTurn();
            game.TakeTurn();
            return Describe();
        });

        // More tiles are saved than the twelve that Rewards spells, which is why Describe covers
        // the hidden blocks too.
        Assert.Equal(18, Json.Read<Save.ItemSaveData>(folder["ItemData.json"]).boardGameBlockDataList.Count);
        Assert.Equal(left, Isolated.Get(folder.Options, game =>
        {
            game.EnterBoard();
            return Describe();
        }));

        // A restored board is laid out near the origin, however far the pawn had come.
        static string Describe() => Rewards() + string.Concat(Tiles.Concat(Board.fieldDataContainer.HiddenBlocks).Select(tile =>
            $" {tile.Object.Position.X + 1:0.0} {tile.Object.Position.Z - Tiles[0].Object.Position.Z:0.0}"
            + $" {tile.BlockData.rewardData.amount} {tile.RewardHolder.Children.Count};"));
    }

    /// <summary>
    /// A token whose skin is complete or already unlocked becomes the other kind, or gems when both
    /// are done. In each case the reward on the pawn's own tile is dropped, so the leading g turns
    /// into a dot.
    /// </summary>
    [Theory]
    [InlineData("""{ "weeklyEventProgress": [8, 0] }""", "..b..g..b...")]
    [InlineData("""{ "weeklyEventAlreadyUnlockedItems": [false, true] }""", "..a..g..a...")]
    [InlineData("""{ "weeklyEventProgress": [8, 5] }""", "..g..g..g...")]
    public void Spent_tokens_are_replaced(string save, string expected) => Isolated.Run(With("g.a..g..b", save), game =>
    {
        game.EnterBoard();
        Assert.Equal(expected, Rewards());
        // Promising a token must not hang the turn, even in the last case, where the board has
        // none to give.
        Board.ForceReceiveToken = true;
        game.TakeTurn();
    });

    [Fact]
    public void Refused_models_and_broken_gem_tables_do_not_stop_the_game()
    {
        // The only gem entry has no weight to be drawn by, and the second table is not valid JSON.
        const string Broken = """
            { "jsonBoardGameGemRewards": { "Items": [{ "tier": 1, "amount": 7, "weight": 0 }] },
              "jsonBoardGamesGemsForStepCount": "{" }
            """;
        Isolated.Run(With(save: """{ "boarGameFreeTokenReceived": false }""", tuning: Broken) with { AllowErrors = true }, game =>
        {
            // Points each reward model at an address that does not resolve. AllowErrors is needed
            // because these failures are logged, and the last check limits them to the two
            // expected kinds.
            Catalogue.GemPacks.ForEach(pack => pack.worldSkin = "Nowhere");
            Catalogue.Skins.ForEach(skin => skin.tokenSpecialSkin = "Nowhere");
            game.EnterBoard();
            Assert.Contains('g', Rewards());
            // With the tuned table unusable, the amounts have to come from the catalogue pack of
            // the same tier.
            Assert.All(Tiles.Where(tile => tile.HasReward && !tile.HasToken).Select(tile => tile.BlockData.rewardData), reward =>
                Assert.Equal(Catalogue.GemPacks[(int)reward.gemTier].amount, reward.amount));

            game.TakeTurn();
            (int a, int b) = Save.gameData.GetCurrentWeeklyEventProgress();
            // Either skin may get the token, so only the sum is fixed.
            Assert.Equal((20, 1), (Gems, a + b));
            Assert.All(game.Errors, error => Assert.Matches("Invalid asset address|jsonBoardGamesGemsForStepCount", error));
        });
    }

    [Fact]
    public void The_big_number_of_a_throw_faces_the_board_camera() => Isolated.Run(With("."), game =>
    {
        game.EnterBoard();
        DiceDigitsController display = Board.diceTableFacade.diceThrowController.dice.diceDigits;
        display.Show(4, Tiles[0].Object.Position);
        game.Wait(0.1f);

        // Digits are stored from zero, so the number 4 is at index 3.
        SceneObject number = display.digits[3];
        SceneObject camera = CameraSystem.instance.camera.Object;
        Assert.True(number.ActiveInHierarchy);
        // A dot product of 1 between unit vectors means the same direction. Forward and up are
        // both checked, so the number may be neither turned away nor tilted.
        Assert.Equal(1, Vector3.Dot(number.Forward, camera.Forward), 0.001f);
        Assert.Equal(1, Vector3.Dot(number.Up, camera.Up), 0.001f);
    });

    /// <summary>The logo that opens the board stands in the middle of the view, a little above the pawn's tile.</summary>
    private static void AssertTitleInView()
    {
        Vector3 logo = CameraSystem.instance.camera.WorldToViewport(Board.boardGameTitle.titleTransform.Position);
        Assert.Equal(0.5f, logo.X, 0.02f);
        Assert.InRange(logo.Y, 0.55f, 0.75f);
    }

    /// <summary>Counts the spots that a player sees on top of the die's model, whatever its markers say.</summary>
    private static int SpotsOnTop(ThrowableDice die)
    {
        SceneObject body = die.BasicDiceTransform;
        // White is the body of the die, so every vertex of another colour belongs to a spot.
        Vertex[] ink =
            [.. body.Require<MeshRenderer>().Mesh!.Vertices.ToArray().Where(vertex => vertex.Paint.Color != Color.White)];
        float top = ink.Max(Height);
        // Heights within 0.01 of the highest painted vertex count as the upper face. Dividing by
        // 0.64 and rounding then puts all vertices of one spot in the same cell, so 0.60 and 0.70
        // both give 1 and the distinct cells are the spots.
        Vertex[] onTop = [.. ink.Where(vertex => Height(vertex) > top - 0.01f)];

        // The one is red, and the other spots lie on a grid.
        return onTop[0].Paint.Color != UiColors.Ink
            ? 1
            : onTop.DistinctBy(vertex => Vector3.Round(vertex.Position / 0.64f)).Count();

        // Only the rotation is applied: heights are compared with each other, so the die's
        // position makes no difference.
        float Height(Vertex vertex) => body.Rotation.Rotate(vertex.Position).Y;
    }
}
