/*
 * Runs a player over small courses, or just opens the menu, and checks what its graphics show:
 * clips, head turn, skin and hook, boost flames, water trail, debris and the camera values given
 * to shaders. A harness call supplies the game or track, and the test body acts on it and reads
 * the scene back. Loads and effects take game time, so the waits belong to the assertions: several
 * pairs of checks stand just before and just after the moment at which something should end.
 */
using static Corvane.Game.PawnPhysics.PhysicsState;

namespace Corvane.Game.Tests;

public sealed class PawnGraphicsTests
{
    [Fact]
    public void The_clips_follow_the_racer_and_its_head_never_winds_up() => TestTrack.Run(
        piece => piece.Roof(0, 90).Canal(90, 130).Roof(130, 400),
        track =>
        {
            PawnSkin skin = track.Player.graphics.currentPawnSkin!;
            List<string> states = [];
            track.Game.Wait(1, Watch);
            Assert.NotNull(track.Player.audio.footstepSource.Clip);
            track.Tap();
            // The loop stops past 110, inside the canal that spans 90 to 130, so the racer is
            // still in the water and Swim must be the last state recorded.
            while (track.Feet.Z < 110)
                track.Game.Wait(0.1f, Watch);

            Assert.Equal(["Run", "Jump", "Fall"], states.Take(3));
            Assert.Equal(["Run", "Fall", "Swim"], states.TakeLast(3));

            void Watch()
            {
                // Only a change is stored, so a clip that lasts for many samples counts once. On
                // the empty list LastOrDefault gives null, which lets the first state in.
                if (states.LastOrDefault() != skin.animator.State)
                    states.Add(skin.animator.State!);
                // A look turn added to the previous result instead of to the clip's pose would
                // pile up over the run and leave this range.
                Assert.InRange(Rot.Angle(Quaternion.Identity, skin.bones.head.LocalRotation), 0, 85);
            }
        });

    [Fact]
    public void A_head_stays_turned_in_the_frames_in_which_its_racer_is_not_visited() => TestTrack.Run(TestTrack.Floor, track =>
    {
        SceneObject head = track.Player.graphics.currentPawnSkin!.bones.head;
        track.Press();
        track.Drag(0.3f, 0);
        // With the clip stopped and the player disabled, neither should write a new head pose, so
        // whatever is read after the next frame has to last.
        track.Player.graphics.currentPawnSkin.animator.speed = 0;
        track.Player.Enabled = false;
        track.Game.Frame();
        Quaternion turned = head.LocalRotation;
        track.Game.Wait(0.1f);

        Assert.Equal(turned, head.LocalRotation);
        // Without this the equality above would also hold for a head that had never turned.
        Assert.True(Maths.DeltaAngle(0, turned.ToEuler().Y) > 15, $"{turned.ToEuler()}");
    });

    [Fact]
    public void Overlapping_loads_leave_one_skin_and_one_hook() => Isolated.Run(Races.On(Races.Flat, level: 4), game =>
    {
        game.Menu();
        PawnGraphics graphics = Player.instance.graphics;
        graphics.RefreshSkin("NinjaSkin");
        game.Wait(0.2f);
        graphics.RefreshHookSkin("StarHook");
        // Asked for with no wait after StarHook, so both loads can be under way together; the
        // later request has to win and the earlier one must leave nothing behind.
        graphics.RefreshHookSkin("MagnetHook");
        game.Wait(0.2f);

        Assert.Equal("NinjaSkin", Assert.Single(Player.instance.Object.GetAllInChildren<PawnSkin>(true)).Object.Name);
        HookSkin hook = Assert.Single(Player.instance.Object.GetAllInChildren<HookSkin>(true));
        Assert.Equal("MagnetHook", hook.Object.Name);
        Assert.Equal(hook.grapplePoint!.Position, graphics.currentPawnSkin!.GetGrapplePointPosition());
    });

    [Fact]
    public void A_locked_hook_is_not_shown_and_a_second_boost_extends_the_first() => TestTrack.Run(TestTrack.Floor, track =>
    {
        PawnGraphics graphics = track.Player.graphics;
        graphics.RefreshHookSkin("StarHook");
        ParticleSystem flames = track.Player.Object.Find("Boost")!.Require<ParticleSystem>();
        graphics.ToggleBoostEffect(true);
        track.Game.Wait(0.5f);
        graphics.ToggleBoostEffect(true);
        // This check falls 0.4 seconds after the first boost alone would have ended and 0.1 before
        // the second does; the next one falls 0.1 after the second's end.
        track.Game.Wait(graphics.effects.boostDurration - 0.1f);
        Assert.True(flames.IsPlaying);
        track.Game.Wait(0.2f);
        Assert.False(flames.IsPlaying);
        Assert.Null(graphics.currentHookSkin);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_water_trail_ends_with_the_swim_or_with_the_level(bool reload) => TestTrack.Run(
        piece => piece.Roof(0, 40).Canal(40, 140).Roof(140, 400),
        track =>
        {
            track.Until(Swimming);
            track.Game.Wait(0.2f);
            // Single fails on two trails as well as on none. The object is kept, so the last
            // assertion looks at this very trail even after a reload.
            PooledGameEffect trail = Scenes.FindAll<PooledGameEffect>()
                .Single(effect => effect.type == PooledEffectType.PawnWaterTrail);
            Assert.True(Vector3.Distance(trail.Object.Position, track.Player.Object.Position) < 2);
            if (reload)
            {
                track.Game.Reload();
            }
            else
            {
                track.Game.Until(() => track.State != Swimming);
                // The trail outlives the swim for a moment: still on after 0.4 seconds, off by
                // 0.6.
                track.Game.Wait(0.4f);
                Assert.True(trail.Object.Active);
                track.Game.Wait(0.2f);
            }

            Assert.False(trail.Object.Active);
        });

    [Fact]
    public void Debris_flies_upward_then_sinks_ten_units_and_is_gone() => Isolated.Run(game =>
    {
        game.Menu();
        SceneObject burst = Scenes.Add(new SceneObject("Debris"));
        burst.SetActive(false);
        GibEffect effect =
            burst.Add(new GibEffect { gibs = [.. Enumerable.Range(0, 12).Select(_ => burst.AddChild("Gib").Add<Body>())] });
        effect.Activate();
        Assert.All(effect.gibs, gib => Assert.True(gib.Velocity.Y >= 0 && gib.Velocity.Length() is > 0 and <= 5));

        game.Wait(7.5f);
        Assert.Equal(-5, burst.Position.Y, 0.1f);
        Assert.All(effect.gibs, gib => Assert.True(gib.IsKinematic));
        game.Wait(2.6f);
        // An exact comparison, 10.1 seconds after activation: the sinking has to end on -10
        // itself, not merely near it.
        Assert.Equal((-10, false), (burst.Position.Y, burst.Active));
    });

    [Fact]
    public void Each_camera_about_to_draw_hands_the_shaders_its_own_turn() => Isolated.Run(game =>
    {
        game.Menu();
        Camera race = CameraSystem.instance.camera;
        Camera side = Scenes.Add(new SceneObject("Side")).Add(new Camera());
        side.Object.EulerAngles = new Vector3(0, 270, 30);

        // The shader values are global, so each camera has to write its own just before it draws.
        // A yaw of 270 turns forward from +Z to -X, and a roll of 30 leaves the up vector a Y of
        // cos 30, about 0.866.
        side.NotifyBeforeRender();
        Assert.Equal(30, RenderGlobals.GetFloat(ShaderHash.CAMERA_ROLL), 0.01f);
        Assert.Equal(270, RenderGlobals.GetFloat(ShaderHash.CAMERA_YAW), 0.01f);
        Assert.True(Vector4.Distance(new Vector4(-1, 0, 0, 0), RenderGlobals.GetVector(ShaderHash.CAMERA_FORWARD)) < 1e-4f);
        Assert.Equal(MathF.Cos(30 * Maths.Deg2Rad), RenderGlobals.GetVector(ShaderHash.CAMERA_UP).Y, 0.001f);

        race.NotifyBeforeRender();
        Assert.Equal(race.Object.EulerAngles.Y, RenderGlobals.GetFloat(ShaderHash.CAMERA_YAW), 0.01f);
        Assert.Equal(new Vector4(race.Object.Forward, 0), RenderGlobals.GetVector(ShaderHash.CAMERA_FORWARD));
    });
}
