using System.Text.Json;

namespace Corvane.Engine;

/// <summary>Small whole numbers by name, kept in the data folder and written at every change.</summary>
public static class Preferences
{
    private const string FileName = "Preferences.json";

    private static Dictionary<string, int> values = [];
    private static string? readFrom;

    private static Dictionary<string, int> Values
    {
        get
        {
            if (readFrom != Storage.Folder)
                (values, readFrom) = (Read(), Storage.Folder);
            return values;
        }
    }

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
        Values[key] = value;
        try
        {
            Storage.WriteText(FileName, Json.Write(values));
        }
        catch (IOException exception)
        {
            Log.Error($"{FileName} could not be written: {exception.Message}");
        }
    }

    private static Dictionary<string, int> Read()
    {
        try
        {
            return Storage.Exists(FileName) ? Json.Read<Dictionary<string, int>>(Storage.ReadText(FileName)) : [];
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            Log.Error($"{FileName} could not be read: {exception.Message}");
            return [];
        }
    }
}
