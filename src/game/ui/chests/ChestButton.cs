/*
 * Runs one chest from closed to opened, with the chest game screen deciding whether it may open
 * and what it holds. Init closes and empties it, and ShowChestButton brings it in. ChestClicked
 * asks the screen, makes sure that a prize is set, marks the chest opened and starts Open, which
 * plays the lid, the prize and the glow in turn. SetPrize prepares the label or the model
 * beforehand, so Open has only to reveal it.
 */
namespace Corvane.Game;

/// <summary>One chest of the chest game, which gives way to its prize when it is opened.</summary>
public sealed class ChestButton : Component
{
    private const float LidSeconds = 0.5f;
    private const float PrizeSeconds = 2;
    private const float GlowDelay = 0.5f;
    private const float HidingSpeed = 2;

    public Animator animator = null!;
    public Animator gemPrizeAnimator = null!;
    public Label gemPrizeText = null!;
    public Label gemBestPrizeText = null!;
    public Animator pawnSkinPrizeAnimator = null!;
    public SceneObject pawnSkinHolder = null!;
    public Animator chestAnimator = null!;
    public List<MeshRenderer> chestRenderers = [];
    public ParticleSystem openEffect = null!;
    public ParticleSystem rewardIdleEffect = null!;
    public Animator noMoreKeysTextAnimator = null!;

    /// <summary>
    /// Set when the prize model is a runner; null for other models, which makes the speed changes
    /// below do nothing.
    /// </summary>
    private Animator? pawnSkinAnimator;

    /// <summary>Null until the chest is opened.</summary>
    public ChestGameRemotePrize? prize { get; private set; }

    public bool isOpened { get; private set; }

    /// <summary>Those of the model that the chest shows as its prize.</summary>
    public List<Renderer> skinRenderers { get; private set; } = [];

    public void Init()
    {
        ObjectExt.SetActive(false, gemPrizeAnimator.Object, gemPrizeText.Object, gemBestPrizeText.Object);
        ObjectExt.SetActive(false, pawnSkinPrizeAnimator.Object, noMoreKeysTextAnimator.Object);
        ObjectExt.SetActive(false, openEffect.Object, rewardIdleEffect.Object);
        pawnSkinHolder.DestroyChildren();
        chestRenderers.ForEach(renderer => MakeFadeable(renderer));
        isOpened = false;
        prize = null;
    }

    public void ShowChestButton(float delay) => Run(Appear(delay));

    public void SetPrize(ChestGameRemotePrize? prize)
    {
        this.prize = prize;
        // Both labels get the amount, because Open decides later whether the plain or the
        // best-prize animation plays.
        if (prize is { IsGem: true })
            gemBestPrizeText.Text = gemPrizeText.Text = $"{prize.Gems}";
        else if (prize is not null)
            LoadSkin(prize);
    }

    public void ChestClicked()
    {
        ChestGameScreen screen = ChestGameScreen.instance;
        // The screen hears of each click, even on a chest that is already open.
        screen.ChestClicked(this);
        if (isOpened)
            return;

        GameUI.instance.ClickFeedback();
        // A refusal leaves isOpened false, so the same chest can be tried again.
        if (!screen.CanChestBeOpened(this))
        {
            SoundManager.PlayClip(SoundManager.instance.audioReferences.lockedClick);
            return;
        }

        // A prize set earlier is kept. Otherwise the screen has to supply one through SetPrize
        // before returning, because Open reads it without a null check.
        if (prize is null)
            screen.SetupPrizeForChestButton(this);
        // Set before the animation runs, so a second click during it returns early and can't open
        // the chest twice.
        isOpened = true;
        Run(Open(prize!));
        // The screen is told as the opening starts, about three seconds before the sequence ends.
        screen.ChestOpened(this);
    }

    public void ChestHasNoMoreKeys()
    {
        ShakeChest();
        noMoreKeysTextAnimator.Activate(AnimHash.SHOW);
    }

    public void ShakeChest() => chestAnimator.SetTrigger(AnimHash.SHAKE);

    public void ChestPhysicallyOpened() => openEffect.Activate();

    public void ChestClaimed() => rewardIdleEffect.Activate();

    public void HideChestButton()
    {
        if (!isOpened)
            HideQuickly(chestAnimator);
        if (pawnSkinAnimator is not null)
            HideQuickly(pawnSkinPrizeAnimator);
        rewardIdleEffect.Stop();
    }

    /// <summary>For whoever builds the chest: lists the renderers of its model.</summary>
    public void GatherChestRenderers() =>
        chestRenderers = [.. chestAnimator.Object.GetAllInChildren<MeshRenderer>(includeInactive: true)];

    /// <summary>Gives a renderer a material of its own that can fade with the screen.</summary>
    internal static Material MakeFadeable(Renderer renderer)
    {
        Material own = renderer.OwnMaterial;
        // When the fading shader is unavailable, the material keeps the one it has.
        own.Shader = ShaderHash.UnlitVisibilityTextureShader ?? own.Shader;
        return own;
    }

    internal static void HideQuickly(Animator shown)
    {
        shown.speed = HidingSpeed;
        shown.SetTrigger(AnimHash.HIDE);
    }

    /// <summary>
    /// Brings the look back in line with isOpened: an opened chest returns selected and without its
    /// chest model, a closed one with it.
    /// </summary>
    protected override void OnEnable()
    {
        animator.SetBool(AnimHash.SELECTED, isOpened);
        chestAnimator.Object.SetActive(!isOpened);
    }

    private void LoadSkin(ChestGameRemotePrize skinPrize)
    {
        // The screen's skinObject must be loaded by now; the chest works on a copy, so posing and
        // fading leave the loaded model as it is.
        SceneObject model = ChestGameScreen.instance.skinObject!.Copy(pawnSkinHolder);
        model.LocalPosition = Vector3.Zero;
        // Items other than pawn skins bring their own orientation for this game; a runner keeps
        // the one it was copied with.
        if (!skinPrize.IsPawnSkin)
            skinPrize.InventoryItem?.chestGameOrientation.ApplyTo(model);
        skinRenderers = [.. model.GetAllInChildren<Renderer>(includeInactive: true)];
        skinRenderers.ForEach(renderer => MakeFadeable(renderer));

        PawnSkin? runner = model.Get<PawnSkin>();
        pawnSkinAnimator = runner?.animator;
        pawnSkinAnimator?.speed = 1;
        runner?.SetAnimTrigger(AnimHash.JUMP);
    }

    private IEnumerable<Wait> Appear(float delay)
    {
        // Hidden before the wait, so the chest can't be seen during its delay.
        chestAnimator.Object.SetActive(false);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        chestAnimator.Activate(AnimHash.APPEAR);
    }

    /// <summary>
    /// Counted from the start, the prize appears at 0.5 s, the chest turns selected at 2.5 s and a
    /// best prize begins to glow at 3 s. The prize is passed in, so the sequence keeps to it even
    /// if the property changes meanwhile.
    /// </summary>
    private IEnumerable<Wait> Open(ChestGameRemotePrize found)
    {
        SoundManager sound = SoundManager.instance;
        chestAnimator.SetTrigger(AnimHash.OPEN);
        SoundManager.PlayClip(sound.audioReferences.chestBump);
        yield return Wait.Seconds(LidSeconds);

        sound.BestRewardSnapshot();
        if (found.IsGem)
        {
            sound.ChestGemsPlay();
            gemPrizeAnimator.Activate(found.IsBestPrize ? AnimHash.APPEAR_BEST_PRIZE : AnimHash.APPEAR);
        }
        else
        {
            pawnSkinPrizeAnimator.Activate(AnimHash.APPEAR);
        }

        yield return Wait.Seconds(PrizeSeconds);

        animator.SetBool(AnimHash.SELECTED, true);
        if (!found.IsGem)
        {
            SoundManager.exciterEnabled = false;
            // Speed 0 freezes the runner in its current pose, ending the jump that LoadSkin
            // triggered.
            pawnSkinAnimator?.speed = 0;
        }

        yield return Wait.Seconds(GlowDelay);
        if (found.IsBestPrize)
            rewardIdleEffect.Activate();
    }
}
