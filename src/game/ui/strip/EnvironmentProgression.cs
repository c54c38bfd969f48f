using static Corvane.Game.ProgressionLevelElement;

namespace Corvane.Game;

/// <summary>The strip of an environment's levels: one cell for each, and a preview of the next environment at the end.</summary>
public sealed class EnvironmentProgression : Component
{
    public const string BonusLevelName = "BonusLevel";

    private const float GAP_BETWEEN_ELEMENTS = 0;
    private const float BeforeCompletion = 0.5f;
    private const float BeforeUnlock = 0.1f;

    public Animator animator = null!;

    /// <summary>Switched off to hide the strip.</summary>
    public SceneObject canvas = null!;

    /// <summary>The row. Cells are placed from its left edge.</summary>
    public Widget containerRectTransform = null!;
    public ProgressionLevelElement levelElementTemplate = null!;
    public NextEnvironmentElement nextEnvironmentElementTemplate = null!;

    /// <summary>A row wider than this is scaled down to it.</summary>
    public float maxWidth = float.MaxValue;

    private readonly List<ProgressionLevelElement> _levelElements = [];
    private NextEnvironmentElement? _nextEnvironmentElement;
    private Vector2 _spawnPosition;

    /// <summary>Whether the cells have been made. A strip makes them once, on its first showing.</summary>
    private bool _initialized;

    /// <summary>The index of the level whose cell is the current one.</summary>
    private int shownLevel;

    /// <summary>The index of the level just finished, which the save has already left behind.</summary>
    public int CompletedLevel { get; set; }

    public ProgressionLevelElement? currentProgressionLevelElement { get; private set; }

    private float CellPitch => levelElementTemplate.rectTransform.Size.X + GAP_BETWEEN_ELEMENTS;

    /// <param name="setupOnStart">Whether the current cell is the saved level, or <see cref="CompletedLevel"/>.</param>
    /// <param name="yPosition">The row's height above the foot of the screen.</param>
    public void Show(bool setupOnStart, float yPosition)
    {
        containerRectTransform.AnchoredPosition = containerRectTransform.AnchoredPosition with { Y = yPosition };
        canvas.SetActive(false);
        if (!_initialized)
            Setup(setupOnStart);
        canvas.SetActive(true);
        animator.SetTrigger(AnimHash.APPEAR);
        currentProgressionLevelElement?.TriggerCurrent();
    }

    public void Hide() => canvas.SetActive(false);

    /// <summary>Completes the current cell and, after the last one, unlocks the preview.</summary>
    public Sequence UpdateProgress() => Run(ProgressSequence());

    protected override void OnStart() =>
        ObjectExt.SetActive(false, levelElementTemplate.Object, nextEnvironmentElementTemplate.Object);

    /// <summary>A listed reward sits on the cell of the level that earns it, and hides that level's bonus mark.</summary>
    private static UnlockableData? RewardOf(int levelIndex)
    {
        string? name = Array.Find(CorvaneInitializer.rewardsForLevel.rewards, entry => entry.level == levelIndex + 1)?.reward
            ?? (LevelDataParser.IsBonusLevel(levelIndex) ? BonusLevelName : null);
        return ProgressionRewardsManager.instance.GetUnlockableByName(name);
    }

    private void Setup(bool setupAtStart)
    {
        _initialized = true;
        shownLevel = setupAtStart ? Save.gameData.levelPack.currentLevel : CompletedLevel;
        (_, int length, _) = EnvironmentManager.GetLevelEnvironmentData(shownLevel);
        float width = CellPitch * length + nextEnvironmentElementTemplate.rectTransform.Size.X;
        containerRectTransform.Size = containerRectTransform.Size with { X = width };
        containerRectTransform.Object.LocalScale = new Vector3(Math.Min(maxWidth / width, 1));
        CreateLevelElements(length, LevelDataParser.GetEnvironmentLevel(shownLevel) - 1);
        CreateNextEnvironmentElement();
    }

    /// <param name="currentLevelIndex">The current level's place among the cells, from 0.</param>
    private void CreateLevelElements(int levelCount, int currentLevelIndex)
    {
        for (int i = 0; i < levelCount; i++)
            CreateLevelElement(shownLevel - currentLevelIndex + i);
    }

    private void CreateLevelElement(int levelIndex)
    {
        ProgressionLevelElement cell = levelElementTemplate.Copy(containerRectTransform.Object);
        cell.rectTransform.AnchoredPosition = _spawnPosition;
        _spawnPosition.X += CellPitch;
        cell.level = levelIndex + 1;
        cell.SetState(levelIndex < shownLevel ? LevelElementState.Completed
            : levelIndex == shownLevel ? LevelElementState.Current
            : LevelElementState.UnCompleted);
        if (levelIndex == shownLevel)
            currentProgressionLevelElement = cell;

        cell.SetRewardGraphics(false);
        if (RewardOf(levelIndex) is { } reward)
            cell.SetupReward(reward);
        cell.Object.SetActive(true);
        _levelElements.Add(cell);
    }

    private void CreateNextEnvironmentElement()
    {
        int nextEnvironment = EnvironmentManager.GetLevelEnvironmentData(shownLevel).environment + 1;
        _nextEnvironmentElement = nextEnvironmentElementTemplate.Copy(containerRectTransform.Object);
        _nextEnvironmentElement.rectTransform.AnchoredPosition = _spawnPosition;
        _nextEnvironmentElement.Object.SetActive(true);
        _nextEnvironmentElement.SetupPreview(nextEnvironment - EnvironmentManager.GetLevelEnvironmentData(-1).environment);
    }

    private IEnumerable<Wait> ProgressSequence()
    {
        yield return Wait.Seconds(BeforeCompletion);
        if (currentProgressionLevelElement is not { } cell)
            yield break;

        yield return Wait.For(cell.TriggerCompleted());
        if (cell == _levelElements[^1])
        {
            yield return Wait.Seconds(BeforeUnlock);
            _nextEnvironmentElement?.EnvironmentUnlocked();
        }
    }
}
