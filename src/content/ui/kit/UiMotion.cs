namespace Corvane.Content;

/// <summary>The animations that screens share. Give one to a widget with <see cref="Placement.Animated"/>.</summary>
public static class UiMotion
{
    /// <summary>The alpha of a group, for clips to drive.</summary>
    public static readonly Field<WidgetGroup> Alpha = new(group => group.Alpha, (group, alpha) => group.Alpha = alpha);

    /// <summary>Whether a group takes presses, for clips to switch.</summary>
    public static readonly Field<WidgetGroup> Pressable =
        new(group => group.BlocksPresses ? 1 : 0, (group, on) => group.BlocksPresses = on > 0.5f);

    /// <summary>The visibility of the models below an object, for clips to drive.</summary>
    public static readonly Field<AnimatedMaterialVisibility> Visibility =
        new(model => model.visibility, (model, value) => model.visibility = value);

    /// <summary>Bounces at the trigger "Pop".</summary>
    public static AnimatorController Pop => field ??= new AnimatorController()
        .State("Idle")
        .On(AnimHash.POP, "Pop", Clip.Once(0.22f).Scale("", (0, 1), (0.35f, 1.16f), (1, 1)), then: "Idle");

    /// <summary>Springs in when activated and at "Show" or "Appear"; at "Hide" it shrinks away and takes no presses.</summary>
    public static AnimatorController ShowHide => field ??= new AnimatorController()
        .State("Enter", SpringIn)
        .On(AnimHash.SHOW, "Show", SpringIn)
        .On(AnimHash.APPEAR, "Appear", SpringIn)
        .On(AnimHash.HIDE, "Hide", ShrinkAway);

    /// <summary>Breathes while the flag "Pulse" is set.</summary>
    public static AnimatorController Pulse => field ??= new AnimatorController()
        .State("Idle")
        .State("Pulse", Breath)
        .From("Idle", "Pulse", When.On(AnimHash.PULSE))
        .From("Pulse", "Idle", When.Off(AnimHash.PULSE));

    /// <summary>Shows for a moment at the trigger "Pop".</summary>
    public static AnimatorController Toast => field ??= new AnimatorController()
        .State("Idle")
        .On(AnimHash.POP, "Pop", Clip.Once(1.6f)
            .Scale("", (0, 0.6f), (0.08f, 1.08f), (0.14f, 1))
            .Drive("", Alpha, (0, 0), (0.06f, 1), (0.85f, 1), (1, 0)), then: "Idle");

    public static AnimatorController Breathe => field ??= AnimatorController.Playing(Breath);

    /// <summary>Springs in whenever it is switched on, then breathes.</summary>
    public static AnimatorController SpringInBreathing => field ??= new AnimatorController()
        .State("Enter", SpringIn, then: "Breathe")
        .State("Breathe", Breath);

    public static AnimatorController Bob => field ??= AnimatorController.Playing(
        Clip.Loop(2).Move("", (0, 0, -10, 0), (0.5f, 0, 10, 0)));

    public static AnimatorController Spin => field ??= Turning(1);

    public static AnimatorController SlowSpin => field ??= Turning(24);

    public static Clip SpringIn => field ??= Clip.Once(0.35f)
        .Scale("", (0, 0.6f), (0.6f, 1.06f), (1, 1))
        .Drive("", Alpha, (0, 0), (0.4f, 1));

    public static Clip ShrinkAway => field ??= Clip.Once(0.2f)
        .Scale("", (0, 1), (1, 0.7f))
        .Drive("", Alpha, (0, 1), (1, 0))
        .Switch("", Pressable, (0, false));

    public static Clip Breath => field ??= Clip.Loop(1.2f).Scale("", (0, 1), (0.5f, 1.05f));

    private static AnimatorController Turning(float seconds) =>
        AnimatorController.Playing(Clip.Loop(seconds).Turn("", (0, 0, 0, 0), (1, 0, 0, -360)).Linear());
}
