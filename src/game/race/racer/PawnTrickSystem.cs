/*
 * Runs a trick as a timed sequence on the pawn, setting the animator's pose first and then driving
 * the body. A basic trick spins the racer once and waits, while a sliding one rewrites its
 * velocity frame by frame. Starting another trick stops the running sequence, so doingTrick and
 * trickSequence describe the latest one.
 */
namespace Corvane.Game;

/// <summary>Plays a racer's tricks, one at a time.</summary>
public sealed class PawnTrickSystem : PawnComponent
{
    private const float SlidingSpeed = 15;

    public List<PawnTrick> availableTricks = [];

    private Sequence? trickSequence;

    /// <summary>While set, the trick owns the body's spin.</summary>
    public bool doingTrick { get; private set; }

    private Animator? Animator => pawn.graphics.currentPawnSkin.OrNull()?.animator;

    public void DoTrick(PawnTrick? trick)
    {
        if (trick is null)
            return;

        Animator?.SetInteger(AnimHash.TRICK_ID, trick.animationId);
        if (trick.playbackType == PawnTrick.TrickAnimPlaybackType.Looping)
            Animator?.SetBool(AnimHash.TRICK_CONTINUOUS, true);
        // A stopped sequence does not reach its closing lines, so doingTrick stays set until the
        // new sequence takes over.
        trickSequence?.Stop();
        trickSequence = pawn.Run(TrickSequence(trick));
    }

    public void DoRandomTrick() => DoTrick(availableTricks.GetRandomOrDefault());

    /// <summary>Ends the trick's pose; its sequence runs on to its own end.</summary>
    public void StopTrick() => Animator?.SetBool(AnimHash.TRICK_CONTINUOUS, false);

    private IEnumerable<Wait> TrickSequence(PawnTrick trick)
    {
        PawnPhysics physics = pawn.physics;
        doingTrick = true;
        if (trick.type == PawnTrick.TrickType.Basic)
        {
            // The body is squared to the path first, because Spin is given in path axes.
            pawn.Object.Rotation = physics.pathRotation;
            physics.rigidbody.AngularVelocity = physics.AlongPath(trick.Spin);
            pawn.audio.PlayAbility(pawn.audio.clips.flip);
            if (pawn.isPlayer)
                trick.trickEvent?.Raise();
            yield return Wait.Seconds(trick.duration);
            // EndSpin leaves the spin alone while the racer flails or stabilizeRotation is off.
            physics.EndSpin();
        }
        else if (trick.type == PawnTrick.TrickType.Sliding)
        {
            // t is a share of the duration: at 2 seconds, a 0.02 second frame adds 0.01, giving
            // about 100 frames.
            for (var t = 0f; t < 1; t += Clock.Delta / trick.duration)
            {
                physics.rigidbody.Velocity = physics.AlongPath(0, 0, SlidingSpeed);
                yield return Wait.Frame;
            }
        }

        doingTrick = false;
        trickSequence = null;
        StopTrick();
    }
}
