/*
 * Shows the reward's model, title and buttons, and holds the state that the button handlers share.
 * Setup must come before Open, which resets the widgets and starts a sequence on the root. The
 * sequence requests the model, waits for the spawn callback, and then brings in the screen, the
 * preview and the action button in turn. Unless the reward was paid for with tokens or has been
 * granted meanwhile, the refusal button follows.
 */
namespace Corvane.Game;

/// <summary>
/// Presents one reward: a skin or a chest of gems for an advert, or a prize that tokens have paid for, which is owned by the
/// time the screen opens (<see cref="TokenPrizes"/>).
/// </summary>
/// <remarks>Its sequences run on the screen root, in real time. It decides by itself where the game goes next.</remarks>
public sealed partial class SkinOfferScreen : GameScreen
{
    /// <summary>Between the screen, the model and the action button.</summary>
    private const float StepSeconds = 0.5f;
    /// <summary>
    /// Longer than the 0.2 second closing animation of GameScreen, so the model does not vanish
    /// before the screen has faded.
    /// </summary>
    private const float ModelLingerSeconds = 1;

    /// <summary>Set by the roulette for a token reward that is to return to it.</summary>
    public static bool isFromRandomRoulette;

    public SceneObject skinOfferTitle = null!;
    public SceneObject gemOfferTitle = null!;
    public SceneObject newSkinTitle = null!;
    public Label gemOfferTitleText = null!;
    public Widget offerSkinPreview = null!;
    public Widget offerSkinPreviewScaler = null!;
    public SceneObject offerSkinPreviewHolder = null!;
    public Animator offerSkinPreviewAnimator = null!;

    /// <summary>This and the next only lend their position and scale to the preview.</summary>
    public Widget offerSkinPreviewDefaultOrientation = null!;
    public Widget offerSkinPreviewTokenRewardOrientation = null!;
    public AnimatedMaterialVisibility offerSkinVisibility = null!;
    public GameEffect offerSkinPreviewConfetti = null!;
    public SceneObject gemChest = null!;
    public UITokenProgressElement tokenProgressElement = null!;

    public WatchAdButton claimForAdButton = null!;
    public WatchAdButton unlockForAdButton = null!;
    public Button claimForFreeButton = null!;
    public Button noThanksButton = null!;
    public Animator noThanksButtonAnimator = null!;
    public Button continueButton = null!;
    /// <summary>
    /// Real seconds, counted from the moment the action button appears.
    /// </summary>
    public float noThanksButtonDelay = 4;

    public Color skinRimLightingColor = new(0, 1, 1, 1);
    public float skinRimColorPowerDefault = 1.5f;
    public float skinRimColorPowerPawn = 1.5f;
    public float skinRimColorPowerHook = 20;
    public float skinRimColorPowerGlider = 20;
    public float skinRimColorPowerSkate = 20;
    public float skinRimColorPowerScooter = 20;
    public float skinRimColorPowerBicycle = 20;

    /// <summary>The rim power of the gem chest.</summary>
    public float chestRimColor = 1.5f;

    /// <summary>
    /// Either a model loaded for this visit or gemChest itself, which belongs to the screen and
    /// must outlive the visit.
    /// </summary>
    private SceneObject? offerSkinPreviewObject;
    private bool offerSkinPreviewObjectSpawned;
    /// <summary>
    /// Kept so that a repeated Open can stop the sequence of the one before.
    /// </summary>
    private Sequence? openSequence;
    private bool skinOfferUnlocked;

    /// <summary>Whether the reward can still be granted.</summary>
    private bool buttonsInteractable;

    /// <summary>What the screen is opened for.</summary>
    public enum ContentType
    {
        SkinOffer,
        GemOffer,
        TokenReward,
    }

    public ContentType contentType { get; private set; } = ContentType.GemOffer;

    /// <summary>None for the gem offer.</summary>
    public InventoryItem? offerSkin { get; private set; }

    public bool isForTokens { get; private set; }

    private bool IsTokenReward => contentType == ContentType.TokenReward;

    private bool IsGemOffer => contentType == ContentType.GemOffer;

    private Button ActionButton => IsTokenReward ? claimForFreeButton : IsGemOffer ? claimForAdButton : unlockForAdButton;

    /// <summary>
    /// The arms are tried from the top, so the gem offer wins whatever offerSkin holds. Items of
    /// other kinds, and vehicles with another mountableType, get the default.
    /// </summary>
    private float RimPower => offerSkin switch
    {
        _ when IsGemOffer => chestRimColor,
        InventoryPawn => skinRimColorPowerPawn,
        InventoryHook => skinRimColorPowerHook,
        InventoryVehicle { mountableType: AnimHash.VehicleId.Glider } => skinRimColorPowerGlider,
        InventoryVehicle { mountableType: AnimHash.VehicleId.Skate } => skinRimColorPowerSkate,
        InventoryVehicle { mountableType: AnimHash.VehicleId.Scooter } => skinRimColorPowerScooter,
        InventoryVehicle { mountableType: AnimHash.VehicleId.Bicycle } => skinRimColorPowerBicycle,
        _ => skinRimColorPowerDefault,
    };

    /// <summary>
    /// Only stores the values. Open and its sequence read them at several later steps, so they must
    /// be set before Open and stay unchanged while the offer runs.
    /// </summary>
    public void Setup(ContentType contentType, InventoryItem? offerSkin, bool isForTokens)
    {
        this.contentType = contentType;
        this.offerSkin = offerSkin;
        this.isForTokens = isForTokens;
    }

    /// <summary>Prepares the screen, which shows once its model is ready.</summary>
    public override void Open()
    {
        // Goes first because it drops the last model and any request under way, whose late
        // callback could otherwise raise the spawned flag for this visit.
        ResetWidgets();
        skinOfferUnlocked = false;
        // Cleared and saved before the player answers, so the flag is down on disk however the
        // offer ends.
        Save.gameData.shouldShowSkinOffer = false;
        Save.gameData.Save();

        // Must be lowered before the sequence starts. Left true from an earlier visit, it would
        // let the screen open before the new model stands.
        offerSkinPreviewObjectSpawned = false;
        buttonsInteractable = true;
        // BeginVisit ends old sequences only when the screen is opened from closed, so an Open on
        // a screen still open has to stop its own.
        CoroutineExt.Stop(ref openSequence);
        openSequence = RunOnRoot(SkinOfferOpenSequence());
        if (!IsTokenReward)
            Tarvex.trackRewardedOffer(TarvexApp.AD_REWARDED_SKIN_OFFER, "");
    }

    public override void Close()
    {
        // Stands before the open check so that the flag is cleared even when the screen is closed
        // already.
        isFromRandomRoulette = false;
        if (!open)
            return;

        // The chest is spared because it is reused; ResetWidgets merely hides it.
        if (offerSkinPreviewObject != gemChest && offerSkinPreviewObject.Exists())
            DestroyAfterTime.On(offerSkinPreviewObject, ModelLingerSeconds);
        offerSkinPreviewAnimator.SetTrigger(AnimHash.CLOSE);
        base.Close();
        SoundManager.instance.StopChestGameMusic();
    }

    private void ResetWidgets()
    {
        ModelStand.On(offerSkinPreviewHolder).Clear();
        offerSkinPreviewObject = null;
        // Takes back a trigger set by the last Close, which could otherwise act on the new visit.
        offerSkinPreviewAnimator.ResetTrigger(AnimHash.CLOSE);
        offerSkinPreviewConfetti.ClearAllParticleSystems();
        // LeaveLevel may have switched this off.
        canvasGroup.Interactable = true;
        HideChoices();
        // The gem title is hidden here for every content type; ShowPreview brings it in together
        // with the chest.
        ObjectExt.SetActive(
            false, offerSkinPreview.Object, gemChest, gemOfferTitle, tokenProgressElement.Object, continueButton.Object);
        skinOfferTitle.SetActive(contentType == ContentType.SkinOffer);
        newSkinTitle.SetActive(IsTokenReward);
        gemOfferTitleText.Text = $"{Tarvex.gameConfig.chestOfferGems} {CurrencyCounter.GemTag}";

        Widget pose = IsTokenReward ? offerSkinPreviewTokenRewardOrientation : offerSkinPreviewDefaultOrientation;
        // The position goes to the preview and the scale to its inner scaler, both from the same
        // pose.
        offerSkinPreview.Object.LocalPosition = pose.Object.LocalPosition;
        offerSkinPreviewScaler.Object.LocalScale = pose.Object.LocalScale;
    }

    private void HideChoices() => ObjectExt.SetActive(
        false, unlockForAdButton.Object, claimForAdButton.Object, claimForFreeButton.Object, noThanksButton.Object);

    /// <summary>
    /// Counted from base.Open, the preview comes at 0.5 seconds, the action button at 1 and, with
    /// the default delay of 4, the refusal button at 5.
    /// </summary>
    private IEnumerable<Wait> SkinOfferOpenSequence()
    {
        if (!RequestModel())
            yield break;

        // The gem chest has set the flag by now, so this holds up only loaded models. If loading
        // fails the flag stays down, base.Open is not reached, and the failed callback moves the
        // game on.
        yield return Wait.Until(() => offerSkinPreviewObjectSpawned);
        base.Open();
        SoundManager.instance.SkinOfferSoundsequence();
        yield return Wait.RealSeconds(StepSeconds);

        ShowPreview();
        yield return Wait.RealSeconds(StepSeconds);

        ActionButton.Object.SetActive(true);
        if (IsTokenReward)
            yield break;

        yield return Wait.RealSeconds(noThanksButtonDelay);
        // A claim during the delay has already hidden the choices, and this button must not come
        // back after it.
        if (!skinOfferUnlocked)
            noThanksButtonAnimator.Activate(AnimHash.SHOW);
    }

    /// <summary>The screen is not shown without a model. One that cannot be had sends the game on to the next level.</summary>
    /// <returns>False when there is nothing to ask for.</returns>
    private bool RequestModel()
    {
        if (IsGemOffer)
        {
            // The chest is part of the screen, so the callback runs directly, with no loading.
            OfferSkinPreviewObjectSpawnedCallback(gemChest);
        }
        else if (offerSkin is null)
        {
            Log.Error("Skin offer screen skin not assigned!");
            return false;
        }
        else
        {
            ModelStand.On(offerSkinPreviewHolder).Show(
                offerSkin.GetSkin(), offerSkin.randomOfferPreviewOrientation, OfferSkinPreviewObjectSpawnedCallback,
                failed: () => GameStateManager.instance.RestartGame(showInterstitial: true));
        }

        return true;
    }

    /// <summary>
    /// Readies the model, whether loaded or the chest, for display. Renderers on inactive children
    /// are included, so parts switched on later have the same rim light.
    /// </summary>
    private void OfferSkinPreviewObjectSpawnedCallback(SceneObject previewObject)
    {
        previewObject.SetActive(true);
        foreach (MeshRenderer renderer in previewObject.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            Material material = renderer.OwnMaterial;
            material.RimColor = skinRimLightingColor;
            material.RimPower = RimPower;
            material.Visibility = 1;
        }

        offerSkinVisibility.ReCacheRenderers();
        offerSkinPreviewObject = previewObject;
        // Set last, because it releases the opening sequence, which relies on the object being
        // stored.
        offerSkinPreviewObjectSpawned = true;
    }

    private void ShowPreview()
    {
        gemOfferTitle.SetActive(IsGemOffer);
        offerSkinPreview.Object.SetActive(true);
        // Pawns stand still and everything else floats, the chest included, since a null offerSkin
        // is not an InventoryPawn.
        offerSkinPreviewAnimator.SetBool(AnimHash.FLOATING, offerSkin is not InventoryPawn);
        if (offerSkin is not null && isForTokens)
            tokenProgressElement.Setup(offerSkin, offerSkin.tokensToUnlock, true);
        if (IsTokenReward)
            PlayOfferPawnSkinAnimation();
    }

    /// <summary>
    /// Does nothing when the model is gone or has no PawnSkin.
    /// </summary>
    private void PlayOfferPawnSkinAnimation() => offerSkinPreviewObject.OrNull()?.Get<PawnSkin>()?.StrikeWinPose();
}
