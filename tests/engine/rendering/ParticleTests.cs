/*
 * Runs particle systems for set times and checks how many particles live, where they lie and when
 * playing ends. The static Simulated switch is set before a system is made, and decides whether
 * particles exist at all or only the timing runs.
 */
namespace Corvane.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_burst_plays_equally_long_with_and_without_a_window_and_leaves_the_shared_generator_alone(bool simulated)
    {
        ParticleSystem.Simulated = simulated;
        var before = Rng.Shared.State;
        ParticleSystem burst = Spawn().Add(new ParticleSystem { Burst = 10, Duration = 0.1f, Lifetime = (0.5f, 1) });

        // The shortest life is 0.5, so none of the ten has died yet.
        Seconds(0.4f);
        Assert.Equal(simulated ? 10 : 0, burst.Particles.Length);
        Seconds(0.65f);
        // Playing ends at 0.1 + 1 = 1.1 seconds, the duration plus the longest life, whatever
        // lives were drawn. This is 1.05, and the next check is at 1.15.
        Assert.True(burst.IsPlaying);
        Seconds(0.1f);
        Assert.False(burst.IsPlaying);
        Assert.Equal(0, burst.Particles.Length);
        Assert.Equal(before, Rng.Shared.State);

        // Switching the object off and on starts the burst afresh.
        burst.Object.SetActive(false);
        burst.Object.SetActive(true);
        Frames();
        Assert.Equal(simulated ? 10 : 0, burst.Particles.Length);
    }

    [Fact]
    public void Falling_particles_come_to_lie_on_a_collision_plane()
    {
        ParticleSystem.Simulated = true;
        SceneObject floor = Spawn();
        floor.Position = Vec.Down;
        ParticleSystem sparks = Spawn().Add(new ParticleSystem { Burst = 10, Lifetime = 2, StartSpeed = 3, Gravity = 20 });
        sparks.SetCollisionPlane(1, floor);

        Seconds(1);

        Assert.Equal(10, sparks.Particles.ToArray().Count(particle => Maths.Approximately(particle.Position.Y, -1)));
    }

    [Fact]
    public void A_trail_is_laid_along_the_way_but_not_across_a_jump_or_a_pause()
    {
        ParticleSystem.Simulated = true;
        ParticleSystem root = Spawn().Add(new ParticleSystem { Looping = true });
        ParticleSystem trail = root.Object.AddChild("Trail").Add(new ParticleSystem { Looping = true, RatePerUnit = 1 });
        void MoveTo(float z)
        {
            root.Object.Position = new Vector3(0, 0, z);
            Frames();
        }

        // Gives the trail a starting point, from which the move to 4 lays one particle per unit.
        MoveTo(0);
        MoveTo(4);
        MoveTo(500);
        root.Pause();
        // Five units would be laid if the system ran, so only the pause can explain the gap.
        MoveTo(505);
        root.Play();
        MoveTo(505);
        MoveTo(506);

        Assert.Equal([1, 2, 3, 4, 506], trail.Particles.ToArray().Select(particle => particle.Position.Z));
    }
}
