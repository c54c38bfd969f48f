/*
 * Fills a data list's dictionary with one entry per identifier, first for the levels and then for
 * the other lists. ReadList, ReadFields and ReadValue call one another to follow the JSON to
 * whatever depth it has. The leaves are one-element lists of text, so a consumer tells branches
 * from leaves by the type of the object.
 */
using System.Text.Json;

namespace Corvane.Toolkit;

/// <summary>Turns JSON level lists into nested dictionaries for a <see cref="GameInitializer"/>.</summary>
public static class JsonDataParser
{
    public const string LEVELS_KEY = "levels";

    public static void ParseData(GameInitializer.AbstractDataList dataList)
    {
        (string levelsJson, List<string> identifiers) = dataList.GetLevelIdentifiers();
        // Level lists lie under the "levels" property of one shared text, while the lists below
        // sit at the root of their own.
        foreach (string identifier in identifiers)
            dataList.data.Add(
                identifier, ReadList(JsonElement.Parse(levelsJson).GetProperty(LEVELS_KEY).GetProperty(identifier)));
        foreach ((string json, string identifier) in dataList.GetIdentifiers())
            dataList.data.Add(identifier, ReadList(JsonElement.Parse(json).GetProperty(identifier)));
    }

    /// <summary>
    /// Each element must be an object with a "name", or GetProperty throws; an array of plain
    /// numbers therefore cannot be read.
    /// </summary>
    private static Dictionary<StringContainer, object> ReadList(JsonElement list) =>
        list.EnumerateArray().ToDictionary(
            child => new StringContainer(child.GetProperty("name").ToString()),
            child => (object)ReadFields(child));

    private static Dictionary<StringContainer, object> ReadFields(JsonElement record) =>
        record.EnumerateObject().ToDictionary(member => new StringContainer(member.Name), member => ReadValue(member.Value));

    /// <summary>
    /// Numbers, booleans and null keep their raw JSON spelling, so 1.50 stays "1.50" and true
    /// becomes "true".
    /// </summary>
    private static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Array => ReadList(value),
        JsonValueKind.Object => ReadFields(value),
        JsonValueKind.String => new List<string> { value.ToString() },
        _ => new List<string> { value.GetRawText() },
    };

    /// <summary>A key that compares by identity, so that two entries of one name both stay.</summary>
    public sealed class StringContainer(string value)
    {
        public string Value => value;

        public override string ToString() => value;
    }
}
