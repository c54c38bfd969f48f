/*
 * Measures the game's launch, one race frame by frame, and further levels for reload times and
 * memory, and returns the figures as JSON. Measure runs the stages in a fixed order, and each
 * stage writes into the shared figures. A LoadTimer listens to every played frame throughout, and
 * each Take hands over the loads since the one before. The race also feeds a PhysicsFloor, which
 * is timed at the end for comparison.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Corvane.Playtest;

/// <summary>Launches the game, races once with every frame measured, and plays on for the reloads and the memory.</summary>
internal sealed class Bench(GameRun game)
{
    /// <summary>The level with the most pieces, nearly all of which move or shoot.</summary>
    public const int BusyLevel = 20;

    private const int EarlyLevels = 20;
    private const int BareFrames = 300;
    private const double Megabyte = 1 << 20;

    /// <summary>After the measured race, drawing now and then is enough to fill the renderer's caches as play would.</summary>
    private const int FramesBetweenDraws = 120;

    private readonly JsonObject figures = [];
    private readonly LoadTimer loads = new();

    /// <summary>A save at a level, and tuning that brings the field up to its cap of ten.</summary>
    public static Dictionary<string, string> Files(int level) => new()
    {
        [Campaign.SaveFile] = Campaign.SaveAt(level),
        ["tuning.json"] = """{ "ghostsEnabled": 0, "enemyCountPerPattern": 3, "enemySpawnGap": 0 }""",
    };

    public JsonObject Measure(int levels)
    {
        // Must be attached before the launch, whose scene loads count towards launchMs.
        game.Played += loads.Note;
        game.DrawsEveryFrame = true;
        MeasureLaunch();
        // The draw figures exist only when there is a window, so without one both counts below
        // become 0.
        PhysicsFloor floor = MeasureRace();
        (int calls, int triangles) = ((int?)figures["drawCalls"] ?? 0, (int?)figures["triangles"] ?? 0);
        MeasureFurtherLevels(levels);

        // The floors come last, so that they neither warm the game's code up nor add to its memory.
        Report("physicsFloorMs", floor.MeasureStepMs(), digits: 3);
        if (game.Window is { } window)
            Report("floorFps", window.MeasureBareRate(calls, triangles, BareFrames), digits: 1);
        return figures;
    }

    private void MeasureLaunch()
    {
        using var process = Process.GetCurrentProcess();
        // Taken before the menu is opened: this covers the process start, and the loads timed on
        // the way to the menu are added to it.
        TimeSpan beforeFirstFrame = TimeProvider.System.GetUtcNow() - process.StartTime;
        game.Menu();
        Report("launchMs", beforeFirstFrame.TotalMilliseconds + loads.Take().Sum());
    }

    private PhysicsFloor MeasureRace()
    {
        // Created before the race starts, because it copies the level's colliders as they stand at
        // that moment.
        var floor = new PhysicsFloor();
        List<FrameCost> frames = [];
        (long calls, long triangles) = (0, 0);
        (int mostCalls, int mostTriangles) = (0, 0);
        // Runs once per played frame. The totals are long because they add up over the whole race,
        // while the averages fit an int.
        void Note(FrameCost cost)
        {
            frames.Add(cost);
            if (game.Window is { } window)
            {
                (calls, triangles) = (calls + window.DrawCalls, triangles + window.Triangles);
                (mostCalls, mostTriangles) = (Math.Max(mostCalls, window.DrawCalls), Math.Max(mostTriangles, window.Triangles));
            }

            floor.NoteRacers();
        }

        figures["opponents"] = PawnManager.instance.Enemies.Count;
        game.Tap("Play");
        // Counted from after the tap, so that collections during loading are left out.
        int collectionsBefore = GC.CollectionCount(GC.MaxGeneration);
        game.Played += Note;
        game.Drive();
        // Without this, the frames of the later levels would go on filling the list and the trail.
        game.Played -= Note;

        figures["fullCollections"] = GC.CollectionCount(GC.MaxGeneration) - collectionsBefore;
        figures["frames"] = frames.Count;
        // PlayMs is used for the frame figures, while fps and the slowest frame use TotalMs.
        Report("frameMs", frames.Average(frame => frame.PlayMs), digits: 3);
        Report("frameP99Ms", Percentile99(frames.Select(frame => frame.PlayMs)), digits: 3);
        Report("slowestFrameMs", frames.Max(frame => frame.TotalMs), digits: 1);
        Report("bytesPerFrame", frames.Average(frame => frame.Bytes));
        if (game.Window is not null)
        {
            Report("fps", 1000 / frames.Average(frame => frame.TotalMs), digits: 1);
            figures["drawCalls"] = (int)(calls / frames.Count);
            figures["triangles"] = (int)(triangles / frames.Count);
            figures["mostDrawCalls"] = mostCalls;
            figures["mostTriangles"] = mostTriangles;
        }

        return floor;
    }

    private void MeasureFurtherLevels(int levels)
    {
        // Frames with the cover in view are still drawn, since they are the ones that the load
        // timer measures.
        game.Played += _ => game.DrawsEveryFrame = LoadTimer.IsCoverInView || Clock.Frame % FramesBetweenDraws == 0;
        game.PassFollowUps();
        // Starts at 1 because the measured race was the first level. The figure after 20 levels
        // appears only if at least that many are asked for.
        for (int played = 1; played < levels;)
        {
            Campaign.PlayLevel(game);
            if (++played == EarlyLevels)
                Report("after20LevelsMb", Environment.WorkingSet / Megabyte);
        }

        using var process = Process.GetCurrentProcess();
        // The launch's loads were taken earlier, so these are only the later ones. Average and Max
        // throw if there are none.
        List<double> reloads = loads.Take();
        Report("reloadMs", reloads.Average());
        Report("slowestReloadMs", reloads.Max());
        Report("endMb", Environment.WorkingSet / Megabyte);
        Report("peakMb", process.PeakWorkingSet64 / Megabyte);
    }

    private static double Percentile99(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        // The smallest value that at least 99% do not exceed: with 250 values, 247.5 rounds up to
        // 248, which is index 247. An empty list would give index -1, so at least one frame is
        // needed.
        return sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1];
    }

    private void Report(string key, double value, int digits = 0) => figures[key] = Math.Round(value, digits);
}
