/*
 * Builds the offer screen with the parts for its different offers already in place: three titles
 * at one spot, four main buttons at another, and a preview holder that contains a gem chest from
 * the start. Build adds the parts from back to front and stores them in the screen's fields;
 * ShowHide animators on the titles and buttons let them come and go. PreviewMotion reaches its
 * targets by path, so its paths and the nesting in AddPreview must change together.
 */
namespace Corvane.Content;

/// <summary>The offer screen: a ribbon, the reward on a podium, and the buttons under it.</summary>
internal static class OfferLayout
{
    private const float ModelScale = 420;
    private const float TitleY = 860;
    private const float ActionY = -770;
    private const float ActionWidth = 700;
    private const float ActionHeight = 200;
    /// <summary>
    /// Paths start at the Preview area, which carries the animator. Pop and Motion are separate
    /// levels so that the bounce and the idle movement do not write to the same object: Floating
    /// holds Motion at a scale of 0.88, and at the top of a pop the model is drawn at 1.18 * 0.88,
    /// about 1.04.
    /// </summary>
    private const string PopPath = "Scaler/Pop";
    private const string MotionPath = PopPath + "/Motion";

    /// <summary>
    /// The first layer picks Floating while its condition holds and Standing otherwise; the second
    /// plays the entrance, the pop and the closing over it. Key times are shares of a clip's
    /// length: Enter lasts 0.4 seconds, so the preview is opaque after 0.16, overshoots to 1.1 at
    /// 0.24 and settles at 1.
    /// </summary>
    private static AnimatorController PreviewMotion => field ??= new AnimatorController()
        .State("Standing", ModelShow.Standing(MotionPath))
        .State("Floating", ModelShow.Floating(MotionPath))
        .Go("Floating", When.On(AnimHash.FLOATING))
        .Go("Standing")
        .Layer()
        .State("Enter", Clip.Once(0.4f)
            .Scale(PopPath, (0, 0.2f), (0.6f, 1.1f), (1, 1))
            .Drive("", UiMotion.Alpha, (0, 0), (0.4f, 1)))
        .On(AnimHash.POP, "Pop", Clip.Once(0.45f).Scale(PopPath, (0, 1), (0.35f, 1.18f), (1, 1)))
        .On(AnimHash.CLOSE, "Close", Clip.Once(0.2f)
            .Scale(PopPath, (0, 1), (1, 0.6f))
            .Drive($"{MotionPath}/Holder", UiMotion.Visibility, (0, 1), (1, 0)));

    public static SkinOfferScreen Build(Component screens)
    {
        SkinOfferScreen offer = Ui.Screen<SkinOfferScreen>(screens, GameScreen.GameScreenType.SkinOffer);
        offer.gemsCreditedEvent = Events.GemsCredited;
        offer.skinRimLightingColor = Color.Hex(0x2A4A58);
        offer.skinRimColorPowerPawn = offer.skinRimColorPowerDefault = offer.chestRimColor = 2.5f;

        Ui.Backdrop(offer, Color.Hex(0x9A4DF5), Color.Hex(0x2B2FB8));
        ModelShow.Light(Ui.Area(offer, "Light").At(0, 60), ModelScale);
        AddPreview(offer);
        Ui.GemCounter(offer).Docked(Anchor.TopRight);
        offer.skinOfferTitle = Title(offer, "offer_skin", "offer_skin_line", Tone.Red).Object;
        offer.newSkinTitle = Title(offer, "offer_prize", "offer_prize_line", Tone.Green).Object;
        // There is no line key here, because the text added below, empty at first, takes the room
        // where the other two titles have their caption.
        Widget gemTitle = Title(offer, "offer_gems", null, Tone.Red);
        offer.gemOfferTitle = gemTitle.Object;
        offer.gemOfferTitleText = Ui.Text(gemTitle, "", 150).At(0, -215);

        offer.tokenProgressElement = TokenLayout.Counter(offer).At(0, -565);
        offer.tokenProgressElement.isSkinOffer = true;
        AddButtons(offer);
        offer.offerSkinPreviewConfetti = Particles.Confetti().OnScreen(110).Under(offer.Object, new(0, -400, 0)).AsStanding();
        return offer;
    }

    private static void AddPreview(SkinOfferScreen offer)
    {
        offer.offerSkinPreviewDefaultOrientation = Ui.Area(offer, "OfferPose").At(0, 40);
        offer.offerSkinPreviewTokenRewardOrientation = Ui.Stage(offer, "TokenRewardPose", 0.92f).At(0, 95);

        Widget preview = Ui.Area(offer, "Preview");
        Widget scaler = Ui.Area(preview, "Scaler");
        // The sparkles and the podium hang from Scaler and not from Pop, so they stay out of the
        // model's bounce and hovering.
        Particles.Sparkle(5, Color.White).OnScreen(90).Under(scaler.Object);
        ModelShow.Podium(scaler, ModelScale);
        SceneObject holder = Ui.Stage(Ui.Area(Ui.Area(scaler, "Pop"), "Motion"), "Holder", ModelScale).Object;
        offer.offerSkinPreview = preview;
        offer.offerSkinPreviewScaler = scaler;
        offer.offerSkinPreviewHolder = holder;
        offer.offerSkinPreviewAnimator = preview.Animated(PreviewMotion);
        offer.offerSkinVisibility = holder.Add<AnimatedMaterialVisibility>();

        // The layer is set once the chest is built, and recursively, so that its children get it
        // too. Catalogue.GemPacks is indexed by the tier's number, so its order has to follow
        // GemTier.
        offer.gemChest = holder.AddChild(GemPacks.Build(GemTier.Tier3));
        offer.gemChest.SetLayerRecursive(Layers.UI);
        Catalogue.GemPacks[(int)GemTier.Tier3].randomOfferPreviewOrientation.ApplyTo(offer.gemChest);
    }

    private static Widget Title(Component offer, string key, string? lineKey, Tone tone)
    {
        Widget title = Ui.Heading(offer, key, tone).At(0, TitleY);
        if (lineKey is not null)
            Ui.Caption(title, lineKey).At(0, -170);
        title.Animated(UiMotion.ShowHide);
        return title;
    }

    private static void AddButtons(SkinOfferScreen offer)
    {
        // The two advert buttons and the two onward buttons all pass through Featured and land on
        // one spot, so two on show at once would overlap.
        offer.unlockForAdButton = Advert("Unlock", "offer_unlock", offer.UnlockForAdButton);
        offer.claimForAdButton = Advert("Claim", "offer_claim", offer.ClaimForAdButton);
        offer.claimForFreeButton = Onward("offer_claim", offer.ClaimForFreeButton).Silent();
        offer.continueButton = Onward("continue", offer.ContinueButton);
        // This lies 200 units below the centre of the main buttons, which is 100 below their lower
        // edge.
        offer.noThanksButton = Ui.TextButton(offer, "NoThanks", "no_thanks", offer.NoThanksButton).At(0, ActionY - 200).Silent();
        offer.noThanksButtonAnimator = offer.noThanksButton.Animated(UiMotion.ShowHide);

        WatchAdButton Advert(string name, string key, Action clicked) =>
            Featured(Ui.AdButton(offer, name, key, TarvexApp.AD_REWARDED_SKIN_OFFER, clicked, ActionWidth, ActionHeight));

        GameButton Onward(string key, Action clicked) =>
            Featured(Ui.Button(offer, "Continue", key, Tone.Green, clicked, ActionWidth, ActionHeight));
    }

    /// <summary>
    /// It is generic so that the caller gets its own button type back and can store it in a typed
    /// field without a cast.
    /// </summary>
    private static T Featured<T>(T button) where T : Button
    {
        button.At(0, ActionY).Animated(UiMotion.ShowHide);
        return button;
    }
}
