using LevelReward = Corvane.Game.CorvaneInitializer.LevelRewards.LevelReward;

namespace Corvane.Game;

/// <summary>Answers which mechanics are unlocked, from the tuning's list of rewards by level.</summary>
public sealed class ProgressionRewardsManager : Component
{
    private const string GrapplingHook = "GrapplingHook";

    public static ProgressionRewardsManager instance = null!;

    public UnlockableData[] allUnlockables = [];

    private static int CurrentLevel => Save.gameData.levelPack.currentLevel;

    public UnlockableData? GetUnlockableByName(string? unlockableName)
    {
        foreach (UnlockableData unlockable in allUnlockables)
        {
            if (unlockable.Name == unlockableName)
                return unlockable;
        }

        return null;
    }

    /// <summary>Whether it is available that many levels from now. What the list does not name is never unlocked.</summary>
    public bool IsUnlocked(UnlockableData? unlockable, int levelOffset = 0) =>
        EntryFor(unlockable) is { } entry && CurrentLevel + levelOffset >= entry.level;

    public bool IsGrapplingHooksUnlocked(int levelOffset = 0) => IsUnlocked(GetUnlockableByName(GrapplingHook), levelOffset);

    /// <summary>The level index at which it unlocks; 0 when the list does not name it.</summary>
    public int GetUnlockLevel(UnlockableData? unlockable) => EntryFor(unlockable)?.level ?? 0;

    /// <summary>Whether a mechanic unlocks at the current level, and which; when none does, gives the hook.</summary>
    public bool NeedShowMechanicsUnlocked(out UnlockableData? unlockable)
    {
        LevelReward? due = Array.Find(CorvaneInitializer.rewardsForLevel.rewards, entry => entry.level == CurrentLevel);
        unlockable = GetUnlockableByName(due?.reward ?? GrapplingHook);
        return due is not null;
    }

    protected override void OnCreate()
    {
        instance = this;
        foreach (LevelReward entry in CorvaneInitializer.rewardsForLevel.rewards)
        {
            if (GetUnlockableByName(entry.reward) is null)
                Log.Warning($"The reward \"{entry.reward}\" of level {entry.level} is nothing that can be unlocked");
        }
    }

    private static LevelReward? EntryFor(UnlockableData? unlockable)
    {
        foreach (LevelReward entry in CorvaneInitializer.rewardsForLevel.rewards)
        {
            if (entry.reward == unlockable?.Name)
                return entry;
        }

        return null;
    }
}
