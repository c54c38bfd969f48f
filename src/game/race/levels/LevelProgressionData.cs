namespace Corvane.Game;

/// <summary>For each level index, the name of the manual level to play.</summary>
public sealed class LevelProgressionData
{
    public string[]? levelProgression = [];
}
