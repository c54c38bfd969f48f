/*
 * Holds one inventory item and the skin holder that displays it. SetItem and ClearItem fill and
 * empty the cell, while Refresh derives the graphics and the button from the item's current state.
 * A click writes the choice to the item data, saves it and has the shop refresh its cells, so the
 * cell worn before can drop its mark.
 */
namespace Corvane.Game;

/// <summary>A cell of the shop. It shows an item as locked, worn or available, and a click puts an available one on.</summary>
public sealed class ShopItem : Component
{
    public Animator animator = null!;
    public Widget rectTransform = null!;
    public SceneObject content = null!;
    public GameEffect unlockEffect = null!;
    public SceneObject lockedGraphics = null!;
    public SceneObject activeGraphics = null!;
    public SceneObject inactiveGraphics = null!;
    public SceneObject blinkGraphics = null!;
    public GameButton buttonComponent = null!;

    private bool _isEmpty = true;

    public Widget RectTransform => rectTransform;

    public ShopScreen ShopScreen { get; set; } = null!;

    public InventoryItem? RepresentingInventoryItem { get; private set; }

    public ShopSkinHolder? RepresentingSkinObject { get; private set; }

    /// <summary>
    /// Does not put away a holder that the cell already has, so a filled cell needs ClearItem
    /// first.
    /// </summary>
    public void SetItem(InventoryItem item, ShopSkinHolder holder)
    {
        RepresentingInventoryItem = item;
        RepresentingSkinObject = holder;
        holder.Object.SetParent(content, keepWorldPose: false);
        holder.RectTransform1.AnchoredPosition = Vector2.Zero;
        holder.Object.SetActive(true);
        _isEmpty = false;
    }

    /// <summary>
    /// Parks the holder, inactive, under the shop's hidden parent instead of destroying it. On an
    /// empty cell the holder calls are skipped.
    /// </summary>
    public void ClearItem()
    {
        RepresentingSkinObject?.Object.SetActive(false);
        RepresentingSkinObject?.Object.SetParent(ShopScreen.HiddenSkinHolder, keepWorldPose: false);
        RepresentingSkinObject = null;
        RepresentingInventoryItem = null;
        _isEmpty = true;
    }

    public void Refresh()
    {
        RepresentingSkinObject?.SetAlpha(1);
        bool worn = RepresentingInventoryItem?.IsItemSelected() == true;
        // An empty cell and a coin item count as locked too, which keeps them from being clicked.
        // Exactly one of the three graphics is on: a locked item shows as locked even if it is
        // selected.
        bool locked = _isEmpty || RepresentingInventoryItem is null or InventoryCoins || RepresentingInventoryItem.IsItemLocked();
        lockedGraphics.SetActive(locked);
        activeGraphics.SetActive(!locked && worn);
        inactiveGraphics.SetActive(!locked && !worn);
        buttonComponent.Enabled = !locked && !worn;
    }

    public void ButtonClicked()
    {
        switch (RepresentingInventoryItem)
        {
            case InventoryHook hook:
                Save.itemData.SetCurrentHookSkin(hook);
                break;
            case InventoryPawn runner:
                Save.itemData.SetCurrentPlayerSkin(runner.name);
                break;
            case InventoryVehicle vehicle:
                Save.itemData.SetCurrentVehicleSkin(vehicle);
                break;
            default:
                // An empty cell or another kind of item leaves before anything is saved or
                // refreshed.
                return;
        }

        ShopScreen.PutOnPlayer(RepresentingInventoryItem);
        Save.itemData.Save();
        ShopScreen.RefreshItems(false);
    }

    public void BlinkGraphics(bool active) => blinkGraphics.SetActive(active);

    public void UnlockedAnimation()
    {
        RepresentingSkinObject?.SetLocked(false);
        unlockEffect.ForcePlayAllParticleSystems();
        animator.SetTrigger(AnimHash.POP);
    }

    /// <summary>
    /// Lasts only until the next Refresh, which sets the button again from the item's state.
    /// </summary>
    public void DisableButtonComponent() => buttonComponent.Enabled = false;
}
