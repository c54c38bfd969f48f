namespace Corvane.Content;

/// <summary>The sound of a room: a few damped echoes of unrelated lengths, smeared together.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.76f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;
    private const float TailSeconds = 2;

    private static readonly int[] EchoLengths = [1213, 1373, 1531, 1699, 1861, 2029];
    private static readonly int[] SmearLengths = [181, 389, 601];

    private readonly Line[] echoes;
    private readonly Line[] smears;

    /// <param name="size">Scales the room; two sizes make a left and a right side.</param>
    /// <param name="loop">A loop about to be played, whose own end is to be ringing in the room already.</param>
    public Reverb(float size, ReadOnlySpan<float> loop)
    {
        echoes = Array.ConvertAll(EchoLengths, length => new Line((int)(length * size)));
        smears = Array.ConvertAll(SmearLengths, length => new Line((int)(length * size)));
        foreach (float sample in loop[Math.Max(0, loop.Length - Tape.Samples(TailSeconds))..])
            Next(sample);
    }

    /// <summary>Takes the next sample of the sound and gives the room's answer alone.</summary>
    public float Next(float dry)
    {
        float wet = 0;
        foreach (ref Line echo in echoes.AsSpan())
        {
            wet += echo.Oldest;

            // The offset keeps a dying echo out of the slow subnormal numbers.
            echo.Damped += (echo.Oldest - echo.Damped) * Brightness + 1e-12f;
            echo.Push(dry + echo.Damped * Feedback);
        }

        wet /= echoes.Length;
        foreach (ref Line smear in smears.AsSpan())
        {
            float fed = wet + smear.Oldest * Smear;
            wet = smear.Oldest - fed * Smear;
            smear.Push(fed);
        }

        return wet;
    }

    private struct Line(int length)
    {
        public float Damped;

        private readonly float[] samples = new float[length];
        private int slot;

        public readonly float Oldest => samples[slot];

        public void Push(float sample)
        {
            samples[slot] = sample;
            slot = slot + 1 == samples.Length ? 0 : slot + 1;
        }
    }
}
