namespace Corvane.Game;

/// <summary>Keeps only the pieces around the player switched on, and hides those too while a screen covers the world.</summary>
public sealed class PatternVisibilityManager : Component
{
    public const int patternsAheadActiveAmount = 2;

    /// <summary>How far past a piece's end the player must be before it is switched off.</summary>
    public const float patternBehindDisableDistance = 50;

    private const float CleanupInterval = 1;

    public static PatternVisibilityManager instance = null!;

    private SceneObject playerTransform = null!;
    private SceneObject cameraTransform = null!;
    private Sequence? visibilityCo;

    public List<Pattern> allPatterns { get; private set; } = [];

    public Pattern? curPattern { get; private set; }

    public Pattern? prevPattern { get; private set; }

    /// <summary>None until the player has left the first piece.</summary>
    public Pattern? nextPattern { get; private set; }

    public int curPatternIndex { get; private set; }

    public bool initialized { get; private set; }

    public bool hidden { get; private set; }

    public static float DistanceIgnoringY(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    /// <summary>The player, or the camera once the player has fallen out of the race.</summary>
    public SceneObject GetCullingOriginTransform() =>
        GameStateManager.instance.currentGameState == GameStateManager.GameState.GameOver ? cameraTransform : playerTransform;

    /// <summary>Called each frame, after the camera rig has moved.</summary>
    public void UpdateVisibility()
    {
        if (!initialized)
        {
            Initialize();
            return;
        }

        if (hidden)
            return;

        Vector3 origin = GetCullingOriginTransform().Position;
        while (curPatternIndex < allPatterns.Count - 1 && curPattern.Exists()
            && Vector3.Dot(curPattern.endPoint.Forward, origin - curPattern.endPoint.Position) > 0)
        {
            Advance(curPattern);
        }
    }

    /// <summary>
    /// Shows or hides the pieces around the current one after a delay, cancelling a request that is still waiting.
    /// </summary>
    public void ToggleVisibility(bool enable, float delay)
    {
        visibilityCo?.Stop();
        visibilityCo = enable == hidden ? Run(ToggleSequence(enable, delay)) : null;
    }

    protected override void OnCreate() => instance = this;

    private void Initialize()
    {
        if (!LevelGenerator.instance.levelGenerated || LevelGenerator.instance.allPatterns.Count == 0)
            return;

        allPatterns = LevelGenerator.instance.allPatterns;
        playerTransform = Player.instance.Object;
        cameraTransform = CameraSystem.instance.CamTransform;
        for (int i = 0; i < allPatterns.Count; i++)
            Switch(i, i <= patternsAheadActiveAmount && !hidden);
        curPattern = allPatterns[curPatternIndex];
        initialized = true;
    }

    private void Advance(Pattern left)
    {
        prevPattern = left;
        curPattern = allPatterns[++curPatternIndex];
        nextPattern = curPatternIndex + 1 < allPatterns.Count ? allPatterns[curPatternIndex + 1] : null;
        Switch(curPatternIndex + patternsAheadActiveAmount, true);
        Switch(curPatternIndex - 2, false);
        Run(PreviousPatternCleanup(left));
    }

    private void Switch(int index, bool on)
    {
        if (index >= 0 && index < allPatterns.Count)
            allPatterns[index].Object.SetActive(on);
    }

    private IEnumerable<Wait> PreviousPatternCleanup(Pattern left)
    {
        if (left is EndPattern || left.scoreMultiplierPiles.Count > 0)
            yield break;

        Vector3 end = left.endPoint.Position;
        while (DistanceIgnoringY(end, GetCullingOriginTransform().Position) < patternBehindDisableDistance)
            yield return Wait.Seconds(CleanupInterval);
        left.Object.SetActive(false);
    }

    private IEnumerable<Wait> ToggleSequence(bool enable, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        int end = Math.Min(curPatternIndex + patternsAheadActiveAmount + 1, allPatterns.Count - 1);
        for (int i = curPatternIndex - 1; i < end; i++)
            Switch(i, enable);
        hidden = !enable;
    }
}
