namespace Corvane.Engine;

/// <summary>Evenly spaced colours to pick from or blend between.</summary>
public sealed class Gradient(params Color[] colors) : DataAsset
{
    /// <summary>Whether it jumps from colour to colour instead of blending.</summary>
    public bool Stepped { get; init; }

    public static implicit operator Gradient(Color color) => new(color);

    public Color Evaluate(float t)
    {
        t = Maths.Clamp01(t);
        if (Stepped || colors.Length == 1)
            return colors[Math.Min((int)(t * colors.Length), colors.Length - 1)];

        float place = t * (colors.Length - 1);
        int before = Math.Min((int)place, colors.Length - 2);
        return Color.Lerp(colors[before], colors[before + 1], place - before);
    }
}
