/*
 * Builds the publisher service's screens in code, out of the Ui helpers. Consent and Overlay each
 * make a root with an order of its own and put the service's component on it first, since the
 * buttons made afterwards call that component's methods. Overlay then hands its component to the
 * Add methods, which build the banner and the two advert panels and store them in the component's
 * fields. Promotion instead builds inside a parent that the caller gives. Nothing is kept here
 * between calls, so each call makes a new set of objects.
 */
namespace Corvane.Content;

/// <summary>What the publisher service shows: the consent question, advert panels, the banner and the promotion card.</summary>
public static class PublisherLayouts
{
    // Above every canvas of the game, the loading cover included.
    private const int ConsentOrder = 900;
    /// <summary>
    /// Higher than ConsentOrder, so that the overlay's canvas comes above the consent question too.
    /// </summary>
    private const int OverlayOrder = 1000;

    private const float PanelWidth = 940;
    /// <summary>
    /// Centred text keeps one and a half margins free on either side of the panel.
    /// </summary>
    private const float TextWidth = PanelWidth - 3 * Ui.Margin;

    public static TarvexUI Consent()
    {
        Widget root = Ui.Root("TarvexUI", ConsentOrder);
        // Added before the dialog, because the buttons below take its Accept and Decline as their
        // handlers.
        TarvexUI consent = root.Object.Add<TarvexUI>();
        Ui.Dim(root, 0.45f);

        Widget dialog = Ui.Dialog(root, "consent_title", PanelWidth, 1340).At(0, -290);
        dialog.Animated(UiMotion.ShowHide);
        Ui.Caption(dialog, "consent_question", 62, TextWidth).Wrapped(2).Inked().At(0, 450);
        ConsentPoint(dialog, Icons.Flag, "consent_what").At(0, 245);
        ConsentPoint(dialog, Icons.Lock, "consent_where").At(0, 55);
        ConsentPoint(dialog, Icons.Gear, "consent_revoke").At(0, -135);
        Ui.Button(dialog, "Accept", "consent_accept", Tone.Green, consent.Accept).At(0, -380);
        Decline(dialog, "consent_decline", consent.Decline);
        return consent;
    }

    public static TarvexOverlay Overlay()
    {
        Widget root = Ui.Root("TarvexOverlay", OverlayOrder);
        // Must exist before the Add methods run: they build under it, bind its CloseAdvert and
        // fill in its fields.
        TarvexOverlay overlay = root.Object.Add<TarvexOverlay>();
        AddBanner(overlay);
        AddInterstitial(overlay);
        AddRewarded(overlay);

        Image notice = Ui.Plate(root, PanelWidth, 120, Tone.Blue).Named("RevocationNotice").At(Anchor.Top, 0, -260);
        Ui.Caption(notice, "consent_revoked", Ui.SmallText, TextWidth);
        notice.Animated(UiMotion.ShowHide);
        overlay.revocationNotice = notice.Object;
        return overlay;
    }

    /// <summary>The promotion widget, 470 by 150, which is empty until it is shown.</summary>
    public static Lumora Promotion(Component parent)
    {
        Widget holder = Ui.Area(parent, "Lumora", 470, 150);
        // The initializer runs before Add is called, so the three cards already hang under the
        // holder when the component joins it. Each card starts hidden, which is why the widget is
        // empty at first.
        return holder.Object.Add(new Lumora
        {
            cards =
            [
                PromotionCard(holder, Icons.Shop, "promo_shop", Tone.Blue),
                PromotionCard(holder, Icons.Chest, "promo_chests", Tone.Purple),
                PromotionCard(holder, Icons.Dice, "promo_dice", Tone.Red),
            ],
        });
    }

    /// <summary>
    /// Returns the well so that the caller can place it. The wells are 166 high and the three
    /// callers set them 190 apart (245, 55, -135), which leaves 24 between them.
    /// </summary>
    private static Image ConsentPoint(Component dialog, Sprite icon, string key)
    {
        Image well = Ui.Well(dialog, PanelWidth - 2 * Ui.Margin, 166);
        Ui.Icon(well, icon, 116).Docked(Anchor.Left, Ui.Gap);
        Ui.Caption(well, key, Ui.SmallText, 650).Wrapped(2).Inked().Aligned(TextAlignment.Left).Docked(Anchor.Right, Ui.Gap);
        return well;
    }

    private static void AddBanner(TarvexOverlay overlay)
    {
        const float Height = 110;
        // The width of 0 leaves the span to the AcrossBottom anchor. Raising the plate by half its
        // height, 55, stands it on the bottom edge; a new Height keeps it there.
        Image banner = Ui.Plate(overlay, 0, Height, Tone.Purple, 0).Named("Banner").At(Anchor.AcrossBottom, 0, Height / 2);
        Ui.Icon(banner, Icons.Runner, 90).Docked(Anchor.Left);
        Ui.Icon(banner, Icons.Gem, 80).Docked(Anchor.Right);
        Ui.Caption(banner, "advert_banner", Ui.SmallText, 760);
        overlay.banner = banner.Object;
    }

    private static void AddInterstitial(TarvexOverlay overlay)
    {
        Widget dialog = AdvertPanel(overlay, "Interstitial", Tone.Blue, Icons.Runner, "advert_break");
        // Handed to the overlay apart from the panel, with its own show and hide motion, so that
        // it can appear on its own while the advert is already up.
        GameButton close = Ui.Button(dialog, "Continue", "advert_continue", Tone.Green, overlay.CloseAdvert).At(0, -470);
        close.Animated(UiMotion.ShowHide);
        overlay.continueButton = close.Object;
        // The overlay gets the dialog's parent, the backdrop from AdvertPanel, so that showing or
        // hiding the panel takes the backdrop along. This relies on the dialog staying a direct
        // child of it.
        overlay.interstitialPanel = dialog.Object.Parent!;
    }

    private static void AddRewarded(TarvexOverlay overlay)
    {
        Widget dialog = AdvertPanel(overlay, "Rewarded", Tone.Amber, Icons.Gift, "advert_reward_coming");
        // The bar and the seconds share one position, so the text lies over the bar.
        Image fill = Ui.Bar(dialog, TextWidth, 96, Tone.Amber).At(0, -400).barImage;
        TarvexLocalizedTmpText seconds = Ui.Format(dialog, "advert_seconds_left", Ui.BodyText, TextWidth).At(0, -400);
        Decline(dialog, "advert_skip", overlay.CloseAdvert);
        // The overlay drives the countdown through this closure and needs no reference to the bar
        // or the text. The second argument becomes the fill as it stands, so it is a share: 0.5
        // shows half a bar.
        overlay.showCountdown = (secondsLeft, watched) =>
        {
            fill.FillAmount = watched;
            seconds.UpdateText(secondsLeft);
        };
        overlay.rewardedPanel = dialog.Object.Parent!;
    }

    /// <summary>
    /// The name goes to the backdrop, but the dialog is returned, because callers add their own
    /// buttons to it.
    /// </summary>
    private static Widget AdvertPanel(Component overlay, string name, Tone tone, Sprite icon, string messageKey)
    {
        Image backdrop = Ui.Backdrop(overlay, Color.Hex(0x4338B8), Color.Hex(0x161A52)).Named(name);
        Widget dialog = Ui.Dialog(backdrop, "advert_title", PanelWidth, 1280, tone);
        dialog.Animated(UiMotion.ShowHide);

        Image picture = Ui.Plate(dialog, TextWidth, 500, Tone.Blue, 40).At(0, 250);
        // The rays, at 760, are larger than the 500-high picture, so they go into a window of the
        // picture's size.
        Ui.Rays(Ui.Window(picture, "Window", TextWidth, 500), 760, Color.White.WithAlpha(0.55f));
        Ui.Icon(picture, icon, 360).Animated(UiMotion.Bob);
        Ui.Caption(dialog, messageKey, 64, TextWidth).Inked().At(0, -90);
        Ui.Caption(dialog, "advert_honest", Ui.SmallText, TextWidth).Wrapped(2).Inked().At(0, -210);
        return dialog;
    }

    private static void Decline(Component dialog, string key, Action clicked)
    {
        // The button has no plate of its own; its label is put on its face, and the area that
        // takes the click is 120 high, well beyond the text.
        GameButton button = Ui.BareButton(dialog, "NoThanks", clicked, TextWidth, 120).Docked(Anchor.Bottom);
        Ui.Caption(button.Face(), key, 54, TextWidth).Inked();
    }

    private static SceneObject PromotionCard(Widget holder, Sprite icon, string key, Tone tone)
    {
        // Its size of 0 by 0 is replaced by Filling, which takes the holder's 470 by 150. The icon
        // uses 14 + 112 = 126 of the width and the text 296, so 48 is left for the gaps.
        Image card = Ui.Plate(holder, 0, 0, tone, 36).Filling().Named("Card").Hidden();
        Ui.Icon(card, icon, 112).Docked(Anchor.Left, 14);
        Ui.Caption(card, key, 38, 296).Wrapped(2).Docked(Anchor.Right, Ui.Gap);
        return card.Object;
    }
}
