namespace Corvane.Game;

/// <summary>The button of one of the shop's tabs.</summary>
public sealed class ShopTabButton : Component
{
    public ShopCategory category;

    /// <summary>A locked button sounds, but does not change the tab.</summary>
    public bool locked;
    public SceneObject activeContent = null!;
    public SceneObject inactiveContent = null!;
    public ShopIconContainer iconContainer = null!;
    public List<Image> icons = [];

    /// <summary>Marks that a layout may put on the tab; no code switches them.</summary>
    public List<SceneObject> breadcrumbs = [];

    public ShopScreen shopScreen { get; set; } = null!;

    public void Setup() => icons.ForEach(icon => icon.Sprite = iconContainer.GetShopCategoryIcon(category));

    /// <summary>Takes the look that fits, and answers whether this is the tab on show.</summary>
    public bool Refresh()
    {
        bool current = shopScreen.CurrentTabCategory == category;
        activeContent.SetActive(current);
        inactiveContent.SetActive(!current);
        return current;
    }

    public void TabPressed()
    {
        SoundManager.instance.NaviButtonSound();
        Vibration.Vibrate(HapticTypes.LightImpact);
        if (shopScreen.CurrentTabCategory != category && !locked)
            shopScreen.SetCategory(category, -1);
    }

    protected override void OnStart() => Setup();
}
