using System.Text.Json.Nodes;

namespace Corvane.Game.Tests;

/// <summary>Sets up, enters and plays the dice board.</summary>
internal static class Boards
{
    public const long Now = 1_800_000_000;
    public const string DebugKeys = """{ "enableDebugMenu": 1 }""";

    public static BoardGameFacade Board => BoardGameFacade.instance;

    public static List<BoardGameBlock> Tiles => Board.fieldDataContainer.VisibleBlocks;

    /// <summary>A launch in the first week of the event.</summary>
    /// <param name="tiles">The saved board from its first tile: '.' is empty, 'g' 250 gems, 'a' and 'b' are tokens.</param>
    /// <param name="save">Fields of the game save. Unless they say otherwise, no throw is steered to a token.</param>
    public static RunOptions With(string tiles = "", string save = "{}", string tuning = "{}")
    {
        JsonNode record = JsonNode.Parse(save)!;
        record["boarGameFreeTokenReceived"] ??= true;
        record["lastEventPairIndex"] ??= 0;
        record["weeklyEventStartTime"] ??= DateTime.UnixEpoch.AddSeconds(Now).Ticks;
        RunOptions options = Races.AtLevel(1, tuning, record.ToJsonString()) with { Now = Now };
        options.Files["ItemData.json"] = $$"""{ "boardGameBlockDataList": [{{string.Join(',', tiles.Select(SavedTile))}}] }""";
        return options;
    }

    public static void EnterBoard(this GameRun game)
    {
        game.Menu();
        game.Tap("WeeklyEvent");
        game.Until(() => Board.CanThrow, 10);
    }

    /// <summary>Presses a button that throws, and waits for the end of the turn.</summary>
    public static void TakeTurn(this GameRun game, string button = "Throw")
    {
        game.Tap(button, 10);
        game.FinishTurn();
    }

    public static void FinishTurn(this GameRun game)
    {
        game.Until(() => !Board.CanThrow, 2);
        game.Until(() => Board.CanThrow || GameUI.instance.currentGameScreen is SkinOfferScreen, 10);
    }

    /// <summary>The rewards of the tiles in play, in the letters of <see cref="With"/>.</summary>
    public static string Rewards() => string.Concat(Tiles.Select(tile =>
        tile.HasToken ? "ab"[tile.BlockData.rewardData.tokenIndex] : tile.HasReward ? 'g' : '.'));

    private static string SavedTile(char reward, int index)
    {
        string record = reward switch
        {
            'g' => """{ "rewardType": 0, "amount": 250, "gemTier": 2, "nextRewardGap": 4, "tokenGap": 1 }""",
            '.' => "{}",
            _ => $$"""{ "rewardType": 1, "nextRewardGap": 4, "tokenGap": 0, "tokenIndex": {{reward - 'a'}} }""",
        };
        int direction = index / 4 % 2 == 0 ? 1 : -1;
        return $$"""{ "blockDirection": {{direction}}, "blockIndexOnSide": {{index % 4}}, "rewardData": {{record}} }""";
    }
}
