namespace Corvane.Publisher;

/// <summary>The configuration that the service delivers when it becomes ready.</summary>
public sealed class RemoteConfig
{
    /// <summary>The user's tuning in the data folder. It is only ever read.</summary>
    public const string TuningFileName = "tuning.json";

    public readonly TarvexGameConfig gameSettings = new();
    public readonly Runtime runtime = new();

    /// <summary>The facts about this run.</summary>
    public sealed class Runtime
    {
        /// <summary>Unix seconds at launch; 0 until delivered.</summary>
        public int timestamp;
    }
}
