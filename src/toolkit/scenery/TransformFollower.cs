/*
 * Moves its object part of the way to the target late in each frame, by speed times frame time,
 * and turns it likewise; a distance limit can pull it closer at once.
 */
namespace Corvane.Toolkit;

/// <summary>Trails another object, along chosen axes and in rotation.</summary>
public sealed class TransformFollower : Component
{
    public AxesToFollow followPosition;
    public bool followRotation;
    public SceneObject? target;
    public float positionFollowSpeed = 1;
    public float rotationFollowSpeed = 1;
    public bool limitByMaxDistance = true;
    public float maxDistance = 0.5f;

    protected override void OnLateUpdate()
    {
        if (!target.Exists())
            return;

        if (followPosition != default)
        {
            Vector3 from = Object.Position;
            // Axes not followed keep the object's own coordinate, so they add nothing to the
            // distance measured below.
            Vector3 goal = followPosition.Select(target.Position, from);
            Vector3 next = Vec.Lerp(from, goal, positionFollowSpeed * Clock.Delta);
            // A negative maximum also turns the limit off.
            bool trailsTooFar = limitByMaxDistance && maxDistance >= 0 && Vector3.Distance(next, goal) > maxDistance;
            // From 0 to a goal at 4, a step of 0.1 reaches 0.4, which is 3.6 away; with a maximum
            // of 0.5 the object lands at 3.5.
            Object.Position = trailsTooFar ? goal + (from - goal).Normalized() * maxDistance : next;
        }

        if (followRotation)
            Object.EulerAngles = Vec.Slerp(Object.EulerAngles, target.EulerAngles, rotationFollowSpeed * Clock.Delta);
    }

    /// <summary>A choice among the three axes.</summary>
    public readonly record struct AxesToFollow(bool x, bool y, bool z)
    {
        /// <summary>The first vector on the chosen axes, the second on the others.</summary>
        public Vector3 Select(Vector3 chosen, Vector3 others) =>
            new(x ? chosen.X : others.X, y ? chosen.Y : others.Y, z ? chosen.Z : others.Z);
    }
}
