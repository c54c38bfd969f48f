/*
 * Draws icons from figures and holds the helpers that give them one look. A plain sign goes from
 * Sign through Solid, which fills it with the white tone, to Inked, which adds the dark line;
 * icons with more colours call Solid and Paint themselves and end with Inked. Sprites meant for
 * tinting or spinning skip Inked and finish in their own way. Each icon is drawn when it is first
 * read and then kept. Angles in arcs start at the top and run clockwise, and y grows downwards.
 */
using static Corvane.Engine.Figure;

namespace Corvane.Content;

/// <summary>The drawn icons, each on a sheet of 100 by 100. These are the white signs that stand on buttons.</summary>
public static partial class Icons
{
    public static Sprite Play => field ??= Sign(Polygon(32, 22, 78, 49, 32, 76).Grow(8));

    public static Sprite Pause => field ??= Sign(Box(21, 16, 42, 82, 7) | Box(58, 16, 79, 82, 7));

    /// <summary>
    /// One tooth is repeated eight times about the disc's centre, 45 degrees apart. It reaches down
    /// to y 26 while the disc starts at 19, so the two join. The hole is cut last, from the joined
    /// shape.
    /// </summary>
    public static Sprite Gear => field ??= Sign(
        (Circle(50, 49, 30) | Polygon(45, 11, 55, 11, 58, 26, 42, 26).Grow(3).Around(8, 50, 49)) - Circle(50, 49, 14));

    public static Sprite Back => field ??= Sign(Line(18, 46, 21, 19, 49, 46, 77) | Line(18, 22, 49, 81, 49));

    public static Sprite ArrowLeft => field ??= Sign(Line(20, 62, 19, 33, 49, 62, 79));

    /// <summary>
    /// Mirrors ArrowLeft about x 50: 62 becomes 38 and 33 becomes 67. The points are written out,
    /// so change both arrows together.
    /// </summary>
    public static Sprite ArrowRight => field ??= Sign(Line(20, 38, 19, 67, 49, 38, 79));

    /// <summary>A triangle that points down.</summary>
    public static Sprite Pointer => field ??= Sign(Polygon(22, 28, 78, 28, 50, 74).Grow(8));

    public static Sprite Cross => field ??= Sign(Line(20, 25, 24, 75, 74) | Line(20, 75, 24, 25, 74));

    /// <summary>
    /// The end is given as 385, not 25, to carry the arc on past the top: it runs 285 degrees from
    /// the lower right round to the arrowhead.
    /// </summary>
    public static Sprite Restart => field ??= Sign(Arc(15, 50, 52, 29, 100, 385) | Polygon(80, 16, 83, 43, 56, 40).Grow(3));

    /// <summary>
    /// After the stroke width and the start, the points of the bend come in pairs, a control point
    /// and then an end point; add or remove them two at a time.
    /// </summary>
    public static Sprite Question => field ??= Sign(
        Bend(16, 32, 33, 34, 16, 50, 16, 69, 16, 69, 32, 69, 41, 59, 46, 50, 50, 50, 57) | Circle(50, 80, 9));

    public static Sprite Pencil => field ??= Sign(
        (Polygon(41, 26, 59, 26, 59, 74, 50, 92, 41, 74).Grow(3) | Box(38, 2, 62, 18, 5)).Turn(45));

    /// <summary>
    /// The slot starts at y -9, above the circle's top at 3, so it cuts right through the rim and
    /// opens the jaw. The handle is joined after the cut and starts at 46, below the slot's end at
    /// 28.
    /// </summary>
    public static Sprite Wrench => field ??= Sign(
        ((Circle(50, 26, 23) - Box(42, -9, 58, 28, 4)) | Line(20, 50, 46, 50, 88)).Turn(45));

    /// <summary>
    /// A quarter of the ring is left open, or its turning could not be seen. The outline is given
    /// no drop, because a drop drawn into the sprite would circle round with it.
    /// </summary>
    public static Sprite Spinner => field ??= new Sprite().Paint(Arc(14, 50, 50, 33, 0, 270), Color.White).Outline(5, Ink);

    public static Sprite Tick => field ??= Solid(Line(20, 19, 52, 40, 73, 81, 26), Tone.Green).Inked();

    /// <summary>A clapperboard.</summary>
    public static Sprite Video => field ??= Solid(Box(13, 40, 87, 86, 8), Tone.Purple)
        .Paint(Box(11, 22, 87, 38, 4).Turn(-12, 13, 38), Color.White)
        .Paint((Polygon(26, 22, 38, 22, 32, 38, 20, 38) | Polygon(50, 22, 62, 22, 56, 38, 44, 38)
            | Polygon(74, 22, 85, 22, 79, 38, 68, 38)).Turn(-12, 13, 38), Ink)
        .Paint(Polygon(43, 53, 61, 63, 43, 73).Grow(3), Color.White)
        .Inked();

    /// <summary>
    /// Both waves share the centre (48, 49) and spread evenly about 90 degrees, which points right:
    /// 55 to 125 and 48 to 132.
    /// </summary>
    public static Sprite Sound => field ??= Solid(Polygon(13, 39, 27, 39, 46, 20, 46, 78, 27, 59, 13, 59).Grow(4), Tone.Blue)
        .Paint(Arc(8, 48, 49, 20, 55, 125) | Arc(8, 48, 49, 38, 48, 132), Color.White)
        .Inked();

    public static Sprite Music => field ??= Solid(
        Circle(26, 73, 15) | Circle(70, 65, 15) | Line(9, 37, 72, 37, 24) | Line(9, 81, 64, 81, 16)
        | Polygon(37, 22, 81, 13, 81, 27, 37, 36).Grow(4), Tone.Purple).Inked();

    /// <summary>
    /// Only the left zigzag is given; Both adds the right one.
    /// </summary>
    public static Sprite Vibration => field ??= Solid(Box(31, 11, 69, 87, 9), Tone.Amber)
        .Paint(Box(37, 19, 63, 72, 3) | Circle(50, 79, 3), Color.White)
        .Paint(Both(Line(6, 18, 31, 11, 40, 18, 49, 11, 58, 18, 67)), Color.White)
        .Inked();

    /// <summary>A mouse with its left button lit.</summary>
    public static Sprite Mouse => field ??= Solid(Box(22, 8, 78, 90, 28), Tone.White)
        .Paint(Box(22, 8, 78, 90, 28) & Box(0, 0, 50, 45), Tone.Amber.Top, Tone.Amber.Bottom, 8, 45)
        .Paint(Line(4, 22, 45, 78, 45) | Line(4, 50, 8, 50, 45) | Box(44, 19, 56, 37, 6), Ink)
        .Paint(Box(47.5f, 22.5f, 52.5f, 33.5f, 2.5f), Color.White)
        .Inked();

    /// <summary>The left tail of a ribbon, to be tinted.</summary>
    public static Sprite RibbonTail => field ??= new Sprite()
        .Paint(Polygon(9, 10, 92, 10, 92, 90, 9, 90, 30, 50).Grow(2), Color.Hex(0xE8E8F4), Color.Hex(0xB8B8D4))
        .Outline(4.7f, Ink.Lighter(0.1f));

    /// <summary>White rays that fade outwards, to be tinted.</summary>
    public static Sprite Rays => field ??= new Sprite()
        .Paint(Polygon(50, 50, 43, -4, 57, -4).Around(12), Color.White)
        .FadeOutwards();

    /// <summary>A white glint with four points, to be tinted.</summary>
    public static Sprite Sparkle => field ??= new Sprite().Paint(Glint(50, 50, 46), Color.White);

    /// <summary>
    /// Shared by the icons' outlines and inner lines, so both follow the colour in UiColors.
    /// </summary>
    private static Color Ink => UiColors.Ink;

    /// <summary>Finishes a drawing with the dark line that all icons have.</summary>
    public static Sprite Inked(this Sprite sprite) => sprite.Outline(5, Ink, drop: 2.5f);

    /// <summary>Starts a drawing with one figure in a tone's gradient.</summary>
    public static Sprite Solid(Figure figure, Tone tone) => new Sprite().Paint(figure, tone);

    /// <summary>
    /// The gradient runs from y 20 to y 80 of the sheet, not over the figure's own height. Small
    /// pieces at the same height therefore get the same shade, whatever their size.
    /// </summary>
    public static Sprite Paint(this Sprite sprite, Figure figure, Tone tone) =>
        sprite.Paint(figure, tone.Top, tone.Bottom, 20, 80);

    /// <summary>
    /// For signs of a single figure; join all strokes with | first, as the line is drawn round the
    /// result.
    /// </summary>
    private static Sprite Sign(Figure figure) => Solid(figure, Tone.White).Inked();

    /// <summary>
    /// Mirrors about the sheet's middle, x 50: a circle at x 14 gets a twin at x 86. Give it the
    /// left half only, and add what stands on the middle separately.
    /// </summary>
    private static Figure Both(Figure left) => left | left.Mirror();

    /// <summary>
    /// The inner radius is 0.3 of the outer, so a radius of 46 gives waists at 13.8. Star needs its
    /// class name here, since the icon called Star hides the imported method.
    /// </summary>
    private static Figure Glint(float x, float y, float radius) => Figure.Star(x, y, radius, radius * 0.3f, points: 4);
}
