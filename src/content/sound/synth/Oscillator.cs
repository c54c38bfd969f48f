namespace Corvane.Content;

/// <summary>Turns one note of a <see cref="Timbre"/> into samples.</summary>
internal sealed class Oscillator(Timbre timbre, float noteHz, Rng rng)
{
    private const float SampleTime = 1f / Mixer.SampleRate;
    private const float HighestHz = Mixer.SampleRate * 0.4f;
    private const float DecaysToSilence = 5.5f;

    // Pitch, level and filter move slowly, so they are worked out once for this many samples.
    private const int BlockSamples = 16;

    private readonly float baseHz = timbre.Hz ?? noteHz * timbre.Ratio;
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
        float held = timbre.Sustain > 0 ? noteSeconds : timbre.Attack + timbre.Decay * DecaysToSilence;
        var samples = new float[Tape.Samples(held + timbre.Release)];
        for (int start = 0; start < samples.Length; start += BlockSamples)
            RenderBlock(samples.AsSpan(start, Math.Min(BlockSamples, samples.Length - start)), start * SampleTime, held);
        return samples;
    }

    private static float Settle((float From, float Time) move, float time) => 1 + (move.From - 1) * MathF.Exp(-time / move.Time);

    /// <summary>A saw whose jump is rounded off over a sample on each side, since a sharp one would alias.</summary>
    private static float Saw(float at, float step)
    {
        float nearness = at < step ? 1 - at / step : at > 1 - step ? (1 - at) / step - 1 : 0;

        // It falls, and so starts in phase with a sine: instruments in unison add up instead of cancelling.
        return 1 - 2 * at - nearness * MathF.Abs(nearness);
    }

    private void RenderBlock(Span<float> block, float time, float held)
    {
        float vibrato = 1 + timbre.Vibrato.Depth * MathF.Sin(MathF.Tau * timbre.Vibrato.Hz * time);
        float hz = MathF.Min(HighestHz, baseHz * Settle(timbre.Bend, time) * MathF.Pow(2, timbre.Slide * time) * vibrato);
        float cutoff = timbre.IsNoise ? hz : MathF.Min(HighestHz, timbre.Cutoff * Settle(timbre.Sweep, time));
        float shimmer = timbre.Shimmer.Depth * MathF.Exp(-time / timbre.Shimmer.Decay);
        float level = Envelope(time, held);
        float levelStep = (Envelope(time + block.Length * SampleTime, held) - level) / block.Length;

        // A state-variable filter, which stays stable while it is swept.
        float tangent = MathF.Tan(MathF.PI * cutoff * SampleTime);
        float damping = 1 / timbre.Resonance;
        float scale = 1 / (1 + tangent * (tangent + damping));

        // A narrow band of noise holds little power; this keeps levels comparable across pitches.
        float makeUp = timbre.Wave is Waveform.Noise or Waveform.Rumble ? MathF.Sqrt(HighestHz * damping / cutoff) : 1;
        foreach (ref float sample in block)
        {
            float high = (Next(hz * SampleTime, shimmer) - (damping + tangent) * band - low) * scale;
            float middle = band + tangent * high;
            float lows = low + tangent * middle;
            band = middle + tangent * high;
            low = lows + tangent * middle;
            sample = (timbre.Wave == Waveform.Noise ? middle : timbre.Wave == Waveform.Hiss ? high : lows) * level * makeUp;
            level += levelStep;
        }
    }

    private float Envelope(float time, float held)
    {
        float shape = time < timbre.Attack
            ? time / timbre.Attack
            : timbre.Sustain + (1 - timbre.Sustain) * MathF.Exp((timbre.Attack - time) / timbre.Decay);
        float release = Maths.Clamp01(1 - (time - held) / timbre.Release);
        float tremolo = 1 - timbre.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * timbre.Tremolo.Hz * time));
        return timbre.Level * shape * release * release * tremolo;
    }

    private float Next(float step, float shimmer)
    {
        if (timbre.IsNoise)
            return rng.Range(-1f, 1f);
        phase = (phase + step) % 1;
        switch (timbre.Wave)
        {
            case Waveform.Sine:
                shimmerPhase = (shimmerPhase + step * timbre.Shimmer.Ratio) % 1;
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
