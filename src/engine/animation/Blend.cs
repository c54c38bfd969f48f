namespace Corvane.Engine;

/// <summary>Mixes the two clips whose thresholds lie around a float parameter, keeping their cycles in step.</summary>
public sealed class Blend(int parameter, params (float At, Clip Clip)[] clips) : Motion
{
    /// <summary>A second parameter; with it, the blend goes by the length of the vector that the two make.</summary>
    public int? Across { get; init; }

    internal override bool Loops => clips[0].Clip.Loops;

    internal override IEnumerable<Clip> Clips => clips.Select(entry => entry.Clip);

    internal override (Clip First, Clip Second, float Share) Pick(Animator animator)
    {
        float value = animator.GetFloat(parameter);
        if (Across is { } across)
            value = float.Hypot(value, animator.GetFloat(across));
        if (!(value > clips[0].At))
            return clips[0].Clip.Pick(animator);
        for (int i = 1; i < clips.Length; i++)
        {
            if (value < clips[i].At)
                return (clips[i - 1].Clip, clips[i].Clip, Maths.InverseLerp(clips[i - 1].At, clips[i].At, value));
        }

        return clips[^1].Clip.Pick(animator);
    }
}
