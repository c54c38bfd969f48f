/*
 * Keeps one dictionary in memory, loaded on first use and again whenever the storage folder has
 * changed. Reads are answered from it, and each change rewrites the whole file. File errors are
 * logged rather than raised, so callers carry on with what is in memory.
 */
using System.Globalization;
using System.Text.Json;

namespace Corvane.Engine;

/// <summary>Short texts and whole numbers by name, kept in the data folder and written at every change.</summary>
public static class Preferences
{
    private const string FileName = "Preferences.json";

    private static Dictionary<string, string> values = [];
    private static string? readFrom;

    private static Dictionary<string, string> Values
    {
        get
        {
            // Read finishes before either field is assigned. The folder is recorded even after a
            // failed read, so the file is not tried again on each access.
            if (readFrom != Storage.Folder)
                (values, readFrom) = (Read(), Storage.Folder);
            return values;
        }
    }

    /// <summary>
    /// A missing key and a text that is no whole number both give the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static void SetString(string key, string value)
    {
        Values[key] = value;
        Write();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Write();
    }

    private static void Write()
    {
        try
        {
            // Uses the field directly, since both callers have just gone through Values and so
            // loaded the current folder's set.
            Storage.WriteText(FileName, Json.Write(values));
        }
        catch (IOException exception)
        {
            Log.Error($"{FileName} could not be written: {exception.Message}");
        }
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            return Storage.Exists(FileName) ? Json.Read<Dictionary<string, string>>(Storage.ReadText(FileName)) : [];
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            Log.Error($"{FileName} could not be read: {exception.Message}");
            return [];
        }
    }
}
