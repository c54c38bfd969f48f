/*
 * Lists the racing themes in one table and derives from it their addresses, their icons and their
 * registration as assets. Register has to run before a theme can be loaded by its address, but it
 * builds none of them; a theme is made when first asked for. Plain and Board stand outside the
 * table and are made at first use.
 */
namespace Corvane.Content;

/// <summary>The worlds that the game is played in.</summary>
public static class Themes
{
    /// <summary>
    /// A new row here is enough to add a theme in all three places. The address also becomes the
    /// theme's name.
    /// </summary>
    private static readonly (string Address, Func<ThemeDraft> Describe, Func<Sprite> Icon)[] Racing =
    [
        ("ContrastyTheme", CityTheme.Describe, ThemeIcons.City),
        ("ArabicTheme", DesertTheme.Describe, ThemeIcons.Desert),
        ("NewyorkColorfulTheme", BrickTheme.Describe, ThemeIcons.Brick),
        ("GreenTheme1", MeadowTheme.Describe, ThemeIcons.Meadow),
        ("NeonTheme", NeonTheme.Describe, ThemeIcons.Neon),
    ];

    public static IEnumerable<string> Addresses => Racing.Select(theme => theme.Address);

    /// <summary>
    /// The first access paints every icon in the table; the container is then kept.
    /// </summary>
    public static EnvironmentThemeIconContainer Icons => field ??= new()
    {
        environmentThemeIcons =
            [.. Racing.Select(theme => new EnvironmentThemeIconContainer.EnvironmentThemeIcon(theme.Address, theme.Icon()))],
    };

    /// <summary>Colours without scenery or traffic, for when no theme can be had by its address.</summary>
    public static EnvironmentTheme Plain => field ??= CityTheme.Colors().Finish("PlainTheme");

    /// <summary>The calm nursery colours of the board game.</summary>
    public static EnvironmentTheme Board => field ??= new ThemeDraft(Music.BoardId)
        .Deck(tiles: (0xFFF8EA, 0xFBEBD3), lane: (0xFFD9A0, 0xFFCD8A), seam: 0xE8CBA4, edge: (0xFF9DB0, 0xFFFFFF), ramp: 0x9BE3C8)
        .Walls(wall: 0x9CC7FF, trim: 0x7BA6F0, window: 0xEAF6FF, hold: 0xFFC85C, metal: 0x6D73A8, accent: 0xB79BFF)
        .Ground(street: 0x9AA3CF, mark: 0xFFFFFF, pavement: 0xF3E4CF, quay: 0xD9A877, lot: 0x9BDF7E)
        .Festive(0xFF8C9E, 0xFFD76B, 0x7ADBC0, 0x8DB8FF)
        .Water(main: 0x62D0F0, emission: 0x061C24, foam: 0xFFFFFF)
        .Sky(fog: 0xDDF4FF, low: 0xC4ECFF, middle: 0x9FDBFF, high: 0x7CC2FB, Skylines.Nursery)
        .Light(sun: 0xFFF4E0, intensity: 0.38f, pitch: 55, yaw: 325)
        .Finish("BoardGameTheme");

    internal static void Register()
    {
        foreach ((string address, Func<ThemeDraft> describe, _) in Racing)
        {
            // Lazy makes one theme per address, which later requests share, so a change to it is
            // seen by all of them. If describing fails, Lazy keeps the exception and throws it
            // again at each request.
            var theme = new Lazy<EnvironmentTheme>(() => describe().Finish(address));
            // Value is read inside the lambda; reading it out here would build all the themes
            // during registration.
            Assets.Register(address, () => theme.Value);
        }
    }
}
