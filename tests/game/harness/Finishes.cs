namespace Corvane.Game.Tests;

/// <summary>Plays a very short race to its end, for the tests of what follows it.</summary>
internal static class Finishes
{
    public const string NoMultiplier = """ "levelCompleteContinueButtonType": 0 """;
    public const string WithMultiplier = """ "levelCompleteContinueButtonType": 1 """;

    public static LevelCompleteScreen Screen =>
        (LevelCompleteScreen)GameUI.instance.GetScreen(GameScreen.GameScreenType.LevelComplete)!;

    /// <summary>A launch at a level index; the tuning and the save are given as the members of a JSON object.</summary>
    public static RunOptions At(int level, string tuning = NoMultiplier, string save = """ "showedRateUs": true """) =>
        Races.On("FlatStart;FlatEnd", level, $"{{ {tuning} }}", $"{{ {save} }}");

    public static void Finish(this GameRun game)
    {
        game.StartRace();
        game.UntilState(GameStateManager.GameState.LevelComplete);
    }

    /// <summary>
    /// Races to the line, and puts the given result in place of the race's own as the line is crossed, before the
    /// level-complete screen opens and pays it.
    /// </summary>
    public static void FinishWith(
        this GameRun game, int place = 1, int gems = 0, bool bonusLevel = false, float? multiplier = null,
        EndPattern.MultiplierType type = EndPattern.MultiplierType.Multiply)
    {
        game.Menu();
        LevelGenerator.instance.currentLevelData.bonusLevel = bonusLevel;

        // Listeners answer from the last registered, so this one comes before the screen opens.
        Player.instance.Object.Add(new GameEventListener().On(Events.CrossFinishLine, () =>
        {
            ProgressionManager.CurrentRaceStatus result = ProgressionManager.instance.raceStatus;
            Variables.PlayerRacePosition.Value = place;
            result.collectedGems = gems;
            result.finishMultiplier = multiplier ?? result.finishMultiplier;
            result.finishMultiplierType = multiplier is null ? result.finishMultiplierType : type;
        }));
        game.Finish();
    }

    public static void UntilNextLevel(this GameRun game)
    {
        game.UntilState(GameStateManager.GameState.MainMenu);
        game.Menu();
    }
}
