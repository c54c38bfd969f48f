/*
 * Shows one prize as a motionless model with its token counter: Setup passes its own visibility on
 * to the counter and asks for the model, whose animators are stopped when it arrives and again at
 * each enabling.
 */
namespace Corvane.Game;

/// <summary>One weekly prize, standing still beside its token counter.</summary>
public sealed class UIWeeklyEventPrizeElement : Component
{
    public UITokenProgressElement tokenElement = null!;
    public Animator skinHostAnimator = null!;
    public SceneObject skinHost = null!;
    public AnimatedMaterialVisibility skinVisibility = null!;

    private readonly List<Animator> skinAnimators = [];

    public UITokenProgressElement TokenElement => tokenElement;

    public InventoryItem? InventoryItem { get; private set; }

    public void Setup(InventoryItem? item, int progress, bool setActive)
    {
        bool shown = setActive && item is not null;
        Object.SetActive(shown);
        InventoryItem = item;
        tokenElement.Setup(item, progress, shown);
        // Without an item the element is hidden, so a model left from an earlier Setup is not
        // seen.
        if (item is not null)
            LoadSkin(item);
    }

    public void LoadSkin(InventoryItem item) =>
        ModelStand.On(skinHost).Show(item.GetSkin(), item.boardGamePrizeOrientation, model =>
        {
            skinVisibility.ReCacheRenderers();
            // The list is emptied first, so that it holds the animators of the present model
            // alone; inactive ones are included, as they could move once switched on.
            skinAnimators.Clear();
            skinAnimators.AddRange(model.GetAllInChildren<Animator>(includeInactive: true));
            FreezeModel();
        });

    public void ShowTransparent()
    {
        if (skinHostAnimator.Object.ActiveInHierarchy)
            skinHostAnimator.SetTrigger(AnimHash.SHOW_TRANSPARENT);
    }

    protected override void OnEnable() => FreezeModel();

    private void FreezeModel() => skinAnimators.ForEach(animator => animator.speed = 0);
}
