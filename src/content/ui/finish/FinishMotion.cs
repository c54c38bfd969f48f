namespace Corvane.Content;

/// <summary>The animations of the level-complete screen.</summary>
internal static class FinishMotion
{
    /// <summary>Comes down from above the glass, like a stamp.</summary>
    public static AnimatorController Stamp => field ??= AnimatorController.Playing(Clip.Once(0.45f)
        .Scale("", (0, 1.9f), (0.45f, 0.92f), (0.75f, 1.04f), (1, 1))
        .Drive("", UiMotion.Alpha, (0, 0), (0.3f, 1)));

    public static AnimatorController FadeIn => field ??= AnimatorController.Playing(
        Clip.Once(0.2f).Drive("", UiMotion.Alpha, (0, 0), (1, 1)));

    /// <summary>A row that shoots in from the right.</summary>
    public static AnimatorController SlideIn => field ??= AnimatorController.Playing(Clip.Once(0.35f)
        .Move("", (0, 700, 0, 0), (0.65f, -26, 0, 0), (1, 0, 0, 0))
        .Drive("", UiMotion.Alpha, (0, 0), (0.4f, 1)));

    /// <summary>Springs in, then breathes.</summary>
    public static AnimatorController Beckon => field ??= new AnimatorController()
        .State("Enter", UiMotion.SpringIn, then: "Breathe")
        .State("Breathe", UiMotion.Breath);

    /// <summary>The bonus button, which grows more restless as its factor runs down.</summary>
    public static AnimatorController Countdown => field ??= new AnimatorController()
        .State("Enter", UiMotion.SpringIn)
        .State("Pulsate", UiMotion.Breath)
        .Go("Pulsate", When.On(AnimHash.PULSATE))
        .On(AnimHash.POP, "Pop", Clip.Once(0.3f).Scale("", (0, 1), (0.35f, 1.12f), (1, 1)), then: "Idle")
        .On(AnimHash.SLIGHT_SHAKE, "Shake", Shake, then: "Idle")
        .State("Idle");

    /// <summary>The old style's box: the multiplier's badge lands on it, and goes once it has been counted in.</summary>
    public static AnimatorController RewardBox => field ??= new AnimatorController()
        .State("Enter", UiMotion.SpringIn)
        .On(UICurrencyMultiplierBox.SHOW_SCORE_MULTIPLIER, "Multiply", Clip.Once(0.5f)
            .Active("Multiplier", (0, true))
            .Scale("Multiplier", (0, 3), (0.5f, 0.9f), (0.75f, 1.1f), (1, 1)))
        .On(AnimHash.CLOSE, "Close", Clip.Once(0.3f).Scale("", (0, 1), (0.3f, 1.08f), (1, 0.85f)));

    private static Clip Shake => Clip.Once(0.5f)
        .Turn("", (0, 0, 0, 0), (0.15f, 0, 0, 5), (0.35f, 0, 0, -5), (0.55f, 0, 0, 3), (0.75f, 0, 0, -2), (1, 0, 0, 0));
}
