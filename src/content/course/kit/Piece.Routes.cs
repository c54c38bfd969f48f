namespace Corvane.Content;

public sealed partial class Piece
{
    private const float PathSpacing = 24;
    private const int LeastPathSegments = 3;

    /// <summary>Routes part and meet again on the middle line, this far from either end of the piece.</summary>
    private const float RouteMargin = 6;
    private const float LaneOffset = 6;

    private readonly List<(float x, float at)[]> routes = [];
    private readonly List<RacingLine.Cue> cues = [];

    /// <summary>
    /// One way for opponents through the piece, as (x, z) points in order of z; they spread evenly over all that are given.
    /// Without any they take three straight lanes, or only the middle one where the piece has a gap.
    /// </summary>
    public Piece Route(params (float x, float at)[] points)
    {
        routes.Add(points);
        return this;
    }

    /// <summary>The racing line passes these (x, z) points.</summary>
    public Piece Line(params (float x, float at)[] points)
    {
        cues.AddRange(points.Select(point => new RacingLine.Cue(RacingLine.Move.Steer, new Vector3(point.x, 0, point.at))));
        return this;
    }

    /// <summary>On the racing line, the player jumps here.</summary>
    public Piece JumpAt(float at) => Cue(RacingLine.Move.Jump, at);

    /// <summary>On the racing line, the player starts a slide here.</summary>
    public Piece SlideAt(float at) => Cue(RacingLine.Move.Slide, at);

    /// <summary>On the racing line, the player presses here and holds for the rope.</summary>
    public Piece SwingAt(float at) => Cue(RacingLine.Move.Swing, at);

    private Piece Cue(RacingLine.Move move, float at)
    {
        cues.Add(new RacingLine.Cue(move, new Vector3(0, 0, at)));
        return this;
    }

    // The point at the far end belongs to the next piece: a segment of no length would trap whoever reached it.
    private void LayPath()
    {
        SceneObject holder = Pattern.Object.AddChild("Path");
        float spacing = MathF.Min(PathSpacing, Length / LeastPathSegments);
        Pattern.path =
            [.. new Stretch(0, Length).Divide(spacing).Select(leg => holder.AddChild("Point", new Vector3(0, 0, leg.From)))];
        // The path stops soon after a finish line, so that the progress bar is nearly full there.
        while (Pattern.path.Count > LeastPathSegments + 1 && Pattern.path[^2].LocalPosition.Z > finishAt)
            Pattern.path.PopLast();
        Pattern.endPoint = Pattern.Object.AddChild("EndPoint", new Vector3(0, 0, Length));
        Pattern.Object.Add(new RacingLine { cues = [.. cues.OrderBy(cue => cue.Place.Z)] });
    }

    private void LayRoutes()
    {
        if (routes.Count == 0)
        {
            foreach (float x in Gaps.Count > 0 ? [0] : (float[])[-LaneOffset, 0, LaneOffset])
                Route((x, Length * 0.25f), (x, Length * 0.75f));
        }

        SceneObject holder = Pattern.Object.AddChild("EnemyWaypoints", Root.LocalPosition);
        EnemyWaypoint start = Waypoint(0, 0, EnemyWaypoint.Side.Start);
        EnemyWaypoint fork = Link(start, Waypoint(0, RouteMargin));
        EnemyWaypoint join = Waypoint(0, Length - RouteMargin);
        foreach ((float x, float at)[] route in routes)
        {
            var inner = route.Where(point => point.at > RouteMargin + 1 && point.at < Length - RouteMargin - 1);
            Link(inner.Aggregate(fork, (last, point) => Link(last, Waypoint(point.x, point.at))), join);
        }

        Link(join, Waypoint(0, Length - 1, EnemyWaypoint.Side.End));
        holder.Add(new EnemyWaypointGroup { isMainGroup = true }).FetchEnemyWaypoints();
        Pattern.FetchEnemyWaypointGroups();
        Pattern.FetchEnemyWaypoints();

        EnemyWaypoint Waypoint(float x, float at, EnemyWaypoint.Side side = EnemyWaypoint.Side.Inner) =>
            holder.AddChild("Waypoint", Above(x, at)).Add(new EnemyWaypoint { side = side });

        static EnemyWaypoint Link(EnemyWaypoint from, EnemyWaypoint to)
        {
            from.nextPoints.AddIfNotContains(to);
            return to;
        }
    }

    private void LaySpawnPoints()
    {
        if (Pattern.spawnPoints.Count > 0)
            return;

        const float FirstRow = 3;
        foreach ((float x, float at) in (ReadOnlySpan<(float, float)>)[(-3, FirstRow), (3, FirstRow), (0, FirstRow + 2)])
            Pattern.spawnPoints.Add(Root.AddChild("Spawn", Above(x, at, lift: 1)));
    }
}
