/*
 * Merges JSON objects of keys and texts into one dictionary on construction and answers lookups
 * from it. Format fills numbered placeholders in the text it finds; an unknown key is logged and
 * returned itself.
 */
using System.Text;
using System.Text.Json;

namespace Corvane.Publisher;

/// <summary>The game's texts by key, merged from one table per feature.</summary>
internal sealed class TextTable
{
    private readonly Dictionary<string, string> texts = [];

    public TextTable(IEnumerable<string> tables)
    {
        foreach (string table in tables)
        {
            using var document = JsonDocument.Parse(table);
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                // The first definition of a key stands, and a later one is logged and dropped. A
                // JSON null becomes an empty text, but a number, boolean, array or object makes
                // GetString throw.
                if (!texts.TryAdd(entry.Name, entry.Value.GetString() ?? ""))
                    Log.Error($"The text key \"{entry.Name}\" is defined twice");
            }
        }
    }

    public bool Contains(string key) => texts.ContainsKey(key);

    /// <summary>Fills {0}, {1} ... from the arguments given. Other braces are left for the caller to fill.</summary>
    public string Format(string key, ReadOnlySpan<string?> args)
    {
        if (string.IsNullOrEmpty(key))
            return "";

        if (!texts.TryGetValue(key, out string? text))
        {
            Log.Error($"There is no text for the key \"{key}\"");
            return key;
        }

        if (!text.Contains('{'))
            return text;

        var result = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            // Only one digit fits between the braces, so {10} stays as written. With the single
            // argument "a", "{0}{1}" becomes "a{1}", because a missing or null argument leaves its
            // placeholder in place.
            if (text.AsSpan(i) is ['{', >= '0' and <= '9' and var digit, '}', ..]
                && digit - '0' < args.Length
                && args[digit - '0'] is { } argument)
            {
                result.Append(argument);
                // Skips the digit and the closing brace; the loop's own step passes the opening
                // one.
                i += 2;
            }
            else
            {
                result.Append(text[i]);
            }
        }

        return result.ToString();
    }
}
