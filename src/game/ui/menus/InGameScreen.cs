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
    private List<Graphic>? parts;

    /// <summary>
    /// Whether a point of the view, in fractions from its bottom left, lies under a part of the display, above it, or within
    /// a margin of it, in canvas units, while the display is open. The parts hang from the top of the view, so what is above
    /// one is squeezed between it and the edge.
    /// </summary>
    public bool Covers(Vector2 viewportPoint, float margin) => viewportPoint.Y >= LowestEdgeOver(viewportPoint.X, margin);

    /// <summary>
    /// How high, in fractions of the view from its bottom, a point in the given column of the view may stand and keep a margin,
    /// in canvas units, below every part of the display; above 1 where nothing hangs over it or the display is closed.
    /// </summary>
    public float LowestEdgeOver(float viewportX, float margin) =>
        LowestEdge(Canvas.FromView(new Vector2(viewportX * View.Width, 0)).X, margin);

    /// <summary>
    /// How high, in fractions of the view from its bottom, a point anywhere across the view may stand and keep a margin, in
    /// canvas units, below every part of the display. The parts make one band along the top: a point beside the place, under
    /// the bar of progress, reads as at the very top of the view, squeezed in among them.
    /// </summary>
    public float LowestEdgeAcross(float margin) => LowestEdge(float.NaN, margin);

    // Over the given column of the canvas, or the whole width for NaN.
    private float LowestEdge(float x, float margin)
    {
        const float Clear = 2;
        if (!Object.ActiveInHierarchy)
            return Clear;

        float lowest = Canvas.Height / 2 + margin;
        parts ??= Object.GetAllInChildren<Graphic>(includeInactive: true);

        // A plain loop: labels ask this every frame, and a lambda over the point would allocate each time.
        foreach (Graphic part in parts)
        {
            if (part.Object.ActiveInHierarchy && part.Widget.CanvasRect.Grow(margin) is var around
                && (float.IsNaN(x) || (x >= around.Min.X && x <= around.Max.X)))
            {
                lowest = MathF.Min(lowest, around.Min.Y);
            }
        }

        return lowest >= Canvas.Height / 2 + margin ? Clear : Canvas.ToView(new Vector2(0, lowest)).Y / View.Height;
    }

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
