/*
 * Keeps one reusable card in step with the reward it is given. Setup hands the previous model back
 * to the screen's pool and borrows one for the new reward, so a card holds one model at most. One
 * animator drives the card and another its contents, because the contents can leave the card: the
 * detach and attach calls belong in a pair around that flight.
 */
namespace Corvane.Game;

/// <summary>One card of the roulette's strip, which shows a reward with a model lent by the roulette.</summary>
public sealed class RandomUnlockItem : Component
{
    public Animator animator = null!;
    public Widget rectTransform = null!;
    public SceneObject tokenObject = null!;
    public SceneObject tokenModelHost = null!;
    public SceneObject modelHost = null!;
    public Animator itemContentAnimator = null!;

    /// <summary>The root of all that is on the card; a won token flies off with it.</summary>
    public SceneObject itemHost = null!;

    private RandomUnlockOfferScreen.ModelPoolItem? modelPoolItem;

    public Widget RectTransform => rectTransform;

    public RouletteSimpleRewardRemote? representingReward { get; set; }

    /// <summary>Whether the card has been selected since it was last set up.</summary>
    public bool isSelected { get; private set; }

    public void Setup(RandomUnlockOfferScreen screen, RouletteSimpleRewardRemote reward)
    {
        // Released before the next one is borrowed, so the same model can serve again when the
        // reward is unchanged.
        screen.ReleaseModel(modelPoolItem);
        representingReward = reward;
        modelPoolItem = null;
        if (screen.GetModel(reward) is { } model)
            SetModel(model);
        else
            Log.Error($"Couldn't get model for {reward.RewardItem}");

        tokenObject.SetActive(reward.isToken);
        isSelected = false;
        animator.SetTrigger(AnimHash.INACTIVE);
        itemContentAnimator.SetTrigger(AnimHash.IDLE);
        itemHost.SetActive(true);
    }

    public void SetSpinningValue(bool spinning) => animator.SetBool(AnimHash.SPINNING, spinning);

    /// <summary>
    /// The lent model hangs under one of the two hosts, so both are emptied. With the reference
    /// cleared, the next Setup has nothing to give back.
    /// </summary>
    public void DestroyModels()
    {
        modelPoolItem = null;
        modelHost.DestroyChildren();
        tokenModelHost.DestroyChildren();
    }

    public void Select()
    {
        if (!isSelected)
            animator.SetTrigger(AnimHash.ACTIVE);
        isSelected = true;
    }

    public void ShowClaim()
    {
        itemContentAnimator.SetTrigger(AnimHash.SHOW_CLAIM);
        animator.SetTrigger(AnimHash.HIDE);
    }

    public void Hide(bool animateBackground)
    {
        if (animateBackground)
            animator.SetTrigger(AnimHash.HIDE);
        itemContentAnimator.SetTrigger(AnimHash.HIDE);
    }

    /// <summary>
    /// The host leaves the strip's window here, so the model takes the shader without the stencil.
    /// </summary>
    public void OnDetachItemHost()
    {
        itemContentAnimator.Enabled = false;
        modelPoolItem?.SetStencil(false);
    }

    public void OnAttachItemHost()
    {
        itemContentAnimator.Enabled = true;
        modelPoolItem?.SetStencil(true);
    }

    /// <summary>
    /// Reads representingReward for both the host and the pose, so Setup must assign the reward
    /// first.
    /// </summary>
    private void SetModel(RandomUnlockOfferScreen.ModelPoolItem model)
    {
        modelPoolItem = model;
        model.gameObject.SetParent(representingReward is { isToken: true } ? tokenModelHost : modelHost, keepWorldPose: false);
        GetObjectOrientation().ApplyTo(model.gameObject);
        model.gameObject.SetActive(true);
    }

    /// <summary>
    /// The token arm stands first because the second arm would match a token's item too.
    /// </summary>
    private ObjectOrientation GetObjectOrientation() => representingReward switch
    {
        { inventoryItem: { } item, isToken: true } => item.tokenItemOrientation,
        { inventoryItem: { } item } => item.randomRouletteOrientation,
        _ => ObjectOrientation.GetDefault(),
    };
}
