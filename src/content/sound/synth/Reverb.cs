namespace Corvane.Content;

/// <summary>The sound of a room: a few damped echoes of unrelated lengths, smeared together.</summary>
internal static class Reverb
{
    private const float Feedback = 0.76f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;
    private const float TailSeconds = 2;

    private static readonly int[] EchoLengths = [1213, 1373, 1531, 1699, 1861, 2029];
    private static readonly int[] SmearLengths = [181, 389, 601];

    /// <summary>The room's answer alone. That of a loop begins with the tail of its own end.</summary>
    public static float[] Of(float[] dry, bool loops, float size)
    {
        int leadIn = loops ? Math.Min(dry.Length, Tape.Samples(TailSeconds)) : 0;
        float[] input = [.. dry.AsSpan(dry.Length - leadIn), .. dry];
        var wet = new float[input.Length];
        foreach (int length in EchoLengths)
            AddEcho(input, wet, new float[(int)(length * size)]);
        foreach (int length in SmearLengths)
            Diffuse(wet, new float[(int)(length * size)]);
        return wet[leadIn..];
    }

    private static void AddEcho(float[] input, float[] wet, float[] line)
    {
        float damped = 0;
        for (int i = 0, slot = 0; i < input.Length; i++, slot = slot + 1 == line.Length ? 0 : slot + 1)
        {
            wet[i] += line[slot] / EchoLengths.Length;

            // The offset keeps a dying echo out of the slow subnormal numbers.
            damped += (line[slot] - damped) * Brightness + 1e-12f;
            line[slot] = input[i] + damped * Feedback;
        }
    }

    private static void Diffuse(float[] sound, float[] line)
    {
        for (int i = 0, slot = 0; i < sound.Length; i++, slot = slot + 1 == line.Length ? 0 : slot + 1)
        {
            float delayed = line[slot];
            line[slot] = sound[i] + delayed * Smear;
            sound[i] = delayed - line[slot] * Smear;
        }
    }
}
