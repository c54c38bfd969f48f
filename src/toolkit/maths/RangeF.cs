namespace Corvane.Toolkit;

/// <summary>An interval of floats, both ends included.</summary>
public record struct RangeF
{
    public float min;
    public float max;

    public RangeF(float min, float max) => (this.min, this.max) = (min, max);

    public RangeF(float value) => (min, max) = (value, value);

    public RangeF(float[] array) => (min, max) = MathExt.Pair(array);

    /// <summary>A uniform pick from the shared generator; an interval of one value draws nothing.</summary>
    public readonly float GetRandom() => min == max ? min : Rng.Shared.Range(min, max);

    /// <summary>The interval with its ends in order.</summary>
    public readonly RangeF ValidateNormal() => new(Math.Min(min, max), Math.Max(min, max));

    public readonly RangeF Clamp(float lo, float hi) => new(Math.Clamp(min, lo, hi), Math.Clamp(max, lo, hi));

    public readonly float GetDistance() => Math.Abs(max - min);

    public readonly float[] ToArray() => [min, max];

    public override readonly string ToString() => $"({min}, {max})";
}
