using System.Text.Json.Nodes;

namespace Corvane.Game.Tests;

/// <summary>Sets up the chest game and the roulette for tests, and reads what they leave behind.</summary>
internal static class PrizeGames
{
    public static double Gems => Save.gameData.GetCurrency(Save.CurrencyType.Basic);

    /// <summary>The game save as it stands in its file.</summary>
    public static Save.GameSaveData SavedGame => Json.Read<Save.GameSaveData>(File.ReadAllText(Save.gameData.savePath));

    public static Save.ItemSaveData SavedItems => Json.Read<Save.ItemSaveData>(File.ReadAllText(Save.itemData.savePath));

    /// <summary>A launch on a flat course, with further tuning keys and a balance.</summary>
    public static RunOptions Launch(string tuning = "{}", int gems = 0)
    {
        RunOptions options = Races.On(Races.Flat, tuning: tuning);
        options.Files["SaveData.json"] = $$"""
            { "saveVersion": "1.6.0", "currency": [{ "currencyType": 0, "amount": {{gems}} }] }
            """;
        return options;
    }

    /// <summary>The arguments of each report of one kind that the publisher service has received.</summary>
    public static List<JsonArray> Reports(string call) =>
    [
        .. File.ReadLines(Storage.PathOf(AnalyticsLog.FileName)).Select(line => JsonNode.Parse(line)!)
            .Where(report => (string?)report["call"] == call).Select(report => report["args"]!.AsArray()),
    ];

    /// <summary>Goes on from the end of a level, declining all that is offered, until something holds.</summary>
    public static void GoOnUntil(this GameRun game, Func<bool> arrived)
    {
        while (true)
        {
            game.Until(() => arrived() || game.Buttons.Exists(IsWayOn));
            if (arrived())
                return;
            game.Tap(game.Buttons.Find(IsWayOn)!);
        }

        static bool IsWayOn(string button) => button is "Continue" or "NoThanks";
    }
}
