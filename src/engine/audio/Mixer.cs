using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>Keeps the time of all playing sources and, once a host asks for output, mixes them.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>The limiter holds every output sample within this.</summary>
    public const float Ceiling = 0.95f;

    private const int BlockFrames = 256;
    private const float LimiterRecovery = 1 / (0.15f * SampleRate);

    private static readonly Lock gate = new();
    private static readonly List<AudioSource> sources = [];
    private static readonly List<Voice> voices = [];
    private static bool waitsForClips;
    private static float limiterGain = 1;

    /// <summary>Whether anybody listens. If not, no clip is ever synthesised.</summary>
    public static bool HasOutput { get; private set; }

    internal static bool PreparesInBackground => HasOutput && !waitsForClips;

    /// <summary>Announces that the host will call <see cref="Read"/> from now on.</summary>
    /// <param name="waitForClips">True for a recording, which must miss nothing; false for a device, which cannot wait.</param>
    public static void StartOutput(bool waitForClips)
    {
        waitsForClips = waitForClips;
        HasOutput = true;
    }

    /// <summary>Fills the buffer with the next interleaved stereo samples. Any one thread may call it.</summary>
    public static void Read(Span<float> stereo)
    {
        stereo.Clear();
        if (Application.IsPaused)
            return;
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        for (int start = 0; start < frames.Length; start += BlockFrames)
            MixBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
    }

    internal static void Add(AudioSource source) => sources.Add(source);

    internal static Voice Start(Voice voice)
    {
        voice.Clip.Demand();
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    /// <summary>Runs at the frame's end under one lock, so that sources started in a frame start on the same sample.</summary>
    internal static void Update()
    {
        lock (gate)
            sources.RemoveAll(static source => !source.Advance(Clock.RealDelta));
    }

    internal static void Reset()
    {
        lock (gate)
        {
            sources.Clear();
            voices.Clear();
            limiterGain = 1;
            HasOutput = false;
        }
    }

    private static void MixBlock(Span<Vector2> frames)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
                voice.MixInto(frames, waitsForClips);
            voices.RemoveAll(static voice => voice.HasEnded);
        }

        foreach (ref Vector2 frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            frame *= limiterGain;
        }
    }
}
