namespace Corvane.Engine;

/// <summary>One clip on its way to the output. The main thread steers it and the output's thread mixes it.</summary>
internal sealed class Voice(AudioClip clip, double cursor)
{
    // Gains close this share of the gap each sample (about 3 ms), so that no change of level clicks.
    private const float Glide = 0.008f;
    private const float Inaudible = 1e-5f;
    private const float FromSample = 1f / short.MaxValue;

    private Vector2 gain;
    private Vector2 targetGain;
    private float cutoff = MixerGroup.OpenCutoff;
    private float targetCutoff = MixerGroup.OpenCutoff;
    private Vector2 firstPole;
    private Vector2 secondPole;
    private bool steered;
    private volatile bool released;
    private volatile bool ended;

    public AudioClip Clip => clip;

    public float Speed { get; set; } = 1;

    public float Volume { get; init; } = 1;

    public bool Loop { get; set; }

    public bool HasEnded => ended;

    /// <summary>Sets the left and right gain and the filter. A voice waits for its first steering.</summary>
    public void Steer(Vector2 balance, float lowPass)
    {
        targetGain = balance * Volume;
        targetCutoff = MathF.Max(1, lowPass);
        if (steered)
            return;
        steered = true;
        cutoff = targetCutoff;

        // From the clip's start its own attack is kept; from anywhere else it fades in.
        if (cursor == 0)
            gain = targetGain;
    }

    /// <summary>Fades the voice out within a few milliseconds and ends it.</summary>
    public void Release() => released = true;

    /// <summary>Adds the next stretch of the clip to the frames.</summary>
    public void MixInto(Span<Vector2> frames, bool waitForClip)
    {
        Vector2 target = released ? Vector2.Zero : targetGain;
        bool silent = target == Vector2.Zero && gain.X + gain.Y < Inaudible;
        if (!silent && (waitForClip || clip.IsReady))
        {
            Render(frames, target);
            return;
        }

        // Unheard voices keep their pace, so that layers which started together stay together.
        gain = Vector2.Zero;
        if (steered)
            Move((double)frames.Length * Speed);
        if (released)
            ended = true;
    }

    private void Render(Span<Vector2> frames, Vector2 target)
    {
        ReadOnlySpan<short> samples = clip.Samples;
        float smoothing = NextSmoothing();
        for (int i = 0; i < frames.Length && Move(0); i++)
        {
            int index = (int)cursor;
            int next = index + 1 < clip.SampleCount ? index + 1 : Loop ? 0 : index;
            var value = Vector2.Lerp(Frame(samples, index), Frame(samples, next), (float)(cursor - index));

            // The tiny offset keeps a decaying filter out of the slow subnormal numbers.
            firstPole += (value - firstPole + new Vector2(Inaudible)) * smoothing;
            secondPole += (firstPole - secondPole) * smoothing;
            gain += (target - gain) * Glide;
            frames[i] += secondPole * gain * FromSample;
            cursor += Speed;
        }
    }

    /// <summary>Sweeps the filter a step towards its cut-off and gives the factor of each of its two poles.</summary>
    private float NextSmoothing()
    {
        const float SweepPerBlock = 0.15f;
        cutoff *= MathF.Pow(targetCutoff / cutoff, SweepPerBlock);
        bool open = cutoff >= MixerGroup.OpenCutoff * 0.95f;
        return open ? 1 : 1 - MathF.Exp(-MathF.Tau * cutoff / Mixer.SampleRate);
    }

    private Vector2 Frame(ReadOnlySpan<short> samples, int index) =>
        clip.Channels == 1 ? new Vector2(samples[index]) : new Vector2(samples[2 * index], samples[2 * index + 1]);

    /// <summary>Moves the cursor and wraps it; false once the clip has run out.</summary>
    private bool Move(double distance)
    {
        cursor += distance;
        if (cursor < clip.SampleCount)
            return true;
        if (Loop)
            cursor %= clip.SampleCount;
        else
            ended = true;
        return Loop;
    }
}
