namespace Corvane.Game;

/// <summary>A runner skin of the catalogue.</summary>
public sealed class InventoryPawn(string name) : InventoryItem(name)
{
    /// <summary>At the address of the item's name unless set otherwise.</summary>
    public AssetReferencePawnSkin skin = new(name);
    public Sprite? headSprite;
    public AssetReference headIcon = "";

    public override AssetReference GetSkin() => skin;

    public override bool IsItemLocked() => !Save.itemData.IsPlayerSkinUnlocked(Name);

    public override bool IsItemSelected() => AssetManager.instance.GetSelectedPlayerSkin() == this;

    public override void UnlockItem()
    {
        Save.itemData.UnlockPlayerSkin(Name);
        Save.itemData.SetCurrentPlayerSkin(Name);
    }
}
