/*
 * Checks the riding rules with vehicles that Give hands straight to the runner, so no test depends
 * on steering into a pick-up. Each body runs inside TestTrack.Run on a track made of a few pieces,
 * moves the game on with waits and pointer drags, and compares speed, position and state with
 * fixed figures. The last test leaves Give out and mounts a copy of the glider loaded from its
 * asset address.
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
    public void A_ground_vehicle_runs_at_sixty_until_a_wall_throws_its_rider(VehicleId kind) => TestTrack.Run(
        piece => TestTrack.Floor(piece).Wall(at: 300, height: 8),
        track =>
        {
            var vehicle = track.Give(kind);
            // Two seconds let the vehicle settle at its steady pace before the speed and the
            // camera are read.
            track.Game.Wait(2);
            Assert.Equal(60, track.Velocity.Z, 0.05f);
            Assert.Equal(CommonVirtualCamera.CommonCameraType.GroundVehicle, CameraTests.LiveCamera);
            // SetSliding must have no effect on a rider, so the flag is read back at once.
            track.Physics.SetSliding(true);
            Assert.False(track.Physics.sliding);

            // The request for 400 is far above what is allowed, so the speed must stop at the cap
            // of 250.
            vehicle.Boost(0, 400, reset: false);
            Assert.Equal(250, track.Velocity.Z);
            track.Game.Until(() => !track.Player.mountableSystem.isMounted, 4);
            Assert.Equal(299.5f, track.Feet.Z, 0.6f);
            // As soon as the rider is off, the discarded body has to be showing and the engine
            // loop silent.
            Assert.True(vehicle.skin!.discardedBody.Object.ActiveInHierarchy);
            Assert.False(vehicle.skin.engineLoop!.IsPlaying);
            track.RunTo(320);
            // The wreck has until two seconds after the runner passes 320, so this bounds its
            // removal without timing it exactly.
            track.Game.Until(() => !vehicle.Exists(), 2);
        });

    [Fact]
    public void Water_takes_a_skate_but_carries_the_jet_ski_as_far_as_the_bank() => TestTrack.Run(
        piece => piece.Roof(0, 10).Canal(10, 400).Roof(400, 600),
        track =>
        {
            // The canal starts at 10, so the skate is soon carried into the water, which must take
            // it away.
            track.Give(VehicleId.Skate);
            track.Until(Swimming);
            Assert.False(track.Player.mountableSystem.isMounted);

            // The jet ski is given to a runner who is already swimming, and the state has to stay
            // Swimming during the ride.
            track.Give(VehicleId.JetSki);
            track.Game.Wait(2);
            Assert.Equal(Swimming, track.State);
            Assert.Equal(60, track.Velocity.Z, 0.05f);
            track.Press();
            // An instant drag lets the jump's starting speed be read before it decays.
            track.Drag(0, 0.11f, seconds: 0);
            Assert.Equal(45, track.Velocity.Y, 0.01f);
            track.Game.Wait(1.2f);
            Assert.Equal(CommonVirtualCamera.CommonCameraType.Swimming, CameraTests.LiveCamera);
            Assert.False(track.Player.playerGraphics.shadowTransform.Active);

            track.Game.Until(() => !track.Player.mountableSystem.isMounted, 8);
            // The far roof begins at 400; the rider is put off between 398.9 and 400.1 and then
            // has to come to stand on it.
            Assert.Equal(399.5f, track.Feet.Z, 0.6f);
            track.Until(Grounded);
        });

    [Fact]
    public void The_glider_flies_far_answers_the_pointer_and_is_dropped_on_landing() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Wall(at: 5, height: 60, thickness: 30),
        track =>
        {
            // The block covers 5 to 35, so at 30 the runner is near its far edge, 60 up, and the
            // glider soon has open air beneath it.
            track.RunTo(30);
            var glider = (MountableGlider)track.Give(VehicleId.Glider);
            track.Game.Until(() => glider.fullyMounted, 0.6f);
            var from = track.Feet;
            track.Game.Wait(6);
            Assert.Equal(400, track.Feet.Z - from.Z, 15f);
            Assert.Equal(-19, track.Feet.Y - from.Y, 2f);

            var velocity = track.Velocity;
            // An ordinary boost must leave a glider's velocity alone, so the sample taken above
            // still serves for the next check.
            glider.Boost(10, 10, reset: false);
            Assert.Equal(velocity, track.Velocity);
            // Giving a glider to someone already flying one must not swap it: the same object
            // comes back, faster by six times pickupBoostForward.
            Assert.Same(glider, track.Give(VehicleId.Glider));
            Assert.Equal(velocity.Z + 6 * glider.pickupBoostForward, track.Velocity.Z, 0.01f);

            track.Press();
            track.Drag(0, 0.25f, seconds: 0);
            Assert.Equal(-20, track.Physics.pitchTarget, 0.01f);
            // The press is still held, so this drag starts where the last one ended and swings the
            // target from -20 to 40.
            track.Drag(0, -0.15f);
            Assert.Equal(40, track.Physics.pitchTarget, 0.01f);
            track.Game.Until(() => !track.Player.mountableSystem.isMounted, 3);
            // The floor is at height zero, so the glider may be dropped only once the feet are
            // practically on it.
            Assert.InRange(track.Feet.Y, -0.1f, 0.6f);
            Assert.IsType<NormalControls>(track.Player.controls.controlScheme);
            Assert.True(track.Physics.useGravity);
        });

    [Fact]
    public void A_glider_taken_on_the_rope_ends_the_swing_and_forgets_the_point() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Crane(at: 50),
        track =>
        {
            track.RunTo(5);
            track.Press();
            track.Game.Until(() => track.Rope.swinging, 0.5f);
            track.Give(VehicleId.Glider);
            // The swing and its joint are checked with no wait, because the mount itself must end
            // them; what the rope had aimed at may take a moment longer to clear.
            Assert.False(track.Rope.swinging);
            Assert.Null(track.Rope.springJoint);
            track.Game.Wait(0.1f);
            Assert.Null(track.Rope.nearestGrabPoint);
            Assert.False(track.Player.interactionIndicator!.Object.Active);
            Assert.True(track.Player.controls.canGrab);
        });

    [Fact]
    public void The_glider_at_its_address_brings_a_skin_of_its_own() => TestTrack.Run(TestTrack.Floor, track =>
    {
        var template = Assets.LoadNow<SceneObject>(Vehicles.GliderAddress)!;
        // The copy is made under the runner's current skin object and mounted by hand, so the skin
        // checked below has to come with the asset.
        var glider = template.Copy(track.Player.graphics.currentPawnSkin!.Object).Require<MountableGlider>();
        track.Player.mountableSystem.Mount(glider);
        track.Game.Wait(1);
        Assert.True(glider.fullyMounted && glider.skin!.normalGraphics.ActiveInHierarchy);
    });
}
