namespace Corvane.Content;

/// <summary>A mono stretch of sound being put together. On a loop, whatever runs over the end goes on at the start.</summary>
internal sealed class Tape(float[] samples, bool loops, int seed = 0)
{
    private const float LowestHeardHz = 120;

    private readonly Dictionary<(Timbre, float, float), float[]> rendered = [];

    /// <summary>Chance of this tape's own, the same at every launch.</summary>
    public Rng Rng { get; } = new(seed);

    public float Seconds => samples.Length / (float)Mixer.SampleRate;

    public static int Samples(float seconds) => Maths.RoundToInt(seconds * Mixer.SampleRate);

    /// <summary>Adds one note of every layer.</summary>
    public Tape Play(Timbre[] layers, float hz = 440, float at = 0, float level = 1, float seconds = 0.1f)
    {
        foreach (Timbre timbre in layers)
        {
            if (!rendered.TryGetValue((timbre, hz, seconds), out var note))
                rendered[(timbre, hz, seconds)] = note = new Oscillator(timbre, hz, Rng).Render(seconds);
            Add(note, Samples(at), level);
        }

        return this;
    }

    /// <summary>Plays named notes one after another; "." is a rest. With a step of 0 they are a chord.</summary>
    public Tape Notes(Timbre[] layers, string notes, float step = 0, float at = 0, float level = 1, float? seconds = null)
    {
        foreach ((int index, string note) in notes.Split(' ').Index())
        {
            if (note != ".")
                Play(layers, Notation.Hz(Notation.Key(note)), at + index * step, level, seconds ?? step);
        }

        return this;
    }

    /// <summary>Strews notes of chance pitch and level over a stretch of time.</summary>
    public Tape Scatter(Timbre[] layers, int count, (float Low, float High) hz, (float From, float To) time, float level = 1)
    {
        for (int i = 0; i < count; i++)
        {
            float at = Maths.Lerp(time.From, time.To, (i + Rng.Value) / count);
            float fading = loops ? 1 : 1 - 0.8f * i / count;
            Play(layers, Rng.Range(hz.Low, hz.High), at, level * fading * Rng.Range(0.5f, 1));
        }

        return this;
    }

    /// <summary>Holds a note all round a loop. Its pitch and wobbles should fit the loop a whole number of times.</summary>
    public Tape Drone(Timbre timbre, float hz)
    {
        const float SettlingSeconds = 0.2f;
        int overlap = Samples(SettlingSeconds) / 2;
        Span<float> note = new Oscillator(timbre with { Sustain = 1 }, hz, Rng).Render(Seconds + SettlingSeconds).AsSpan(overlap);
        for (int i = 0; i < overlap; i++)
            note[i] = Maths.Lerp(note[samples.Length + i], note[i], i / (float)overlap);
        Add(note[..samples.Length], 0, 1);
        return this;
    }

    /// <summary>Adds the sound of a room.</summary>
    public Tape Room(float level)
    {
        var room = new Reverb(size: 1, loops ? samples : []);
        foreach (ref float sample in samples.AsSpan())
            sample += room.Next(sample) * level;
        return this;
    }

    /// <summary>Adds two fading repeats to a loop.</summary>
    public Tape Echo(float delay, float level)
    {
        int gap = Samples(delay);
        float[] end = samples[^(2 * gap)..];

        // Backwards, so that only samples without an echo of their own are read.
        for (int i = samples.Length - 1; i >= 0; i--)
            samples[i] += (Dry(i - gap) + Dry(i - 2 * gap) * level) * level;
        return this;

        float Dry(int index) => index >= 0 ? samples[index] : end[end.Length + index];
    }

    /// <summary>Brings the sound to a loudness, and lets one that does not loop end in silence.</summary>
    public void Finish(float loudness)
    {
        const float EarSeconds = 0.1f;
        float gain = MixerGroup.ToGain(loudness) / Loudness(samples, loops ? Seconds : EarSeconds);
        float fadeSamples = samples.Length / 5f;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Saturate(samples[i] * gain) * (loops ? 1 : MathF.Min(1, (samples.Length - 1 - i) / fadeSamples));
    }

    /// <summary>The root mean square of the loudest stretch, with the deep bass discounted as the ear does.</summary>
    public static float Loudness(ReadOnlySpan<float> sound, float stretchSeconds)
    {
        int stretch = Samples(stretchSeconds);
        float bass = 0;
        double sum = 0;
        double most = double.Epsilon;
        var powers = new float[stretch];
        for (int i = 0, slot = 0; i < sound.Length; i++, slot = slot + 1 == stretch ? 0 : slot + 1)
        {
            // The offset keeps the filter out of the slow subnormal numbers during rests.
            bass += (sound[i] - bass + 1e-9f) * (MathF.Tau * LowestHeardHz / Mixer.SampleRate);
            float power = (sound[i] - bass) * (sound[i] - bass);
            sum += power - powers[slot];
            powers[slot] = power;
            most = Math.Max(most, sum);
        }

        return (float)Math.Sqrt(most / stretch);
    }

    /// <summary>Leaves all but the highest peaks alone, and bends those to stay below full scale.</summary>
    public static float Saturate(float sample)
    {
        const float Knee = 0.5f;
        const float Headroom = 0.3f;
        float size = MathF.Abs(sample);
        return size <= Knee ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh((size - Knee) / Headroom), sample);
    }

    private void Add(ReadOnlySpan<float> sound, int start, float level)
    {
        for (int i = 0, to = loops ? start % samples.Length : start; i < sound.Length; i++, to++)
        {
            if (to >= samples.Length && !loops)
                return;
            if (to == samples.Length)
                to = 0;
            samples[to] += sound[i] * level;
        }
    }
}
