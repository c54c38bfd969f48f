/*
 * Lays the loading display over the city picture: title, sparkles, a fan of gems, a tip line and
 * the progress bar. Build gathers the parts in a LoadingScreen on the picture's object and returns
 * it with the bar's image, which the caller can then fill. The logo and the splash behind it both
 * hang from LogoHeight, so they move together.
 */
namespace Corvane.Content;

/// <summary>The picture and the bar that the loading scene and the game scene's cover both show.</summary>
internal static class LoadingLayout
{
    private const int Tips = 8;

    /// <summary>Where the menu's title hangs, so that the one fades into the other.</summary>
    private const float LogoHeight = 705;

    private static AnimatorController Stride => field ??= AnimatorController.Playing(Clip.Loop(0.5f)
        .Move("", (0, 0, 0, 0), (0.5f, 0, 34, 0))
        .Turn("", (0, 0, 0, 3), (0.5f, 0, 0, -5)));

    public static (LoadingScreen Screen, Image Bar) Build(Component parent)
    {
        Image sky = Cityscape.Paint(parent);

        Widget splash = Ui.Area(sky, "Splash").At(0, LogoHeight - 20);
        Ui.Rays(splash, 1500, Color.White.WithAlpha(0.4f));
        Ui.Icon(splash, Icons.Sparkle, 90).At(-400, 190);
        Ui.Icon(splash, Icons.Sparkle, 60).At(450, 130);
        // Fans five gems out under the logo: x runs from -300 to 300, y falls from -330 in the
        // middle to -410 at the ends, and the tilt goes from 24 to -24.
        for (int i = -2; i <= 2; i++)
        {
            Image gem = Ui.Icon(splash, Icons.Gem, 104).At(i * 150, -330 - i * i * 20).Tilted(i * -12);
            // Speeds from 0.8 to 1.2 keep the gems from bobbing in step.
            gem.Animated(UiMotion.Bob).speed = 1 + i * 0.1f;
        }

        Widget figure = Ui.Area(sky, "Figure").At(0, 330).Hidden();
        Ui.Plate(figure, 460, 460, Tone.White);
        Ui.Icon(figure, Icons.Runner, 330).At(0, -14).Animated(Stride);

        // The tip keys run from tip_1 to tip_8, so each number up to Tips needs a text.
        var screen = new LoadingScreen
        {
            splash = splash.Object,
            logo = Ui.Icon(sky, Logos.Title, 1040).At(0, LogoHeight).Named("Logo").Object,
            simpleGuy = figure.Object,
            simpleLoading = Variables.SimpleLoading,
            loadingTipLocalizedText = Ui.Format(sky, "tip_1", 58, 900).Wrapped(3).At(0, -50),
            tipKeys = [.. Enumerable.Range(1, Tips).Select(number => $"tip_{number}")],
        };
        return (sky.Object.Add(screen), Ui.Bar(sky, 760, 56, Tone.Amber).At(Anchor.Bottom, 0, 150).barImage);
    }
}
