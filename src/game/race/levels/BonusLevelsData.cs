namespace Corvane.Game;

/// <summary>The bonus levels of the tuning record, in order of play.</summary>
public sealed class BonusLevelsData
{
    /// <summary>One level: its name and its pattern addresses, separated by ';'.</summary>
    public sealed class BonusLevelData
    {
        public string? name;
        public string? patterns;
    }

    public BonusLevelData[]? bonusLevels = [];
}
