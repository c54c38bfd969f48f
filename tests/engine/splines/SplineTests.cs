/*
 * Tests a spline through waypoints: position n on it is waypoint n, in world space, and fractions
 * lie between neighbours.
 */
namespace Corvane.Engine.Tests;

public sealed class SplineTests : EngineTest
{
    [Fact]
    public void The_curve_meets_its_waypoints_and_can_be_searched_and_measured()
    {
        Spline spline = Spawn().Add<Spline>();
        spline.SetWaypoints([new(0, 0, 0), new(0, 0, 30), new(20, 0, 50), new(50, 5, 50)]);
        spline.Object.Position = new(100, 0, 0);

        AssertNear(new(120, 0, 50), spline.PositionAt(2));
        // A position beyond the last waypoint, 3, is held to the end of the curve.
        AssertNear(new(150, 5, 50), spline.PositionAt(9));
        AssertNear((spline.PositionAt(1.41f) - spline.PositionAt(1.39f)).Normalized(), spline.TangentAt(1.4f));
        Assert.Equal(2.37f, spline.FindClosest(spline.PositionAt(2.37f)), 0.005f);
        // With a radius of 0 the search stays in segment 0, whose nearest point to 2.37 is its
        // end, at 1.
        Assert.Equal(1, spline.FindClosest(spline.PositionAt(2.37f), startSegment: 0, searchRadius: 0), 0.005f);
        for (float distance = 0; distance < spline.Length - 1; distance += 7)
        {
            Vector3 from = spline.PositionAt(spline.PositionOfDistance(distance));
            Assert.Equal(1, Vector3.Distance(from, spline.PositionAt(spline.PositionOfDistance(distance + 1))), 0.03f);
        }
    }

    [Fact]
    public void Uneven_waypoints_never_make_the_curve_double_back()
    {
        Spline spline = Spawn().Add<Spline>();
        // Gaps of 80, 1 and 79 tempt a smooth curve to overshoot the short one; a reversed tangent
        // at any twentieth would show it.
        spline.SetWaypoints([new(0, 0, 0), new(0, 0, 80), new(0, 0, 81), new(0, 0, 160)]);

        Assert.All(Enumerable.Range(0, 61), i => AssertNear(Vec.Forward, spline.TangentAt(i / 20f)));
    }
}
