namespace Corvane.Toolkit;

/// <summary>Arithmetic, geometry and number formatting beyond the engine's.</summary>
public static partial class MathExt
{
    public const float FULL_ANGLE = 360;
    public const float STRAIGHT_ANGLE = 180;

    private const int DefaultSeed = 451;

    private static Rng random = new(DefaultSeed);

    public static bool IsOdd(this int value) => (value & 1) == 1;

    public static bool IsEven(this int value) => (value & 1) == 0;

    public static bool IsInteger(this float value) => Maths.Approximately(value, MathF.Round(value));

    public static int BoolToInt(bool value) => value ? 1 : 0;

    public static bool IntToBool(int value) => value > 0;

    public static bool IsApproximatelyEqual(float a, float b, float tolerance) => MathF.Abs(a - b) < tolerance;

    /// <summary>The decimal digit <paramref name="n"/> places from the right; negative for a negative number.</summary>
    public static int GetDigitFromInteger(int x, int n) => n > 0 ? GetDigitFromInteger(x / 10, n - 1) : x % 10;

    /// <summary>Where the value lies between the ends; <paramref name="min"/> itself when they coincide.</summary>
    public static float InverseLerpUnclamped(float min, float max, float value) => min == max ? min : (value - min) / (max - min);

    /// <summary>Interpolates between two angles in degrees the short way round.</summary>
    public static float LerpAngle(float a, float b, float t) => Maths.Lerp(a, a + Maths.DeltaAngle(a, b), t);

    /// <summary>A distance in pixels as a fraction of the view.</summary>
    public static Vector2 PixelToScreenPercentage(Vector2 pixels, ScreenAxisType axis)
    {
        float width = axis == ScreenAxisType.Height ? View.Height : View.Width;
        float height = axis == ScreenAxisType.Width ? View.Width : View.Height;
        return new Vector2(width > 0 ? pixels.X / width : 0, height > 0 ? pixels.Y / height : 0);
    }

    /// <summary>Restarts the generator of the seeded helpers, which is apart from the shared one.</summary>
    public static void InitializeSeededRandom(int seed) => random = new Rng(seed);

    public static int GetSeededInt(int min, int max) => random.Range(min, max);

    public static float GetSeededValue() => random.Value;

    public static float GetSeededFloat(float min, float max) => min + (max - min) * GetSeededValue();

    public static bool GetSeededBool() => GetSeededValue() >= 0.5f;

    internal static (T, T) Pair<T>(T[] array)
    {
        ArgumentNullException.ThrowIfNull(array);
        return array is [var first, var second]
            ? (first, second)
            : throw new ArgumentOutOfRangeException(nameof(array), "Length of array is not 2");
    }
}
