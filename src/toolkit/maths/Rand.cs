namespace Corvane.Toolkit;

/// <summary>Common random picks from the shared generator.</summary>
public static class Rand
{
    public static bool Bool(float trueChance = 0.5f) => Rng.Shared.Value < trueChance;

    public static int MinusOrPlusOne() => Rng.Shared.Value > 0.5f ? 1 : -1;

    /// <summary>A point in a box centred on the origin.</summary>
    public static Vector3 RandomInsideBox(Vector3 size) =>
        new Vector3(Rng.Shared.Range(-size.X, size.X), Rng.Shared.Range(-size.Y, size.Y), Rng.Shared.Range(-size.Z, size.Z)) / 2;

    public static Vector3 RandomInsideBox(Vector3 size, Quaternion rotation) => rotation.Rotate(RandomInsideBox(size));

    /// <summary>A point in the unit cube as an object places, turns and scales it.</summary>
    public static Vector3 RandomInsideTransform(SceneObject box) => box.PointToWorld(RandomInsideBox(Vector3.One));

    /// <summary>
    /// Distinct integers from min up to, not including, max, from a generator of their own; none if too few exist.
    /// </summary>
    public static List<int>? GetRandomIndexes(int count, int max, int min, int seed)
    {
        if (Math.Abs(max - min) < count)
            return null;
        var random = new Rng(seed);
        var picked = new List<int>(count);
        while (picked.Count < count)
            picked.AddIfNotContains(random.Range(Math.Min(min, max), Math.Max(min, max)));
        return picked;
    }
}
