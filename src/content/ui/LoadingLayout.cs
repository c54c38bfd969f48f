/*
 * Builds a loading picture under a given parent: a sky, a tower skyline, the title, a tip line and
 * a progress bar. Build wires the pieces into a LoadingScreen, attaches that to the sky's object,
 * and returns it with the bar's image so that the caller can drive both. The skyline sprite and
 * the stride animation are made on first use and then reused.
 */
namespace Corvane.Content;

/// <summary>The picture and the bar that the loading scene and the game scene's cover both show.</summary>
internal static class LoadingLayout
{
    private const int Tips = 8;

    /// <summary>
    /// Key times are shares of the clip, so the key at 0.5 falls a quarter of a second into this
    /// half-second loop.
    /// </summary>
    private static AnimatorController Stride => field ??= AnimatorController.Playing(Clip.Loop(0.5f)
        .Move("", (0, 0, 0, 0), (0.5f, 0, 34, 0))
        .Turn("", (0, 0, 0, 3), (0.5f, 0, 0, -5)));

    /// <summary>Two rows of towers, each given by its width and height, standing side by side.</summary>
    private static Sprite Skyline => field ??= new Sprite(1320, 760)
        .Paint(Towers(90, 420, 130, 600, 110, 480, 150, 720, 100, 540, 140, 440, 120, 660, 160, 520, 110, 620, 120, 460, 90, 560),
            Color.Hex(0x7CCBFF), Color.Hex(0x5FAEF7))
        .Paint(Towers(170, 380, 140, 260, 190, 440, 150, 300, 200, 220, 160, 400, 140, 280, 170, 470),
            Color.Hex(0x4A8EF0), Color.Hex(0x2A55C9), 280, 760);

    public static (LoadingScreen Screen, Image Bar) Build(Component parent)
    {
        Image sky = Ui.Backdrop(parent, Color.Hex(0x2B86F5), Color.Hex(0xB5F0FF)).Named("Loading");
        Ui.Icon(sky, Skyline, 0).Sized(1320, 760).At(Anchor.Bottom, 0, 378);

        Widget splash = Ui.Area(sky, "Splash").At(0, 330);
        Ui.Glow(splash, 1300, Color.White.WithAlpha(0.3f));
        Ui.Icon(splash, Icons.Sparkle, 90).At(-400, 190);
        Ui.Icon(splash, Icons.Sparkle, 60).At(420, -290);

        // Stands at the same spot as the splash and starts hidden; the screen receives both, along
        // with the simpleLoading setting.
        Widget figure = Ui.Area(sky, "Figure").At(0, 330).Hidden();
        Ui.Plate(figure, 460, 460, Tone.White);
        Ui.Icon(figure, Icons.Runner, 330).At(0, -14).Animated(Stride);

        var screen = new LoadingScreen
        {
            splash = splash.Object,
            logo = Ui.Icon(sky, Logos.Title, 1000).At(0, 350).Named("Logo").Object,
            simpleGuy = figure.Object,
            simpleLoading = Variables.SimpleLoading,
            loadingTipLocalizedText = Ui.Format(sky, "tip_1", 58, 900).Wrapped(3).At(0, -130),
            tipKeys = [.. Enumerable.Range(1, Tips).Select(number => $"tip_{number}")],
        };
        return (sky.Object.Add(screen), Ui.Bar(sky, 760, 56, Tone.Amber).At(Anchor.Bottom, 0, 150).barImage);
    }

    /// <summary>
    /// Takes widths and heights in pairs, so an odd count would fail on size[1]. Y grows downward
    /// from the top, with the ground at 760: the first pair, 90 and 420, gives a box from (-4, 340)
    /// to (94, 800). Each row's widths add up to 1320, the sprite's width.
    /// </summary>
    private static Figure Towers(params float[] sizes)
    {
        Figure row = Figure.Box(-20, 740, 1340, 800);
        float left = 0;
        foreach (float[] size in sizes.Chunk(2))
        {
            // The 4 extra units on either side make neighbours overlap, so no gap shows between
            // them.
            row |= Figure.Box(left - 4, 760 - size[1], left + size[0] + 4, 800, 14);
            left += size[0];
        }

        return row;
    }
}
