namespace Corvane.Content;

/// <summary>Sets any part of a piece in motion.</summary>
public static class Movers
{
    /// <summary>Spins an object about its own axes, in degrees per second.</summary>
    public static AnimatedRotation Spin(SceneObject thing, Vector3 rate) =>
        Fit(thing, new AnimatedRotation { mode = AnimatedRotation.RotationMode.Constant, constantAngle = rate, speed = 1 });

    /// <summary>Swings an object to and fro between two sets of angles, taking some seconds each way.</summary>
    public static AnimatedRotation Swing(SceneObject thing, Vector3 from, Vector3 to, float seconds) =>
        Fit(thing, new AnimatedRotation { fromAngle = from, toAngle = to, time = seconds });

    /// <summary>Eases an object to and fro along points given in its parent's space, taking some seconds a leg.</summary>
    public static AnimatedMovement Shuttle(SceneObject thing, float seconds, params Vector3[] points) =>
        Fit(thing, new AnimatedMovement
        {
            waypoints = [.. points.Select(point => thing.Parent!.AddChild("Waypoint", point))],
            loopMode = AnimatedMovement.LoopMode.Sequential,
            time = seconds,
            timeCurve = Curves.smooth,
        });

    private static T Fit<T>(SceneObject thing, T mover)
        where T : AnimatedObject
    {
        mover.Validate();
        return thing.Add(mover);
    }
}
