using System.Text.Json.Nodes;

namespace Corvane.Game.Tests;

/// <summary>Sets up and starts races on pieces of the test's choosing.</summary>
internal static class Races
{
    public const string Flat = "FlatStart;FlatMain;FlatEnd";

    /// <summary>The addresses of all pieces for the middle of a course.</summary>
    public static IEnumerable<string> MainPieces => Pieces.Addresses
        .Where(address => Assets.LoadNow<SceneObject>(address)!.Get<Pattern>() is not (StartPattern or EndPattern));

    /// <summary>Tuning under which every vehicle is to be had from the first level.</summary>
    public const string VehiclesUnlocked = """
        { "jsonRewardsForLevel": { "rewards": [
            { "level": -1, "reward": "GroundVehicle" },
            { "level": -1, "reward": "FlyingVehicle" },
            { "level": -1, "reward": "WaterVehicle" } ] } }
        """;

    /// <summary>A launch on a ';' list of pieces. There are no opponents at level index 0.</summary>
    public static RunOptions On(string pieces, int level = 0, string tuning = "{}", string save = "{}", int gems = 0)
    {
        JsonNode keys = JsonNode.Parse(tuning)!;
        keys["debugSingleLevel"] = pieces;
        return AtLevel(level, keys.ToJsonString(), save, gems);
    }

    /// <summary>A launch with a save at some level index. Tuning keys and further fields of the save are JSON objects.</summary>
    public static RunOptions AtLevel(int level, string tuning = "{}", string save = "{}", int gems = 0)
    {
        JsonNode record = JsonNode.Parse(Campaign.SaveAt(level))!;
        foreach ((string key, JsonNode? value) in JsonNode.Parse(save)!.AsObject())
            record[key] = value?.DeepClone();
        if (gems != 0)
            record["currency"] = JsonNode.Parse($$"""[{ "currencyType": 0, "amount": {{gems}} }]""");
        return new RunOptions { Files = { ["tuning.json"] = tuning, [Campaign.SaveFile] = record.ToJsonString() } };
    }

    /// <summary>Goes through the menu, and returns the player once the race is on.</summary>
    public static Player StartRace(this GameRun game)
    {
        game.Menu();
        game.Tap("Play");
        game.UntilState(GameStateManager.GameState.Gameplay);
        return Player.instance;
    }

    public static void UntilState(this GameRun game, GameStateManager.GameState state, float seconds = 60) =>
        game.Until(() => GameStateManager.instance.currentGameState == state, seconds, state.ToString());

    /// <summary>Clicks a button, and then the same spot again whatever lies there by then.</summary>
    public static void DoubleTap(this GameRun game, string button)
    {
        game.Tap(button);
        game.Click(game.Pointer.X, game.Pointer.Y);
    }
}
