/*
 * Builds curves from a key at time 0 and a key at time 1, differing only in the values and slopes
 * passed to Create. The static fields are ready-made curves of height 1.
 */
namespace Corvane.Toolkit;

/// <summary>Common two-key curves over the times 0 to 1.</summary>
public static class Curves
{
    public static readonly Curve straight = CreateStraightCurve(1);
    public static readonly Curve linear = CreateLinearCurve(1);
    public static readonly Curve smooth = CreateSmoothCurve(1);
    public static readonly Curve easeIn = CreateEaseInCurve(1);
    public static readonly Curve easeOut = CreateEaseOutCurve(1);

    /// <summary>
    /// Both keys have the same value and no slope, so this one is level at the height instead of
    /// rising.
    /// </summary>
    public static Curve CreateStraightCurve(float height) => Create(height, 0, height, 0);

    public static Curve CreateLinearCurve(float height) => Create(0, 1, height, 1);

    public static Curve CreateSmoothCurve(float height) => Create(0, 0, height, 0);

    public static Curve CreateEaseInCurve(float height) => Create(0, 0, height, 1);

    public static Curve CreateEaseOutCurve(float height) => Create(0, 1, height, 0);

    /// <summary>
    /// Each key gets one slope for both its sides.
    /// </summary>
    private static Curve Create(float from, float fromSlope, float to, float toSlope) =>
        new(new(0, from, fromSlope, fromSlope), new(1, to, toSlope, toSlope));
}
