namespace Corvane.Game;

/// <summary>The skin shop: a tab for each category, pages of six items, and a preview of what is worn.</summary>
/// <remarks>Its pages and models are built when it is first opened in a scene.</remarks>
public sealed partial class ShopScreen : GameScreen
{
    /// <summary>Seconds after which the course, which the shop covers, is switched off.</summary>
    private const float HideCourseDelay = 2;

    public int uiLayer = LayerMasks.UI;
    public BoardGameScreen boardGameScreen = null!;
    public ShopItemPreviewController shopItemPreviewController = null!;

    /// <summary>Where the models wait that no widget shows.</summary>
    public SceneObject hiddenSkinHolder = null!;
    public ShopSkinHolder shopSkinHolderTemplate = null!;

    /// <summary>All that could change the page or buy again during a reveal.</summary>
    public List<Button> buttons = [];
    public ScrollSnapRect scrollSnapRect = null!;
    public ScrollView scrollRect = null!;
    public GameEvent onVehicleSkinChanged = null!;
    public GameEvent onGroundVehicleTypeChanged = null!;

    private bool _vehicleSkinChanged;
    private bool _groundVehicleTypeChanged;

    public ShopCategory initialShopCategory { get; set; }

    public ShopCategory CurrentTabCategory { get; private set; }

    /// <summary>False from a purchase until its reveal has ended.</summary>
    public bool ControlsActive { get; private set; } = true;

    public int UiLayer => uiLayer;

    public SceneObject HiddenSkinHolder => hiddenSkinHolder;

    public ShopSkinHolder ShopSkinHolderTemplate => shopSkinHolderTemplate;

    public ShopItemPreviewController ItemPreviewController => shopItemPreviewController;

    public override void Open()
    {
        _vehicleSkinChanged = false;
        _groundVehicleTypeChanged = false;
        SoundManager.instance.ShopMusicOn();
        Initialize();
        SetCategory(initialShopCategory, GetInitialPageIndex());
        base.Open();
        SetVisibleItemsAlpha(0);
        UpdateItemPreviewAnimation();
        RefreshButtonAnimations();
        PatternVisibilityManager.instance.ToggleVisibility(false, HideCourseDelay);
    }

    public override void Close()
    {
        if (!open)
            return;

        PatternVisibilityManager.instance.ToggleVisibility(true, 0);
        base.Close();
    }

    public void BackButton()
    {
        SoundManager.instance.ShopMusicOff();
        if (_vehicleSkinChanged)
        {
            if (_groundVehicleTypeChanged)
                onGroundVehicleTypeChanged.Raise();
            onVehicleSkinChanged.Raise();
        }

        Close();
        GameUI.instance.OpenScreen(GameScreenType.MainMenu);
    }

    public void WeeklyEventPlayButton()
    {
        GameUI.instance.ClickFeedback();

        // The shop stays up under the fade, where the back key must not lead to the menu any more.
        SetControlsActive(false);
        SoundManager.instance.ShopMusicHardStop();
        boardGameScreen.SetOnCooldown = true;
        boardGameScreen.OpenedManually = true;
        GameStateManager.instance.BoardGameState();
    }

    /// <summary>Shows a skin that has just become the worn one on the runner, or notes it for the course's vehicles.</summary>
    /// <remarks>To be called before the preview is refreshed, which still shows the skin worn until now.</remarks>
    public void PutOnPlayer(InventoryItem item)
    {
        if (item is InventoryHook)
            Player.instance.graphics.RefreshHookSkin(item.GetSkin());
        else if (item is InventoryPawn)
            Player.instance.graphics.RefreshSkin(item.GetSkin());
        else if (item is InventoryVehicle vehicle && ItemPreviewController.RepresentingItem is InventoryVehicle last
            && last.mountableType != vehicle.mountableType)
            GroundVehicleSkinTypeChanged();
        SkinChanged();
    }

    public void SkinChanged() =>
        _vehicleSkinChanged |= CurrentTabCategory is ShopCategory.Vehicle or ShopCategory.Glider or ShopCategory.WaterVehicle;

    public void GroundVehicleSkinTypeChanged() => _groundVehicleTypeChanged = true;

    public void SetControlsActive(bool active)
    {
        ControlsActive = active;
        foreach (Button button in buttons)
            button.Enabled = active;
        scrollRect.Enabled = active;
        scrollSnapRect.Enabled = active;
    }

    protected override void OnUpdate()
    {
        if (toggling)
            SetVisibleItemsAlpha(canvasGroup.Alpha);
    }

    private void SetVisibleItemsAlpha(float alpha)
    {
        foreach (ShopItem widget in _currentTabItems)
            widget.RepresentingSkinObject?.SetAlpha(alpha);
        shopItemPreviewController.SetAlpha(alpha);
    }

    private void UpdateItemPreviewAnimation()
    {
        if (CurrentTabCategory is ShopCategory.Character or ShopCategory.ComingSoon)
            shopItemPreviewController.SetIdleAnimation();
        else
            shopItemPreviewController.SetFloatAnimation();
    }
}
