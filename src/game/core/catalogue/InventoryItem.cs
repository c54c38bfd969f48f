namespace Corvane.Game;

/// <summary>Something that the player can own or win. Saves and tuning lists know it by its name.</summary>
public abstract class InventoryItem : DataAsset
{
    public bool isUnlockedFromStart;

    /// <summary>Carried in the catalogue and not used.</summary>
    public int unlockSteps = 1;

    /// <summary>Tokens that the weekly event asks for this item; with 0 it cannot be a weekly prize.</summary>
    public int tokensToUnlock;
    public AssetReference? tokenSpecialSkin;

    public ObjectOrientation shopOrientation = ObjectOrientation.GetDefault();
    public ObjectOrientation shopPreviewOrientation = ObjectOrientation.GetDefault();
    public ObjectOrientation randomOfferPreviewOrientation = ObjectOrientation.GetDefault();
    public ObjectOrientation chestGameOrientation = ObjectOrientation.GetDefault();
    public ObjectOrientation randomRouletteOrientation = ObjectOrientation.GetDefault();
    public ObjectOrientation weeklyEventScreenOrientation = ObjectOrientation.GetDefault();
    public ObjectOrientation tokenItemOrientation = ObjectOrientation.GetDefault();
    public ObjectOrientation boardGameWorldTokenOrientation = ObjectOrientation.GetDefault();
    public ObjectOrientation boardGamePrizeOrientation = ObjectOrientation.GetDefault();

    protected InventoryItem(string name) => Name = name;

    public string name => Name;

    /// <summary>The item's model.</summary>
    public abstract AssetReference GetSkin();

    /// <summary>The model's own name, for a kind of item whose model has one apart from its address; none has.</summary>
    public virtual string? GetSkinAssetName() => null;

    /// <summary>The model that stands for the item on its tokens.</summary>
    public AssetReference GetTokenSkin() => tokenSpecialSkin is { IsValid: true } ? tokenSpecialSkin : GetSkin();

    public abstract bool IsItemLocked();

    /// <summary>Whether winning the item would give the player anything.</summary>
    public virtual bool CanBeUnlocked() => IsItemLocked();

    /// <summary>Whether this is the skin worn for its kind.</summary>
    public abstract bool IsItemSelected();

    /// <summary>Grants the item and puts it on. For a skin, the caller writes the item save.</summary>
    public abstract void UnlockItem();
}
