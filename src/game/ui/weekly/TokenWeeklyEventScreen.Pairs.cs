using System.Text.Json;

namespace Corvane.Game;

public sealed partial class TokenWeeklyEventScreen
{
    private static readonly TokenWeeklyEventItemRemote fallbackEvent = new() { ItemA = "FoxSkin", ItemB = "PlaneGliderSkin" };

    /// <summary>The pairs in the order in which they run, read from the tuning at the first use.</summary>
    public static List<TokenWeeklyEventItemRemote> TokenWeeklyEventsRemote => field ??= GetTokenWeeklyEventsRemote();

    /// <summary>The tuning's pairs whose items can be won with tokens or, when there are none, the built-in pair.</summary>
    public static List<TokenWeeklyEventItemRemote> GetTokenWeeklyEventsRemote()
    {
        List<TokenWeeklyEventItemRemote> pairs = ReadPairs(Tarvex.gameConfig.weeklyEventRewardsJson);
        pairs.RemoveAll(pair => pair is null || !pair.Parse());
        if (pairs.Count > 0 || !fallbackEvent.Parse())
            return pairs;

        Log.Error("Using fallback event for weekly event!!!");
        return [fallbackEvent];
    }

    private static List<TokenWeeklyEventItemRemote> ReadPairs(string? text)
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? [] : JsonCollectionHelper.FromJsonToList<TokenWeeklyEventItemRemote>(text);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return [];
        }
    }
}
