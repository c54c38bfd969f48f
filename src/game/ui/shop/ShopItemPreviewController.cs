/*
 * Looks up the skin worn for a shop category and loads its model into one large holder.
 * SetPreviewSkin remembers the item it last showed and does work only when that changes. The model
 * arrives later through a callback, which hands it to the holder and plays the pop. The alpha and
 * motion methods act on whatever the holder shows at the time.
 */
namespace Corvane.Game;

/// <summary>The shop's large view of the skin that is worn for the tab on show.</summary>
public sealed class ShopItemPreviewController : Component
{
    public Animator animator = null!;
    public ShopSkinHolder skinHolder = null!;
    public ShopScreen shopScreen = null!;

    public ShopSkinHolder SkinHolder => skinHolder;

    public InventoryItem? RepresentingItem { get; private set; }

    private static Shader? UnlitShader => ShaderHash.UnlitVisibilityTextureShader;

    public void SetPreviewSkin(ShopCategory category)
    {
        InventoryItem? worn = WornItem(category);

        // A model takes a frame to arrive, so replacing it by its like would make it blink at every turn of a page.
        if (worn == RepresentingItem)
            return;

        // Recorded before the model has arrived, so another call for the same item during loading
        // stops at the check above.
        RepresentingItem = worn;
        if (worn is null)
        {
            // With nothing worn the old model has to be removed here, since no new one will come
            // to replace it.
            ModelStand.On(skinHolder.ContentTransform).Clear();
            return;
        }

        skinHolder.SetOrientation(worn.shopPreviewOrientation);
        LoadItemSkin(worn.name, skinHolder.ContentTransform, skinHolder, category);
    }

    public void LoadItemSkin(string skinName, SceneObject parent, ShopSkinHolder holder, ShopCategory category) =>
        ModelStand.On(parent).Show(skinName, ObjectOrientation.GetDefault(), model =>
        {
            // Runs once the model is there, so the pop plays on the new skin and not on an empty
            // stand. Gliders alone are adopted as still.
            holder.Adopt(model, UnlitShader, shopScreen.UiLayer, still: category == ShopCategory.Glider);
            animator.SetTrigger(AnimHash.POP);
        });

    public void SetAlpha(float alpha) => skinHolder.SetAlpha(alpha);

    public void SetFloatAnimation() => SetMotion(AnimHash.FLOATING, instead: AnimHash.IDLE);

    public void SetIdleAnimation() => SetMotion(AnimHash.IDLE, instead: AnimHash.FLOATING);

    /// <summary>
    /// ComingSoon has no worn item and gives null, which empties the preview.
    /// </summary>
    private static InventoryItem? WornItem(ShopCategory category) => category switch
    {
        ShopCategory.Character => AssetManager.instance.GetSelectedPlayerSkin(),
        ShopCategory.Hook => AssetManager.instance.GetSelectedHookSkin(),
        ShopCategory.Vehicle => AssetManager.instance.GetSelectedVehicleSkin(AnimHash.VehicleId.Bicycle, anyGroundVehicle: true),
        ShopCategory.Glider => AssetManager.instance.GetSelectedVehicleSkin(AnimHash.VehicleId.Glider),
        ShopCategory.WaterVehicle => AssetManager.instance.GetSelectedVehicleSkin(AnimHash.VehicleId.JetSki),
        _ => null,
    };

    private void SetMotion(int trigger, int instead)
    {
        // Clears the opposite trigger first, so that a request still pending cannot pull the
        // animator back after this one.
        animator.ResetTrigger(instead);
        animator.SetTrigger(trigger);
    }
}
