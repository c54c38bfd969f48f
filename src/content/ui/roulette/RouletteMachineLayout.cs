using static Corvane.Game.RandomUnlockOfferScreen;

namespace Corvane.Content;

/// <summary>What surrounds the roulette's cards: the cabinet with its running lights, the pointers and the flash.</summary>
internal static class RouletteMachineLayout
{
    /// <summary>Three cards with their gaps and margins.</summary>
    public const float Width = 3 * RouletteCardLayout.Width + 2 * (GAP + OFFSET);

    private const float Height = 590;
    private const float Rim = 50;
    private const int BulbsAcross = 13;
    private const int BulbsDown = 8;
    private const int BulbGroups = 3;
    private const float FlashScale = 10;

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

    /// <summary>Adds the cabinet, and returns its image that changes colour with the roulette's state.</summary>
    public static Image AddCabinet(RandomUnlockOfferScreen screen, Widget machine)
    {
        Widget cabinet = Ui.Panel(machine, Width + 2 * Rim, Height + 2 * Rim, Tone.Red, Rim);
        Image felt = Ui.Plate(cabinet, Width, Height, Tone.White, 16);
        felt.BottomColor = null;
        Ui.Box(cabinet, Width, Height, Color.Hex(0x28088C, 0.88f), 16).BottomColor = Color.Hex(0x6A10C8, 0.62f);

        Widget[] groups = [.. Enumerable.Range(0, BulbGroups).Select(group => Ui.Area(cabinet, $"Bulbs{group}"))];
        groups.ForEach(group => group.Object.Add<WidgetGroup>());
        foreach ((int index, Vector2 place) in BulbPlaces().Index())
        {
            Ui.Glow(groups[index % BulbGroups], 80, UiColors.Gold).At(place.X, place.Y);
            Ui.Box(groups[index % BulbGroups], 28, 28, Color.Hex(0xFFFBE0), Ui.Round).At(place.X, place.Y);
        }

        screen.scrollAnimator = cabinet.Animated(LightsMotion);
        return felt;
    }

    public static void AddOverlays(RandomUnlockOfferScreen screen, Widget machine)
    {
        screen.scrollFlashParticle = Particles.StripRush(Width / FlashScale, Height / FlashScale).OnScreen(FlashScale)
            .Under(Ui.Window(machine, "Flash", Width, Height).Object, new Vector3(Width / 4, 0, 0));

        Widget pointers = Ui.Area(machine, "Pointers");
        Pointer(pointers, "Top", 1);
        Pointer(pointers, "Bottom", -1);
        screen.verticalPointersAnimator = pointers.Animated(PointersMotion);
    }

    /// <summary>All round the rim, anticlockwise.</summary>
    private static IEnumerable<Vector2> BulbPlaces()
    {
        Vector2 corner = new Vector2(Width + Rim, Height + Rim) / 2;
        Vector2[] half =
        [
            .. Enumerable.Range(0, BulbsAcross).Select(i => corner * new Vector2(1 - 2f * i / BulbsAcross, 1)),
            .. Enumerable.Range(0, BulbsDown).Select(i => corner * new Vector2(-1, 1 - 2f * i / BulbsDown)),
        ];
        return half.Concat(half.Select(place => -place));
    }

    private static void Pointer(Widget pointers, string name, float side)
    {
        Widget hinge = Ui.Area(pointers, name).At(0, side * (Height / 2 + 50));
        Ui.Icon(hinge, Icons.Pointer, 190).Tinted(UiColors.Gold).At(0, side * -50).Object.LocalScale = new Vector3(1, side, 1);
    }

    /// <summary>The moments, as shares of the spin, at which a card's edge passes the pointers.</summary>
    private static IEnumerable<float> Ticks() =>
        Enumerable.Range(0, CardsPassed).Select(card => 1 - MathF.Sqrt(1 - (card + 0.5f) / CardsPassed));

    /// <summary>Lights the next group of bulbs at each step.</summary>
    private static Clip Chase(Clip clip, float[] steps)
    {
        foreach (int group in Enumerable.Range(0, BulbGroups))
        {
            (float, float)[] keys = [.. steps.Select((time, step) => (time, step % BulbGroups == group ? 1 : 0.3f))];
            clip.Drive($"Bulbs{group}", UiMotion.Alpha, keys);
        }

        return clip;
    }

    /// <summary>Each card drags a pointer along and lets it snap back.</summary>
    private static (float, float, float, float)[] Flicks(float side)
    {
        const float Degrees = 24;
        const float Snap = 0.005f;
        return [(0, 0, 0, 0), .. Ticks().SelectMany(time => new[] { (time, 0f, 0f, side * Degrees), (time + Snap, 0, 0, 0) })];
    }
}
