/*
 * Drives sliding racers over floors, ramps, walls, ropes and debris, and compares their position
 * and velocity with values worked out by hand. Each test builds its world, lets the steps run
 * through Frames or Seconds, and then reads the body. Gravity is off unless a test sets it, so
 * most paths are straight lines.
 */
namespace Corvane.Engine.Tests;

public sealed class SlidingTests : PhysicsTest
{
    [Theory]
    [InlineData(24, 0, 1)]
    [InlineData(60, 7, 1)]
    [InlineData(300, -3, 1)]
    [InlineData(60, 7, 0.9f)]
    public void A_racer_crosses_seams_without_a_hop(float speed, float heading, float height)
    {
        SceneObject course = Spawn();
        // A hundred tiles make 700 units, enough for the fastest racer, which covers 600 in 120
        // steps.
        for (int z = 0; z < 700; z += 7)
            Floor(z, z + 7).Object.SetParent(course);

        // Far from the origin and turned, the seams get coarser floats and lie off the axes.
        course.SetPose(new(0, 0, 1500), Rot.Euler(0, heading, 0));
        Body racer = Racer(course.PointToWorld(new(0, height, 1)), course.Forward * speed);
        racer.UseGravity = true;

        for (int step = 0; step < 120; step++)
        {
            // Checked after each frame, because a hop in the middle would be gone by the end.
            Frames();
            AssertNear(course.Forward * speed, racer.Velocity);
            Assert.Equal(1, racer.Position.Y, 0.001f);
        }
    }

    [Fact]
    public void A_thin_wall_stops_a_racer_at_five_units_a_step_and_lets_it_slide_along()
    {
        Box(new(0, 0, 12.3f), new(100, 10, 0.02f));
        Body racer = Racer(Vector3.Zero, new(6, 0, 300));

        Seconds(1);

        // The wall's near face is at 12.29 and the capsule's radius is 0.5, which gives 11.79; the
        // sideways speed of 6 is kept for the full second.
        AssertNear(new(6, 0, 11.79f), racer.Position);
        AssertNear(new(6, 0, 0), racer.Velocity);
    }

    [Fact]
    public void A_racer_rides_up_a_mesh_ramp_that_rays_hit_from_above_only()
    {
        Vector3[] corners = [new(-5, 0, 0), new(5, 0, 0), new(5, 10, 20), new(-5, 10, 20)];
        // The order of the corners makes both triangles face up, which decides the side that rays
        // can hit.
        Spawn().Add(new MeshCollider { Shape = new CollisionMesh(corners, [0, 2, 1, 0, 3, 2]) });
        Body racer = Racer(new(0, 1, -5), new(0, 0, 25));

        Seconds(0.8f);

        // The slope rises 1 in 2. Removing the part of (0, 0, 25) that points into it leaves (0,
        // 10, 20).
        AssertNear(new(0, 10, 20), racer.Velocity, 0.1f);
        // The mask keeps the racer, which is on the ramp by now, out of the ray's way.
        Assert.True(Physics.Raycast(new(0, 20, 10), Vec.Down, out RayHit hit, mask: Layers.Mask(Layers.Solid)));
        AssertNear(new(0, 5, 10), hit.Point);
        Assert.False(Physics.Raycast(new(0, 0, 10), Vec.Up, mask: Layers.Mask(Layers.Solid)));
    }

    [Fact]
    public void A_moving_wall_pushes_a_racer_and_debris_does_not_stop_one()
    {
        BoxCollider wall = Box(new(-2, 0, 0), new(1, 4, 4));
        Body pushed = Racer(Vector3.Zero);
        Body runner = Racer(new(50, 0, 0), new(0, 0, 24));
        Body debris = Loose(new BoxCollider(), new(50, 0, 3));
        debris.Mass = 0.02f;

        for (int step = 0; step < 30; step++)
        {
            wall.Object.Position += new Vector3(0.2f, 0, 0);
            Frames();
        }

        // The wall's face moves 6 units from -1.5 to 4.5, and the radius of 0.5 puts the racer at
        // 5.
        AssertNear(new(5, 0, 0), pushed.Position);
        Assert.InRange(runner.Velocity.Z, 22, 24);
        Assert.True(debris.Velocity.Z > 20);
    }

    [Fact]
    public void A_kinematic_body_keeps_its_velocity_for_later()
    {
        Body racer = Racer(Vector3.Zero);
        racer.IsKinematic = true;
        racer.Velocity = new(0, 0, 12);
        Seconds(1);
        Assert.Equal(Vector3.Zero, racer.Position);

        racer.IsKinematic = false;
        Seconds(1);
        AssertNear(new(0, 0, 12), racer.Position);
    }

    [Theory]
    [InlineData(60, 40)]
    [InlineData(1e6f, 1e4f)]
    public void The_rope_is_slack_within_its_length_and_holds_beyond_it(float spring, float damper)
    {
        Body racer = Racer(new(0, -2, 0));
        racer.UseGravity = true;
        racer.Rope = new RopeSpring { MinDistance = 1, MaxDistance = 10, Spring = spring, Damper = damper };

        Seconds(0.5f);
        // Half a second under a gravity of 20 gives -10. The racer has only fallen to about -4.5,
        // so the rope of 10 does not pull yet.
        AssertNear(new(0, -10, 0), racer.Velocity);

        Seconds(8);
        // At rest the spring's pull equals gravity: a stretch of 20 / 60 is 0.33, while the stiff
        // rope gives almost nothing.
        Assert.Equal(-10 - 20 / spring, racer.Position.Y, 0.02f);
    }

    [Fact]
    public void Racers_pass_through_each_other_and_through_liquid()
    {
        Box(new(0, 0, 5), Vector3.One, layer: Layers.Liquid);
        Racer(new(0, 0, 8));
        Body racer = Racer(Vector3.Zero, new(0, 0, 12));

        Seconds(1);

        AssertNear(new(0, 0, 12), racer.Position);
    }
}
