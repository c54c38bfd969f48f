/*
 * Draws a small round picture for each racing theme from a few flat shapes. Each public method
 * passes Postcard two sky colours and a list of figures with their colours, ordered from back to
 * front. Postcard clips the figures to the card and adds the frame, so the shapes may overshoot
 * the circle freely; Rows supplies windows.
 */
using static Corvane.Engine.Figure;

namespace Corvane.Content;

/// <summary>A round postcard of each racing theme.</summary>
internal static class ThemeIcons
{
    /// <summary>
    /// Spans x 8 to 92 and y 7 to 91, which is why buildings that end at 95 show no lower edge.
    /// </summary>
    private static Figure Card => Circle(50, 49, 42);

    /// <summary>
    /// The white tower overlaps the houses on both sides by one unit, and the windows follow last,
    /// so that no wall covers them.
    /// </summary>
    public static Sprite City() => Postcard(
        0x3D9BFA,
        0xC9EAFF,
        (Line(8, 20, 32, 32, 32) | Circle(27, 27, 6), 0xFFFFFF),
        (Box(14, 50, 38, 95), 0xFF6F61),
        (Box(62, 42, 86, 95), 0xFFC93C),
        (Box(37, 24, 63, 95, 2) | Line(3, 50, 12, 50, 24), 0xFFFFFF),
        (Rows(41, 59, 31, 6), 0x2C7BE5),
        (Rows(19, 33, 56, 3) | Rows(67, 81, 48, 4), 0xFFFFFF));

    public static Sprite Desert() => Postcard(
        0xFF8E5E,
        0xFFE2A0,
        (Circle(26, 32, 9), 0xFFF8DC),
        (Circle(47, 50, 17) | Polygon(38, 37, 47, 22, 56, 37) | Circle(76, 33, 6), 0x19B5B0),
        (Box(25, 55, 69, 95) | Box(71.5f, 35, 80.5f, 95), 0xFFF0D0),
        (Box(40, 63, 54, 95, 7), 0xA65335),
        (Ellipse(50, 96, 60, 16), 0xE8A04E));

    public static Sprite Brick() => Postcard(
        0x6FB4F5,
        0xFFE3DC,
        (Line(3, 38, 40, 36, 54) | Line(3, 52, 40, 54, 54), 0x39365A),
        (Box(35, 26, 55, 43, 2), 0xC98A4B),
        (Polygon(31, 27, 45, 15, 59, 27), 0x39365A),
        (Box(64, 38, 92, 95), 0x2FA89A),
        (Box(16, 52, 66, 95), 0xD9533F),
        (Box(13, 50, 69, 56) | Rows(24, 33, 61, 3) | Rows(37, 46, 61, 3) | Rows(50, 59, 61, 3) | Rows(72, 82, 45, 4), 0xFFF1D6));

    /// <summary>
    /// One sail is tilted by 35 and then repeated four times about (50, 42), the centre of the red
    /// cap. Moving the mill means moving that point in all its places.
    /// </summary>
    public static Sprite Meadow() => Postcard(
        0x45B8F0,
        0xDDF7EE,
        (Circle(80, 100, 36), 0x3FAE55),
        (Polygon(37, 84, 43, 42, 57, 42, 63, 84), 0xFFF4DD),
        (Circle(50, 42, 9), 0xE5533D),
        (Box(49, 15, 58, 37, 1).Turn(35, 50, 42).Around(4, 50, 42), 0x8A5A36),
        (Circle(36, 122, 46), 0x7DD957));

    /// <summary>
    /// The glowing outlines go down to 99, below the filled towers, so that their bottom strokes
    /// fall outside the card and only sides and roofs are seen.
    /// </summary>
    public static Sprite Neon() => Postcard(
        0x1B1150,
        0xB13BC8,
        (Circle(66, 28, 10), 0xFFE3FA),
        (Box(18, 44, 42, 95) | Box(40, 30, 60, 95) | Box(62, 52, 84, 95), 0x1A1247),
        (Box(40, 30, 60, 99).Stroke(3) | Rows(46, 54, 38, 5), 0x35F0FF),
        (Box(18, 44, 36, 99).Stroke(3) | Box(65, 52, 84, 99).Stroke(3), 0xFF4FD0));

    /// <summary>
    /// Bars 5 high at steps of 9: a top of 31 and a count of 6 give 31 to 36, and so on down to 76
    /// to 81. The count must be at least 1, because Aggregate without a seed throws on an empty
    /// sequence.
    /// </summary>
    private static Figure Rows(float left, float right, float top, int count) =>
        Enumerable.Range(0, count).Select(i => Box(left, top + i * 9, right, top + i * 9 + 5)).Aggregate((a, b) => a | b);

    private static Sprite Postcard(int skyTop, int skyBottom, params (Figure Figure, int Color)[] layers)
    {
        Sprite card = new Sprite().Paint(Card, Color.Hex(skyTop), Color.Hex(skyBottom), 10, 75);
        foreach ((Figure figure, int color) in layers)
            card.Paint(figure & Card, Color.Hex(color));
        // The frame goes on after the layers so that it covers their cut edges.
        return card.Paint(Card.Grow(-1).Stroke(4), Color.White).Outline(4, UiColors.Ink, drop: 2);
    }
}
