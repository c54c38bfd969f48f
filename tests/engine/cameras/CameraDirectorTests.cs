/*
 * Follows a moving target with virtual cameras and checks where the real camera ends up, first
 * while the director blends between two of them, then with damping at two frame rates. Priorities
 * choose the live camera, and nothing is seen until Frames lets the director move the real one.
 */
namespace Corvane.Engine.Tests;

public sealed class CameraDirectorTests : EngineTest
{
    [Fact]
    public void A_blend_keeps_up_with_a_moving_target_even_when_interrupted()
    {
        Camera camera = Spawn().Add<Camera>();
        CameraDirector director = camera.Object.Add<CameraDirector>();
        SceneObject target = Spawn();
        VirtualCamera near = Spawn().Add(new VirtualCamera { Follow = target, FollowOffset = new(0, 0, -5), Priority = 10 });
        VirtualCamera far = Spawn().Add(new VirtualCamera { Follow = target, FollowOffset = new(0, 0, -9), FieldOfView = 100 });
        Frames();

        for (int frame = 0; frame < 100; frame++)
        {
            // Frames 10 to 19 hand over to near in the middle of the blend, and frame 20 turns it
            // back again.
            far.Priority = frame is < 10 or >= 20 ? 20 : 0;
            float before = target.Position.Z - camera.Object.Position.Z;
            target.Position += Vec.Forward;
            Frames();
            // The target moves one unit a frame, so a blend from a fixed point in the world would
            // change the gap by far more than 0.2.
            Assert.Equal(before, target.Position.Z - camera.Object.Position.Z, 0.2f);
        }

        Assert.Equal(100, camera.FieldOfView);
        (far.Enabled, near.BlendSeconds) = (false, 0);
        Frames();
        Assert.Same(near, director.Live);
        AssertNear(target.Position + near.FollowOffset, camera.Object.Position);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void Damping_trails_as_far_and_takes_as_long_at_any_frame_rate(int framesPerSecond)
    {
        Camera camera = Spawn().Add<Camera>();
        camera.Object.Add<CameraDirector>();
        SceneObject target = Spawn();
        Spawn().Add(new VirtualCamera { Follow = target, FollowDamping = new(1, 0, 0) });
        Frames();

        for (int frame = 0; frame < 2 * framesPerSecond; frame++)
        {
            target.Position += new Vector3(10, 4, 0) / framesPerSecond;
            Frames(1, framesPerSecond);
        }

        // Damping of 1 second leaves 1% of a gap after that second, a decay rate of ln 100. At 10
        // units a second the steady lag is 10 / ln 100, about 2.17.
        float lag = 10 / MathF.Log(100);
        AssertNear(new(20 - lag, 8, 0), camera.Object.Position);
        Frames(framesPerSecond / 2, framesPerSecond);
        // Half the damping time leaves the square root of 1%, a tenth of the lag.
        AssertNear(new(20 - lag / 10, 8, 0), camera.Object.Position);
    }
}
