/*
 * Checks what is seen of the runners and their gear: ropes, flips, dust, shadows, a glider's wing
 * and the ring around a throw. Some tests build a small track with just the obstacle they need,
 * others run a race. Since most of these effects last only moments, the tests first wait for the
 * state that brings one on and then watch it frame by frame or after a set time.
 */
using static Corvane.Game.PawnPhysics.PhysicsState;

namespace Corvane.Game.Tests;

public sealed class LookTests
{
    [Fact]
    public void A_late_press_still_takes_the_marked_point_and_the_slack_stays_ahead_of_the_hand() => TestTrack.Run(
        piece => TestTrack.Floor(piece).Crane(at: 60).Crane(at: 300),
        track =>
        {
            track.RunTo(15);
            track.Press();
            track.Game.Until(() => track.Rope.swinging, 0.5f);
            LineRenderer line = track.Player.graphics.currentGrappleRope!.lineRenderer;
            // Projects each point of the rope on the direction from its first point to point 19. A
            // negative result would mean slack hanging behind the hand; the 0.01 leaves room for
            // rounding.
            track.Game.Wait(0.7f, () => Assert.All(
                line.Positions.ToArray(),
                point => Assert.True(Vector3.Dot(point - line[0], (line[19] - line[0]).Normalized()) > -0.01f)));
            track.Game.Release();

            // As late as the point is still marked: nearer, it has risen behind the display at the top of the view.
            track.RunTo(300 - 30);
            Assert.NotNull(track.Rope.nearestGrabPoint);
            track.Press();
            track.Game.Until(() => track.Rope.swinging, 0.5f);
        });

    [Fact]
    public void Leaps_and_flips_go_right_round_and_end_upright_and_landings_raise_dust() => TestTrack.Run(
        piece => TestTrack.Floor(piece).LeapPoints(at: 20).Hurdle(at: 100),
        track =>
        {
            SceneObject body = track.Player.Object;
            // The body must be seen upside down first, or one that never turned would pass the
            // upright check.
            track.Game.Until(() => body.Up.Y < -0.9f, 2, "the somersault");
            track.Game.Wait(0.4f);
            Assert.True(body.Up.Y > 0.8f);

            // No dust may fly before the landing, so that what is found afterwards comes from it.
            Assert.False(DustFlies());
            track.Until(Grounded);
            Assert.True(DustFlies());

            track.Game.Until(() => track.Player.tricks.doingTrick, 4);
            track.Game.Until(() => !track.Player.tricks.doingTrick, 1);
            Assert.Equal(Vector3.Zero, track.Physics.rigidbody.AngularVelocity);
        });

    [Fact]
    public void Opponents_have_shadows_while_they_are_shown() => Isolated.Run(Races.On(Races.Flat, level: 1), game =>
    {
        game.StartRace();
        game.Wait(1);
        Enemy enemy = PawnManager.instance.ActiveEnemies[0];
        BlobShadow shadow = enemy.Object.GetInChildren<BlobShadow>()!;
        Assert.True(shadow.renderer.Enabled && shadow.renderer.Material.Color.A > 0.2f);
        Assert.InRange(Vector3.Distance(shadow.Object.Position, enemy.physics.groundPoint), 0, 0.6f);

        enemy.TogglePawn(false);
        // The shadow follows the pawn's state in its own update, so it gets one frame to do so.
        game.Frame();
        Assert.False(shadow.renderer.Enabled);
    });

    [Fact]
    public void A_gliders_wing_sweeps_from_end_to_end_and_back() => TestTrack.Run(TestTrack.Floor, track =>
    {
        AnimationExtras wing = track.Give(AnimHash.VehicleId.Glider).Object.GetInChildren<AnimationExtras>()!;
        // The wing sets out from startValue, so the far end comes first, and each wait of
        // wing.time is one sweep.
        foreach (float end in (float[])[wing.endValue, wing.startValue])
        {
            track.Game.Wait(wing.time);
            Assert.Equal(end, wing.animator.GetFloat(AnimHash.LIFT), 0.02f);
        }
    });

    [Fact]
    public void The_throws_ring_lies_on_the_players_circle_bulges_at_the_player_and_goes_with_the_release() => Isolated.Run(
        Races.On("Plaza;ThrowFinish", level: 5),
        game =>
        {
            // The ring shrinks away over 0.3 s; a frame more for the last step to switch it off.
            const float HideSeconds = 0.3f + 1 / 30f;
            Player player = game.StartRace();
            SwingIndicator ring = LevelGenerator.instance.endPattern.Object.GetInChildren<SwingIndicator>(includeInactive: true)!;
            var frames = 0;
            var framesOnRing = 0;
            float? released = null;
            void Watch()
            {
                if (ring.Object.Active && player.physics.swingingSystem.swinging)
                {
                    // In the ring's own space the circle lies in the Y-Z plane, and X is left out.
                    // The angle runs from +Z towards +Y: a player at Y 3, Z 3 is at 45 degrees.
                    // DeltaAngle takes care of the wrap, so 359 and 1 are 2 apart.
                    Vector3 seen = ring.contentTransform.PointToLocal(player.Object.Position);
                    var bulge = ring.renderer.Material.GetFloat(ShaderHash.BULGE_ANGLE);
                    Assert.Equal(0, Maths.DeltaAngle(bulge, MathF.Atan2(seen.Y, seen.Z) / Maths.Deg2Rad), 10f);
                    // The player is held to the circle only while the rope is within its greatest
                    // length; the bulge is checked regardless.
                    if (ring.angleVec.Length() <= PawnSwingingSystem.MAX_ROPE_LENGTH)
                    {
                        Assert.Equal(ring.ringRadius, new Vector2(seen.Y, seen.Z).Length(), 0.5f);
                        framesOnRing++;
                    }

                    frames++;
                }
                else if (frames > 0 && released is null)
                {
                    // Taken once, on the first frame without a swing after one was seen; the
                    // frames before the catch do not count as a release.
                    released = Clock.Time;
                }

                if (released is { } at && Clock.Time > at + HideSeconds)
                    Assert.False(ring.Object.Active, "The ring stayed on after the release.");
            }

            // The same watch runs through the drive and then on to the finish line, so the catch,
            // the release and the fading are all covered.
            game.Drive(eachFrame: Watch);
            game.Until(() =>
            {
                Watch();
                return player.raceSystem.crossedFinishline;
            });
            // Shows that the checks inside Watch really ran, as they are skipped when there is no
            // ring or swing.
            Assert.True(frames > 30 && framesOnRing > 30 && released is not null && !ring.Object.Active);
            Assert.True(Clock.Time > released + HideSeconds, "The flight was too short to tell.");
        });

    private static bool DustFlies() => EffectsPool.instance.Object.GetAllInChildren<PooledGameEffect>()
        .Exists(effect => effect.type == PooledEffectType.GroundJumpEffect);
}
