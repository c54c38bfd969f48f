namespace Corvane.Playtest;

/// <summary>The runs that become the game's ghosts. Record them again whenever one of their levels changes.</summary>
internal static class GhostRuns
{
    /// <summary>Ghosts keep apart, so that each can be seen.</summary>
    private static readonly float[] Offsets = [-1.5f, 1.5f, 0.5f];

    /// <summary>
    /// For each run, the pieces on which it does nothing; none of them may be deadly. A ghost is as fast as the player, so these
    /// are the only places to pass it. The best one slips late, which keeps the race open to the end. Off a pier's side pads
    /// the ghosts would fly just ahead of the camera at the edge of the view, seemingly over the scenery beside the course, so
    /// on a pier at the start they keep to their lanes.
    /// </summary>
    private static readonly (string Level, int[][] Slips)[] Plan =
    [
        ("Zipline", [[0, 3], [0, 1, 4], [0, 1, 3, 4]]),
        ("Daredevil", [[0, 4], [0, 2, 4], [0, 3, 4]]),
        ("Skyline", [[4], [1, 4], [3]]),
        ("MakingWaves", [[0, 4], [0, 4, 5], [0, 5]]),
    ];

    /// <summary>Drives every run, and returns the recordings as they are stored.</summary>
    public static byte[] Record(GameRun game, TextWriter progress)
    {
        game.Menu();

        // Opponents would jostle the runner, and are not there when the run is replayed.
        Tarvex.gameConfig.enemySpawnFromLevel = int.MaxValue;
        GhostRecordingManager.recordingGhost = true;
        var all = new AllLevelGhostsData
        {
            allLevelGhosts =
            [
                .. Plan.Select(entry => new LevelGhostsData
                {
                    l = entry.Level,
                    d = [.. entry.Slips.Select((slips, run) => Record(game, entry.Level, run, slips, progress))],
                }),
            ],
        };

        var stored = new AllLevelGhostsJson { inputAllLevelGhostsJson = Json.Write(all) };
        stored.CompressJson();
        return stored.compressedJson;
    }

    private static LevelGhostsData.LevelGhost Record(GameRun game, string level, int run, int[] slips, TextWriter progress)
    {
        int index = LevelGenerator.instance.firstLevels.FindIndex(candidate => candidate.levelName == level);
        if (index < 0)
            throw new PlaytestException($"There is no level named {level}.");

        Save.gameData.levelPack.currentLevel = index;
        Save.gameData.Save();
        GhostRecordingManager.ghostSpawnPoint = run;
        game.Reload();
        game.Tap("Play");
        game.Drive(new DrivingStyle { Offset = Offsets[run], IdlePieces = slips });

        GhostRecordingManager recorder = GhostRecordingManager.instance;
        float seconds = recorder.GetElapsedRecordingTime();
        if (!Variables.RacePawns.playerReachedFinish || seconds >= recorder.maxRecordingTime)
            throw new PlaytestException($"Run {run + 1} of {level} did not reach the finish while it was recorded.");
        progress.WriteLine($"{level}, run {run + 1}: {seconds:0.0} s");
        return new LevelGhostsData.LevelGhost { g = recorder.recordingGhostDataRaw };
    }
}
