namespace Corvane.Game;

/// <summary>The small popup of a tile, which pays the gems for hopping onto it.</summary>
public sealed class BlockStepReward : BoardGemPopup
{
    /// <summary>Pays and saves the gems at once: the counter shows them at once, and a quit or a kill must not lose them.</summary>
    public override void ShowReward(int gemAmount, Vector3 position)
    {
        base.ShowReward(gemAmount, position);
        Save.gameData.ModifyCurrency(Save.CurrencyType.Basic, gemAmount);
        Save.gameData.Save();
        BoardGameScreen.Find()?.RefreshCurrency();
    }

    // The popup outlasts its tile, which vanishes and is laid elsewhere.
    protected override void OnStart() => Object.SetParent(BoardGameFacade.instance.RewardGranController.Object);
}
