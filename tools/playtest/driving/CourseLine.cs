using Move = Corvane.Content.RacingLine.Move;

namespace Corvane.Playtest;

/// <summary>The racing lines of a level's pieces, joined into one in world space.</summary>
internal sealed class CourseLine
{
    private readonly List<Vector3> ground = [];
    private readonly List<Vector3> air = [];
    private readonly List<Vector3> walk = [];
    private readonly Queue<RacingLine.Cue> actions = [];

    /// <summary>Leaves out the cues of the pieces that the style does not bother with.</summary>
    public CourseLine(List<Pattern> pieces, DrivingStyle style)
    {
        EnemyWaypoint? waypoint = LevelEnemyPath.instance.firstPatternStartPoint;
        for (; waypoint is not null; waypoint = waypoint.nextPoints.FirstOrDefault())
            walk.Add(waypoint.position);

        foreach ((int index, Pattern piece) in pieces.Index())
        {
            ground.Add(piece.Object.Position);
            if (style.IdlePieces.Contains(index))
                continue;

            foreach (RacingLine.Cue cue in piece.Object.Get<RacingLine>()?.cues ?? [])
            {
                Vector3 place = piece.Object.PointToWorld(cue.Place);
                if (cue.Move is Move.Steer or Move.Fly)
                    (cue.Move == Move.Fly ? air : ground).Add(place);
                else
                    actions.Enqueue(cue with { Place = place });
            }
        }
    }

    public Vector3 GroundAt(float z) => Sample(ground, z) ?? ground[^1];

    /// <summary>One of the opponents' routes, which needs no vehicle and no move.</summary>
    public Vector3 WalkAt(float z) => Sample(walk, z) ?? GroundAt(z);

    /// <summary>Null where no flight is laid out.</summary>
    public Vector3? FlightAt(float z) => Sample(air, z);

    /// <summary>The next jump, slide or swing that is due at a distance along the course; each is given once.</summary>
    public RacingLine.Cue? TakeDue(float z) =>
        actions.TryPeek(out RacingLine.Cue cue) && cue.Place.Z <= z ? actions.Dequeue() : null;

    private static Vector3? Sample(List<Vector3> points, float z)
    {
        for (int i = 1; i < points.Count; i++)
        {
            if (z <= points[i].Z)
                return Vec.Lerp(points[i - 1], points[i], Maths.InverseLerp(points[i - 1].Z, points[i].Z, z));
        }

        return null;
    }
}
