namespace Corvane.Game.Tests;

public sealed class WaypointTests
{
    /// <summary>
    /// Three pieces along z: a fork of three branches from S1 at 50 to E1 at 99, a piece with a lone waypoint, which takes no
    /// part, and S3 at 110 to E3 at 200. All waypoints lie at height 0.
    /// </summary>
    [Fact]
    public void The_route_hands_out_the_first_waypoint_ahead_that_follows_from_the_last_one() => Isolated.Run(game =>
    {
        game.Menu();
        Dictionary<string, EnemyWaypoint> at = [];
        Pattern fork = Piece(at, ("S1", 0, 0, EnemyWaypoint.Side.Start), ("L", -5, 50, default), ("M", 0, 50, default),
            ("R", 5, 50, default), ("E1", 0, 99, EnemyWaypoint.Side.End));
        Link(at, "S1", "L", "M", "R");
        Link(at, "L", "E1");
        Link(at, "M", "E1");
        Link(at, "R", "E1");
        Pattern lone = Piece(at, ("X", 0, 105, default));
        Pattern straight = Piece(at, ("S3", 0, 110, EnemyWaypoint.Side.Start), ("E3", 0, 200, EnemyWaypoint.Side.End));
        Link(at, "S3", "E3");
        LevelEnemyPath route = Scenes.Add(new SceneObject("Route")).Add<LevelEnemyPath>();
        route.Generate([fork, lone, straight]);

        Assert.Equal([fork, straight], route.fullPath.Select(path => path.pattern));
        Assert.Equal(["S3"], at["E1"].nextPoints.Select(NameOf));
        Assert.Equal(["S1", "L", "M", "R", "E1"], fork.enemyWaypoints.Select(NameOf));
        Assert.Same(at["S1"], route.firstPatternStartPoint);

        // (previous target, preferred branch, where the racer is) and the answer.
        foreach ((string? previous, string? preferred, Vector3 position, string? expected) in
            ((string?, string?, Vector3, string?)[])
            [
                (null, null, new(0, 0, 0), "L"), // never the first waypoint, even standing on it
                ("S1", "R", new(0, 0, 0), "R"), // the branch that was drawn
                ("S1", "R", new(0, 1, 49.5f), "E1"), // abreast and below: passed
                ("S1", "R", new(0, -1, 49.5f), "R"), // abreast and not below: ahead
                ("S1", "R", new(0, 5, 48), "R"), // two units short: ahead, whatever the height
                ("M", null, new(0, 0, 40), "M"), // L is ahead, but does not follow from M
                ("E1", null, new(0, 0, 110), "S3"), // the end of a piece belongs to the next one
                ("R", null, new(0, 0, 150), "E3"),
                ("S1", null, new(0, 0, -5), null), // before every piece
            ])
        {
            EnemyWaypoint? answer = route.FindNextWaypointFromPrevious(Find(previous), Find(preferred), position);
            string? named = answer is null ? null : NameOf(answer);
            Assert.True(expected == named, $"{previous}, {preferred}, {position}: {named}");
        }

        // Every branch is handed out once before any is handed out again, to all racers together.
        EnemyWaypoint start = at["S1"];
        for (int round = 0; round < 3; round++)
            Assert.Equal(["L", "M", "R"], Enumerable.Range(0, 3).Select(_ => NameOf(start.GetDistributedRandomNextPoint()!)).Order());
        Assert.Null(at["E3"].GetDistributedRandomNextPoint());

        EnemyWaypoint? Find(string? name) => name is null ? null : at[name];

        // The route numbers the names of the waypoints that it orders.
        string NameOf(EnemyWaypoint point) => at.Single(entry => entry.Value == point).Key;
    });

    /// <summary>
    /// A, B and C lie 0.8 units apart along a piece of 100, at heights 3, 1 and 2: A and B, and B and C, are abreast; A and C
    /// are not.
    /// </summary>
    [Fact]
    public void Abreast_waypoints_are_ordered_from_low_to_high_in_the_clusters_that_they_form_in_list_order() =>
        Isolated.Run(game =>
        {
            game.Menu();
            SceneObject piece = Scenes.Add(new SceneObject("Piece"));
            EnemyWaypoint Point(string name, float height, float z) =>
                piece.AddChild(name, new Vector3(0, height, z)).Add(new EnemyWaypoint());
            (EnemyWaypoint start, EnemyWaypoint end) = (Point("S", 0, 0), Point("E", 0, 100));
            (EnemyWaypoint a, EnemyWaypoint b, EnemyWaypoint c) = (Point("A", 3, 50), Point("B", 1, 50.8f), Point("C", 2, 51.6f));
            foreach ((EnemyWaypoint[] given, string[] expected) in ((EnemyWaypoint[], string[])[])
                [([end, a, b, c, start], ["S", "B", "C", "A", "E"]), ([end, a, c, b, start], ["S", "B", "A", "C", "E"])])
            {
                List<EnemyWaypoint> points = [.. given];
                points.ForEach(point => point.CalculateNormalizedPositionInPattern(start.Object.Position, end.Object.Position));
                LevelEnemyPath.SortEnemyWaypoints(points, start, end, rename: false);
                Assert.Equal(expected, points.Select(Name));
            }
        });

    private static string Name(EnemyWaypoint point) => point.Object.Name;

    private static Pattern Piece(
        Dictionary<string, EnemyWaypoint> at, params (string Name, float X, float Z, EnemyWaypoint.Side Side)[] points)
    {
        var piece = new SceneObject("Piece");
        foreach ((string name, float x, float z, EnemyWaypoint.Side side) in points)
            at[name] = piece.AddChild(name, new Vector3(x, 0, z)).Add(new EnemyWaypoint { side = side });
        Pattern pattern = piece.Add(new Pattern { endPoint = piece });
        Scenes.Add(piece);
        return pattern;
    }

    private static void Link(Dictionary<string, EnemyWaypoint> at, string from, params string[] to) =>
        at[from].nextPoints = [.. to.Select(name => at[name])];
}
