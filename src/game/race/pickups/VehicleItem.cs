namespace Corvane.Game;

/// <summary>A vehicle waiting on the course, in the skin that the player has selected for its kind.</summary>
public abstract class VehicleItem : Item
{
    private const float GemBlockSeconds = 1.5f;

    public Mountable vehicleTemplate = null!;

    /// <summary>The mechanic that must be unlocked for the vehicle to be on offer.</summary>
    public MechanicData vehicleMechanic = null!;
    public SceneObject pickupSkinHolder = null!;

    /// <summary>The template of the gem that a player who already rides such a vehicle finds here instead.</summary>
    public GemItem? replacementGemItem;

    /// <summary>The hidden model that the player will ride; the one on show is a copy.</summary>
    private MountableSkin? mountableSkin;
    private GemItem? gemInstance;

    public InventoryVehicle? inventoryVehicle { get; private set; }

    public AnimHash.VehicleId Kind => vehicleTemplate.mountableType;

    public virtual bool IsAvailable() =>
        mountableSkin.Exists() && ProgressionRewardsManager.instance.IsUnlocked(vehicleMechanic, 0);

    public override void Collect()
    {
        if (!CanBeCollected)
            return;

        base.Collect();
        if (mountableSkin.Exists())
            collectorPawn.mountableSystem.CollectMountable(vehicleTemplate, mountableSkin);
    }

    public void RefreshSkin() => LoadMountableSkin();

    public void ShowPickupWithModel(MountableSkin source)
    {
        pickupSkinHolder.DestroyChildren();
        source.Object.Copy(pickupSkinHolder).SetActive(true);
        CheckAvailability();
    }

    public void ShowGem()
    {
        if (!gemInstance.Exists())
            return;

        gemInstance.Object.SetActive(true);
        gemInstance.SetUncollectableFor(GemBlockSeconds);
        gemInstance.ShowGem(animate: true);
    }

    public void HideGem(bool animate) => gemInstance.OrNull()?.HideGem(animate);

    protected override void OnEnable()
    {
        LoadMountableSkin();
        InstantiateReplacementGem();
        CheckAvailability();
    }

    /// <summary>Offers the vehicle if it is available, or its gem if the player has no use for another.</summary>
    protected void OfferVehicleOrGem(bool alreadyRiding)
    {
        bool available = IsAvailable();
        bool offered = available && !alreadyRiding;
        if (hidden && offered)
        {
            HideGem(animate: true);
            Show(animate: true);
        }
        else if (!hidden && !offered)
        {
            Hide(animate: available);
        }

        if (available && alreadyRiding)
            ShowGem();
    }

    private void LoadMountableSkin()
    {
        inventoryVehicle = AssetManager.instance.GetSelectedVehicleSkin(Kind, false);
        DiscardSkin();
        if (inventoryVehicle?.GetSkin() is { IsValid: true } skin)
            AssetManager.instance.LoadAsset<SceneObject>(skin, () => AssetManager.instance.SpawnAsset(skin, OnSkinSpawned));
    }

    private void OnSkinSpawned(SceneObject? instance, int info)
    {
        if (!this.Exists() || instance?.Get<MountableSkin>() is not { } skin)
        {
            instance?.Destroy();
            return;
        }

        DiscardSkin();
        mountableSkin = skin;
        instance.SetActive(false);
        instance.SetParent(Object, keepWorldPose: false);
        ShowPickupWithModel(skin);
    }

    // A model that has left the pick-up is being ridden, and is the player's to dispose of.
    private void DiscardSkin()
    {
        if (mountableSkin.Exists() && mountableSkin.Object.Parent == Object)
            mountableSkin.Object.Destroy();
        mountableSkin = null;
    }

    private void InstantiateReplacementGem()
    {
        gemInstance.OrNull()?.Object.Destroy();
        if (replacementGemItem is null)
            return;

        gemInstance = replacementGemItem.Copy(Object);
        gemInstance.Object.SetActive(false);
        gemInstance.Object.LocalScale /= Object.LocalScale.X;
    }
}
