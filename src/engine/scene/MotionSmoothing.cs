/*
 * Records the local pose of tracked objects before and after a step, then shows them at a point
 * between the two until the real pose is put back. The calls go BeginStep, EndStep, Apply, Undo.
 * Apply blends the poses that the first two stored, and Undo must come before the next step, or
 * that step would start from shown poses instead of actual ones.
 */
using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>
/// Pulls objects that move in steps back to where they were at the frame's own time, for late updates, cameras and drawing,
/// and puts them forward again afterwards. Moves made outside a step are not smoothed.
/// </summary>
public static class MotionSmoothing
{
    private static readonly List<Entry> Entries = [];
    private static readonly HashSet<SceneObject> Tracked = [];

    internal static void Track(SceneObject target)
    {
        // The set is asked last, so an object that is inactive or unsmoothed is not marked as
        // tracked and can still enrol later.
        if (target.SmoothMotion && target.ActiveInHierarchy && Tracked.Add(target))
            Entries.Add(new Entry { Target = target });
    }

    internal static void BeginStep()
    {
        // Removing from the set inside the predicate keeps it in line with the list, so a dropped
        // object can be tracked again.
        Entries.RemoveAll(static entry =>
            !(entry.Target.SmoothMotion && entry.Target.ActiveInHierarchy) && Tracked.Remove(entry.Target));
        foreach (ref Entry entry in CollectionsMarshal.AsSpan(Entries))
        {
            entry.Parent = entry.Target.Parent;
            entry.Before = LocalPose.Of(entry.Target);
            entry.HasStep = true;
        }
    }

    internal static void EndStep()
    {
        foreach (ref Entry entry in CollectionsMarshal.AsSpan(Entries))
            entry.After = LocalPose.Of(entry.Target);
    }

    internal static void Apply(float stepFraction)
    {
        foreach (ref Entry entry in CollectionsMarshal.AsSpan(Entries))
        {
            SceneObject target = entry.Target;
            // An object enrolled mid-step has no valid Before yet, and after a change of parent
            // the local poses belong to different spaces.
            entry.IsMoved = entry.HasStep && entry.Before != entry.After && entry.Parent == target.Parent;
            if (!entry.IsMoved)
                continue;

            entry.Actual = LocalPose.Of(target);
            // Subtracting an offset keeps moves made after the step: from 0 to 10 at fraction 0.25
            // it takes off 7.5, so 10 shows as 2.5, and 12 as 4.5.
            target.LocalPosition -= (entry.After.Position - entry.Before.Position) * (1 - stepFraction);
            if (entry.Actual.Rotation == entry.After.Rotation)
                target.LocalRotation = Rot.Slerp(entry.Before.Rotation, entry.After.Rotation, stepFraction);
            entry.Shown = LocalPose.Of(target);
        }
    }

    internal static void Undo()
    {
        foreach (ref Entry entry in CollectionsMarshal.AsSpan(Entries))
        {
            // What a late update wrote stands.
            if (entry.IsMoved && entry.Target.LocalPosition == entry.Shown.Position)
                entry.Target.LocalPosition = entry.Actual.Position;
            if (entry.IsMoved && entry.Target.LocalRotation == entry.Shown.Rotation)
                entry.Target.LocalRotation = entry.Actual.Rotation;
            entry.IsMoved = false;
        }
    }

    internal static void Reset()
    {
        Entries.Clear();
        Tracked.Clear();
    }

    private readonly record struct LocalPose(Vector3 Position, Quaternion Rotation)
    {
        public static LocalPose Of(SceneObject target) => new(target.LocalPosition, target.LocalRotation);
    }

    private struct Entry
    {
        public SceneObject Target;
        public SceneObject? Parent;
        public LocalPose Before, After, Actual, Shown;
        public bool HasStep, IsMoved;
    }
}
