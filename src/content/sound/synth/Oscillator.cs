namespace Corvane.Content;

/// <summary>Turns one note of a <see cref="Tone"/> into samples.</summary>
internal sealed class Oscillator(Tone tone, float noteHz, Rng rng)
{
    private const float SampleTime = 1f / Mixer.SampleRate;
    private const float HighestHz = Mixer.SampleRate * 0.4f;
    private const float DecaysToSilence = 5.5f;

    // Pitch, level and filter move slowly, so they are worked out once for this many samples.
    private const int BlockSamples = 16;

    private readonly float baseHz = tone.Hz ?? noteHz * tone.Ratio;
    private float phase;
    private float shimmerPhase;
    private float band;
    private float low;
    private float[]? cord;
    private int cordIndex;
    private float cordCarry;

    /// <summary>The whole note, with its release.</summary>
    public float[] Render(float noteSeconds)
    {
        float held = tone.Sustain > 0 ? noteSeconds : tone.Attack + tone.Decay * DecaysToSilence;
        var samples = new float[Tape.Samples(held + tone.Release)];
        for (int start = 0; start < samples.Length; start += BlockSamples)
            RenderBlock(samples.AsSpan(start, Math.Min(BlockSamples, samples.Length - start)), start * SampleTime, held);
        return samples;
    }

    private static float Settle((float From, float Time) move, float time) => 1 + (move.From - 1) * MathF.Exp(-time / move.Time);

    /// <summary>A saw whose jump is rounded off over a sample on each side, since a sharp one would alias.</summary>
    private static float Saw(float at, float step)
    {
        float nearness = at < step ? 1 - at / step : at > 1 - step ? (1 - at) / step - 1 : 0;
        return 2 * at - 1 + nearness * MathF.Abs(nearness);
    }

    private void RenderBlock(Span<float> block, float time, float held)
    {
        float vibrato = 1 + tone.Vibrato.Depth * MathF.Sin(MathF.Tau * tone.Vibrato.Hz * time);
        float hz = MathF.Min(HighestHz, baseHz * Settle(tone.Bend, time) * MathF.Pow(2, tone.Slide * time) * vibrato);
        float cutoff = tone.IsNoise ? hz : MathF.Min(HighestHz, tone.Cutoff * Settle(tone.Sweep, time));
        float shimmer = tone.Shimmer.Depth * MathF.Exp(-time / tone.Shimmer.Decay);
        float level = Envelope(time, held);
        float levelStep = (Envelope(time + block.Length * SampleTime, held) - level) / block.Length;

        // A state-variable filter, which stays stable while it is swept.
        float tangent = MathF.Tan(MathF.PI * cutoff * SampleTime);
        float damping = 1 / tone.Resonance;
        float scale = 1 / (1 + tangent * (tangent + damping));

        // A narrow band of noise holds little power; this keeps levels comparable across pitches.
        float makeUp = tone.Wave is Waveform.Noise or Waveform.Rumble ? MathF.Sqrt(HighestHz * damping / cutoff) : 1;
        foreach (ref float sample in block)
        {
            float high = (Next(hz * SampleTime, shimmer) - (damping + tangent) * band - low) * scale;
            float middle = band + tangent * high;
            float lows = low + tangent * middle;
            band = middle + tangent * high;
            low = lows + tangent * middle;
            sample = (tone.Wave == Waveform.Noise ? middle : tone.Wave == Waveform.Hiss ? high : lows) * level * makeUp;
            level += levelStep;
        }
    }

    private float Envelope(float time, float held)
    {
        float shape = time < tone.Attack
            ? time / tone.Attack
            : tone.Sustain + (1 - tone.Sustain) * MathF.Exp((tone.Attack - time) / tone.Decay);
        float release = Maths.Clamp01(1 - (time - held) / tone.Release);
        float tremolo = 1 - tone.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tone.Tremolo.Hz * time));
        return tone.Level * shape * release * release * tremolo;
    }

    private float Next(float step, float shimmer)
    {
        if (tone.IsNoise)
            return rng.Range(-1f, 1f);
        phase = (phase + step) % 1;
        switch (tone.Wave)
        {
            case Waveform.Sine:
                shimmerPhase = (shimmerPhase + step * tone.Shimmer.Ratio) % 1;
                return MathF.Sin(MathF.Tau * phase + (shimmer > 0 ? shimmer * MathF.Sin(MathF.Tau * shimmerPhase) : 0));
            case Waveform.Triangle:
                return 4 * MathF.Abs(phase - 0.5f) - 1;
            case Waveform.Saw:
                return Saw(phase, step);
            case Waveform.Square:
                return Saw(phase, step) - Saw((phase + 0.5f) % 1, step);
            default:
                return NextOfCord();
        }
    }

    /// <summary>A burst of noise that circles in a loop one period long, and grows duller with every round.</summary>
    private float NextOfCord()
    {
        float period = Mixer.SampleRate / baseHz;
        if (cord is null)
        {
            cord = new float[(int)period];
            for (int i = 0; i < cord.Length; i++)
                cord[i] = 1 - 2 * (i + 0.5f) / cord.Length + rng.Range(-0.4f, 0.4f);
            float mean = cord.Average();
            cord = Array.ConvertAll(cord, value => value - mean);
        }

        // Blending with the sample before both dulls the cord and adds the fraction that tunes it.
        float current = cord[cordIndex];
        cord[cordIndex] = current + (cordCarry - current) * (period - cord.Length);
        cordCarry = current;
        cordIndex = (cordIndex + 1) % cord.Length;
        return current;
    }
}
