namespace Corvane.Game;

/// <summary>The token counter of one weekly prize: its token, and how many of them have been collected.</summary>
public sealed class UITokenProgressElement : Component
{
    private const float DisappearSeconds = 0.25f;

    public Animator animator = null!;
    public Label collectedText = null!;
    public Image checkIcon = null!;
    public GameEffect receivedEffect = null!;
    public Animator skinHostAnimator = null!;
    public SceneObject skinHost = null!;
    public AnimatedMaterialVisibility skinVisibility = null!;

    /// <summary>The offer screen's counter shows the full count in place of the check mark.</summary>
    public bool isSkinOffer;

    public InventoryItem? InventoryItem { get; private set; }

    public static string? GetTokenSkinAssetGuid(InventoryItem? item) => item?.GetTokenSkin().Address;

    public void Setup(InventoryItem? item, int progress, bool setActive)
    {
        Object.SetActive(setActive && item is not null);
        InventoryItem = item;
        ShowProgress(progress, complete: !isSkinOffer && progress >= item?.tokensToUnlock);
        LoadTokenSkin(item);
    }

    public void LoadTokenSkin(InventoryItem? item) =>
        ModelStand.On(skinHost).Show(GetTokenSkinAssetGuid(item), item?.tokenItemOrientation ?? default, model =>
        {
            skinVisibility.ReCacheRenderers();
            foreach (Animator modelAnimator in model.GetAllInChildren<Animator>(includeInactive: true))
                modelAnimator.Enabled = false;
        });

    /// <summary>
    /// Shows a token that has landed: its cue, and the count in the save, which took the token as it was won
    /// (<see cref="TokenPrizes.Collect"/>). True when the item now has them all.
    /// </summary>
    public bool UpdateCounter()
    {
        SoundManager.instance.CollectTokenSound();
        TokenWeeklyEventItemRemote? pair = Save.gameData.GetCurrentWeeklyEventPair(false);
        (int a, int b) = Save.gameData.GetCurrentWeeklyEventProgress();
        int progress = InventoryItem == pair?.inventoryItemA ? a : b;
        bool complete = progress >= InventoryItem?.tokensToUnlock;
        ShowProgress(progress, complete);
        return complete;
    }

    public void PlayReceivedEffect(bool pop)
    {
        receivedEffect.ForcePlayAllParticleSystems();
        if (pop)
            animator.SetTrigger(AnimHash.POP);
    }

    public void ElementDisappear() => Run(Disappear());

    public void HideScaled() => TriggerHost(AnimHash.HIDE_SCALED);

    public void HideTransparent() => TriggerHost(AnimHash.HIDE_TRANSPARENT);

    public void ShowTransparent() => TriggerHost(AnimHash.SHOW_TRANSPARENT);

    private void ShowProgress(int progress, bool complete)
    {
        collectedText.Object.SetActive(!complete);
        checkIcon.Object.SetActive(complete);
        if (InventoryItem is not null)
            collectedText.Text = progress < 0 ? "-" : $"{progress}/{InventoryItem.tokensToUnlock}";
    }

    private void TriggerHost(int trigger)
    {
        if (skinHostAnimator.Object.ActiveInHierarchy)
            skinHostAnimator.SetTrigger(trigger);
    }

    private IEnumerable<Wait> Disappear()
    {
        animator.SetTrigger(AnimHash.HIDE);
        yield return Wait.Seconds(DisappearSeconds);
        Object.SetActive(false);
    }
}
