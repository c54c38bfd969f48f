namespace Corvane.Game.Tests;

/// <summary>A temporary data folder that outlives one launch, for tests that launch the game again.</summary>
internal sealed class DataFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("corvane-test-").FullName;

    public RunOptions Options => new() { DataDir = Path };

    public string this[string fileName]
    {
        get => File.ReadAllText(System.IO.Path.Combine(Path, fileName));
        set => File.WriteAllText(System.IO.Path.Combine(Path, fileName), value);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
