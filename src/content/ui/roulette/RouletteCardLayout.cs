/*
 * Builds the hidden card template of the roulette and the two controllers that animate it.
 * CardMotion runs on the body and handles dealing, highlighting, hiding and leaning; ContentMotion
 * runs on the item and handles the winner's rise. Slot, body, lean and item are nested so that
 * each motion has its own object. The clips find their targets by object name, so a renamed object
 * needs its path changed too.
 */
namespace Corvane.Content;

/// <summary>The template of the roulette's cards.</summary>
internal static class RouletteCardLayout
{
    public const float Width = 290;
    public const float Height = 470;

    /// <summary>
    /// Both the name of the panel and the path by which CardMotion fades it, so the two can't drift
    /// apart.
    /// </summary>
    private const string Card = "Card";
    /// <summary>
    /// The size at which a won item comes to rest. Rise overshoots to about 2.36 and settles here,
    /// and Float starts at the same scale, so the change without a fade shows no jump.
    /// </summary>
    private const float WonScale = 2.05f;

    /// <summary>
    /// A hidden card that is made inactive goes through Dealt and pops in from 0.3 of its size; in
    /// other states the same trigger leads straight to Inactive. The second layer turns only Lean,
    /// so a card can lean during the spin whatever the first layer plays.
    /// </summary>
    private static AnimatorController CardMotion => field ??= new AnimatorController()
        .State("Inactive")
        .State("Dealt", Clip.Once(0.35f).Scale("", (0, 0.3f), (0.6f, 1.06f), (1, 1)), then: "Inactive", fade: 0)
        .From("Hide", "Dealt", When.Fired(AnimHash.INACTIVE))
        .Go("Inactive", When.Fired(AnimHash.INACTIVE))
        .On(AnimHash.ACTIVE, "Active", Clip.Loop(0.5f)
            .Scale("", (0, 1.04f), (0.5f, 1.12f))
            .Drive($"{Card}/Gold", UiMotion.Alpha, (0, 1)), fade: 0.12f)
        .On(AnimHash.HIDE, "Hide", Clip.Once(0.1f).Drive(Card, UiMotion.Alpha, (0, 0)), fade: 0.25f)
        .Layer()
        .State("Upright", fade: 0.6f)
        .State("Leaning", Clip.Once(0.1f).Turn("Lean", (0, 0, 0, -7)), fade: 0.4f)
        .Go("Leaning", When.On(AnimHash.SPINNING))
        .Go("Upright");

    // A card whose token has flown off is told to hide while it is switched off; the next set-up must win over that.
    private static AnimatorController ContentMotion => field ??= new AnimatorController()
        .Lapsing(AnimHash.HIDE)
        .On(AnimHash.IDLE, "Idle", Clip.Once(0.1f).Scale("", (0, 1)))
        .On(AnimHash.SHOW_CLAIM, "Rise", Clip.Once(0.9f)
            .Scale("", (0, 1), (0.4f, WonScale * 1.15f), (0.75f, WonScale))
            .Turn("Stage", (0, 0, 0, 0), (1, 0, 360, 0))
            .Event<Animator>(0.4f, ChestGameLayout.Cheer), then: "Float")
        .State("Float", Clip.Loop(3)
            .Scale("", (0, WonScale))
            .Move("", (0, 0, 0, 0), (0.5f, 0, 22, 0))
            .Turn("Stage", (0, 0, 0, 0), (0.25f, 0, 16, 0), (0.75f, 0, -16, 0)), fade: 0)
        .On(AnimHash.HIDE, "Hide", Clip.Once(0.1f).Scale("", (0, 0)), fade: 0.25f);

    /// <summary>A hidden card that is placed by its left edge.</summary>
    public static RandomUnlockItem Build(Component content)
    {
        Widget slot = Ui.Area(content, "CardTemplate", Width, Height).Hidden();
        slot.Pivot = Anchor.Left.Min;
        slot.At(Anchor.Left, 0, 0);
        // Clips scale the body and not the slot, so the slot's place and size in the strip stay as
        // they were set.
        Widget body = Ui.Area(slot, "Body");

        Tone sky = Tone.Blue with { Top = Color.Hex(0xB4ECFF), Bottom = Color.Hex(0x6CC2FF) };
        Widget card = Ui.Panel(body, Width - 8, Height, sky, 48).Named(Card);
        // Gives Hide an alpha to drive. The item is a sibling of the card, not a child, so it
        // stays visible when the card fades.
        card.Object.Add<WidgetGroup>();
        Ui.Glow(card, Width * 1.05f, Color.White.WithAlpha(0.55f));
        WidgetGroup gold = Ui.Group(card, "Gold");
        // Dark until Active drives this alpha to 1.
        gold.Alpha = 0;
        // The size of zero doesn't matter, since Filling stretches the plate over the card; the
        // outline that Plate sets is taken off again.
        Ui.Plate(gold, 0, 0, Tone.Amber, 48).Filling().Outline = 0;
        Ui.Rays(gold, Width * 1.3f, Color.White);

        Widget item = Ui.Area(Ui.Area(body, "Lean"), "Item");
        Image token = Ui.Plate(item, 250, 250, Tone.Amber).Named("Token");
        Ui.Box(token, 212, 212, Tone.Purple.Bottom, Ui.Round).BottomColor = Tone.Purple.Top.Lighter(0.4f);
        // Two objects are called Stage. The path in ContentMotion starts at the item, so it turns
        // modelHost; the token's stage lies one level deeper and isn't reached.
        return slot.Object.Add(new RandomUnlockItem
        {
            rectTransform = slot,
            animator = body.Animated(CardMotion),
            itemHost = item.Object,
            itemContentAnimator = item.Animated(ContentMotion),
            tokenObject = token.Object,
            tokenModelHost = Ui.Stage(token, "Stage", 98).Object,
            modelHost = Ui.Stage(item, "Stage", 128).Object,
        });
    }
}
