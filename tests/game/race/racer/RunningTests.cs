/*
 * Checks how the runner moves by itself and under the finger: running, steering, jumping, rolling,
 * sliding, climbing, swimming, wall running and dying. Each test builds a track, plays touches on
 * it through Press, Drag, Tap and Release, and waits for a physics state or a distance before it
 * reads velocity and position. Drags add up while a touch lasts, so what a gesture means depends
 * on everything since its Press. Some tests also pass tuning keys as JSON, or set physics fields
 * directly to reach a state.
 */
using static Corvane.Game.PawnPhysics.PhysicsState;

namespace Corvane.Game.Tests;

public sealed class RunningTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Runs_steers_and_jumps_at_any_frame_rate(int fps) => TestTrack.Run(TestTrack.Floor, fps: fps, play: track =>
    {
        Assert.Equal(24, track.Velocity.Z, 0.05f);
        Assert.Equal(0, track.Feet.Y, 0.02f);

        Vector3 from = track.Feet;
        track.Tap();
        (float length, float height) = track.Flight(from);
        Assert.Equal(3.3f, height, 0.25f);
        Assert.InRange(length, 25, 29);

        track.Press();
        track.Game.Wait(0.1f);
        track.Drag(0.06f, 0);
        track.Game.Wait(1);
        Assert.Equal(22.4f, track.Physics.yaw, 0.1f);
        // The running speed is turned, not added to: 24 times the sine of 22.4 degrees is about
        // 9.1 sideways.
        Assert.Equal(24 * MathF.Sin(22.4f * Maths.Deg2Rad), track.Velocity.X, 0.2f);

        track.Drag(0.4f, 0);
        track.Game.Wait(4);
        // The target angle stops at 50 degrees however far the finger goes. Four seconds at that
        // angle would carry the runner some 73 units aside, but it is held at 27.3, still on the
        // deck.
        Assert.Equal(50, track.Physics.yawTarget);
        Assert.Equal(27.3f, track.Feet.X, 0.1f);
        Assert.Equal(Grounded, track.State);

        track.Game.Release();
        track.Game.Wait(1.5f);
        Assert.Equal(0, track.Physics.yaw, 0.1f);

        track.Physics.RunSpeed /= 2;
        track.Game.Wait(2);
        Assert.Equal(12, track.Velocity.Z, 0.05f);
    });

    [Fact]
    public void Pausing_and_resuming_is_no_gesture() => TestTrack.Run(TestTrack.Floor, track =>
    {
        track.Game.Tap("Pause");
        track.Game.Wait(0.5f);
        track.Game.Tap("Resume");
        Vector3 from = track.Feet;
        track.Game.Wait(1.5f, () => Assert.Equal(Grounded, track.State));
        // A runner still paused would stay grounded too, so the distance shows that the game did
        // resume.
        Assert.True(track.Feet.Z > from.Z + 10);
    });

    [Fact]
    public void Swipes_jump_once_a_touch_and_roll_into_a_slide() => TestTrack.Run(TestTrack.Floor, track =>
    {
        track.Press();
        // As far sideways as up, this is no jump. The next drag takes the sideways part back,
        // which leaves 0.15 straight up from the press, and that jumps.
        track.Drag(0.15f, 0.15f, seconds: 0);
        track.Game.Wait(0.2f);
        Assert.Equal(Grounded, track.State);
        track.Drag(-0.15f, 0, seconds: 0);
        Assert.Equal(MidAir, track.State);
        track.Until(Grounded);
        // The finger is still down and still above where it was pressed, yet the landed runner
        // must not jump again.
        track.Game.Wait(0.5f);
        Assert.Equal(Grounded, track.State);
        track.Game.Release();

        track.Press();
        track.Drag(0, -0.25f);
        Assert.True(track.Physics.rolling);
        // With the finger held the roll passes into a slide, which halves the collider and costs 5
        // units of speed a second; lifting the finger restores the height at once.
        track.Game.Wait(0.25f);
        Assert.True(track.Physics.sliding);
        Assert.Equal(1, track.Physics.collider.Height);
        var speed = track.Velocity.Z;
        track.Game.Wait(1);
        Assert.Equal(speed - 5, track.Velocity.Z, 0.1f);
        track.Game.Release();
        Assert.Equal(2, track.Physics.collider.Height);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Side_steps_and_stomps_follow_their_tuning_keys(int on) => TestTrack.Run(
        TestTrack.Floor,
        tuning: $$"""{ "sideSteppingEnabled": {{on}}, "groundStompingEnabled": {{on}} }""",
        play: track =>
        {
            track.Press();
            track.Drag(-0.25f, 0);
            track.Game.Release();
            var fastest = 0f;
            // The drag goes left, hence the minus sign. Steering alone reaches at most about 18
            // sideways (24 at 50 degrees), so 29.9 can only be a side step.
            track.Game.Wait(1, () => fastest = MathF.Max(fastest, -track.Velocity.X));
            Assert.Equal(on == 1, fastest > 29.9f);
            Assert.False(track.Physics.sideStepping);

            track.Tap();
            // Long enough to be in the air but not yet landed, since a stomp starts from a jump.
            // With the key off, the same swipe still ends in a roll on landing.
            track.Game.Wait(0.4f);
            track.Press();
            track.Drag(0, -0.21f, seconds: 0);
            Assert.Equal(on == 1, track.Velocity.Y < -39);
            track.Until(Grounded);
            Assert.Equal(on == 1, track.Velocity.Z < 15);
            Assert.True(track.Physics.rolling);
        });

    [Fact]
    public void Slopes_hold_the_runner_and_lift_its_jump_and_a_low_bar_makes_it_slide() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Ramp(20, 60, 0, 40 * MathF.Tan(20 * Maths.Deg2Rad)).LowBar(at: 160),
        track =>
        {
            // The ramp climbs at 20 degrees from 20 to 60, so at 30 the tap comes on the slope.
            track.RunTo(30);
            Assert.Equal(Grounded, track.State);
            track.Tap();
            Assert.Equal(25, track.Velocity.Y, 0.5f);

            track.RunTo(160);
            Assert.True(track.Physics.sliding);
            // Past the bar the runner must get up by itself and win back the speed that the slide
            // cost.
            track.RunTo(185);
            Assert.False(track.Physics.sliding);
            Assert.True(track.Velocity.Z > 20);
        });

    [Fact]
    public void A_wall_is_climbed_from_its_foot_and_left_with_a_hop_unless_a_ceiling_is_in_the_way() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Roof(20, 80, height: 15).Wall(at: 140, height: 20).Bridge(134, 140, height: 12),
        track =>
        {
            track.Until(Climbing);
            track.Game.Wait(0.4f);
            // At 19 a second, 0.4 s of climbing gives 7.6 units, which fits the range below only
            // if the climb began at the foot.
            Assert.Equal(19, track.Velocity.Y, 0.01f);
            Assert.InRange(track.Feet.Y, 5, 8);
            Assert.Equal(CommonVirtualCamera.CommonCameraType.WallClimbing, track.LiveCamera.type);
            track.Until(MidAir, 1);
            // The first wall is open at the top, so the runner hops forward and lands on the roof
            // at 15.
            Assert.Equal(new Vector3(0, 15, 15), track.Velocity);
            track.Until(Grounded);
            Assert.Equal(15, track.Feet.Y, 0.31f);

            // The second wall is 20 high, but the bridge before it at 12 stops the climb, and the
            // runner is thrown back, flailing.
            track.Until(Climbing);
            track.Until(MidAir, 1);
            Assert.True(track.Physics.flailing);
            Assert.Equal(-15, track.Velocity.Z, 0.01f);
        });

    [Fact]
    public void The_runner_swims_jumps_from_the_water_and_climbs_out() => TestTrack.Run(
        piece => piece.Roof(0, 10).Canal(10, 110).Roof(110, 200),
        track =>
        {
            track.Until(Swimming);
            track.Game.Wait(2);
            Assert.Equal(14, track.Velocity.Z, 0.3f);
            Assert.InRange(track.Player.Object.Position.Y, 0, 0.5f);
            Assert.False(track.Player.playerGraphics.shadowTransform.Active);

            track.Press();
            track.Drag(0, 0.11f, seconds: 0);
            Assert.Equal(15, track.Velocity.Y, 0.01f);
            track.Game.Release();
            track.Until(Swimming);
            // The bank at the canal's end is climbed like a wall, and the shadow, hidden while
            // swimming, comes back on the deck.
            track.Until(Climbing);
            track.Until(Grounded);
            Assert.True(track.Player.playerGraphics.shadowTransform.Active);
        });

    [Fact]
    public void A_swimmer_whose_water_ends_over_a_void_is_not_moved_to_the_height_of_a_missed_probe() => TestTrack.Run(
        piece =>
        {
            // A slab of water hangs over the gap with its top at 10. The ramp ends at 12, so the
            // runner drops onto it.
            piece.Solid(new Vector3(-20, 8, 42), new Vector3(20, 10, 100), Surfaces.Liquid);
            return piece.Ramp(0, 40, 0, 12).Gap(40, 700);
        },
        track =>
        {
            track.Until(Swimming);
            track.RunTo(98);
            // With this limit far below the surface, a runner pulled down where the water ends at
            // 100 would miss its height by much more than the 0.5 allowed.
            track.Physics.minLiquidPositionY = 0;
            var height = track.Feet.Y;
            track.Until(MidAir);
            Assert.Equal(height, track.Feet.Y, 0.5f);
        });

    [Theory]
    [InlineData(0, -34)]
    [InlineData(1, -3)]
    public void A_long_fall_or_deadly_water_ends_the_game_and_the_runner_where_it_is(int groundType, float depth) => TestTrack.Run(
        piece => groundType == 0 ? piece.Roof(0, 10).Gap(10, 700) : piece.Roof(0, 10).Canal(10, 700),
        tuning: $$"""{ "groundType": {{groundType}} }""",
        play: track =>
        {
            // With groundType 0 the runner dies some 34 down in the gap; with 1 the canal kills it
            // about 3 down, where it would otherwise swim.
            track.Game.Until(() => !track.Player.health.alive, 5);
            Assert.Equal(depth, track.Feet.Y, 1.5f);
            Assert.Equal(GameStateManager.GameState.GameOver, GameStateManager.instance.currentGameState);

            // Nothing steps a dead runner, so it must not be left to drift ahead or fall for ever.
            Vector3 died = track.Player.Object.Position;
            track.Game.Wait(2);
            Assert.Equal(0, Vector3.Distance(died, track.Player.Object.Position), 0.01f);
            // A dead runner cannot finish any more, even when the call is made directly.
            track.Player.raceSystem.CrossFinishline();
            Assert.False(track.Player.raceSystem.crossedFinishline);
        });

    [Fact]
    public void A_wall_run_sags_and_ends_with_a_jump_away_when_the_finger_lifts() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Roof(0, 200, height: 30, x: -5.6f, width: 10),
        track =>
        {
            track.Press();
            track.Drag(0, 0.11f);
            // The tall block's side stands at x -0.6, just left of the runner's line, and must be
            // found before the wall run is forced.
            Assert.True(track.Physics.TryFindSideWall());
            track.Game.Wait(0.2f);
            // The test enters the state by hand, so it also sets the side of the wall and the
            // ground time that go with it.
            track.Physics.wallId = AnimHash.WallId.Left;
            track.Physics.timeWhenGroundWasFound = float.PositiveInfinity;
            track.Physics.SetState(WallRun);
            track.Game.Wait(0.5f);
            // The downward pull itself grows by 15 a second, so after 0.5 s the lift of 10 has
            // lost 15 * 0.25 / 2, about 1.9, and 8.1 is left.
            Assert.Equal(10 - 15 * 0.5f * 0.5f / 2, track.Velocity.Y, 0.2f);

            track.Game.Release();
            Assert.Equal(MidAir, track.State);
            Assert.True(track.Physics.useGravity && track.Velocity.X > 0);
            // The wall is still close by, and the runner must not take hold of it again.
            track.Game.Wait(0.1f);
            Assert.False(track.Physics.wallRunning);
        });
}
