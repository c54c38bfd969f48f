namespace Corvane.Game;

/// <summary>Holds the state of the current level, and leaves the level: by a reload, or into the board game.</summary>
public sealed class GameStateManager : Component
{
    private const float BoardAppearSeconds = 2;

    public static GameStateManager instance = null!;

    public GameState currentGameState = GameState.MainMenu;

    /// <summary>The game time at which the race started.</summary>
    public float startGameTime;

    /// <summary>Raised when the board game has been set up.</summary>
    public GameEvent boardGame = null!;

    /// <summary>Where a level stands. Only a new scene brings the main menu back.</summary>
    public enum GameState
    {
        MainMenu = 0,
        Gameplay = 1,
        GameOver = 2,
        LevelComplete = 3,
        BoardGame = 4,
    }

    private static int LevelNumber => Save.gameData.levelPack.currentLevel + 1;

    public void StartGame()
    {
        currentGameState = GameState.Gameplay;
        AnalyticsWrapper.LevelStart(LevelNumber);
        ReportChunk("chunk_started");
        startGameTime = Clock.Time;
    }

    public void GameOver()
    {
        currentGameState = GameState.GameOver;
        ReportChunk("chunk_failed");
        AnalyticsWrapper.LevelFail(LevelNumber, 0);
    }

    /// <summary>Opens the level-complete screen, which still sees the finished level's index, and then advances it.</summary>
    public void CrossFinishline()
    {
        currentGameState = GameState.LevelComplete;
        ReportChunk("chunk_completed");
        AnalyticsWrapper.LevelComplete(LevelNumber, 0);
        GameUI.instance.OpenScreen(GameScreen.GameScreenType.LevelComplete, true);
        ProgressionManager.instance.AdvanceLevel(force: false);
    }

    /// <summary>Records the finish: freezes the standings, notes the race time and ends a ghost recording.</summary>
    public void ActuallyCrossFinishline()
    {
        ProgressionManager.instance.racePawns.playerReachedFinish = true;
        if (LevelGenerator.instance.currentLevelData.layoutType == Level.LevelLayoutType.Randomized)
            AddRaceTime(Clock.Time - startGameTime);
        if (GhostRecordingManager.instance.OrNull() is { recording: true } recorder)
            recorder.EndRecording(false);
    }

    public void RestartGame(bool showInterstitial) => Run(RestartSequence(showInterstitial));

    public IEnumerable<Wait> RestartSequence(bool showInterstitial)
    {
        yield return Wait.For(GameUI.instance.fade.FadeOutOfGame());
        if (showInterstitial)
            SaferInterstitials.ShowInterstitial(TarvexApp.AD_INTERSTITIAL_TRANSITION, null, disableInput: true);
        Scenes.Load(Scenes.Current);
    }

    public void BoardGameState()
    {
        currentGameState = GameState.BoardGame;
        Run(BoardGameSequence());
    }

    protected override void OnCreate() => instance = this;

    private static void ReportChunk(string eventName) =>
        AnalyticsWrapper.SendEvent(eventName, LevelNumber, 0, LevelGenerator.instance.currentLevelData.levelName);

    private static void AddRaceTime(float seconds)
    {
        List<float> times = Save.gameData.previousLevelCompleteTimes;
        times.Add(seconds);
        int kept = Math.Clamp(Tarvex.gameConfig.difficultyAverageTimeRange, 0, times.Count);
        times.RemoveRange(0, times.Count - kept);
    }

    private IEnumerable<Wait> BoardGameSequence()
    {
        yield return Wait.For(GameUI.instance.fade.FadeOutOfGame());

        Player.instance.mountableSystem.Unmount(true, 1);
        LevelGenerator.instance.HideLevel();
        yield return Wait.For(BoardGameFacade.instance.SetupBoardGameSequence());

        boardGame.Raise();
        GameUI.instance.CloseAllScreens();
        Player.instance.TogglePawn(false);
        yield return Wait.For(GameUI.instance.fade.FadeIntoNoLevelScene());

        BoardGameFacade.instance.FieldAppear();
        yield return Wait.Seconds(BoardAppearSeconds);
        GameUI.instance.BoardGame();
    }
}
