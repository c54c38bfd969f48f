namespace Corvane.Game;

/// <summary>A hook skin of the catalogue.</summary>
public sealed class InventoryHook(string name) : InventoryItem(name)
{
    /// <summary>At the address of the item's name unless set otherwise.</summary>
    public AssetReferenceHookSkin skin = new(name);

    public override AssetReference GetSkin() => skin;

    public override bool IsItemLocked() => !Save.itemData.IsHookUnlocked(this);

    public override bool IsItemSelected() => AssetManager.instance.GetSelectedHookSkin() == this;

    public override void UnlockItem()
    {
        Save.itemData.UnlockHookSkin(this);
        Save.itemData.SetCurrentHookSkin(this);
    }
}
