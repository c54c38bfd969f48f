using System.Text.Json.Nodes;

namespace Corvane.Game.Tests;

/// <summary>What a played game has on record: its balance, its files and its reports. Every test has these at hand.</summary>
internal static class Records
{
    public static double Gems => Save.gameData.GetCurrency(Save.CurrencyType.Basic);

    /// <summary>The balance as the counters show it, without the gems that are paid but still in flight.</summary>
    public static double ShownGems => Gems - CurrencyParticles.Unshown;

    /// <summary>The game save as it stands in its file.</summary>
    public static Save.GameSaveData SavedGame => Json.Read<Save.GameSaveData>(File.ReadAllText(Save.gameData.savePath));

    public static Save.ItemSaveData SavedItems => Json.Read<Save.ItemSaveData>(File.ReadAllText(Save.itemData.savePath));

    /// <summary>The arguments of each report of one kind that the publisher service has received, as JSON.</summary>
    public static List<string> Reports(string call) =>
    [
        .. File.ReadLines(Storage.PathOf(AnalyticsLog.FileName)).Select(line => JsonNode.Parse(line)!)
            .Where(report => (string?)report["call"] == call).Select(report => report["args"]!.ToJsonString()),
    ];
}
