[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Corvane.Tests;

/// <summary>Gives a test a fresh engine and an empty data folder, and fails it if it leaves an error in the log.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("corvane-test-");
    private readonly List<string> errors = [];

    protected EngineTest()
    {
        FrameLoop.Reset();
        Storage.Folder = folder.FullName;
        Log.Written += Collect;
    }

    public void Dispose()
    {
        Log.Written -= Collect;
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    protected static SceneObject Spawn(string name = "Object") => Scenes.Add(new SceneObject(name));

    protected static void Frames(int count = 1, int perSecond = 60)
    {
        for (int i = 0; i < count; i++)
            FrameLoop.Advance(1.0 / perSecond);
    }

    protected static void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds * 60));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>Asserts that an error with this text was logged, and lets it pass.</summary>
    protected void ExpectError(string text) =>
        Assert.True(errors.RemoveAll(error => error.Contains(text)) > 0, $"No error with '{text}' was logged.");

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }
}
