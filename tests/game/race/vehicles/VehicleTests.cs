/*
 * Sends a runner along small tracks built for each test and checks how vehicles are taken, how
 * they move and how they are lost. TestTrack.Run takes a builder that lays the pieces and a body
 * that drives the game with presses, drags and waits, then reads position, velocity and state.
 * Three tests put the pick-up in a side lane and reach it through SteerIntoPickUp; the others
 * mount through Give or directly on the mountable system. Checks made straight after an action
 * expect an immediate effect, while a Wait or Until before them lets the simulation run first.
 */
using static Corvane.Game.AnimHash;
using static Corvane.Game.PawnPhysics.PhysicsState;

namespace Corvane.Game.Tests;

public sealed class VehicleTests
{
    [Theory]
    [InlineData(VehicleId.Skate)]
    [InlineData(VehicleId.Scooter)]
    [InlineData(VehicleId.Bicycle)]
    public void A_ground_vehicle_is_collected_and_runs_at_sixty_until_a_wall_throws_its_rider(VehicleId kind) => TestTrack.Run(
        piece => TestTrack.Floor(piece).GroundVehicle(at: 60, x: 8).Wall(at: 300, height: 8),
        track =>
        {
            // The pick-up on the track names no kind, so the saved skin decides it: Scooter gives
            // "DefaultScooterSkin". The event has to follow the write, and both must come before
            // the pick-up is reached.
            Save.itemData.currentGroundVehicleSkin = $"Default{kind}Skin";
            Events.VehicleKindChanged.Raise();
            Mountable vehicle = SteerIntoPickUp(track, x: 8);
            Assert.Equal(kind, vehicle.mountableType);
            track.Game.Wait(2);
            Assert.Equal(60, track.Velocity.Z, 0.05f);
            Assert.Equal(CommonVirtualCamera.CommonCameraType.GroundVehicle, track.LiveCamera.type);
            // A slide asked for while riding must be refused at once, so the flag is read with no
            // wait between.
            track.Physics.SetSliding(true);
            Assert.False(track.Physics.sliding);

            // Asking for 400 on top of a pace of 60 must end at exactly 250, which shows that the
            // boost is capped.
            vehicle.Boost(0, 400, reset: false);
            Assert.Equal(250, track.Velocity.Z);
            track.Game.Until(() => !track.Player.mountableSystem.isMounted, 4);
            // The wall stands at 300, so the rider has to come off right at its face, between
            // 298.9 and 300.1.
            Assert.Equal(299.5f, track.Feet.Z, 0.6f);
            Assert.True(vehicle.skin!.discardedBody.Object.ActiveInHierarchy);
            Assert.False(vehicle.skin.engineLoop!.IsPlaying);

            // What is left of it lies there for two seconds, and is then gone.
            track.Game.Wait(1.9f);
            // Together with the next wait this brackets the removal between 1.9 and 2.1 seconds
            // after the throw.
            Assert.True(vehicle.Exists());
            track.Game.Until(() => !vehicle.Exists(), 0.2f);
            // Getting to 320 takes the runner past the wall at 300, so the crash must cost the
            // vehicle and not the run.
            track.RunTo(320);
        },
        Races.VehiclesUnlocked);

    [Fact]
    public void Water_takes_a_skate_but_carries_the_jet_ski_as_far_as_the_bank() => TestTrack.Run(
        piece => piece.Roof(0, 10).Canal(10, 400).JetSki(at: 90, x: -8).Roof(400, 600),
        track =>
        {
            // The roof is only 10 long, so the skate meets the canal almost at once and has to be
            // gone by the time the state is Swimming.
            track.Give(VehicleId.Skate);
            track.Until(Swimming);
            Assert.False(track.Player.mountableSystem.isMounted);

            Assert.Equal(VehicleId.JetSki, SteerIntoPickUp(track, x: -8).mountableType);
            track.Game.Wait(2);
            // Riding the jet ski does not leave the Swimming state, so code that asks for the
            // state cannot tell a rider from a swimmer by it.
            Assert.Equal(Swimming, track.State);
            Assert.Equal(60, track.Velocity.Z, 0.05f);
            track.Press();
            // With zero seconds the drag is complete at once, and the launch speed of 45 is read
            // before gravity has worn it down.
            track.Drag(0, 0.11f, seconds: 0);
            Assert.Equal(45, track.Velocity.Y, 0.01f);
            track.Game.Wait(1.2f);
            Assert.Equal(CommonVirtualCamera.CommonCameraType.Swimming, track.LiveCamera.type);
            Assert.False(track.Player.playerGraphics.shadowTransform.Active);

            track.Game.Until(() => !track.Player.mountableSystem.isMounted, 8);
            // The canal ends at 400, and the ride has to end about half a unit before the bank, as
            // it does at a wall.
            Assert.Equal(399.5f, track.Feet.Z, 0.6f);
            track.Until(Grounded);
        },
        Races.VehiclesUnlocked);

    [Fact]
    public void The_glider_flies_far_answers_the_pointer_and_is_dropped_on_landing() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Wall(at: 5, height: 60, thickness: 60).Glider(at: 60, x: 8),
        track =>
        {
            // The block reaches from 5 to 65 and is 60 high, so the glider at 60 is taken on its
            // top, with height to lose in flight.
            track.RunTo(25);
            MountableGlider glider = Assert.IsType<MountableGlider>(SteerIntoPickUp(track, x: 8));
            track.Game.Until(() => glider.fullyMounted, 0.6f);
            Vector3 from = track.Feet;
            track.Game.Wait(6);
            // Over six seconds that is about 67 units forward and 3 down per second.
            Assert.Equal(400, track.Feet.Z - from.Z, 15f);
            Assert.Equal(-19, track.Feet.Y - from.Y, 2f);

            Vector3 velocity = track.Velocity;
            // In flight a plain boost changes nothing, whereas taking a second glider keeps the
            // same instance and adds six times its forward pick-up boost. Both checks compare with
            // the velocity sampled above, so no game time may pass between them.
            glider.Boost(10, 10, reset: false);
            Assert.Equal(velocity, track.Velocity);
            Assert.Same(glider, track.Give(VehicleId.Glider));
            Assert.Equal(velocity.Z + 6 * glider.pickupBoostForward, track.Velocity.Z, 0.01f);

            track.Press();
            track.Drag(0, 0.25f, seconds: 0);
            Assert.Equal(-20, track.Physics.pitchTarget, 0.01f);
            // This drag carries on from the same press: moving up set the target to -20, and
            // moving back down brings it to 40, which steers the glider to the floor.
            track.Drag(0, -0.15f);
            Assert.Equal(40, track.Physics.pitchTarget, 0.01f);
            track.Game.Until(() => !track.Player.mountableSystem.isMounted, 3);
            Assert.InRange(track.Feet.Y, -0.1f, 0.6f);
            Assert.IsType<NormalControls>(track.Player.controls.controlScheme);
            Assert.True(track.Physics.useGravity);
        },
        Races.VehiclesUnlocked);

    [Fact]
    public void A_glider_taken_on_the_rope_ends_the_swing_and_forgets_the_point() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Crane(at: 50),
        track =>
        {
            track.RunTo(5);
            track.Press();
            track.Game.Until(() => track.Rope.swinging, 0.5f);
            track.Give(VehicleId.Glider);
            // Mounting has to end the swing and remove its joint within the call. The grab point
            // and its indicator get a tenth of a second to clear.
            Assert.False(track.Rope.swinging);
            Assert.Null(track.Rope.springJoint);
            track.Game.Wait(0.1f);
            Assert.Null(track.Rope.nearestGrabPoint);
            Assert.False(track.Player.interactionIndicator!.Object.Active);
            Assert.True(track.Player.controls.canGrab);
        });

    [Fact]
    public void The_glider_at_its_address_brings_its_own_skin_and_ends_a_tumble() => TestTrack.Run(TestTrack.Floor, track =>
    {
        SceneObject template = Assets.LoadNow<SceneObject>(Vehicles.GliderAddress)!;
        MountableGlider glider = template.Copy(track.Player.graphics.currentPawnSkin!.Object).Require<MountableGlider>();
        // The kick comes first so that the mount has a tumble to end; with the two swapped, the
        // flailing check would test something else.
        track.Player.interaction.KickedByRepulsiveObject(Vec.Up * 10);
        track.Player.mountableSystem.Mount(glider);
        track.Game.Wait(1);
        Assert.False(track.Physics.flailing);
        Assert.True(glider.fullyMounted && glider.skin!.normalGraphics.ActiveInHierarchy);
    });

    /// <summary>Drags the runner over to a lane that it would otherwise miss, and lets go once it rides.</summary>
    private static Mountable SteerIntoPickUp(TestTrack track, float x)
    {
        // The sign of x picks the side: for -8 the pointer goes 0.08 left until the feet are
        // between -11 and -5, then the same distance back, which stops the sideways pull. The
        // pointer is held until the runner is mounted and only then let go.
        track.Press();
        track.Drag(0.08f * MathF.Sign(x), 0);
        track.Game.Until(() => MathF.Abs(track.Feet.X - x) < 3, 2);
        track.Drag(-0.08f * MathF.Sign(x), 0);
        track.Game.Until(() => track.Player.mountableSystem.isMounted, 6);
        track.Game.Release();
        return track.Player.mountableSystem.currentMountable!;
    }
}
