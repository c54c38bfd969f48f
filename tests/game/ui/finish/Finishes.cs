using System.Text.Json.Nodes;

namespace Corvane.Game.Tests;

/// <summary>Plays a very short race to its end, for the tests of what follows it.</summary>
internal static class Finishes
{
    public const string NoMultiplier = """ "levelCompleteContinueButtonType": 0 """;
    public const string WithMultiplier = """ "levelCompleteContinueButtonType": 1 """;

    public static LevelCompleteScreen Screen =>
        (LevelCompleteScreen)GameUI.instance.GetScreen(GameScreen.GameScreenType.LevelComplete)!;

    public static double Gems => Save.gameData.currency[0].amount;

    public static JsonNode Saved => JsonNode.Parse(File.ReadAllText(Path.Combine(Storage.Folder, "SaveData.json")))!;

    /// <summary>A launch at a level index; the tuning and the save are given as the members of a JSON object.</summary>
    public static RunOptions At(int level, string tuning = NoMultiplier, string save = """ "showedRateUs": true """)
    {
        RunOptions options = Races.On("FlatStart;FlatEnd", level, $"{{ {tuning} }}");
        options.Files["SaveData.json"] = $$"""{ "saveVersion": "1.6.0", "levelPack": { "currentLevel": {{level}} }, {{save}} }""";
        return options;
    }

    /// <summary>Races to the line, and puts the given result in place of the race's own.</summary>
    public static void Finish(this GameRun game, int place = 1, int gems = 0, bool bonusLevel = false)
    {
        game.StartRace();
        LevelGenerator.instance.currentLevelData.bonusLevel = bonusLevel;
        game.UntilState(GameStateManager.GameState.LevelComplete);
        Variables.PlayerRacePosition.Value = place;
        ProgressionManager.instance.raceStatus.collectedGems = gems;
    }

    public static void DoubleTap(this GameRun game, string button)
    {
        game.Tap(button);
        game.Click(game.Pointer.X, game.Pointer.Y);
    }

    public static void UntilNextLevel(this GameRun game)
    {
        game.UntilState(GameStateManager.GameState.MainMenu);
        game.Menu();
    }

    /// <summary>The arguments of each report of one kind so far, as JSON.</summary>
    public static string[] Reports(string call) => [.. File.ReadLines(Path.Combine(Storage.Folder, "analytics.jsonl"))
        .Select(line => JsonNode.Parse(line)!)
        .Where(report => (string?)report["call"] == call)
        .Select(report => report["args"]!.ToJsonString())];
}
