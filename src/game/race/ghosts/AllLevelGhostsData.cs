namespace Corvane.Game;

/// <summary>The recorded runs of all levels, as they are stored.</summary>
public sealed class AllLevelGhostsData
{
    public LevelGhostsData?[]? allLevelGhosts = [];
}
