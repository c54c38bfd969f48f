namespace Corvane.Game;

/// <summary>What a course is made of: a fixed row of pattern addresses, or the candidates that one is drawn from.</summary>
public sealed class Level : DataAsset
{
    /// <summary>Whether the course is drawn from candidates or given in full.</summary>
    public enum LevelLayoutType
    {
        Randomized,
        Manual,
    }

    /// <summary>Names the level in analytics and ghost recordings. A randomized level is named after the pieces drawn.</summary>
    public string levelName = "";
    public LevelLayoutType layoutType;
    public bool bonusLevel;
    public bool tutorialLevel;

    /// <summary>Main patterns of a randomized level, before the player's pace lengthens or shortens it.</summary>
    public int randomLength = 8;
    public List<string> startPatternAddresses = [];
    public List<string> mainPatternAddresses = [];
    public List<string> endPatternAddresses = [];

    /// <summary>The start pattern, the main patterns and the end pattern of a manual level, in order.</summary>
    public List<string> manualPatternAddresses = [];
    public bool isRandomManualLevel;

    /// <summary>A manual level of the given pieces.</summary>
    public static Level Manual(string name, IEnumerable<string> addresses) => new()
    {
        levelName = name,
        layoutType = LevelLayoutType.Manual,
        manualPatternAddresses = [.. addresses],
    };

    /// <summary>Logs each address that the asset catalogue lacks; true when it has them all.</summary>
    public static bool ValidateAddresses(IEnumerable<string> addresses)
    {
        List<string> missing = [.. addresses.Distinct().Where(address => !AssetManager.AddressableResourceExists(address))];
        foreach (string address in missing)
            Log.Error($"Asset address not found ({address})");
        Log.Info(missing.Count == 0 ? "Awesome! All asset addresses were found" : "Refresh the asset catalogue and check again");
        return missing.Count == 0;
    }

    /// <summary>Checks the addresses of all four lists against the asset catalogue.</summary>
    public bool Validate() =>
        ValidateAddresses([.. startPatternAddresses, .. mainPatternAddresses, .. endPatternAddresses, .. manualPatternAddresses]);
}
