namespace Corvane.Playtest;

/// <summary>How a <see cref="GameRun"/> is set up.</summary>
public sealed record RunOptions
{
    /// <summary>Null for a new temporary folder, which is removed afterwards.</summary>
    public string? DataDir { get; init; }

    /// <summary>Unix time at launch.</summary>
    public long Now { get; init; } = 1_800_000_000;

    public int Fps { get; init; } = 60;

    public bool Draw { get; init; }

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    /// <summary>Logged errors are only collected, and do not fail the run.</summary>
    public bool AllowErrors { get; init; }

    public string? TraceFile { get; init; }

    public string? WavFile { get; init; }

    /// <summary>Texts to put in the data folder before the launch, by file name.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>Adds to <see cref="Files"/>, unless the data folder has a file of that name already.</summary>
    public void AddMissingFile(string name, string text)
    {
        if (DataDir is null || !File.Exists(Path.Combine(DataDir, name)))
            Files[name] = text;
    }
}
