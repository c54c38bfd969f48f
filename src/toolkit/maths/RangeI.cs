namespace Corvane.Toolkit;

/// <summary>An interval of ints, both ends included.</summary>
public record struct RangeI
{
    public static readonly RangeI Zero;

    public int min;
    public int max;

    public RangeI(int min, int max) => (this.min, this.max) = (min, max);

    public RangeI(int value) => (min, max) = (value, value);

    public RangeI(int[] array) => (min, max) = MathExt.Pair(array);

    /// <summary>A uniform pick from the shared generator; an interval of one value draws nothing.</summary>
    public readonly int GetRandom() => min == max ? min : Rng.Shared.Range(min, max + 1);

    /// <summary>The interval with its ends in order.</summary>
    public readonly RangeI ValidateNormal() => new(Math.Min(min, max), Math.Max(min, max));

    public readonly RangeI Clamp(int lo, int hi) => new(Math.Clamp(min, lo, hi), Math.Clamp(max, lo, hi));

    public readonly int GetDistance() => Math.Abs(max - min);

    public readonly int[] ToArray() => [min, max];

    public override readonly string ToString() => $"({min}, {max})";
}
