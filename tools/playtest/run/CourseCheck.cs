namespace Corvane.Playtest;

/// <summary>
/// Watches every step of a run for a racer that stands, climbs or comes down beside the course: on the street that the deck
/// runs above, where the deck is what the course offers to run on. A racer on the rope, rising, dead or past the finish is not
/// asked, nor one high in the air: a pad may throw it over anything, and only where it comes down counts. A breach fails the
/// run with the level, the piece and the distance into it.
/// </summary>
public sealed class CourseCheck : IDisposable
{
    /// <summary>A little more than the reach of the racers' own ground probe, for a racer that the snap is still lowering.</summary>
    private const float FeetReach = 1.6f;

    /// <summary>Above anything that a piece builds, so that a ray from there finds the highest floor.</summary>
    private const float SkyHeight = 200;

    private const int MostHits = 16;
    private const int PathSamples = 10;

    private static readonly int FloorMask = Layers.Mask(Layers.Solid) | Layers.Mask(Layers.Liquid);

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
            if (Doing(racer) is { } doing && Beside(racer, doing) is { } fault)
                throw new PlaytestException(fault);
        }
    }

    /// <summary>What the racer does where the floor beneath it counts, or null when it is not to be asked.</summary>
    private static string? Doing(Pawn racer)
    {
        if (!racer.Object.ActiveInHierarchy
            || !racer.health.alive
            || racer.raceSystem.crossedFinishline
            || racer.physics.shocked
            || racer.physics.rigidbody.IsKinematic
            || racer.physics.swingingSystem.swinging)
        {
            return null;
        }

        return racer.physics.physicsStateType switch
        {
            PawnPhysics.PhysicsState.Grounded or PawnPhysics.PhysicsState.Swimming => "stands",
            PawnPhysics.PhysicsState.Climbing => "climbs",
            _ => racer.physics.rigidbody.Velocity.Y <= 0 ? "comes down" : null,
        };
    }

    /// <summary>What is wrong with where the racer is, or null when it is on the course or well above any floor.</summary>
    private string? Beside(Pawn racer, string doing)
    {
        Vector3 feet = racer.Object.Position;
        if (!Physics.Raycast(feet + Vec.Up, Vec.Down, out RayHit under, 1 + FeetReach, FloorMask))
            return null;

        SceneObject floor = under.Collider!.Object;
        if (floor.GetInParent<Pattern>() is not { } piece)
            return Fault(racer, null, $"{doing} on {floor.Path}, which belongs to no piece");
        if (IsStreet(piece, floor) && HasDeck(racer))
            return Fault(racer, piece, $"{doing} on the street beside the deck");
        return null;
    }

    private static bool IsStreet(Pattern piece, SceneObject floor) =>
        piece.disableableGroundObjects.Exists(ground => floor.IsWithin(ground));

    /// <summary>Whether the course, across from the racer on its path, has a floor of its own above the street.</summary>
    private bool HasDeck(Pawn racer)
    {
        // Searched afresh, as the racer's own place on the path may lag behind a racer that has been moved.
        LevelPath path = LevelPath.instance;
        Vector3 middle = path.EvaluatePosition(path.FindClosestPoint(racer.Object.Position, PathSamples));
        int count = Physics.RaycastAll(middle + Vec.Up * SkyHeight, Vec.Down, hits, 2 * SkyHeight, FloorMask);
        for (int i = 0; i < count; i++)
        {
            SceneObject floor = hits[i].Collider!.Object;
            if (floor.GetInParent<Pattern>() is { } piece && !IsStreet(piece, floor))
                return true;
        }

        return false;
    }

    private static string Fault(Pawn racer, Pattern? piece, string where)
    {
        Vector3 at = racer.Object.Position;
        string place = piece is null
            ? $"({at.X:0.0}, {at.Y:0.0}, {at.Z:0.0})"
            : $"{piece.Object.PointToLocal(at).Z:0} into {piece.Object.Name}, {piece.Object.PointToLocal(at).X:0.0} across";
        string who = racer is Enemy opponent
            ? $"Opponent {PawnManager.instance.Enemies.ToList().IndexOf(opponent) + 1}"
            : "The player";
        return $"Level {Save.gameData.levelPack.currentLevel}: {who} {where}, {place}.";
    }
}
