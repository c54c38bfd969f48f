/*
 * Copies, converts and tests vectors one component at a time. The setters leave their argument as
 * it was and return a changed copy, so a caller has to store the result. Both Lerp overloads limit
 * each axis's share to the range 0 to 1 and then pass the work to LerpUnclamped, which holds the
 * arithmetic.
 */
namespace Corvane.Toolkit;

/// <summary>Helpers that work on vectors axis by axis.</summary>
public static class VectorExt
{
    /// <summary>
    /// NaN is unequal even to itself, so a comparison with == cannot detect this value; IsAnyNaN
    /// can.
    /// </summary>
    public static readonly Vector3 NaN3 = Vector3.NaN;
    public static readonly Vector2 NaN2 = Vector2.NaN;

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    public static Vector2 ToVector2_FromXZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>
    /// The vector's Y becomes the Z axis: (3, 4) with y = 1 gives (3, 1, 4).
    /// </summary>
    public static Vector3 ToVector3_AsXZ(this Vector2 v, float y = 0) => new(v.X, y, v.Y);

    public static float Max(this Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float tX, float tY, float tZ) =>
        LerpUnclamped(a, b, Maths.Clamp01(tX), Maths.Clamp01(tY), Maths.Clamp01(tZ));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float tX, float tY) =>
        LerpUnclamped(a, b, Maths.Clamp01(tX), Maths.Clamp01(tY));

    /// <summary>
    /// The product is taken per axis, so shares of 0.5, 1 and 2 from (0, 0, 0) to (10, 10, 10) give
    /// (5, 10, 20), the last one past b.
    /// </summary>
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float tX, float tY, float tZ) =>
        a + (b - a) * new Vector3(tX, tY, tZ);

    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float tX, float tY) => a + (b - a) * new Vector2(tX, tY);

    public static bool IsAnyNaN(this Vector3 v) => float.IsNaN(v.X) || float.IsNaN(v.Y) || float.IsNaN(v.Z);

    public static bool IsAnyNaN(this Vector2 v) => float.IsNaN(v.X) || float.IsNaN(v.Y);

    public static bool IsAnyInfinite(this Vector3 v) => float.IsInfinity(v.X) || float.IsInfinity(v.Y) || float.IsInfinity(v.Z);

    public static bool IsAnyInfinite(this Vector2 v) => float.IsInfinity(v.X) || float.IsInfinity(v.Y);
}
