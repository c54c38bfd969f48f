namespace Corvane.Playtest;

/// <summary>
/// Watches every step of a race for a racer that gets no further along the course for a few seconds while the game does not
/// hold it: one pinned against something, or running on the spot, which a person who does not steer would take for a frozen
/// game. A climber, or a racer rising or falling fast, counts as getting on. A stall fails the run with the level, the racer and
/// where it stands, as the course check does.
/// </summary>
public sealed class ProgressCheck : IDisposable
{
    /// <summary>Longer than any racer's climb of a wall, hop, stumble or turn round a hazard takes to show on the path.</summary>
    public const float LongestStall = 3;

    /// <summary>In path positions, a segment to each: about half a unit along the course, a step's run at a walk.</summary>
    private const float LeastGain = 0.02f;

    /// <summary>
    /// Faster up or down than a swimmer bobs: a racer thrown up or falling gets on, to a landing or to its end, though it may
    /// come down where it went up.
    /// </summary>
    private const float LeastUpOrDown = 5;

    /// <summary>Further back than any knock throws a racer: one put back so far has been placed anew, and starts afresh.</summary>
    private const float PlacedBack = 1;

    private const float UnderReach = 200;

    private readonly Dictionary<Pawn, (float PathPosition, float Time)> lastGains = [];

    public ProgressCheck() => FrameLoop.Stepped += Check;

    public void Dispose() => FrameLoop.Stepped -= Check;

    private void Check()
    {
        if (GameStateManager.instance.OrNull()?.currentGameState != GameStateManager.GameState.Gameplay
            || !Player.instance.Exists())
        {
            // Every race is a fresh load, which passes through here: no racer of the last is kept.
            lastGains.Clear();
            return;
        }

        foreach (Pawn racer in PawnManager.instance.Enemies.Append<Pawn>(Player.instance))
        {
            float at = racer.physics.pathPosition;
            // Past a throw finish the race is over for a racer, wherever it flies to and lies.
            if (CourseCheck.IsHeld(racer)
                || racer.raceSystem.distanceFinisherReached
                || racer.physics.physicsStateType == PawnPhysics.PhysicsState.Climbing
                || MathF.Abs(racer.physics.rigidbody.Velocity.Y) > LeastUpOrDown
                || !lastGains.TryGetValue(racer, out (float PathPosition, float Time) last)
                || at > last.PathPosition + LeastGain
                || at < last.PathPosition - PlacedBack)
            {
                lastGains[racer] = (at, Clock.Time);
            }
            else if (Clock.Time - last.Time > LongestStall)
            {
                throw new PlaytestException(Fault(racer));
            }
        }
    }

    private static string Fault(Pawn racer)
    {
        Vector3 at = racer.Object.Position;
        Pattern? piece = Physics.Raycast(at + Vec.Up, Vec.Down, out RayHit under, UnderReach, PawnPhysics.GroundMask)
            ? under.Collider!.Object.GetInParent<Pattern>()
            : null;
        return $"Level {Save.gameData.levelPack.currentLevel}: {CourseCheck.Who(racer)} has got no further for "
            + $"{LongestStall} s, {racer.physics.physicsStateType} at {CourseCheck.Place(piece, at)}.";
    }
}
