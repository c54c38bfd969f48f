namespace Corvane.Game;

/// <summary>The board of places after a race: the player's row, and bots from different regions in the others.</summary>
public sealed class LeaderboardFacade : Component
{
    /// <summary>The share of the player's reward that a bot behind the player loses for each place.</summary>
    private const float LossPerPlace = 0.15f;
    private const float RevealInterval = 0.1f;

    public LeaderboardItem[] leaderboardItems = [];
    public RegionDataContainer regionDataContainer = null!;
    public IntVariable playerRacePosition = null!;

    public void Initialize(int playerReward)
    {
        List<RegionData> freeRegions = [];
        int playerPlace = playerRacePosition.Value;
        int playerRow = Math.Min(playerPlace, leaderboardItems.Length);
        int loss = (int)(playerReward * LossPerPlace);
        for (int place = 1; place <= leaderboardItems.Length; place++)
        {
            LeaderboardItem row = leaderboardItems[place - 1];
            if (place == playerRow)
            {
                RegionData? home = regionDataContainer.GetRegionDataByIndex(Save.gameData.regionIndex);
                row.Setup(playerPlace, Save.gameData.playerName, home?.RegionIcon, playerReward);
                continue;
            }

            // A region comes twice only when there are more bots than regions.
            if (freeRegions.Count == 0)
                freeRegions.AddRange(regionDataContainer.GetRegionDataList());
            bool behindPlayer = playerRow > 0 && place > playerRow;
            int reward = behindPlayer ? Math.Max(playerReward - place * loss, 0) : playerReward + playerReward / place;
            row.Setup(place, freeRegions.PopRandom()!, reward);
        }

        Run(RevealSequence());
    }

    public LeaderboardItem GetPlayerBoard() => Array.Find(leaderboardItems, row => row.IsPlayerBoard) ?? leaderboardItems[0];

    protected override void OnStart()
    {
        foreach (LeaderboardItem row in leaderboardItems)
            row.Object.SetActive(false);
    }

    private IEnumerable<Wait> RevealSequence()
    {
        foreach (LeaderboardItem row in leaderboardItems)
        {
            SoundManager.instance.NaviButtonSound();
            row.Object.SetActive(true);
            yield return Wait.Seconds(RevealInterval);
        }
    }
}
