namespace Corvane.Game;

/// <summary>A skin for one kind of vehicle.</summary>
public sealed class InventoryVehicle(string name) : InventoryItem(name)
{
    public AnimHash.VehicleId mountableType;

    /// <summary>At the address of the item's name unless set otherwise.</summary>
    public AssetReferenceMountableSkin skin = new(name);

    public override AssetReference GetSkin() => skin;

    public override bool IsItemLocked() => !Save.itemData.IsVehicleUnlocked(this);

    public override bool IsItemSelected() => AssetManager.instance.GetSelectedVehicleSkin(mountableType) == this;

    public override void UnlockItem()
    {
        Save.itemData.UnlockVehicleSkin(this);
        Save.itemData.SetCurrentVehicleSkin(this);
    }
}
