/*
 * Open prepares a game: LoadData fills the keys, picks the best prize, shows it and sets up the
 * chests, then the buttons and flags go back to their starting state. A skin's model arrives later
 * through a callback; until then skinObject is null and SetupPrizeForChestButton puts only gems in
 * the chests. JumpEachChest runs beside the game and hints at closed chests until none is left, at
 * a pace that clicks on the background raise. OnLateUpdate carries the screen's fade over to the
 * models.
 */
namespace Corvane.Game;

/// <summary>The chest game: nine chests, one key for each that is opened, and the best prize hidden in one of them.</summary>
public sealed partial class ChestGameScreen : GameScreen
{
    public const int MAX_KEYS = 3;
    public const int TOTAL_CHESTS = 9;

    private const float ChestAppearInterval = 0.1f;
    private const float HideLevelDelay = 1;
    private const float PreviewSpeed = 0.4f;
    private const float FirstHintDelay = 1;
    private const float HintSeconds = 1;
    private const float AttentionSeconds = 0.3f;
    private const float HighJumpFrom = 0.7f;

    public static ChestGameScreen instance = null!;

    public int uiLayer = Layers.UI;
    /// <summary>
    /// Used when the tuning lists no best prize, and when every listed one is an owned skin.
    /// </summary>
    public int fallbackBestPrizeGems = 1000;
    public Animator animator = null!;
    public CurrencyCounter currencyCounter = null!;
    public SceneObject skinRewardObject = null!;
    public SceneObject skinHolder = null!;
    public Animator skinHolderScalerAnimator = null!;
    public SceneObject gemRewardObject = null!;
    public Label gemRewardCountText = null!;
    public Animator noMoreKeysTextAnimator = null!;
    public List<FillableKey> bottomKeys = [];
    public List<ChestButton> chestButtons = [];
    public Animator moreKeysButtonAnimator = null!;
    public WatchAdButton moreKeysWatchAdButton = null!;
    public Animator claimButtonAnimator = null!;
    public Animator continueButtonAnimator = null!;
    public WidgetGroup noThanksCanvasGroup = null!;
    public Label bestPrizeUnlockedText = null!;

    /// <summary>
    /// The materials of the best prize's model, which OnLateUpdate fades together with those of the
    /// chests.
    /// </summary>
    private readonly List<Material> materials = [];
    private float lastBackgroundClickTime;

    /// <summary>The best prize's model; null for gems, and until it has arrived.</summary>
    public SceneObject? skinObject { get; private set; }

    private bool NeedsEvenMoreAttention => Clock.Time - lastBackgroundClickTime < AttentionSeconds;

    public override void Open()
    {
        base.Open();
        SoundManager.instance.ResetGemSounds();
        SoundManager.instance.PlayChestGameMusic();
        sentAnalyticsRewardedOffer = false;
        openedChestCount = 0;
        animator.Enabled = true;
        // Clears the previous game's model before LoadData asks for a new one under the same
        // holder.
        skinHolder.DestroyChildren();
        // Has to come before PlayJumpEachChest, whose hints depend on the keys that are filled
        // here.
        LoadData();

        bottomKeys.ForEach(key => key.SetState(true));
        ObjectExt.SetActive(false, noMoreKeysTextAnimator.Object, bestPrizeUnlockedText.Object);
        ObjectExt.SetActive(false, moreKeysButtonAnimator.Object, claimButtonAnimator.Object, continueButtonAnimator.Object);
        // Without animation the button is switched off at once, and a fade left from the last game
        // is stopped.
        SetNoThanksVisible(false, 0, animate: false);
        bottomKeys.ForEach(key => key.Show(animate: false));

        // CloseScreen reads this to tell a won game from a missed one, so it must start false.
        bestPrizeUnlocked = false;
        lastOpenedChest = null;
        PlayJumpEachChest();
        animator.SetTrigger(AnimHash.OPEN);
        PatternVisibilityManager.instance.ToggleVisibility(false, HideLevelDelay);
    }

    public void PlayJumpEachChest() => Run(JumpEachChest());

    public void ScreenBackgroundClicked() => UpdateLastBackgroundClickTime();

    public void UpdateLastBackgroundClickTime() => lastBackgroundClickTime = Clock.Time;

    protected override void OnCreate() => instance = this;

    protected override void OnLateUpdate()
    {
        // The models need the alpha only while the screen opens or closes.
        if (!toggling)
            return;

        IEnumerable<Renderer> onChests = chestButtons.SelectMany(chest => chest.skinRenderers.Concat(chest.chestRenderers));
        // Models do not follow the canvas's alpha by themselves, so it is passed to their shader.
        // The list is built anew on each pass, which includes a model that arrives during the
        // fade.
        foreach (Material material in materials.Concat(onChests.Select(renderer => renderer.OwnMaterial)))
            material.SetFloat(ShaderHash.VISIBILITY, canvasGroup.Alpha);
    }

    private void LoadData()
    {
        Keys = MAX_KEYS;
        // Chosen before the graphics and the chests, which both depend on it.
        bestPrize = GetBestPrize();
        Log.Info($"Chest Game best prize is {bestPrize.PrizeTypeValue} with data {bestPrize.Name}");
        LoadBestRewardGraphics();
        InitChests();
    }

    private void LoadBestRewardGraphics()
    {
        skinRewardObject.SetActive(!bestPrize.IsGem);
        gemRewardObject.SetActive(bestPrize.IsGem);
        if (bestPrize.IsGem)
            gemRewardCountText.Text = $"{bestPrize.Gems}";
        else
            LoadSkin(bestPrize.IsPawnSkin);
    }

    private void LoadSkin(bool isPawnSkin)
    {
        // Forgets the last game's model, so that no chest can be given a skin whose own model has
        // not arrived.
        skinObject = null;
        PrizeModels.Spawn(bestPrize.Name, model =>
        {
            // With skinObject left null, a skin is not put into any chest, and the game goes on
            // with gems alone.
            if (model is null)
                return;

            skinObject = model;
            model.SetParent(skinHolder, keepWorldPose: false);
            // Hooks and vehicles take the pose stored with their item; a pawn skin keeps its own
            // and only plays its animation at 0.4 speed.
            if (!isPawnSkin)
                bestPrize.InventoryItem?.chestGameOrientation.ApplyTo(model);
            else if (model.Get<PawnSkin>() is { } skin)
                skin.animator.speed = PreviewSpeed;

            materials.AddRange(model.GetAllInChildren<Renderer>().Select(ChestButton.MakeFadeable));
            model.SetLayerRecursive(uiLayer);
            skinHolderScalerAnimator.SetTrigger(AnimHash.SHOW);
        });
    }

    private void InitChests()
    {
        // A copy, because chests take amounts out of it. It holds nine, enough for nine chests
        // even if none gets the best prize.
        remainingChestGameGemPrizes = [.. ChestGameGemPrizes];
        // Lets SetupPrizeForChestButton place the best prize once per game.
        chestButtonsHaveBestPrize = false;
        for (int i = 0; i < chestButtons.Count; i++)
        {
            chestButtons[i].Init();
            // The chests appear one after another, the first at once and the ninth after 0.8
            // seconds.
            chestButtons[i].ShowChestButton(i * ChestAppearInterval);
        }
    }

    /// <summary>The closed chests hop in turn to ask for a click, and more eagerly when the player clicks elsewhere.</summary>
    private IEnumerable<Wait> JumpEachChest()
    {
        yield return Wait.Seconds(FirstHintDelay);
        while (chestButtons.Exists(chest => !chest.isOpened))
        {
            foreach (ChestButton chest in chestButtons)
                yield return chest.isOpened || !CanChestBeOpened(chest) ? Wait.Frame : Wait.For(Jump(chest));
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Jump(ChestButton chest)
    {
        // Without a recent click, draws from 0.7 upwards give the high hop.
        bool high = NeedsEvenMoreAttention || Rng.Shared.Value >= HighJumpFrom;
        chest.chestAnimator.SetTrigger(high ? AnimHash.JUMP_HIGHER : AnimHash.JUMP);
        // The pace is read anew each frame, so a click shortens a hop under way: at t = 0.5 the
        // rest takes 0.15 seconds instead of 0.5.
        for (float t = 0; t < 1; t += Clock.Delta / (NeedsEvenMoreAttention ? AttentionSeconds : HintSeconds))
            yield return Wait.Frame;
    }
}
