/*
 * Shows one level as completed, current or still to come, and plays its completion. The strip sets
 * level and state, hides the reward graphics, and calls SetupReward only where the level grants
 * something. TriggerCurrent marks the cell whenever the strip appears, and TriggerCompleted runs
 * the timed steps, which take longer with a reward.
 */
namespace Corvane.Game;

/// <summary>One level's cell on the strip, with the icon of what the level grants.</summary>
public sealed class ProgressionLevelElement : Component
{
    private const float CompleteSeconds = 0.25f;
    private const float CompleteWithRewardSeconds = 0.4f;
    private const float RewardSeconds = 0.6f;

    public Animator animator = null!;
    public Widget rectTransform = null!;
    public Label levelText = null!;
    public SceneObject currentGraphics = null!;
    public SceneObject completedGraphics = null!;
    public SceneObject rewardPivot = null!;
    public SceneObject rewardGraphics = null!;
    public SceneObject rewardPendingGraphics = null!;
    public SceneObject rewardDoneGraphics = null!;
    public Image rewardIcon = null!;
    public Color pendingRewardColor = Color.White;
    public Color currentRewardColor = Color.White;
    public Color doneRewardColor = Color.Black;

    /// <summary>Where a cell's level lies from the one being played.</summary>
    public enum LevelElementState
    {
        Completed,
        Current,
        UnCompleted,
    }

    /// <summary>The level's number as the player knows it, from 1.</summary>
    public int level
    {
        get;
        internal set
        {
            field = value;
            levelText.Text = $"{value}";
        }
    }

    /// <summary>
    /// Null until SetupReward; through hasReward it also decides how CompleteSequence runs.
    /// </summary>
    public UnlockableData? rewardData { get; private set; }

    public bool hasReward => rewardData is not null;

    /// <summary>
    /// The starting value touches no graphics; they follow only once SetState is called.
    /// </summary>
    public LevelElementState State { get; private set; } = LevelElementState.UnCompleted;

    public void SetState(LevelElementState state)
    {
        State = state;
        currentGraphics.SetActive(state == LevelElementState.Current);
        ObjectExt.SetActive(state == LevelElementState.Completed, completedGraphics, rewardDoneGraphics);
        rewardPendingGraphics.SetActive(state != LevelElementState.Completed);
        rewardIcon.Color = state switch
        {
            LevelElementState.Completed => doneRewardColor,
            LevelElementState.Current => currentRewardColor,
            _ => pendingRewardColor,
        };
    }

    /// <summary>The reward takes the place of the level's number.</summary>
    public void SetRewardGraphics(bool shown)
    {
        rewardGraphics.SetActive(shown);
        levelText.Object.SetActive(!shown);
    }

    /// <summary>
    /// Must come after the strip's SetRewardGraphics(false), which would otherwise bring the number
    /// back over the icon.
    /// </summary>
    public void SetupReward(UnlockableData unlockable)
    {
        rewardData = unlockable;
        rewardIcon.Sprite = unlockable.progressionIcon;
        rewardPivot.LocalScale = new Vector3(unlockable.progressionIconSize);
        SetRewardGraphics(true);
    }

    /// <summary>
    /// The strip waits for the returned sequence before it unlocks the next environment, so a
    /// longer sequence delays that too.
    /// </summary>
    public Sequence TriggerCompleted() => Run(CompleteSequence());

    public void TriggerCurrent()
    {
        SetState(LevelElementState.Current);
        animator.SetTrigger(AnimHash.CURRENT);
    }

    private IEnumerable<Wait> CompleteSequence()
    {
        animator.SetTrigger(AnimHash.COMPLETE);
        SoundManager.PlayClip(SoundManager.instance.audioReferences.progressionBar);
        // The cell keeps its current look for this long while the animation plays, and only then
        // turns to completed.
        yield return Wait.Seconds(hasReward ? CompleteWithRewardSeconds : CompleteSeconds);
        SetState(LevelElementState.Completed);
        // Without a reward the sequence ends here, after 0.25 seconds; with one it lasts 0.4 + 0.6
        // = 1 second.
        if (!hasReward)
            yield break;

        SoundManager.PlayClip(SoundManager.instance.audioReferences.newGearGotten);
        animator.SetTrigger(AnimHash.GET_REWARD);
        // Nothing follows in this cell; the wait holds back whoever waits for the sequence until
        // the reward has had its time.
        yield return Wait.Seconds(RewardSeconds);
    }
}
