namespace Corvane.Engine;

/// <summary>A random generator (SplitMix64) that gives the same numbers on every machine.</summary>
public sealed class Rng(int seed = 0)
{
    /// <summary>The generator of the game's rules. Decoration keeps one of its own, so that levels repeat.</summary>
    public static Rng Shared { get; } = new();

    /// <summary>All that the generator knows; assign an earlier reading to go back to it.</summary>
    public ulong State { get; set; } = (ulong)seed;

    /// <summary>The next number, from 0 up to but not including 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public void Seed(int value) => State = (ulong)value;

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from min up to but not including max; min when they are equal.</summary>
    public int Range(int min, int max) => (int)(min + (long)(Next() >> 33) * ((long)max - min) / (1L << 31));

    public bool Chance(float probability) => Value < probability;

    public Vector3 OnUnitSphere()
    {
        float height = Range(-1f, 1f);
        (float sine, float cosine) = MathF.SinCos(Value * MathF.Tau);
        float radius = MathF.Sqrt(1 - height * height);
        return new Vector3(cosine * radius, height, sine * radius);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value);

    public Quaternion Rotation() => Rot.Look(OnUnitSphere()) * Rot.Euler(0, 0, Range(0f, 360f));

    private ulong Next()
    {
        ulong bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
