/*
 * Builds one pressable tile holding a closed chest, a gem prize and a skin prize, and returns the
 * ChestButton that runs it. The prizes start hidden on the same face as the chest, and the button
 * receives an animator for each part. The tile's clips find their targets by child name, so those
 * names must match the ones given while building. ChestModel supplies the chest, and
 * ChestGameLayout the holders and gem models.
 */
namespace Corvane.Content;

/// <summary>One tile of the chest game: the chest, and the prizes that can come out of it.</summary>
internal static class ChestTileLayout
{
    private const float Size = 292;
    private const float Radius = 48;

    /// <summary>
    /// SELECTED leads to Opened, whose clip fades in the purple plate over the blue one; its path
    /// has to match the Opened group that Build puts on the face.
    /// </summary>
    private static AnimatorController TileMotion => field ??= new AnimatorController()
        .State("Closed")
        .State("Opened", Clip.Once(0.1f).Drive("Face/Opened", UiMotion.Alpha, (0, 1)), fade: 0.3f)
        .Go("Opened", When.On(AnimHash.SELECTED))
        .Go("Closed");

    /// <summary>
    /// Serves both prizes. The two appear triggers share one leap and differ in the model and text
    /// they switch on; Ordinary, Best and their texts are children that just the gem prize has.
    /// </summary>
    private static AnimatorController PrizeMotion => field ??= new AnimatorController()
        .State("Idle")
        .On(AnimHash.APPEAR, "Appear", Leap().Active("Ordinary", (0, true)).Active("OrdinaryText", (0, true)))
        .On(AnimHash.APPEAR_BEST_PRIZE, "AppearBest", Leap().Active("Best", (0, true)).Active("BestText", (0, true)))
        .On(AnimHash.HIDE, "Hide", UiMotion.ShrinkAway);

    /// <summary>
    /// Floats up 70 over 1.1 seconds and starts to fade at 0.7 of that, after 0.77 seconds.
    /// </summary>
    private static AnimatorController NoKeyMotion => field ??= new AnimatorController()
        .State("Idle")
        .On(AnimHash.SHOW, "Show", Clip.Once(1.1f)
            .Move("", (0, 0, 0, 0), (1, 0, 70, 0))
            .Scale("", (0, 0.5f), (0.15f, 1))
            .Drive("", UiMotion.Alpha, (0.7f, 1), (1, 0)));

    /// <summary>
    /// The ChestButton is created first because the button needs its click handler, and is then
    /// attached to the button's object.
    /// </summary>
    public static ChestButton Build(Component grid, string name)
    {
        var chest = new ChestButton();
        GameButton button = Ui.BareButton(grid, name, chest.ChestClicked, Size, Size).Silent();
        button.Object.Add(chest);
        chest.animator = button.Animated(TileMotion);

        Widget face = button.Face();
        Ui.Plate(face, Size, Size, Tone.Blue, Radius);
        WidgetGroup opened = Ui.Group(face, "Opened");
        // Starts transparent, to agree with the Closed state; TileMotion raises it.
        opened.Alpha = 0;
        Ui.Plate(opened, Size, Size, Tone.Purple with { Top = Color.Hex(0x4630C8), Bottom = Color.Hex(0x6A48E8) }, Radius);
        Ui.Glow(face, Size, Color.White.WithAlpha(0.45f));

        chest.chestAnimator = ChestModel.Build(Ui.Stage(face, "Stage", 104).At(0, -76), chest);
        // Has to follow ChestModel.Build, which is what adds the renderers of the box and the lid.
        chest.GatherChestRenderers();
        AddGemPrize(chest, face);

        Widget skin = Ui.Area(face, "SkinPrize").Hidden();
        Ui.Rays(skin, 380, UiColors.Gold);
        // The holder stays empty here, ready for a runner to be placed in it.
        chest.pawnSkinHolder = ChestGameLayout.SkinHolder(Ui.Stage(skin, "Stage", 122));
        chest.pawnSkinPrizeAnimator = skin.Animated(PrizeMotion);

        chest.rewardIdleEffect = Particles.Sparkle(1.8f).OnScreen(70).Under(face.Object);
        chest.openEffect = Particles.StarBurst().OnScreen(80).Under(face.Object);
        chest.noMoreKeysTextAnimator = Ui.Caption(face, "chest_no_key", Ui.BodyText, Size).Hidden().Animated(NoKeyMotion);
        return chest;
    }

    /// <summary>
    /// Prepares an ordinary and a best gem prize on the same spot. Both models start hidden and
    /// both texts start empty, and PrizeMotion switches on one pair by name. The amount therefore
    /// has to be written to the text that belongs to the trigger fired.
    /// </summary>
    private static void AddGemPrize(ChestButton chest, Widget face)
    {
        Widget prize = Ui.Area(face, "GemPrize").Hidden();
        ChestGameLayout.Gems(Ui.Stage(prize, "Ordinary", 88).At(0, 30).Hidden(), GemTier.Tier1);
        ChestGameLayout.Gems(Ui.Stage(prize, "Best", 100).At(0, 30).Hidden(), GemTier.Tier3);
        chest.gemPrizeText = Ui.Text(prize, "", 84, Size - Ui.Gap).Named("OrdinaryText").At(0, -82);
        chest.gemBestPrizeText = Ui.Text(prize, "", 92, Size - Ui.Gap).Named("BestText").At(0, -82).Tinted(UiColors.Gold);
        chest.gemPrizeAnimator = prize.Animated(PrizeMotion);
    }

    /// <summary>A prize shoots out of the chest, hangs above it, and drops into its place as the chest sinks.</summary>
    private static Clip Leap() => Clip.Once(1)
        .Scale("", (0, 0.1f), (0.22f, 1.2f), (0.5f, 1.12f), (0.8f, 0.95f), (1, 1))
        .Move("", (0, 0, 0, 0), (0.25f, 0, 120, 0), (0.5f, 0, 112, 0), (0.8f, 0, -8, 0), (1, 0, 0, 0));
}
