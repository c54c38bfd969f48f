namespace Corvane.Game;

/// <summary>Moves the level index, keeps the standings fresh during a race, and holds what the race has earned.</summary>
public sealed class ProgressionManager : Component
{
    private const float StandingsInterval = 0.15f;

    public static ProgressionManager instance = null!;

    public RacePawns racePawns = null!;
    public CurrentRaceStatus raceStatus = new();

    private Sequence? _updateLoop;

    /// <summary>Moves on and saves. Unforced, it stays on the level while ghosts are being recorded for it.</summary>
    public void AdvanceLevel(bool force)
    {
        if (!force && GhostRecordingManager.recordingGhost && Tarvex.gameConfig.advanceLevelWhileRecordingGhost == 0)
            return;

        LevelGenerator.instance.SetCurPatternsOnHold();
        if (LevelDataParser.IsBonusLevel(Save.gameData.levelPack.currentLevel))
            Save.gameData.levelPack.currentBonusLevel++;
        Save.gameData.AdvanceLevel();
    }

    public void DescentLevel()
    {
        if (Save.gameData.levelPack.currentLevel <= 0)
            return;

        Save.gameData.levelPack.currentLevel--;
        Save.gameData.Save();
    }

    public void RaceStarted()
    {
        RaceEnded();
        _updateLoop = Run(UpdateLoop());
    }

    public void RaceEnded() => _updateLoop?.Stop();

    public void RefreshPawnRacePositions() => racePawns.Refresh();

    protected override void OnCreate()
    {
        instance = this;
        racePawns.Clear();
    }

    private IEnumerable<Wait> UpdateLoop()
    {
        while (true)
        {
            RefreshPawnRacePositions();
            yield return Wait.Seconds(StandingsInterval);
        }
    }

    /// <summary>What the running race has earned so far.</summary>
    public sealed class CurrentRaceStatus
    {
        public double collectedGems;

        /// <summary>Of the box that the runner landed in; 0 without one.</summary>
        public float finishMultiplier;
        public EndPattern.MultiplierType finishMultiplierType;
    }
}
