namespace Corvane.Game;

/// <summary>A region that the player can call home, and that the leaderboard's bots come from.</summary>
public sealed class RegionData : DataAsset
{
    private const string FallbackBotName = "SWING NOOB (T_T)";

    public Sprite regionIcon = null!;

    /// <summary>The key of the localized name.</summary>
    public string regionName = "";
    public List<string> botNames = [];

    public Sprite RegionIcon => regionIcon;

    public string RegionName => regionName;

    public string GetRandomBotName()
    {
        botNames.RemoveAll(string.IsNullOrEmpty);
        return botNames.GetRandomOrDefault() ?? FallbackBotName;
    }
}
