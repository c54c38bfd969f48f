namespace Corvane.Game;

/// <summary>What is shown during a race: the level, the progress, the player's place and the gems.</summary>
public sealed class InGameScreen : GameScreen
{
    public ProgressBar progressBar = null!;
    public Label progressBarLevelNrText = null!;
    public SceneObject defaultCurrencyLayer = null!;
    public SceneObject bonusLevelCurrencyLayer = null!;
    public SceneObject currencyObject = null!;
    public Label playerPlace = null!;
    public TarvexLocalizedTmpText playerPlaceLocalized = null!;

    /// <summary>The player's place, 1 for the first.</summary>
    public IntVariable playerRacePosition = null!;

    private int prevRacePosition = -1;

    public override void Open()
    {
        Level level = LevelGenerator.instance.currentLevelData;
        progressBarLevelNrText.Text = $"{Save.gameData.levelPack.currentLevel + 1}";
        bonusLevelCurrencyLayer.SetActive(level.bonusLevel);
        ObjectExt.SetActive(!level.bonusLevel, progressBar.Object, defaultCurrencyLayer);
        ObjectExt.SetActive(!level.bonusLevel && !level.tutorialLevel, playerPlace.Object, currencyObject);
        UpdatePlayerPlaceText();
        base.Open();
    }

    public void UpdatePlayerPlaceText()
    {
        if (playerRacePosition.Value == prevRacePosition)
            return;

        prevRacePosition = playerRacePosition.Value;
        playerPlaceLocalized.UpdatePlace(prevRacePosition);
    }
}
