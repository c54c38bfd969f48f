namespace Corvane.Engine;

/// <summary>A sound of known length whose samples are made only when somebody listens.</summary>
public sealed class AudioClip : DataAsset
{
    /// <summary>Seconds from which a clip takes tens of megabytes to make.</summary>
    private const float LongClip = 5;

    private static readonly Lock LongClipTurn = new();
    private static Task preparations = Task.CompletedTask;

    private readonly Action<float[]> fill;
    private volatile Lazy<short[]> samples;
    private bool demanded;

    /// <param name="name">Names the clip in logs and checks.</param>
    /// <param name="sampleCount">Length in samples of one channel, at <see cref="Mixer.SampleRate"/>.</param>
    /// <param name="channels">1, or 2 for interleaved stereo.</param>
    /// <param name="fill">Writes the samples, -1 to 1, into a silent buffer. Runs on any thread.</param>
    public AudioClip(string name, int sampleCount, int channels, Action<float[]> fill)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleCount);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        Name = name;
        SampleCount = sampleCount;
        Channels = channels;
        this.fill = fill;
        samples = new Lazy<short[]>(Make);
    }

    public int SampleCount { get; }

    public int Channels { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => SampleCount / (float)Mixer.SampleRate;

    /// <summary>Whether the samples have been made.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>The samples; the first reader makes them, and waits for that.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>
    /// Has the samples made ahead of need if a device listens: one clip at a time, to leave the game its cores.
    /// </summary>
    public void Prepare()
    {
        if (Mixer.PreparesInBackground)
            preparations = preparations.ContinueWith(_ => MakeInBackground(), TaskScheduler.Default);
    }

    /// <summary>Frees the samples of a clip that is not playing. They are made again when it is next heard.</summary>
    public void Unload()
    {
        if (IsReady)
            (samples, demanded) = (new Lazy<short[]>(Make), false);
    }

    /// <summary>Starts making the samples at once, in the background, because the clip is being played.</summary>
    internal void Demand()
    {
        if (!Mixer.PreparesInBackground || demanded)
            return;
        demanded = true;
        _ = Task.Run(MakeInBackground);
    }

    /// <summary>Long clips take turns, so that each can work in the memory that the one before has left.</summary>
    private void MakeInBackground()
    {
        if (IsReady || Length < LongClip)
        {
            _ = samples.Value;
            return;
        }

        lock (LongClipTurn)
        {
            _ = samples.Value;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    private short[] Make()
    {
        var buffer = new float[SampleCount * Channels];
        fill(buffer);
        return Array.ConvertAll(buffer, WaveWriter.Quantize);
    }
}
