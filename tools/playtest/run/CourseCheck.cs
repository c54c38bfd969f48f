namespace Corvane.Playtest;

/// <summary>
/// Watches every step of a run for a racer that stands, climbs or comes down beside the course: on the street that the deck
/// runs above, where the deck is what the course offers to run on. A racer on the rope, rising, dead or past the finish is not
/// asked, nor one high in the air: a pad may throw it over anything, and only where it comes down counts. A ghost is asked
/// at any height, since it replays a run on this course: one seen over the street beside the deck replays a run that no
/// racer could make now. A breach fails the run with the level, the piece and the distance into it.
/// </summary>
public sealed class CourseCheck : IDisposable
{
    /// <summary>A little more than the reach of the racers' own ground probe, for a racer that the snap is still lowering.</summary>
    private const float FeetReach = 1.6f;

    /// <summary>Above anything that a piece builds, so that a ray from there finds the highest floor.</summary>
    private const float SkyHeight = 200;

    private const int MostHits = 16;
    private const int PathSamples = 10;

    private readonly RayHit[] hits = new RayHit[MostHits];

    public CourseCheck() => FrameLoop.Stepped += Check;

    public void Dispose() => FrameLoop.Stepped -= Check;

    private static bool IsRacing =>
        GameStateManager.instance.OrNull()?.currentGameState == GameStateManager.GameState.Gameplay
        && LevelGenerator.instance.OrNull() is { levelGenerated: true };

    private void Check()
    {
        if (!IsRacing || !Player.instance.Exists())
            return;
        foreach (Pawn racer in PawnManager.instance.Enemies.Append<Pawn>(Player.instance))
        {
            if (Doing(racer) is { } doing && Beside(racer.Object.Position, FeetReach, doing) is { } where)
                throw new PlaytestException(Fault(Who(racer), racer.Object.Position, where));
        }

        if (GhostManager.instance.OrNull() is not { } ghosts)
            return;
        for (int i = 0; i < ghosts.curGhosts.Count; i++)
        {
            Ghost ghost = ghosts.curGhosts[i];
            Vector3 at = ghost.ghostTrans.Position;
            if (!ghost.knockedDown && Beside(at, SkyHeight, "is") is { } where)
                throw new PlaytestException(Fault($"Ghost {i + 1}", at, where));
        }
    }

    /// <summary>What the racer does where the floor beneath it counts, or null when it is not to be asked.</summary>
    private static string? Doing(Pawn racer)
    {
        if (IsHeld(racer))
            return null;

        return racer.physics.physicsStateType switch
        {
            PawnPhysics.PhysicsState.Grounded or PawnPhysics.PhysicsState.Swimming => "stands",
            PawnPhysics.PhysicsState.Climbing => "climbs",
            _ => racer.physics.rigidbody.Velocity.Y <= 0 ? "comes down" : null,
        };
    }

    /// <summary>
    /// Whether the game holds a racer, or has done with it, so that neither where it stands nor how it gets on is its own:
    /// gone, dead, past the finish, stunned, moved by the game itself or on the rope.
    /// </summary>
    internal static bool IsHeld(Pawn racer) =>
        !racer.Object.ActiveInHierarchy
        || !racer.health.alive
        || racer.raceSystem.crossedFinishline
        || racer.physics.shocked
        || racer.physics.rigidbody.IsKinematic
        || racer.physics.swingingSystem.swinging;

    /// <summary>
    /// What is wrong with the first floor within some reach below a place, or null when it is the course or there is none.
    /// </summary>
    private (Pattern? Piece, string What)? Beside(Vector3 at, float reach, string doing)
    {
        if (!Physics.Raycast(at + Vec.Up, Vec.Down, out RayHit under, 1 + reach, PawnPhysics.GroundMask))
            return null;

        SceneObject floor = under.Collider!.Object;
        if (floor.GetInParent<Pattern>() is not { } piece)
            return (null, $"{doing} on {floor.Path}, which belongs to no piece");
        if (IsStreet(piece, floor) && HasDeck(at))
            return (piece, $"{doing} {(doing == "is" ? "over" : "on")} the street beside the deck");
        return null;
    }

    private static bool IsStreet(Pattern piece, SceneObject floor) =>
        piece.disableableGroundObjects.Exists(ground => floor.IsWithin(ground));

    /// <summary>Whether the course, across from a place on its path, has a floor of its own above the street.</summary>
    private bool HasDeck(Vector3 at)
    {
        // Searched afresh, as a racer's own place on the path may lag behind a racer that has been moved.
        LevelPath path = LevelPath.instance;
        Vector3 middle = path.EvaluatePosition(path.FindClosestPoint(at, PathSamples));
        int count = Physics.RaycastAll(middle + Vec.Up * SkyHeight, Vec.Down, hits, 2 * SkyHeight, PawnPhysics.GroundMask);
        for (int i = 0; i < count; i++)
        {
            SceneObject floor = hits[i].Collider!.Object;
            if (floor.GetInParent<Pattern>() is { } piece && !IsStreet(piece, floor))
                return true;
        }

        return false;
    }

    internal static string Who(Pawn racer) => racer is Enemy opponent
        ? $"Opponent {PawnManager.instance.Enemies.ToList().IndexOf(opponent) + 1}"
        : "The player";

    private static string Fault(string who, Vector3 at, (Pattern? Piece, string What) where) =>
        $"Level {Save.gameData.levelPack.currentLevel}: {who} {where.What}, {Place(where.Piece, at)}.";

    /// <summary>A place told as the distance into a piece and across it, or as a point where it lies in no piece.</summary>
    internal static string Place(Pattern? piece, Vector3 at) => piece is null
        ? $"({at.X:0.0}, {at.Y:0.0}, {at.Z:0.0})"
        : $"{piece.Object.PointToLocal(at).Z:0} into {piece.Object.Name}, {piece.Object.PointToLocal(at).X:0.0} across";
}
