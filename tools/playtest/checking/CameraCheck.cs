namespace Corvane.Playtest;

/// <summary>
/// Races the autopilot through every piece, along the racing line, along each edge of the deck as one who keeps to a side
/// does and down the middle as one who does not steer, and watches the picture as a player would: nothing but the runner and
/// the course may come between the camera and the runner, nothing else may fill the near view or pass right by the camera
/// more than thinly, whether scenery, something that stands on the course, an opponent or a gem, and a point marked for the rope, with its marker as drawn, must be in view
/// below the race's display, together with the runner. That last is judged in a tall window and in a wide one, since the
/// display hangs lower into the picture the narrower the view is.
/// </summary>
internal sealed class CameraCheck
{
    /// <summary>A level late enough for every move; its theme is tuned for each piece in turn.</summary>
    private const int Level = 23;

    private const int FramesPerLook = 3;
    private const float LongestVisit = 90;
    private const float TitleSeconds = 0.8f;

    /// <summary>How far below its course a falling runner is followed down by the camera.</summary>
    private const float LowestFollowed = 15;

    /// <summary>A line of sight that is crossed for less than this is a beam flicking past.</summary>
    private const float LongestGlimpse = 0.25f;

    /// <summary>
    /// The share of the picture that something near may cover for longer than a glimpse: a tree beside a runner at the deck's
    /// edge that covers more is what a player calls a blocked view.
    /// </summary>
    private const float MostCovered = 0.15f;

    /// <summary>
    /// The share of the picture that something near may cover even for a glimpse: more is the camera running into it. The
    /// halo of a pull point that a runner who makes no move falls past comes nearest, at a third.
    /// </summary>
    private const float MostCoveredInPassing = 0.35f;

    /// <summary>
    /// Within this of the camera, where nothing ahead of the runner ever is, a thing that covers more than a sliver of the
    /// picture is in the player's face even as it flicks past: a post that the camera runs by, an arm that it rises under.
    /// </summary>
    private const float RightByTheCamera = 5.5f;

    /// <summary>The share of the picture that something right by the camera may cover: about a thin pole's.</summary>
    private const float MostCoveredRightBy = 0.05f;

    /// <summary>
    /// Within this of the camera, a thing over it that runs across the whole width of the picture, such as a bar or a beam
    /// that the camera rises past, is a band over the view even as it flicks past and however thin a share of the picture it covers.
    /// </summary>
    private const float AcrossTheView = 9;

    /// <summary>How far from the camera the near view reaches, at least; it reaches to the runner where that is farther.</summary>
    private const float NearView = 6;

    /// <summary>
    /// And on past the runner by this much, about its next quarter second: a thing there that fills the picture, such as a
    /// sign that the camera passes under, hides what the player is about to meet.
    /// </summary>
    private const float PastTheRunner = 6;

    /// <summary>And past a runner that falls with nothing beneath it, about as far as it falls in the next second.</summary>
    private const float PastAFallingRunner = 15;

    /// <summary>
    /// In canvas units, the gap that a marked point and its marker keep below the display at least: one that touches it looks
    /// to a player as if it went on behind it.
    /// </summary>
    private const float ClearOfDisplay = 48;

    /// <summary>
    /// The share of the picture's width that something near may stand across, top to bottom, for longer than a glimpse: a
    /// gate's leg or a post beside a runner at the deck's edge that is wider reads as a wall at the side of the view. One
    /// column of the sampled picture is about a leg's width.
    /// </summary>
    private const float WidestStanding = 0.15f;

    /// <summary>A thing stands across a column of the picture where it covers at least this share of the column.</summary>
    private const float StandingInColumn = 0.5f;

    /// <summary>How far round the runner the throw's ring, drawn on the runner's own circle, is part of the runner's picture.</summary>
    private const float RoundTheRunner = 3;

    private const int Columns = 9;
    private const int Rows = 16;

    /// <summary>The ways through a piece, each with the words that name it in a fault.</summary>
    private static readonly (string Name, DrivingStyle Style)[] Ways =
    [
        ("", new DrivingStyle()),
        (" by the left edge", new DrivingStyle { Edge = -1 }),
        (" by the right edge", new DrivingStyle { Edge = 1 }),
        (" in the middle", new DrivingStyle { KeepsToMiddle = true }),
    ];

    /// <summary>
    /// The ways through a piece with the rope in which only the marked points are judged: as one who is slow to press at the
    /// mark, and as one who never presses, under whom a marked point rides the longest, until it is passed.
    /// </summary>
    private static readonly (string Name, DrivingStyle Style)[] MarkWays =
    [
        (" pressing late", new DrivingStyle { PressesAtMarks = true, MarkReactionSeconds = 0.4f }),
        (" never pressing", new DrivingStyle { PressesAtMarks = true, MarkReactionSeconds = float.PositiveInfinity }),
        (" never pressing by the left edge", new DrivingStyle { Edge = -1, PressesAtMarks = true, MarkReactionSeconds = float.PositiveInfinity }),
        (" never pressing by the right edge", new DrivingStyle { Edge = 1, PressesAtMarks = true, MarkReactionSeconds = float.PositiveInfinity }),
    ];

    /// <summary>
    /// The ways through a throw finish besides the furthest throw, as one who presses when the bar is marked, each way that a
    /// piece is raced, so also at each edge under the rig's poles, and as one slow to press: letting go as soon as the bar is
    /// taken, which runs on or falls short under the rig, a little into the whirl, and late, after many turns.
    /// </summary>
    private static readonly (string Name, DrivingStyle Style)[] ThrowWays =
    [
        .. from seconds in new[] { 0.3f, 1.2f, 3f }
           from way in Ways.Append(MarkWays[0])
           select ($" letting go {seconds} s after the bar{way.Name}", way.Style with { PressesAtMarks = true, ThrowSeconds = seconds }),
    ];

    /// <summary>The views that the marked points are judged in besides the tall one that the whole check looks through.</summary>
    private static readonly Vector2[] WideViews = [new(960, 540)];

    /// <summary>Where the runner is looked at, above its middle: the head, the chest and the knees.</summary>
    private static readonly float[] BodyHeights = [0.35f, -0.6f];

    /// <summary>
    /// The way through a piece with a move to make of one who makes none: runs straight on, into a gap or a canal, with the
    /// camera following into the pit until the race is lost.
    /// </summary>
    private const string FallingIn = " making no move";

    private const string FillsNearView = "fills the near view";
    private const string StandsInView = "stands across the side of the view";
    private const string RightBy = "comes right by the camera";
    private const string LiesAcross = "lies across the near view";

    private readonly GameRun game;
    private readonly DrawnWorld world = new();
    private readonly List<string> faults = [];

    private CameraCheck(GameRun game) => this.game = game;

    /// <summary>A line for each fault, naming the piece and the distance into it.</summary>
    public static List<string> Run(GameRun game)
    {
        var check = new CameraCheck(game);
        string themesBefore = Tarvex.gameConfig.mainLevelEnvironmentThemes;
        int levelBefore = Save.gameData.levelPack.currentLevel;
        Vector2 tall = View.Size;
        try
        {
            string[] themes = [.. Themes.Addresses];
            int visits = 0;
            foreach (string address in Assets.Addresses.ToList())
            {
                if (Assets.LoadNow<SceneObject>(address)?.Get<Pattern>() is not { path.Count: > 0 } piece)
                    continue;
                // Each way through a piece in another theme, so that every theme's scenery is met along every edge.
                foreach ((string way, DrivingStyle style) in Ways)
                    check.Visit(address, piece, themes[visits++ % themes.Length], way, style, marksOnly: false);
                if (piece is EndPattern { finisher: DistanceFinisher })
                {
                    foreach ((string way, DrivingStyle style) in ThrowWays)
                        check.Visit(address, piece, themes[visits++ % themes.Length], way, style, marksOnly: false);
                }

                if (HasMoves(piece))
                {
                    var idle = new DrivingStyle { IdlePieces = [piece is StartPattern ? 0 : 1] };
                    check.Visit(address, piece, themes[visits++ % themes.Length], FallingIn, idle, marksOnly: false);
                }

                if (piece.Object.GetAllInChildren<GrabPoint>(includeInactive: true).Count == 0)
                    continue;
                foreach ((string way, DrivingStyle style) in MarkWays)
                    check.Visit(address, piece, themes[visits++ % themes.Length], way, style, marksOnly: true);
                foreach (Vector2 size in WideViews)
                {
                    View.Size = size;
                    foreach ((string way, DrivingStyle style) in Ways.Concat(MarkWays))
                        check.Visit(address, piece, themes[visits++ % themes.Length], $"{way} in {size.X}x{size.Y}", style, marksOnly: true);
                    View.Size = tall;
                }
            }
        }
        finally
        {
            View.Size = tall;
            Tarvex.gameConfig.mainLevelEnvironmentThemes = themesBefore;
            Tarvex.gameConfig.debugSingleLevel = "";
            Save.gameData.levelPack.currentLevel = levelBefore;
        }

        return check.faults;
    }

    private void Visit(string address, Pattern template, string theme, string way, DrivingStyle style, bool marksOnly)
    {
        game.Release();
        Tarvex.gameConfig.mainLevelEnvironmentThemes = theme;
        Tarvex.gameConfig.debugSingleLevel = template switch
        {
            StartPattern => $"{address};FlatMain;FlatEnd",
            EndPattern => $"FlatStart;{address}",
            _ => $"FlatStart;{address};FlatEnd",
        };
        Save.gameData.levelPack.currentLevel = Level;
        Scenes.Load(GameContent.GameSceneName);
        game.Frame();
        game.Menu();
        game.Tap("Play");
        if (template is StartPattern)
            game.DriveFor(TitleSeconds, style);

        Pattern piece = LevelGenerator.instance.allPatterns[template is StartPattern ? 0 : 1];
        float start = piece.Object.Position.Z;
        float end = template is EndPattern ? float.MaxValue : piece.endPoint.Position.Z;
        var watch = new Watch(address + way, theme, LookSeconds, faults);
        int frames = 0;
        void Look()
        {
            if (++frames % FramesPerLook == 0 && Player.instance is { } player && player.Object.Position.Z >= start && !IsLost(player))
                LookAt(player, player.Object.Position.Z - start, watch, marksOnly, Presses(style));
        }

        float giveUp = Clock.Time + LongestVisit;
        while (Player.instance.Object.Position.Z < end && Clock.Time < giveUp && !game.DriveFor(LookSeconds, style, Look))
        {
        }

        watch.Close();
    }

    private float LookSeconds => FramesPerLook / (float)game.Options.Fps;

    /// <summary>Whether the runner takes the rope in the piece looked at, whenever it may be marked.</summary>
    private static bool Presses(DrivingStyle style) =>
        style.IdlePieces.Count == 0 && !(style.PressesAtMarks && float.IsPositiveInfinity(style.MarkReactionSeconds));

    private void LookAt(Player player, float distance, Watch watch, bool marksOnly, bool presses)
    {
        if (!player.Object.ActiveInHierarchy || player.graphics.currentPawnSkin is not { } skin)
            return;

        Camera camera = CameraSystem.instance.camera;
        Vector3 eye = camera.Object.Position;
        Vector3 middle = player.Object.Position;
        List<Vector3> body = [skin.headCenterPoint.Position, .. BodyHeights.Select(height => middle + Vec.Up * height)];
        watch.Note("is marked out of view or behind the display", distance, HiddenMark(player, camera, presses), 1);
        watch.Note("is held behind the display", distance, HeldBehindDisplay(player, camera), 1);
        bool marked = player.physics.swingingSystem is { swinging: false } && player.interactionIndicator is { Object.ActiveInHierarchy: true };
        watch.Note("is out of view while a point is marked", distance, marked && !body.All(point => InView(camera, point)) ? "the runner" : null, 1);
        if (marksOnly)
            return;

        // A runner that climbs out of a pit is followed up the wall, never left above a picture of the wall alone.
        watch.Note("is out of view", distance, !body.Any(point => InView(camera, point)) ? "the runner" : null, 1);

        float reach = MathF.Max(NearView, body.Max(point => Vector3.Distance(eye, point)));

        world.Gather(eye, reach + PastAFallingRunner);

        // The runner is hidden where most of it is.
        List<DrawnWorld.Meeting> hiding = [.. body.Select(point => Between(eye, point)).OfType<DrawnWorld.Meeting>()];
        watch.Note(
            "comes between the camera and the runner",
            distance,
            hiding.Count * 2 > body.Count ? DrawnWorld.NameOf(hiding[0].Renderer) : null,
            1);

        // Nor may the course hide a runner on its feet or on a wall for long: a climbing wall is the course, but a view of the
        // wall alone is the camera's fault. One that falls or dives into water is under it for a moment by rights.
        int walled = player.physics.physicsStateType is PawnPhysics.PhysicsState.Grounded or PawnPhysics.PhysicsState.Climbing
            ? body.Count(point => world.First(eye, point) is { IsCourse: true })
            : 0;
        watch.Note("is hidden by the course", distance, walled * 2 > body.Count ? "the runner" : null, 1);

        // A runner falling into a pit is followed down past all that it falls towards, which the player watches it meet.
        float past = IsFalling(player) ? PastAFallingRunner : PastTheRunner;
        (string Name, float Share, float Width, bool Across)? cover = Cover(camera, reach + past);
        watch.Note(FillsNearView, distance, cover is { Share: > MostCovered } ? cover.Value.Name : null, cover?.Share ?? 0);
        watch.Note(StandsInView, distance, cover is { Width: > WidestStanding } ? cover.Value.Name : null, cover?.Width ?? 0);
        (string Name, float Share, float Width, bool Across)? close = Cover(camera, RightByTheCamera);
        watch.Note(RightBy, distance, close is { Share: > MostCoveredRightBy } ? close.Value.Name : null, close?.Share ?? 0);
        watch.Note(LiesAcross, distance, Cover(camera, AcrossTheView) is { Across: true } band ? band.Name : null, 1);
    }

    /// <summary>
    /// What comes between the camera and a point of the runner. The throw's ring runs through the runner, which swings along
    /// it, so that round the runner it is not between: only where it passes nearer the camera.
    /// </summary>
    private DrawnWorld.Meeting? Between(Vector3 eye, Vector3 point)
    {
        DrawnWorld.Meeting? met = world.FirstBesidesCourse(eye, point);
        if (met?.Renderer.Object.GetInParent<SwingIndicator>() is null || Vector3.Distance(met.Value.Point, point) > RoundTheRunner)
            return met;
        return world.FirstBesidesCourse(eye, point + Vector3.Normalize(eye - point) * RoundTheRunner);
    }

    /// <summary>Whether a piece asks for a jump or the rope somewhere, which one who makes no move falls for.</summary>
    private static bool HasMoves(Pattern piece) =>
        piece.Object.Get<RacingLine>()?.cues.Exists(cue => cue.Move is RacingLine.Move.Jump or RacingLine.Move.Swing) == true;

    /// <summary>
    /// Whether the runner falls to its end with nothing beneath, so far below its course that the camera follows it no lower:
    /// what the camera meets on the way down, as a player watches the runner fall into a pit, is judged as on the course.
    /// </summary>
    private static bool IsLost(Player player) =>
        IsFalling(player) && player.Object.Position.Y < player.physics.pathSpace.Position.Y - LowestFollowed;

    private static bool IsFalling(Player player) =>
        player.physics is { physicsStateType: PawnPhysics.PhysicsState.MidAir, groundBelow: false };

    /// <summary>
    /// The thing, not the course, that covers the most of the picture nearer than a distance, its share, the share of the
    /// width that it stands across, and whether it runs across the whole width somewhere above the camera.
    /// </summary>
    private (string Name, float Share, float Width, bool Across)? Cover(Camera camera, float reach)
    {
        Dictionary<string, int> counts = [];
        Dictionary<string, int> columns = [];
        Dictionary<string, int> inColumn = [];
        Dictionary<(string Name, int Row), int> inRow = [];
        for (int column = 0; column < Columns; column++)
        {
            inColumn.Clear();
            for (int row = 0; row < Rows; row++)
            {
                var pixel = new Vector3((column + 0.5f) / Columns * View.Width, (row + 0.5f) / Rows * View.Height, reach);
                Vector3 eye = camera.Object.Position;
                Vector3 far = camera.ViewToWorld(pixel);
                if (world.First(eye, eye + Vector3.Normalize(far - eye) * reach) is { IsCourse: false } met)
                {
                    string name = DrawnWorld.NameOf(met.Meeting.Renderer);
                    counts[name] = counts.GetValueOrDefault(name) + 1;
                    inColumn[name] = inColumn.GetValueOrDefault(name) + 1;
                    // Below the camera, what runs across the picture is what the runner meets on the deck, a hurdle or a pad.
                    if (met.Meeting.Point.Y > eye.Y)
                        inRow[(name, row)] = inRow.GetValueOrDefault((name, row)) + 1;
                }
            }

            foreach ((string name, int count) in inColumn)
            {
                if (count >= StandingInColumn * Rows)
                    columns[name] = columns.GetValueOrDefault(name) + 1;
            }
        }

        if (counts.Count == 0)
            return null;
        (string most, int share) = counts.MaxBy(pair => pair.Value);
        bool across = inRow.Any(pair => pair.Key.Name == most && pair.Value == Columns);
        return (most, share / (float)(Columns * Rows), columns.GetValueOrDefault(most) / (float)Columns, across);
    }

    /// <summary>
    /// A name for the marked grab point when the player cannot see it whole: out of view, or where the point or its marker, as
    /// large as each is drawn, reaches under a part of the display, which hangs from the top. For one who takes the rope, who
    /// looks for the mark until the press, that is anywhere in the band that the parts make along the top of the view. Under
    /// one who lets it go by, a point at the end of its time rises overhead into that band, but never behind a part. A bar is
    /// judged where the rope would take it.
    /// </summary>
    private static string? HiddenMark(Player player, Camera camera, bool presses)
    {
        if (player.physics.swingingSystem.swinging || player.interactionIndicator is not { Object.ActiveInHierarchy: true } marker
            || player.previousGrabPoint is not { } point)
        {
            return null;
        }

        if (!InView(camera, marker.Object.Position))
            return "a grab point";

        // The glow round a point is left out: it is faint where it ends.
        float reach = MathF.Max(
            DrawnReach(marker.Object.GetAllInChildren<MeshRenderer>(), across: true),
            DrawnReach(point.Object.Components.OfType<MeshRenderer>(), across: point.grabShape == GrabPoint.GrabShape.Point));
        return UnderDisplay(camera, Drawn(camera, marker.Object.Position), reach, acrossTheView: presses) ? "a grab point" : null;
    }

    /// <summary>
    /// A name for the held point when its marker, drawn where the rope is tied while the runner swings, stands in view under a
    /// part of the display. As the runner swings past the point it may leave the view, over the top or behind the camera, but
    /// one that rides under the display looks to a player as if the rope went on behind it.
    /// </summary>
    private static string? HeldBehindDisplay(Player player, Camera camera)
    {
        if (player.physics.swingingSystem is not { swinging: true } rope
            || player.interactionIndicator is not { Object.ActiveInHierarchy: true } marker)
        {
            return null;
        }

        Vector3 at = Drawn(camera, rope.grabAnchor.Position);
        if (!InView(camera, rope.grabAnchor.Position))
            return null;

        float reach = DrawnReach(marker.Object.GetAllInChildren<MeshRenderer>(), across: true);
        return UnderDisplay(camera, at, reach, acrossTheView: false) ? "a held point" : null;
    }

    /// <summary>
    /// Whether a point drawn with the given reach round it comes within the clear gap of a part of the display: of one that
    /// hangs over it, or, across the view, of the band that the parts make along the top. A point marked beside the place,
    /// just under the bar of progress, is clear of both, yet a player sees it at the very top, squeezed in among them.
    /// </summary>
    private static bool UnderDisplay(Camera camera, Vector3 at, float reach, bool acrossTheView)
    {
        Vector2 onCanvas = OnCanvas(camera, at);
        float radius = Vector2.Distance(onCanvas, OnCanvas(camera, at + camera.Object.Right * reach));
        return GameUI.instance.inGameScreen.Object.GetAllInChildren<Graphic>()
            .Select(graphic => graphic.Widget.CanvasRect.Grow(radius + ClearOfDisplay))
            .Any(part => (acrossTheView || (onCanvas.X >= part.Min.X && onCanvas.X <= part.Max.X)) && onCanvas.Y >= part.Min.Y);
    }

    /// <summary>
    /// How far visible meshes reach round their middle, in world units as they are drawn now: a marker grows as it appears and
    /// fades out near the camera. Across the view as well as up, unless only the height counts, as for a bar; measured in the
    /// mesh's own axes, since the box round a turning ring grows and shrinks as it turns while the ring does not.
    /// </summary>
    private static float DrawnReach(IEnumerable<MeshRenderer> renderers, bool across) => renderers
        .Where(renderer => renderer is { Mesh: not null, Material.Visibility: > 0 })
        .Select(renderer => (renderer.Mesh!.Bounds.Extents, Scale: new Vector3(renderer.Object.WorldMatrix.M11, renderer.Object.WorldMatrix.M12, renderer.Object.WorldMatrix.M13).Length()))
        .Select(mesh => (across ? MathF.Max(mesh.Extents.X, mesh.Extents.Y) : mesh.Extents.Y) * mesh.Scale)
        .DefaultIfEmpty(0)
        .Max();

    /// <summary>Where a point of the world is drawn: the world drops away beyond the flat stretch.</summary>
    private static Vector3 Drawn(Camera camera, Vector3 point) =>
        point - Vec.Up * WorldCurve.Drop(point.Z - camera.Object.Position.Z);

    private static bool InView(Camera camera, Vector3 point) =>
        camera.WorldToViewport(Drawn(camera, point)) is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    private static Vector2 OnCanvas(Camera camera, Vector3 point)
    {
        Vector3 seen = camera.WorldToViewport(point);
        return Canvas.FromView(new Vector2(seen.X, seen.Y) * View.Size);
    }

    /// <summary>Turns the looks at one piece into faults, each a run of looks that found the same thing.</summary>
    private sealed class Watch(string piece, string theme, float secondsPerLook, List<string> faults)
    {
        private readonly Dictionary<string, Run> open = [];

        public void Note(string what, float distance, string? culprit, float measure)
        {
            string key = $"{culprit} {what}";
            foreach ((string openKey, Run run) in open.Where(pair => pair.Key.EndsWith(what, StringComparison.Ordinal)).ToList())
            {
                if (openKey != key)
                {
                    Report(run);
                    open.Remove(openKey);
                }
            }

            if (culprit is null)
                return;
            if (!open.TryGetValue(key, out Run? current))
                open[key] = current = new Run($"{culprit} {what}", distance);
            (current.To, current.Looks, current.Worst) = (distance, current.Looks + 1, MathF.Max(current.Worst, measure));
        }

        public void Close()
        {
            foreach (Run run in open.Values)
                Report(run);
            open.Clear();
        }

        private void Report(Run run)
        {
            float seconds = run.Looks * secondsPerLook;
            bool covers = run.What.EndsWith(FillsNearView, StringComparison.Ordinal);
            bool standing = run.What.EndsWith(StandsInView, StringComparison.Ordinal);
            bool rightBy = run.What.EndsWith(RightBy, StringComparison.Ordinal);
            bool across = run.What.EndsWith(LiesAcross, StringComparison.Ordinal);
            if (seconds < LongestGlimpse && !rightBy && !across && !(covers && run.Worst > MostCoveredInPassing))
                return;
            string share = covers || rightBy ? $", {run.Worst:P0} of it" : standing ? $", {run.Worst:P0} of its width" : "";
            faults.Add($"{piece}: {run.What} from {run.From:0} to {run.To:0}, {seconds:0.00} s{share}, in {theme}");
        }

        private sealed class Run(string what, float from)
        {
            public string What { get; } = what;

            public float From { get; } = from;

            public float To { get; set; } = from;

            public int Looks { get; set; }

            public float Worst { get; set; }
        }
    }
}
