/*
 * Builds the foot of the shop as a stack of alternatives in one place: a row with two buy buttons,
 * and four notes. Build stores a handle to each in the shop screen, which can then show the one
 * that suits the page. AddBuyButtons makes the row and the controller that places its buttons, and
 * Note makes the cards. All of them sit in one sliding area, so the entrance moves and blocks them
 * together.
 */
namespace Corvane.Content;

/// <summary>The foot of the shop: the buy buttons, or a note on how the items of the page are got.</summary>
internal static class ShopFooterLayout
{
    private const float ButtonWidth = 480;
    private const float ButtonHeight = 190;
    private const float NoteWidth = 1020;
    private const float NoteHeight = 200;

    /// <summary>It rises over where the menu's shop button was, and must not take the second half of a double click.</summary>
    private static AnimatorController Entrance => field ??= AnimatorController.Playing(Clip.Once(0.5f)
        .Move("", (0, 0, -320, 0), (0.3f, 0, -320, 0), (0.8f, 0, 12, 0), (1, 0, 0, 0))
        .Switch("", UiMotion.Pressable, (0, false), (0.95f, true)));

    public static Widget Build(ShopScreen shop)
    {
        // Two levels are needed: the caller positions the outer area, while Entrance writes the
        // position of the inner one. With a single area the animation would overwrite the caller's
        // placing.
        Widget place = Ui.Area(shop, "Footer");
        Widget footer = Ui.Area(place, "Slide");
        // The clip lasts 0.5 seconds: the footer waits 320 units down until 0.15, rises to 12
        // above its place at 0.4 and rests at 0.5. Presses count from 0.475 on.
        footer.Animated(Entrance);
        AddBuyButtons(shop, footer);
        // Note returns the caption, but the field needs the whole card, hence the step up to the
        // parent.
        shop.chestCollectionTitleContent = Note(footer, Icons.Chest, "shop_from_chests").Object.Parent!;
        shop.allUnlockedTitleContent = Note(footer, Icons.Trophy, "shop_all_unlocked").Object.Parent!;

        // Here the screen keeps the caption as well as the card, and the caption is kept from
        // updating itself on start.
        shop.mechanicUnlockLocalisedText = Note(footer, Icons.Lock, "shop_tab_locked");
        shop.mechanicUnlockLocalisedText.updateSelfOnStart = false;
        shop.mechanicsLockedTitleContent = shop.mechanicUnlockLocalisedText.Object.Parent!;

        const float PlayWidth = 370;
        // PlayWidth is passed as spare room, so the caption ends before the play button docked at
        // the card's right end.
        shop.weeklyEventContent = Note(footer, Icons.Token, "shop_from_tokens", PlayWidth).Object.Parent!;
        UIWeeklyEventPlayButton play = TokenLayout
            .PlayButton(shop.weeklyEventContent.Require<Widget>(), "WeeklyEvent", shop.WeeklyEventPlayButton, PlayWidth, 150)
            .Docked(Anchor.Right, 28);
        play.notReadyAnimator.At(Anchor.Top, -130, 70);
        shop.buttons.Add(play.enabledButton);
        return place;
    }

    private static void AddBuyButtons(ShopScreen shop, Widget footer)
    {
        Widget row = Ui.Area(footer, "BuyButtons");
        GameButton gems = Ui.BlankButton(row, "BuyWithGems", Tone.Green, shop.GemBuyButton, ButtonWidth, ButtonHeight).Silent();
        Ui.Caption(gems.Face(), "shop_unlock_random", Ui.SmallText, ButtonWidth - Ui.Margin).At(0, 44);
        shop.unlockCostText = Ui.Text(gems.Face(), "", Ui.LargeText, ButtonWidth - Ui.Margin).At(0, -26);
        shop.gemsButtonAnimator = gems.Animated(UiMotion.Pulse);
        shop.noGemsAnimator = Ui.Toast(gems, "shop_no_gems", ButtonWidth).At(Anchor.Top, 0, 70);

        WatchAdButton advert = Ui.AdButton(
            row, "BuyWithAd", null, TarvexApp.AD_REWARDED_UNLOCK_RANDOM_SKIN, shop.WatchAdBuyButton, ButtonWidth, ButtonHeight);
        Ui.Caption(advert.contentHolder, "shop_unlock_random", Ui.SmallText, ButtonWidth - Ui.Margin).At(0, 44);
        Ui.Caption(advert.contentHolder, "shop_free", Ui.LargeText, 240).At(52, -26);
        // The icon is looked up by name, so this fails if the advert button's child is no longer
        // called Icon.
        advert.contentHolder.Object.Find("Icon")!.Require<Widget>().Sized(92, 92).At(-104, -28);
        advert.adNotReadyAnimator!.Sized(ButtonWidth + 40, 92);
        shop.unlockForAdButton = advert;
        shop.watchAdButtonAnimator = advert.Animated(UiMotion.Pulse);

        shop.buttons.AddRange(gems, advert);
        shop.buttonContent = row.Object;
        // Both buttons start at the centre of the row; the controller holds the two side
        // positions. Their centres lie 240 + Ui.Gap from the middle, which leaves twice Ui.Gap
        // between the buttons.
        shop.shopButtonDisplayController = row.Object.Add(new ShopButtonDisplayController
        {
            animator = row.Animated(UiMotion.Pop),
            gemButtonRect = gems.Widget,
            adButtonRect = advert.Widget,
            leftButtonPosition = new Vector2(-ButtonWidth / 2 - Ui.Gap, 0),
            rightButtonPosition = new Vector2(ButtonWidth / 2 + Ui.Gap, 0),
        });
    }

    /// <summary>A card with an icon, two lines and room at its right end. It returns the caption, its child.</summary>
    private static TarvexLocalizedTmpText Note(Widget footer, Sprite icon, string key, float spare = 0)
    {
        const float IconRoom = 200;
        Image card = Ui.Box(footer, NoteWidth, NoteHeight, UiColors.Glass, 56).Named("Note");
        Ui.Icon(card, icon, 140).At(Anchor.Left, IconRoom / 2 + 8, 0);
        // The caption gets what the icon, the spare room and the margin leave: 1020 - 200 - 370 -
        // Ui.Margin beside the play button. Its centre is set at IconRoom + width / 2, so the text
        // starts 200 units in, whatever the spare room.
        float width = NoteWidth - IconRoom - spare - Ui.Margin;
        return Ui.Caption(card, key, 52, width).Wrapped(2).Aligned(TextAlignment.Left).At(Anchor.Left, IconRoom + width / 2, 0);
    }
}
