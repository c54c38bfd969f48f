namespace Corvane.Game;

/// <summary>The hand-made levels of the tuning record.</summary>
public sealed class ManualLevelsData
{
    /// <summary>One level: its name and its pattern addresses, separated by ';'.</summary>
    public sealed class ManualLevelData
    {
        public string? name;
        public string? patterns;
    }

    public ManualLevelData[]? manualLevels = [];
}
