/*
 * Builds the list of regions on first use and then returns the same container to each caller.
 * Region turns one line of the table into a name key, a list of bot names and a flag. The flags
 * are drawn on a grid of 100 by 100 with y running downwards, and the emblem's figures are painted
 * in the order given, so a later one covers an earlier one.
 */
using static Corvane.Engine.Figure;

namespace Corvane.Content;

/// <summary>The lands of the game's world, with their flags and the names of their bots.</summary>
internal static class Regions
{
    private static readonly Color Sun = Color.Hex(0xFFD93B);

    /// <summary>Saves hold an index into this list: add at its end.</summary>
    public static RegionDataContainer Container => field ??= new RegionDataContainer
    {
        regions =
        [
            Region("sunny_bay", "Sandy;Captain Gull;Marina;Flip Flop;Big Wave;Coralie", 0x3DB8FF,
                (Circle(50, 54, 19), Sun),
                (Box(0, 66, 100, 100) | Waves, Hex(0x1558D6))),
            Region("frost_peaks", "Yeti Betty;Icicle Ike;Flurry;Slalom Sam;Mittens;Avalanche", 0x7F8CFF,
                (Polygon(6, 84, 38, 30, 54, 57, 66, 42, 94, 84), Color.White),
                (Star(76, 31, 8, 3.5f), Sun)),
            Region("green_valley", "Clover;Mossy Max;Fern;Haystack Hal;Sprout;Willow", 0x3CC43B,
                (Polygon(50, 25, 66, 48, 59, 48, 72, 66, 28, 66, 41, 48, 34, 48) | Box(46, 64, 54, 76), Color.White)),
            Region("red_canyon", "Dusty;Cactus Kate;Tumbleweed;Rocky Red;Mesa Mo;Sundown", 0xF2533F,
                (Line(10, 50, 30, 50, 84) | Line(7, 34, 40, 34, 56, 50, 58) | Line(7, 66, 36, 66, 50, 50, 52), Sun)),
            Region("neon_city", "Glitch;Pixel Pia;Night Owl;Turbo Tess;Volt;Zigzag", 0x6A35D6,
                (Polygon(57, 23, 33, 54, 48, 54, 42, 77, 68, 44, 52, 44), Hex(0x5CFFE4))),
            Region("golden_dunes", "Mirage;Dune Dasher;Saffron;Oasis Oz;Scarab;Sirocco", 0xFFB02E,
                (Polygon(10, 84, 44, 32, 78, 84), Hex(0xB5541C)),
                (Circle(73, 36, 9), Color.White)),
            Region("blossom_isles", "Petal;Koi Boy;Plum;Lantern Lou;Breeze;Little Bud", 0xFF7AB8,
                (Circle(50, 36, 10).Around(5, 50, 51), Color.White),
                (Circle(50, 51, 7), Sun)),
            Region("moon_harbour", "Luna;Comet Kid;Old Salt;Starling;Eclipse;Tide Rider", 0x24408F,
                (Circle(42, 50, 21) - Circle(52, 45, 18), Sun),
                (Star(68, 38, 7, 3) | Star(74, 60, 5, 2.2f), Color.White)),
        ],
    };

    /// <summary>
    /// The points swing between 54 and 72, and the figure is joined to a box that begins at 66,
    /// which gives the sea a wavy upper edge. It spans the full grid and relies on Region to trim
    /// it to the flag.
    /// </summary>
    private static Figure Waves => Bend(10, 0, 64, 12, 54, 25, 63, 37, 72, 50, 63, 62, 54, 75, 63, 87, 72, 100, 63);

    private static Color Hex(int rgb) => Color.Hex(rgb);

    /// <summary>
    /// The name becomes a key, as "sunny_bay" gives "region_sunny_bay". The bots are split at
    /// semicolons and not trimmed, so a space beside a semicolon would stay in the name, and a
    /// semicolon at the end would add an empty one.
    /// </summary>
    private static RegionData Region(string name, string bots, int ground, params (Figure Figure, Color Color)[] emblem)
    {
        // Emblem figures are cut to this cloth, so they may run past it: the sea's box from 66 to
        // 100 shows only down to 80.
        Figure cloth = Box(8, 19, 92, 80, 10);
        Sprite flag = new Sprite().Paint(cloth, Hex(ground).Lighter(0.15f), Hex(ground));
        foreach ((Figure figure, Color color) in emblem)
            flag.Paint(figure & cloth, color);
        return new RegionData { regionName = $"region_{name}", regionIcon = flag.Inked(), botNames = [.. bots.Split(';')] };
    }
}
