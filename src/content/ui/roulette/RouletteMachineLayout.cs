using static Corvane.Game.RandomUnlockOfferScreen;

namespace Corvane.Content;

/// <summary>What surrounds the roulette's cards: the band with its running lights, the pointers and the flash.</summary>
internal static class RouletteMachineLayout
{
    /// <summary>Wider than any view.</summary>
    private const float Width = 1400;
    private const float Height = 620;
    private const float BulbSpacing = 78;
    private const int BulbGroups = 3;

    /// <summary>The cards that pass the pointers in a spin: all but the three that are in view.</summary>
    private const int CardsPassed = SlotCount - 3;

    /// <summary>1 - (1 - t)^2: full speed at once, and a steady slowing down to a stop.</summary>
    public static Curve SpinCurve => field ??= new Curve(new CurveKey(0, 0, 2, 2), new CurveKey(1, 1, 0, 0));

    private static AnimatorController LightsMotion => field ??= new AnimatorController()
        .State("Idle", Chase(Clip.Loop(0.9f), [0, 1 / 3f, 2 / 3f]))
        .On(AnimHash.SCROLLING, "Scrolling", Chase(Clip.Once(SpinSeconds), [.. Ticks()]), then: "Won")
        .State("Won", Chase(Clip.Once(2), [.. Enumerable.Range(0, 24).Select(i => i / 24f)]), then: "Idle", fade: 0);

    private static AnimatorController PointersMotion => field ??= new AnimatorController()
        .On(AnimHash.SHOW, "Show", Clip.Once(SpinSeconds)
            .Drive("", UiMotion.Alpha, (0, 0), (0.02f, 1))
            .Turn("Top", Flicks(-1))
            .Turn("Bottom", Flicks(1)))
        .On(AnimHash.HIDE, "Hide", Clip.Once(0.2f).Drive("", UiMotion.Alpha, (0, 1), (1, 0)));

    /// <summary>Adds the band, and returns its image that changes colour with the roulette's state.</summary>
    public static Image AddBand(RandomUnlockOfferScreen screen, Widget machine)
    {
        Widget band = Ui.Area(machine, "Band", Width, Height);
        Image felt = Ui.Box(band, Width, Height, Color.White);
        Ui.Box(band, Width, Height, UiColors.Ink.WithAlpha(0.62f)).BottomColor = UiColors.Ink.WithAlpha(0.3f);
        foreach (float y in (float[])[Height / 2, -Height / 2])
            Ui.Plate(band, Width, 64, Tone.Red, 0).At(0, y);

        for (int group = 0; group < BulbGroups; group++)
        {
            Widget bulbs = Ui.Area(band, $"Bulbs{group}");
            bulbs.Object.Add<WidgetGroup>();
            for (int i = group - 9; i < 9; i += BulbGroups)
            {
                Bulb(bulbs, -i * BulbSpacing, Height / 2);
                Bulb(bulbs, -i * BulbSpacing, -Height / 2);
            }
        }

        screen.scrollAnimator = band.Animated(LightsMotion);
        return felt;
    }

    public static void AddOverlays(RandomUnlockOfferScreen screen, Widget machine)
    {
        screen.scrollFlashParticle = Particles.StripRush(Width / 10, (Height - 90) / 10).OnScreen(10).Under(machine.Object);

        Widget pointers = Ui.Area(machine, "Pointers");
        Pointer(pointers, "Top", 1);
        Pointer(pointers, "Bottom", -1);
        screen.verticalPointersAnimator = pointers.Animated(PointersMotion);
    }

    private static void Bulb(Widget group, float x, float y)
    {
        Ui.Glow(group, 96, UiColors.Gold).At(x, y);
        Ui.Box(group, 32, 32, Color.Hex(0xFFFBE0), Ui.Round).At(x, y);
    }

    private static void Pointer(Widget pointers, string name, float side)
    {
        Widget hinge = Ui.Area(pointers, name).At(0, side * (Height / 2 + 30));
        Ui.Icon(hinge, Icons.Pointer, 190).Tinted(UiColors.Gold).At(0, side * -50).Object.LocalScale = new Vector3(1, side, 1);
    }

    /// <summary>The moments, as shares of the spin, at which a card's edge passes the pointers.</summary>
    private static IEnumerable<float> Ticks() =>
        Enumerable.Range(0, CardsPassed).Select(card => 1 - MathF.Sqrt(1 - (card + 0.5f) / CardsPassed));

    /// <summary>Lights the next group of bulbs at each step.</summary>
    private static Clip Chase(Clip clip, float[] steps)
    {
        foreach (int group in Enumerable.Range(0, BulbGroups))
            clip.Drive($"Bulbs{group}", UiMotion.Alpha, [.. steps.Select((time, i) => (time, i % BulbGroups == group ? 1 : 0.3f))]);
        return clip;
    }

    /// <summary>Each card drags a pointer along and lets it snap back.</summary>
    private static (float, float, float, float)[] Flicks(float side)
    {
        const float Snap = 0.003f;
        return [(0, 0, 0, 0), .. Ticks().SelectMany(time => new[] { (time, 0f, 0f, side * 24), (time + Snap + time * 0.004f, 0f, 0f, 0f) })];
    }
}
