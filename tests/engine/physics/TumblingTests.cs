/*
 * Lets loose bodies fall, roll and bounce, and checks that stepping a busy world allocates no
 * memory. Bodies come from Loose with gravity on, and the steps run through Seconds.
 */
namespace Corvane.Engine.Tests;

public sealed class TumblingTests : PhysicsTest
{
    [Fact]
    public void A_pile_settles_sleeps_and_falls_when_its_floor_goes()
    {
        BoxCollider floor = Floor();
        // Each box starts 0.1 above its support and settles with centres at 0.5, 1.5 and 2.5.
        Body[] pile = [.. Enumerable.Range(0, 3).Select(i => Loose(new BoxCollider(), new(0, 0.6f + 1.1f * i, 0)))];

        Seconds(5);
        AssertNear(new(0, 2.5f, 0), pile[2].Position, 0.15f);
        Assert.All(pile, box => Assert.True(box.IsAsleep));

        // The boxes are asleep, so switching the floor off has to wake them.
        floor.Enabled = false;
        Seconds(1);
        Assert.True(pile[2].Position.Y < -2);
    }

    [Fact]
    public void A_ball_rolls_on_and_a_fast_one_rebounds_from_a_thin_wall()
    {
        Floor();
        Box(new(20, 0, 20), new(10, 40, 0.02f));
        Body rolling = Loose(new SphereCollider(), new(0, 0.5f, 0), new(0, 0, 10));
        Body fired = Loose(new SphereCollider { Material = new() { Bounciness = 0.5f } }, new(20, 5, 0), new(0, 0, 300));

        Seconds(0.2f);
        // Half of 300 comes back as about -150.
        Assert.InRange(fired.Velocity.Z, -160, -100);

        Seconds(1);
        // Friction turns sliding into rolling, and a solid ball keeps 5/7 of its speed: about 7.1
        // of 10.
        Assert.InRange(rolling.Velocity.Z, 6.5f, 7.5f);
        Assert.Equal(rolling.Velocity.Z / 0.5f, rolling.AngularVelocity.X, 0.5f);
    }

    [Fact]
    public void Steps_allocate_nothing()
    {
        Floor(0, 2000);
        for (int i = 0; i < 10; i++)
        {
            Racer(new(i, 1, 1), new(0, 0, 24)).UseGravity = true;
            Loose(new SphereCollider(), new(-2 - 2 * i, 1, 5), new(0, 0, 10));
            Box(new(0, 1, 10 * i), new(20, 2, 2), isTrigger: true);
        }

        // Lets buffers grow and code get compiled before the count starts.
        Seconds(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
