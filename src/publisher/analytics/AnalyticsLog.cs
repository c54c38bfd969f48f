using System.Text.Json;

namespace Corvane.Publisher;

/// <summary>The analytics file in the data folder: a JSON line for each report, the oldest dropped as it grows.</summary>
public sealed class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file that has outgrown this keeps only its newer half.</summary>
    public const int MaxBytes = 1 << 20;

    private bool failureLogged;

    internal void Append(string call, object?[] args)
    {
        string path = Storage.PathOf(FileName);
        double time = Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds, 3);
        try
        {
            Directory.CreateDirectory(Storage.Folder);
            File.AppendAllText(path, JsonSerializer.Serialize(new { time, call, args }) + "\n");
            if (new FileInfo(path).Length > MaxBytes)
                DropOlderLines(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!failureLogged)
                Log.Warning($"Couldn't write {path}: {error.Message}");
            failureLogged = true;
        }
    }

    private static void DropOlderLines(string path)
    {
        // The serializer escapes everything beyond ASCII, so a character is a byte.
        string text = File.ReadAllText(path);
        int lastLineStart = text.LastIndexOf('\n', text.Length - 2) + 1;
        int newerHalfStart = text.IndexOf('\n', Math.Max(0, text.Length - MaxBytes / 2)) + 1;
        Storage.WriteText(FileName, text[Math.Min(newerHalfStart, lastLineStart)..]);
    }
}
