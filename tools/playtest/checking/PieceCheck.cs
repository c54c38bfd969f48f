namespace Corvane.Playtest;

/// <summary>The rules of course building that the game's code relies on, as far as they can be read off one piece.</summary>
internal sealed class PieceCheck
{
    private const float MostRandomTurn = 5;
    private const int LeastSegments = 3;
    private const float ShortestSegment = 10;
    private const float LongestSegment = 32;
    private const float MostPathHeight = 3;
    private const float SteepestSlope = 30.5f;
    private const float LeastSwingHeight = 23;
    private const float LowestBar = 1.7f;
    private const float HighestBar = 1.95f;
    private const float RacerHeight = 2;
    private const int SpawnPointsAtStart = 3;
    private const int FloorMask = PawnPhysics.GroundMask;

    /// <summary>How far a racer who falls back off a wall's top lands before its front, and how finely that is felt across.</summary>
    private const float BeforeTheFront = 0.5f;

    private const float FrontStep = 0.5f;

    /// <summary>Above anything that a piece builds.</summary>
    private const float SkyHeight = 200;

    private const int MostHits = 16;

    /// <summary>A top higher than this above the floor before it is climbed: more than the deck stands above the street.</summary>
    private const float ClimbedHeight = 3;

    /// <summary>Where a copy is put for rays to measure, clear of the running level.</summary>
    private static readonly Vector3 Workbench = new(2000, 0, 0);

    private readonly Pattern piece;

    public PieceCheck(Pattern template)
    {
        piece = template.Copy(Workbench, Quaternion.Identity);
        CheckPath();
        CheckGround();
        CheckClimbedFronts();
        CheckSwingPoints();
        CheckWaypoints();
        CheckSpawnPoints();
        CheckFinish();
        piece.Object.SetActive(false);
        piece.Object.Destroy();
    }

    public List<string> Faults { get; } = [];

    /// <summary>The fields that a throw lands on lie beyond the race: they have no path, and no opponent goes there.</summary>
    private bool IsLandingField => piece.path.Count == 0 && piece.scoreMultiplierPiles.Count > 0;

    private static float? HeightAboveFloor(Vector3 point) =>
        Physics.Raycast(point, Vec.Down, out RayHit hit, mask: FloorMask) ? hit.Distance : null;

    private void Expect(bool holds, string fault)
    {
        if (!holds)
            Faults.Add(fault);
    }

    private void CheckPath()
    {
        Expect(
            piece.randomRotation is { min: >= -MostRandomTurn, max: <= MostRandomTurn },
            "it turns by more than a few degrees");
        if (IsLandingField)
            return;

        Expect(piece.path.Count >= LeastSegments, "its path has fewer than three segments");
        List<Vector3> points = [.. piece.path.Select(point => point.Position)];
        Expect(points.TrueForAll(point => MathF.Abs(point.Y) <= MostPathHeight), "its path strays from height 0");

        // The next piece begins at the end point, and no path goes on from a finish.
        if (piece is not EndPattern)
            points.Add(piece.endPoint.Position);
        foreach ((Vector3 from, Vector3 to) in points.Zip(points.Skip(1)))
            Expect(to.Z - from.Z is >= ShortestSegment and <= LongestSegment, $"a path segment is {to.Z - from.Z:0} long");
    }

    private void CheckGround()
    {
        Expect(piece.lavaWaterObject is not null, "it has no lava water");
        Expect(piece.disableableGroundObjects.Count > 0, "it lists no removable ground");

        foreach (Collider collider in piece.Object.GetAllInChildren<Collider>())
        {
            if (collider.IsTrigger || collider.Body is not null || (Layers.Mask(collider.Object.Layer) & FloorMask) == 0)
                continue;

            Bounds bounds = collider.Bounds;
            string what = $"'{collider.Object.Name}' at {bounds.Center - Workbench:0}";
            if (collider.Object.Get<Surface>()?.data is not { } surface)
            {
                Faults.Add($"{what} has no surface");
            }
            else if (surface.type == SurfaceData.SurfaceType.Liquid)
            {
                Expect(MathF.Abs(bounds.Max.Y) < 0.01f && !surface.unmountOnWallHit, $"{what} is not open water at height 0");
            }
            else
            {
                Expect(Vec.Angle(collider.Object.Up, Vec.Up) <= SteepestSlope, $"{what} is too steep");
                float? clearance = HeightAboveFloor(bounds.Center with { Y = bounds.Min.Y });
                bool isLowBar = !surface.climbable && clearance is > 1 and < RacerHeight;
                Expect(
                    !isLowBar || clearance is >= LowestBar and <= HighestBar,
                    $"{what} is a bar {clearance:0.00} above the floor");
            }
        }
    }

    /// <summary>
    /// A wall or a raised roof is climbed at its front, anywhere across it. Where the street lies before the front, its top is
    /// wider than the deck before it: a racer who climbs there, or falls back off the top, is beside the course.
    /// </summary>
    private void CheckClimbedFronts()
    {
        foreach (Collider collider in piece.Object.GetAllInChildren<Collider>())
        {
            if (collider.IsTrigger || collider.Body is not null || (Layers.Mask(collider.Object.Layer) & FloorMask) == 0
                || collider.Object.Get<Surface>()?.data is not { climbable: true } || IsStreet(collider.Object))
                continue;

            Bounds bounds = collider.Bounds;
            if (bounds.Min.Z - BeforeTheFront < Workbench.Z || !HasDeck(bounds.Min.Z - BeforeTheFront))
                continue;

            for (float x = bounds.Min.X + FrontStep / 2; x < bounds.Max.X; x += FrontStep)
            {
                var before = new Vector3(x, bounds.Max.Y + 1, bounds.Min.Z - BeforeTheFront);
                if (Physics.Raycast(before, Vec.Down, out RayHit hit, mask: FloorMask)
                    && hit.Point.Y < bounds.Max.Y - ClimbedHeight && IsStreet(hit.Collider!.Object))
                {
                    Faults.Add($"'{collider.Object.Name}' at {bounds.Center - Workbench:0} has the street before its front, " +
                        $"{x - Workbench.X:0.0} across");
                    break;
                }
            }
        }
    }

    /// <summary>Whether the piece has a floor of its own in the middle at a distance; where a road crosses it, it has none.</summary>
    private bool HasDeck(float at)
    {
        var middle = new Vector3(Workbench.X, Workbench.Y + SkyHeight, at);
        RayHit[] hits = new RayHit[MostHits];
        int count = Physics.RaycastAll(middle, Vec.Down, hits, 2 * SkyHeight, FloorMask);
        return hits.Take(count).Any(hit => !IsStreet(hit.Collider!.Object));
    }

    private bool IsStreet(SceneObject floor) => piece.disableableGroundObjects.Exists(floor.IsWithin);

    private void CheckSwingPoints()
    {
        foreach (GrabPoint point in piece.Object.GetAllInChildren<GrabPoint>())
        {
            float? height = HeightAboveFloor(point.Object.Position);
            Expect(
                point.type != GrabPoint.GrabPointType.SwingAround || height is null or >= LeastSwingHeight,
                $"a swing point hangs only {height:0.0} above the floor");
        }
    }

    private void CheckWaypoints()
    {
        if (IsLandingField)
            return;
        Faults.AddRange(piece.ValidateEnemyWaypointGroups().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        foreach (EnemyWaypointGroup group in piece.enemyWaypointGroups.Where(group => group.Exists()))
            Faults.AddRange(group.ValidateEnemyWaypoints().Split('\n', StringSplitOptions.RemoveEmptyEntries));

        // Where every link leads forward there is no cycle.
        foreach (EnemyWaypoint point in piece.Object.GetAllInChildren<EnemyWaypoint>())
        {
            Expect(point.nextPoints.TrueForAll(next => next.Object.Position.Z > point.Object.Position.Z), "a route turns back");
            Expect(point.nextPoints.Count > 0 || point.side == EnemyWaypoint.Side.End, "a route stops before the end");
        }
    }

    private void CheckSpawnPoints()
    {
        if (piece is StartPattern start)
        {
            Expect(
                start is { levelStartCamera: not null, playerSpawnPoint: not null },
                "it lacks its camera or the player's spot");
            Expect(
                start.spawnPoints.Union([start.playerSpawnPoint]).Count() >= SpawnPointsAtStart,
                "it has too few spawn points");
        }

        if (piece is EndPattern || IsLandingField)
            return;
        Expect(piece.spawnPoints.Count > 0, "it has no spawn point");
        Expect(
            piece.spawnPoints.TrueForAll(point => HeightAboveFloor(point.Position) <= RacerHeight + 0.01f),
            "a spawn point is not on the deck");
    }

    private void CheckFinish()
    {
        if (piece is not EndPattern { finisher: DistanceFinisher thrower } end)
            return;
        Expect(thrower.swingGrabPoint.swingSpeed != 0, "its throw has no swing speed");
        Expect(end is { extraPatternCount: > 0, extraPatterns.Count: > 0 }, "its throw has nowhere to land");
    }
}
