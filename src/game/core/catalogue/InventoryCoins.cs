namespace Corvane.Game;

/// <summary>A pack of gems, which can be won again and again.</summary>
public sealed class InventoryCoins(string name) : InventoryItem(name)
{
    /// <summary>The model shown in menus.</summary>
    public AssetReference skin = name;

    /// <summary>The model shown in the world.</summary>
    public AssetReference worldSkin = name;
    public GemTier tier;
    public int amount;

    public override AssetReference GetSkin() => skin;

    public AssetReference GetWorldSkin() => worldSkin;

    public override bool IsItemLocked() => false;

    public override bool CanBeUnlocked() => true;

    public override bool IsItemSelected() => false;

    public override void UnlockItem()
    {
        Save.gameData.ModifyCurrency(Save.CurrencyType.Basic, amount);
        Save.gameData.Save();
    }
}
