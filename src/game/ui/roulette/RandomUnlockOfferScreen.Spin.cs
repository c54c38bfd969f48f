namespace Corvane.Game;

// The strip in motion: four cards leapfrog along its slots while it scrolls.
public sealed partial class RandomUnlockOfferScreen
{
    /// <summary>The margin at either end of the strip, in canvas units.</summary>
    public const float OFFSET = 20;

    /// <summary>The space between two cards, in canvas units.</summary>
    public const float GAP = 30;
    public const int MAX_VISIBLE_REWARD_ITEMS = 4;
    public const int SlotCount = ITERATION_COUNT - 1;
    public const float SpinSeconds = 8;

    /// <summary>The share of the strip after which the flash has died away.</summary>
    private const float FlashEnd = 0.75f;
    private const float FlashFadesFrom = 0.5f;
    private const float LastFlashSize = 0.5f;

    /// <summary>Three cards wide, so that the winning card ends up in its middle.</summary>
    public ScrollView scrollRect = null!;

    /// <summary>The scroll position over the spin's time, both from 0 to 1.</summary>
    public Curve spinCurve = null!;
    public Animator verticalPointersAnimator = null!;
    public Animator scrollAnimator = null!;
    public ParticleSystem scrollFlashParticle = null!;
    public RandomUnlockItem randomUnlockItemTemplate = null!;

    private Vector2[] _itemPositions = [];
    private int _lastActiveItemIndex;
    private Vector2? scrollRectDesiredNormalizedPosition;
    private Spread startScrollParticleSpeed;
    private Spread startScrollParticleSize;
    private Color startScrollParticleColor;

    /// <summary>The cards, from left to right.</summary>
    public List<RandomUnlockItem> spawnedItems { get; } = [];

    private float CardWidth => randomUnlockItemTemplate.RectTransform.Size.X;

    private bool IsFirstCardOutOfView =>
        scrollRect.content.AnchoredPosition.X < -(spawnedItems[0].RectTransform.AnchoredPosition.X + CardWidth);

    protected override void OnUpdate()
    {
        if (scrollRectDesiredNormalizedPosition is { } position)
            scrollRect.NormalizedPosition = position;
        scrollRectDesiredNormalizedPosition = null;
    }

    private void ShowVerticalPointers() => verticalPointersAnimator.Activate(AnimHash.SHOW);

    private void HideVerticalPointers() => verticalPointersAnimator.Activate(AnimHash.HIDE);

    private void LayOutSlots()
    {
        randomUnlockItemTemplate.Object.SetActive(false);
        scrollRect.content.Size = scrollRect.content.Size with { X = SlotCount * CardWidth + (SlotCount - 1) * GAP + 2 * OFFSET };
        _itemPositions = [.. Enumerable.Range(0, SlotCount).Select(slot => new Vector2(OFFSET + slot * (CardWidth + GAP), 0))];
    }

    private void SpawnUnlockItems()
    {
        while (spawnedItems.Count < MAX_VISIBLE_REWARD_ITEMS)
        {
            RandomUnlockItem card = randomUnlockItemTemplate.Copy(scrollRect.content.Object);
            card.Object.SetActive(true);
            card.RectTransform.AnchoredPosition = _itemPositions[spawnedItems.Count];
            spawnedItems.Add(card);
        }

        for (int i = 0; i < spawnedItems.Count; i++)
            spawnedItems[i].representingReward = fakeRewards[i];
        _lastActiveItemIndex = spawnedItems.Count;
    }

    private void ResetScrollPosition()
    {
        scrollRect.NormalizedPosition = Vector2.Zero;
        for (int i = 0; i < spawnedItems.Count; i++)
            spawnedItems[i].RectTransform.AnchoredPosition = _itemPositions[i];
    }

    private void SpinRoulette(bool premium)
    {
        HideNoThanks(useAnimation: true);
        SetState(RandomUnlockStateType.Spin, ColorSeconds);
        if (!canStartSpin)
            return;

        canStartSpin = false;
        isPremium = premium;
        ActuallyClaimTheReward();
        (premium ? spinForAdButtonAnimator : spinForGemsButtonAnimator).SetTrigger(AnimHash.HIDE);
        if (tokenTitleAnimator.Object.Active)
        {
            tokenProgressGroup.HideTokensTransparent();
            tokenTitleAnimator.SetTrigger(AnimHash.HIDE);
        }

        ShowVerticalPointers();
        spawnedItems.ForEach(card => card.SetSpinningValue(true));
        scrollAnimator.SetTrigger(AnimHash.SCROLLING);
        scrollFlashParticle.Activate();
        Run(Spin());
    }

    private IEnumerable<Wait> Spin() => Ease.Linearly(SpinSeconds, t =>
    {
        float scrolled = spinCurve.Evaluate(t);
        scrollRectDesiredNormalizedPosition = new Vector2(Maths.Clamp01(scrolled), 0);
        while (IsFirstCardOutOfView && _lastActiveItemIndex < SlotCount)
            MoveItem();
        CalmFlash(scrolled / FlashEnd);
    });

    /// <summary>Takes the leftmost card to the next free slot. Placing the winning one starts the reveal.</summary>
    private void MoveItem()
    {
        RandomUnlockItem card = spawnedItems[0];
        spawnedItems.RemoveAt(0);
        spawnedItems.Add(card);
        card.RectTransform.AnchoredPosition = _itemPositions[_lastActiveItemIndex++];
        card.Setup(this, fakeRewards[_lastActiveItemIndex]);
        if (_lastActiveItemIndex == WinningEntry)
            OnItemUnlocked(card);
        SoundManager.instance.RouletteTickerPlay();
    }

    /// <summary>The flash slows down all the way, and fades and dwindles over the second half.</summary>
    private void CalmFlash(float progress)
    {
        float fade = Maths.InverseLerp(FlashFadesFrom, 1, progress);
        scrollFlashParticle.StartSpeed = startScrollParticleSpeed * Maths.Lerp(1, 0, progress);
        scrollFlashParticle.StartColor = startScrollParticleColor.WithAlpha(Maths.Lerp(startScrollParticleColor.A, 0, fade));
        scrollFlashParticle.StartSize =
            (Maths.Lerp(startScrollParticleSize.Min, 0, fade), Maths.Lerp(startScrollParticleSize.Max, LastFlashSize, fade));
    }
}
