using System.Text.Json.Nodes;

namespace Corvane.Playtest;

/// <summary>The game's state as scripts see it. Outside scripts rely on these keys.</summary>
internal static class StateReport
{
    public static JsonObject Take()
    {
        var state = new JsonObject
        {
            ["time"] = Rounded(Clock.Time),
            ["timeScale"] = Rounded(Clock.TimeScale),
            ["scene"] = Scenes.Current,
            ["texts"] = ListOf(WidgetTree.ReadableTexts()),
            ["buttons"] = ListOf(WidgetTree.PressableButtons().Select(button => button.Name)),
        };
        return state;
    }

    public static bool Matches(JsonObject state, string dottedKey, string value)
    {
        JsonNode? node = state;
        foreach (string key in dottedKey.Split('.'))
        {
            node = node switch
            {
                JsonObject members when members.ContainsKey(key) => members[key],
                JsonArray items when int.TryParse(key, out int index) => items.ElementAtOrDefault(index),
                null => null,
                _ => throw new FormatException($"The state has no key '{dottedKey}'."),
            };
        }

        return node is JsonArray list ? list.Any(Equal) : Equal(node);

        bool Equal(JsonNode? found) => string.Equals(found?.ToString() ?? "null", value, StringComparison.OrdinalIgnoreCase);
    }

    // JSON has no numbers that are not finite, and a report is most wanted when they occur.
    private static JsonNode Rounded(float value) => float.IsFinite(value) ? Math.Round(value, 4) : value.ToString();

    private static JsonArray ListOf(IEnumerable<string> texts) => [.. texts.Select(text => (JsonNode)text)];
}
