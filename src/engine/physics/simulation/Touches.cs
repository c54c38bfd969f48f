/*
 * Keeps one record for each touching pair and turns the notes of a step into enter, stay and exit
 * calls. The movers note collisions and FindTriggers notes triggers, both of which mark the pair's
 * record as fresh. Announce then closes the step: fresh or resting pairs are kept and the others
 * dropped. The dictionary maps a pair to its index in the list, so the two must change together.
 */
using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>The pairs of colliders that touch, and the enter, stay and exit calls that follow from step to step.</summary>
internal sealed class Touches(Broadphase broadphase)
{
    private readonly List<Touch> touches = [];
    private readonly Dictionary<(int, int), int> places = [];
    private readonly List<Solid> nearby = [];

    public void NoteCollision(Collider first, Collider second, in Separation at) => Note(first, second, at, isTrigger: false);

    /// <summary>Notes the triggers that a body's colliders met on their way since the last step.</summary>
    public void FindTriggers(Body body)
    {
        foreach (Collider collider in body.Colliders)
        {
            foreach (Solid solid in collider.Solids)
            {
                foreach (Solid other in broadphase.Find(solid.Shape.Extent().Swept(-collider.Travel), nearby))
                {
                    if ((collider.IsTrigger || other.Collider.IsTrigger) && collider.Meets(other.Collider)
                        && Crossed(solid, other))
                    {
                        Note(collider, other.Collider, default, isTrigger: true);
                    }
                }
            }
        }
    }

    /// <summary>Tells both sides of every pair, in the order in which the pairs first touched.</summary>
    public void Announce()
    {
        // Survivors slide down over dropped records, which keeps their order. If B ends among A, B
        // and C, then C moves from index 2 to 1 and its place is rewritten to match.
        int kept = 0;
        for (int i = 0; i < touches.Count; i++)
        {
            Touch touch = touches[i];
            if (touch.IsFresh || touch.IsAtRest)
            {
                // A pair at rest is told that it stays although nobody noted it in this step.
                Announce(touch, touch.IsKnown ? ContactPhase.Stay : ContactPhase.Enter);
                places[KeyOf(touch.First, touch.Second)] = kept;
                touches[kept++] = touch with { IsFresh = false, IsKnown = true };
            }
            else
            {
                places.Remove(KeyOf(touch.First, touch.Second));
                WakeBoth(touch);
                Announce(touch, ContactPhase.Exit);
            }
        }

        touches.RemoveRange(kept, touches.Count - kept);
    }

    private void Note(Collider first, Collider second, in Separation at, bool isTrigger)
    {
        // The reference points into the dictionary, so nothing may be added or removed there until
        // a new pair's index is written through it.
        ref int place = ref CollectionsMarshal.GetValueRefOrAddDefault(places, KeyOf(first, second), out bool known);
        // The first note of a step wins. A second triangle of the same mesh shares the pair's key
        // and changes nothing.
        if (known && touches[place].IsFresh)
            return;

        // A collider without a body counts as standing still.
        Vector3 relative = (second.Attached?.ApproachVelocity ?? default) - (first.Attached?.ApproachVelocity ?? default);
        var touch = new Touch(first, second, at, relative, isTrigger, IsFresh: true, known);
        if (known)
        {
            touches[place] = touch;
        }
        else
        {
            place = touches.Count;
            touches.Add(touch);
        }
    }

    /// <summary>
    /// The smaller id goes first, so (7, 3) and (3, 7) are one pair whichever side notes it.
    /// </summary>
    private static (int, int) KeyOf(Collider first, Collider second) =>
        (Math.Min(first.Id, second.Id), Math.Max(first.Id, second.Id));

    private static bool Crossed(Solid first, Solid second)
    {
        if (first.Shape.Overlaps(second.Shape, out _))
            return true;

        // Only a round shape can be swept, so the round one goes first, or else the one with the
        // larger inner sphere to stand in for it.
        if (!first.Shape.IsRound && (second.Shape.IsRound || second.Shape.InnerRadius > first.Shape.InnerRadius))
            (first, second) = (second, first);

        Convex probe = first.Shape.IsRound ? first.Shape : Convex.Sphere(first.Shape.Center, first.Shape.InnerRadius);
        // Both shapes already stand at the end of their travel, so the probe runs backwards
        // relative to the second. If the first travelled (3, 0, 0) and the second stood still, it
        // sweeps (-3, 0, 0).
        return probe.Sweep(second.Shape, second.Collider.Travel - first.Collider.Travel, 1, 0, out _, out _);
    }

    // What was holding a sleeper up may just have gone.
    private static void WakeBoth(in Touch touch)
    {
        if (!touch.IsTrigger)
        {
            touch.First.Attached?.Wake();
            touch.Second.Attached?.Wake();
        }
    }

    private static void Announce(in Touch touch, ContactPhase phase)
    {
        Separation at = touch.At;
        Tell(touch.First, touch.IsTrigger, phase, new Contact(touch.Second, at.Point, at.Normal, touch.RelativeVelocity));
        // The stored normal and velocity are as the first collider sees them, so the second gets
        // both negated.
        Tell(touch.Second, touch.IsTrigger, phase, new Contact(touch.First, at.Point, -at.Normal, -touch.RelativeVelocity));
    }

    private static void Tell(Collider collider, bool isTrigger, ContactPhase phase, in Contact contact)
    {
        // Read before the first call, so that a handler which changes the attachment does not
        // change who is told next. A body on the collider's own object is not told twice.
        Body? body = collider.Attached;
        Component.Tell(collider.Object, isTrigger, phase, contact);
        if (body is not null && body.Object != collider.Object)
            Component.Tell(body.Object, isTrigger, phase, contact);
    }

    private readonly record struct Touch(
        Collider First, Collider Second, Separation At, Vector3 RelativeVelocity, bool IsTrigger, bool IsFresh, bool IsKnown)
    {
        /// <summary>Sleepers look for no contacts, so theirs last for as long as neither side stirs.</summary>
        public bool IsAtRest => !IsTrigger && IsStill(First) && IsStill(Second)
            && (First.Attached is { IsAsleep: true } || Second.Attached is { IsAsleep: true });

        private static bool IsStill(Collider collider) =>
            collider.IsRunning && collider.Attached is not { IsMoving: true }
            && (collider.Travel == Vector3.Zero || collider.Attached is { IsAsleep: true });
    }
}
