using static Corvane.Game.CommonVirtualCamera;

namespace Corvane.Game.Tests;

public sealed class CameraTests
{
    [Fact]
    public void The_rig_follows_the_movement_state_and_switches_idle_cameras_off() => TestTrack.Run(TestTrack.Floor, track =>
    {
        Assert.Equal(CommonCameraType.Grounded, track.Cameras.Single(common => common.camera.Enabled).type);
        track.Tap();
        track.Game.Wait(0.7f);
        Assert.Equal(CommonCameraType.MidAir, track.LiveCamera.type);
        var widening = track.LiveCamera.camera.FieldOfView - 100;
        Assert.Equal(20 * track.Velocity.Length() / 70, widening, 0.3f);

        track.Until(PawnPhysics.PhysicsState.Grounded);
        track.Game.Wait(0.9f);
        Assert.Equal(2, track.Cameras.Count(common => common.camera.Enabled));
        track.Game.Wait(0.2f);
        Assert.Equal(CommonCameraType.Grounded, track.Cameras.Single(common => common.camera.Enabled).type);
    });

    [Fact]
    public void The_runner_stays_in_view_where_the_ground_is_taken_away() => TestTrack.Run(
        piece => piece.Roof(0, 40).Canal(40, 100).Roof(100, 200),
        track => track.Game.Wait(8, () =>
            Assert.InRange(CameraSystem.instance.camera.WorldToViewport(track.Player.Object.Position).Y, 0.1f, 0.6f)),
        """{ "groundType": 2 }""");

    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(144)]
    public void The_runner_is_steady_and_an_eighth_high(int fps) => TestTrack.Run(TestTrack.Floor, fps: fps, play: track =>
    {
        track.RunTo(50);
        List<float> feet = [];
        var height = 0f;
        for (var i = 0; i < 30; i++)
        {
            track.Game.Frame(draw: () =>
            {
                (Camera camera, Vector3 center) = (CameraSystem.instance.camera, track.Player.Object.Position);
                feet.Add(camera.WorldToViewport(center + Vec.Down).Y);
                height = camera.WorldToViewport(center + Vec.Up).Y - feet[^1];
            });
        }

        Assert.InRange(feet.Max() - feet.Min(), 0, 0.001f);
        Assert.InRange(feet[0], 0.2f, 0.3f);
        Assert.InRange(height, 0.1f, 0.16f);
    });
}
