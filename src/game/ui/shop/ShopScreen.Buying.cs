/*
 * Handles paying for a random item of the page on show, by gems or by advert, and keeps the buy
 * area in step with that page. Both payments end in Unlock, which freezes the controls and hands
 * the cells to the unlock controller. When its animation reaches the reveal, that controller calls
 * RefreshAfterBuy, then turns the controls on and calls RefreshCost. The cached _unlockCost drives
 * the label, the affordability check and the pulsing buttons.
 */
namespace Corvane.Game;

public sealed partial class ShopScreen
{
    public ShopItemUnlockController shopItemUnlockController = null!;
    public ShopButtonDisplayController shopButtonDisplayController = null!;
    public Animator noGemsAnimator = null!;
    public Animator gemsButtonAnimator = null!;
    public Animator watchAdButtonAnimator = null!;
    public WatchAdButton unlockForAdButton = null!;
    public Label unlockCostText = null!;
    public GameEvent? collectGemEvent;

    /// <summary>The buy buttons. Where nothing can be bought, one of the four contents below says why.</summary>
    public SceneObject buttonContent = null!;
    public SceneObject chestCollectionTitleContent = null!;
    public SceneObject weeklyEventContent = null!;
    public SceneObject allUnlockedTitleContent = null!;
    public SceneObject mechanicsLockedTitleContent = null!;
    public TarvexLocalizedTmpText mechanicUnlockLocalisedText = null!;

    public MechanicData hookMechanicsData = null!;
    public MechanicData groundVehicleMechanicsData = null!;
    public MechanicData flyingVehicleMechanicsData = null!;
    public MechanicData waterVehicleMechanicsData = null!;

    /// <summary>
    /// The price last written to the label by RefreshCost, so the player is charged what is shown;
    /// it is 0 until then.
    /// </summary>
    private int _unlockCost;

    public void GemBuyButton()
    {
        if (Wallet.Gems < _unlockCost)
        {
            GameUI.instance.ClickFeedback();
            PlayNoGems();
            return;
        }

        SoundManager.instance.SpinTheWheel();
        AnalyticsWrapper.SoftOutcome(_unlockCost, (int)Wallet.Gems, "shop_unlock");

        // The item is saved before the price, so that no kill between the two writes takes gems for nothing.
        int price = _unlockCost;
        Unlock();
        Wallet.Spend(price);
        // Unlock has refreshed the pulses already, but before the gems were spent. With 150 gems
        // and a price of 100 the gem button pulsed then, and now, with 50 left, the advert button
        // does.
        RefreshButtonAnimations();
        collectGemEvent?.Raise();
    }

    public void WatchAdBuyButton()
    {
        if (unlockForAdButton.AdAvailable())
            SoundManager.instance.SpinTheWheel();
        else
            GameUI.instance.ClickFeedback();
        // Called whether or not an advert is ready; the check above only chooses the sound. Unlock
        // is passed on as the callback.
        unlockForAdButton.Watch(Unlock);
    }

    /// <summary>Gives a random locked item of the page on show, which has been paid for.</summary>
    public void Unlock()
    {
        // The won item is unlocked before it is revealed, and a click on a cell would refresh the
        // items in the middle of the draw. The next Refresh of a cell sets its button again.
        _currentTabItems.ForEach(widget => widget.DisableButtonComponent());
        SetControlsActive(false);
        // Needs a locked item on the page, which holds while the buy buttons show, as
        // RefreshButtonContent hides them on a complete page.
        shopItemUnlockController.UnlockRandomItem(_currentTabItems);
        RefreshButtonAnimations();
    }

    public void RefreshAfterBuy()
    {
        RefreshItems(false);
        RefreshButtonContent();
    }

    /// <summary>
    /// Refreshes the pulses as well, because they compare the player's gems with the price set
    /// here.
    /// </summary>
    public void RefreshCost()
    {
        _unlockCost = CurrentPage.GetCost();
        unlockCostText.Text = $"{CurrencyCounter.GemTag} {_unlockCost}";
        RefreshButtonAnimations();
    }

    private void PlayNoGems() => noGemsAnimator.Activate(AnimHash.POP);

    private void RefreshButtonContent()
    {
        InventoryItemCollection collection = CurrentPage.representingCollection;
        bool tabOpen = IsCurrentTabMechanicsUnlocked();
        // Empty slots are not counted as locked, so a page without items is complete too.
        bool complete = collection.GetLockedItemCount() == 0;
        // Null for a locked tab or a complete page, which turns off all the contents chosen by
        // source. At most one of the five contents is therefore on: a complete page in a locked
        // tab shows only the locked title.
        ItemUnlockPlace? source = tabOpen && !complete ? collection.itemUnlockPlace : null;
        buttonContent.SetActive(source == ItemUnlockPlace.ShopPurchase);
        shopButtonDisplayController.SetDisplayType(collection.unlockType);
        chestCollectionTitleContent.SetActive(source == ItemUnlockPlace.ChestGame);
        weeklyEventContent.SetActive(source == ItemUnlockPlace.TokenReward);
        allUnlockedTitleContent.SetActive(tabOpen && complete);
        mechanicsLockedTitleContent.SetActive(!tabOpen);
        RefreshButtonAnimations();
    }

    /// <summary>Also writes the level at which the tab's mechanic unlocks into the title of a locked tab.</summary>
    private bool IsCurrentTabMechanicsUnlocked()
    {
        MechanicData? mechanic = CurrentTabCategory switch
        {
            ShopCategory.Hook => hookMechanicsData,
            ShopCategory.Vehicle => groundVehicleMechanicsData,
            ShopCategory.Glider => flyingVehicleMechanicsData,
            ShopCategory.WaterVehicle => waterVehicleMechanicsData,
            _ => null,
        };
        // The character tab has no mechanic to wait for and is always open, as is any category not
        // listed above.
        if (mechanic is null)
            return true;

        mechanicUnlockLocalisedText.UpdateText(ProgressionRewardsManager.instance.GetUnlockLevel(mechanic));
        return ProgressionRewardsManager.instance.IsUnlocked(mechanic);
    }

    /// <summary>
    /// Exactly one of the two buttons pulses. Gems equal to the price are enough, the same rule as
    /// in GemBuyButton.
    /// </summary>
    private void RefreshButtonAnimations()
    {
        bool affordable = Wallet.Gems >= _unlockCost;
        gemsButtonAnimator.SetBool(AnimHash.PULSE, affordable);
        watchAdButtonAnimator.SetBool(AnimHash.PULSE, !affordable);
    }
}
