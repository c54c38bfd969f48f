/*
 * Builds the two gem popups of the board, one for a step and one for a whole turn. Step and Turn
 * each pass a motion, place, size and colour to Build, which makes the objects and attaches the
 * popup. Both motions come from Popping, which wraps an appearing clip in the same hidden, appear
 * and hide states.
 */
namespace Corvane.Content;

/// <summary>The amounts of gems that pop up over the board.</summary>
internal static class BoardPopups
{
    /// <summary>
    /// Path from the animated root; it must match the names given in Build.
    /// </summary>
    private const string Label = "Canvas/Label";

    /// <summary>
    /// Key times are fractions of the clip, so the event hides the popup after about 0.52 s.
    /// TurnMotion has no such event and stays until HIDE is fired.
    /// </summary>
    private static AnimatorController StepMotion => field ??= Popping(Clip.Once(0.55f)
        .Scale(Label, (0, 0), (0.2f, 1.15f), (0.35f, 1))
        .Move(Label, (0, 0, -1, 0), (1, 0, 0.6f, 0))
        .Event<BlockStepReward>(0.95f, popup => popup.HideReward()), rise: 0.6f);

    private static AnimatorController TurnMotion => field ??= Popping(Clip.Once(0.4f)
        .Scale(Label, (0, 0), (0.6f, 1.2f), (1, 1))
        .Move(Label, (0, 0, -3, 0), (1, 0, 0, 0)), rise: 0);

    /// <summary>Below the pawn's feet, where the next hop does not cover it.</summary>
    public static BlockStepReward Step(SceneObject parent) =>
        Build<BlockStepReward>(parent, StepMotion, new Vector3(0, 0, -5), 1.5f, Color.White).Popup;

    /// <summary>Over the pawn's head.</summary>
    public static GemTurnReward Turn(SceneObject parent)
    {
        (GemTurnReward popup, SceneObject gem) =
            Build<GemTurnReward>(parent, TurnMotion, new Vector3(0, 6.8f, -7), 2.3f, UiColors.Gold);
        // Set after the popup was attached, so nothing that runs on attaching may rely on it.
        popup.gemTransform = gem;
        return popup;
    }

    private static (T Popup, SceneObject Gem) Build<T>(
        SceneObject parent, AnimatorController motion, Vector3 place, float size, Color color)
        where T : BoardGemPopup, new()
    {
        SceneObject root = parent.AddChild("Popup");
        SceneObject canvas = root.AddChild("Canvas");
        SceneObject label = canvas.AddChild("Label", place);
        SceneObject gem = label.AddChild("Gem", Vec.Right * (-0.95f * size));
        gem.Add(new SpriteRenderer { Sprite = Icons.Gem, Width = size });
        var popup = new T
        {
            animator = root.Add(new Animator { controller = motion }),
            canvasTransform = canvas,
            gemAmountText = label.AddChild("Amount", Vec.Right * (0.5f * size)).Add(new WorldText { Size = size, Color = color }),
        };
        return (root.Add(popup), gem);
    }

    /// <summary>
    /// The hide clip starts at rise, which must equal the height where the appearing clip ends, or
    /// the label jumps.
    /// </summary>
    private static AnimatorController Popping(Clip appear, float rise) => new AnimatorController()
        .State("Hidden", Clip.Once(0.1f).Active(Label, (0, false)), fade: 0)
        .On(AnimHash.APPEAR, "Appear", appear)
        .On(AnimHash.HIDE, "Hide", Clip.Once(0.15f).Scale(Label, (0, 1), (1, 0)).Move(Label, (0, 0, rise, 0)), then: "Hidden");
}
