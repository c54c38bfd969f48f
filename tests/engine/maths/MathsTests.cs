/*
 * Checks rotations, curves and the random generator against results known from mathematics, using
 * random angles for the rotations and fixed cases for the rest.
 */
using CsCheck;

namespace Corvane.Engine.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// Multiples of 15 degrees from -360 to 360 often hit the quarter turns about x, where Euler
    /// angles are ambiguous.
    /// </summary>
    private static readonly Gen<Vector3> Angles = Gen.Int[-24, 24].Array[3].Select(a => new Vector3(a[0], a[1], a[2]) * 15);

    [Fact]
    public void Euler_angles_turn_z_then_x_then_y_and_read_back_as_the_same_rotation() => Angles.Sample(angles =>
    {
        Quaternion rotation = Rot.Euler(angles);
        // The rightmost factor turns first, which gives the order z, x, y.
        Quaternion stepwise =
            Rot.AngleAxis(angles.Y, Vec.Up) * Rot.AngleAxis(angles.X, Vec.Right) * Rot.AngleAxis(angles.Z, Vec.Forward);
        Vector3 read = rotation.ToEuler();

        Assert.Equal(0, Rot.Angle(rotation, stepwise), 0.05f);
        // Compares rotations and not angles, because different triples can describe the same turn.
        Assert.Equal(0, Rot.Angle(rotation, Rot.Euler(read)), 0.05f);
        Assert.Equal(0, Rot.Angle(rotation, Rot.Look(rotation.Rotate(Vec.Forward), rotation.Rotate(Vec.Up))), 0.05f);
        Assert.Equal(read, Vector3.Clamp(read, Vector3.Zero, new Vector3(360)));
    });

    [Fact]
    public void Degenerate_directions_give_usable_answers()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
        Assert.Equal(Quaternion.Identity, Rot.Look(Vector3.Zero));
        Assert.Equal(0, Vec.Angle(Vec.Up, Rot.Look(Vec.Up).Rotate(Vec.Forward)), 0.01f);
        // Opposite directions have no single axis between them, so one must be picked.
        Assert.Equal(0, Vec.Angle(Vec.Back, Rot.FromTo(Vec.Forward, Vec.Back).Rotate(Vec.Forward)), 0.01f);
    }

    /// <summary>
    /// The curve is t³ from 0 to 2: it ends at 8 with slope 3 * 2² = 12. Times outside, such as -1
    /// and 9, give the end values 0 and 8.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 0.125f)]
    [InlineData(1.5f, 3.375f)]
    [InlineData(9, 8)]
    public void A_curve_with_a_cubics_slopes_is_that_cubic_between_its_ends(float time, float value) =>
        Assert.Equal(value, new Curve(new(0, 0), new(2, 8, 12, 12)).Evaluate(time), 1e-5f);

    [Fact]
    public void The_generator_repeats_from_a_saved_state_and_covers_a_range_without_its_end()
    {
        var rng = new Rng(7);
        ulong saved = rng.State;
        int[] Draw() => [.. Enumerable.Range(0, 100).Select(_ => rng.Range(-1, 3))];

        int[] first = Draw();
        rng.State = saved;

        Assert.Equal(first, Draw());
        Assert.Equal([-1, 0, 1, 2], first.Distinct().Order());
    }
}
