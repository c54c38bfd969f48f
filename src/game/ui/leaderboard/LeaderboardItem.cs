/*
 * Fills the row through Fill, where both Setup overloads end; it sets every label, image and
 * background, so a row can be filled again with nothing left from before.
 */
namespace Corvane.Game;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderboardItem : Component
{
    public Label nameLabel = null!;
    public Label placeLabel = null!;
    public Label rewardLabel = null!;
    public Image regionIcon = null!;
    public SceneObject botBackgroundObject = null!;
    public SceneObject playerBackgroundObject = null!;

    /// <summary>
    /// False until Setup marks the player's row; LeaderboardFacade.GetPlayerBoard searches by it
    /// and falls back to the first row.
    /// </summary>
    public bool IsPlayerBoard { get; private set; }

    public Label RewardLabel => rewardLabel;

    /// <summary>Makes this the player's row.</summary>
    public void Setup(int place, string playerName, Sprite? regionSprite, int reward) =>
        Fill(isPlayer: true, place, playerName, regionSprite, reward);

    /// <summary>Makes this the row of a bot from the region.</summary>
    public void Setup(int place, RegionData regionData, int reward) =>
        Fill(isPlayer: false, place, regionData.GetRandomBotName(), regionData.RegionIcon, reward);

    private void Fill(bool isPlayer, int place, string name, Sprite? flag, int reward)
    {
        IsPlayerBoard = isPlayer;
        botBackgroundObject.SetActive(!isPlayer);
        playerBackgroundObject.SetActive(isPlayer);
        // Can differ from the row's position: on a board of 5 rows, a player in place 8 gets the
        // last row, which shows 8.
        placeLabel.Text = $"{place}";
        nameLabel.Text = name;
        regionIcon.Sprite = flag;
        rewardLabel.Text = $"{CurrencyCounter.GemTag} {reward}";
    }
}
