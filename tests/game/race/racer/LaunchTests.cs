/*
 * Checks the velocity, height or length of the throws a runner can get: pads, leap points, kicks,
 * dismounts and tricks. Each test causes a launch on a test track, by running into it or by
 * calling it directly, then compares the velocity at once or lets track.Flight measure the flight.
 * A launch can leave a waiting time, a stun or a ride behind, so the order of steps within a test
 * matters.
 */
using static Corvane.Game.PawnPhysics.PhysicsState;

namespace Corvane.Game.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void Pads_and_leap_points_throw_the_runner_their_own_distances() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Pad(at: 20).LeapPoints(at: 120, x: 1.5f),
        track =>
        {
            track.Game.Until(() => track.Velocity.Y > 1, 2);
            Assert.Equal(new Vector3(0, 20, 30), track.Velocity);
            // A second launch right after the first is refused, which is why the table of pads
            // below clears timeToRampJump for each case.
            Assert.False(track.Physics.RampJump(Vector3.One));
            Assert.Equal(36, track.Flight(track.Feet).Length, 2f);

            // The leap point holds the runner kinematic for a moment and then throws it. The
            // runner leaves at x 1.5, the point's own offset, not from the line it ran on.
            track.Game.Until(() => track.Physics.rigidbody.IsKinematic, 5);
            track.Game.Until(() => !track.Physics.rigidbody.IsKinematic, 0.3f);
            Assert.Equal(new Vector3(0, 15, 30), track.Velocity);
            Assert.Equal(1.5f, track.Feet.X, 0.01f);
            Assert.Equal(31, track.Flight(track.Feet).Length, 3f);
        });

    [Fact]
    public void A_pads_launch_depends_on_the_ride_and_its_overrides() => TestTrack.Run(TestTrack.Floor, track =>
    {
        const JumpTrigger.VelocityChangeType Multiply = JumpTrigger.VelocityChangeType.Multiply;
        (AnimHash.VehicleId? Ride, JumpTrigger Pad, Vector3 Launch)[] cases =
        [
            (null, new() { velocityChangeType = JumpTrigger.VelocityChangeType.Add }, new(0, 25, 40)),
            (null, new() { overrideGroundVehicleSettings = true, groundVehicleVelocityChangeType = Multiply }, new(0, 100, 300)),
            (AnimHash.VehicleId.Skate, new(), new(0, 10, 40)),
            (AnimHash.VehicleId.Skate, new() { overrideGroundVehicleSettings = true }, new(0, 13, 40)),
            (AnimHash.VehicleId.JetSki, new(), new(0, 10, 40)),
            (AnimHash.VehicleId.JetSki, new() { overrideWaterVehicleSettings = true }, new(0, 13, 40)),
        ];
        foreach ((AnimHash.VehicleId? ride, JumpTrigger? pad, Vector3 launch) in cases)
        {
            // A case without a ride does not dismount the runner, so the cases on foot must stay
            // first in the table.
            if (ride is { } kind)
                track.Give(kind);
            track.Physics.timeToRampJump = 0;
            // The known start makes the sums plain: adding (0, 20, 30) gives (0, 25, 40), and
            // multiplying by it gives (0, 100, 300). The ground vehicle override counts on foot as
            // well.
            track.Physics.rigidbody.Velocity = new Vector3(0, 5, 10);
            pad.Enter(track.Player);
            Assert.Equal(launch, track.Velocity);
        }
    });

    [Fact]
    public void Kicks_leaps_and_drops_from_the_ground_keep_their_lift() => TestTrack.Run(TestTrack.Floor, track =>
    {
        // Takes the start height only after the wait, just before the launch, so that what is
        // measured is the rise of this launch alone.
        float RiseAfter(Action launch)
        {
            track.Game.Wait(0.5f);
            Vector3 from = track.Feet;
            launch();
            return track.Flight(from).Height;
        }

        PawnInteraction interaction = track.Player.interaction;
        Assert.InRange(RiseAfter(() => interaction.KickedByVehicle(1)), 2.5f, 4);
        Assert.InRange(RiseAfter(() => interaction.KickedByRepulsiveObject(new Vector3(0, 10, 5))), 2.2f, 2.7f);
        Assert.False(track.Physics.flailing || track.Physics.shocked);

        SceneObject floorLevelPivot = Scenes.Add(new SceneObject("Pivot"));
        Assert.InRange(
            RiseAfter(() =>
            {
                // Placed inside the launch, because the runner has moved on during the wait and
                // the pivot must lie just below where it is now.
                floorLevelPivot.Position = track.Player.Object.Position + Vec.Down;
                interaction.LeapFromPoint(new LeapPoint { pivotPoint = floorLevelPivot });
            }),
            3,
            5);

        track.Give(AnimHash.VehicleId.Skate);
        Assert.InRange(RiseAfter(() => track.Player.mountableSystem.Unmount(jumpUp: true, 1)), 3, 3.6f);
    });

    [Fact]
    public void A_kick_stuns_the_runner_and_is_not_repeated_meanwhile() => TestTrack.Run(TestTrack.Floor, track =>
    {
        track.Give(AnimHash.VehicleId.Bicycle);
        track.Game.Wait(2);
        track.Player.interaction.KickedByVehicle(1);
        // The second, stronger kick comes while the first still stuns the runner and must change
        // nothing.
        track.Player.interaction.KickedByVehicle(3);
        Assert.False(track.Player.mountableSystem.isMounted);
        Assert.Equal(30, track.Velocity.Y);

        // When the shock ends the lift is gone and only the speed along the course is left; the
        // runner flails on until it lands.
        track.Game.Until(() => !track.Physics.shocked, 0.15f);
        Assert.Equal(new Vector3(0, 0, 60), track.Velocity);
        Assert.True(track.Physics.flailing);
        track.Until(Grounded);
    });

    [Fact]
    public void Tricks_spin_or_drive_the_runner_for_their_duration() => TestTrack.Run(TestTrack.Floor, track =>
    {
        PawnTrickSystem tricks = track.Player.tricks;
        track.Tap();
        tricks.DoTrick(Tricks.FrontFlip);
        // Half the duration is half a turn, so up points down (-1); the full turn brings it back
        // to 1.
        track.Game.Wait(Tricks.FrontFlip.duration / 2);
        Assert.Equal(-1, track.Player.Object.Up.Y, 0.1f);
        track.Game.Until(() => !tricks.doingTrick, Tricks.FrontFlip.duration);
        Assert.Equal(1, track.Player.Object.Up.Y, 0.1f);

        track.Until(Grounded);
        tricks.DoTrick(Tricks.Slide);
        // Stops 0.1 s short of the end, so that no check falls on the step where the slide gives
        // the speed back. The next wait runs past that end.
        track.Game.Wait(Tricks.Slide.duration - 0.1f, () => Assert.Equal(new Vector3(0, 0, 15), track.Velocity));
        track.Game.Wait(0.5f);
        Assert.True(track.Velocity.Z > 20);
    });
}
