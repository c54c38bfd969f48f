/*
 * Draws the runner, the head and the gear as sprites on a grid of 100 by 100 with y running
 * downwards. Each is painted on first use and then shared. Paint calls build up layers, a later
 * one over an earlier one, so their order is part of the picture: in Runner the darker leg comes
 * before the body that overlaps it. Both adds the mirror image of a figure about the middle, x =
 * 50.
 */
using static Corvane.Engine.Figure;

namespace Corvane.Content;

public static partial class Icons
{
    /// <summary>
    /// One tone for both Runner and Head, so that the two figures match.
    /// </summary>
    private static readonly Color Skin = Color.Hex(0xFFC99B);

    /// <summary>A runner at full stride, who faces right.</summary>
    public static Sprite Runner => field ??= new Sprite()
        .Paint(Line(10.5f, 43, 62, 32, 74, 19, 70), Tone.Purple.Lip)
        .Paint(Line(10.5f, 45, 62, 61, 67, 59, 81), Tone.Purple.Bottom)
        .Paint(Line(9, 15, 68, 11, 76) | Line(9, 59, 85, 68, 85), Color.White)
        .Paint(Circle(27, 54, 5) | Circle(80, 46, 5), Skin)
        .Paint(Line(8.5f, 56, 47, 67, 54, 75, 49), Tone.Amber.Bottom)
        .Paint(Line(19, 52, 46, 46, 56) | Line(8.5f, 50, 43, 36, 41, 30, 49), Tone.Amber)
        .Paint(Circle(60, 25, 15.5f), Skin)
        .Paint(Circle(60, 25, 15.5f) & Circle(44, 22, 11), Wood.Lip)
        .Paint((Circle(59.5f, 24, 16.5f) & Box(0, 0, 100, 21)) | Line(5, 58, 19, 35, 21), Color.Hex(0x19C5B2))
        .Paint(Line(3.2f, 68, 25.5f, 68, 27.5f) | Arc(2, 66.5f, 29, 5.5f, 160, 230), Ink)
        .Outline(4, Ink, drop: 2);

    /// <summary>A runner's smiling head.</summary>
    public static Sprite Head => field ??= new Sprite()
        .Paint(Box(18, 18, 82, 87, 29) | Both(Circle(17, 58, 8)), Skin)
        .Paint((Box(16, 12, 84, 87, 31) & Box(0, 0, 100, 36)) | Polygon(42, 16, 62, 8, 60, 18).Grow(2), Wood)
        .Paint(Box(15, 33, 85, 44, 4), Tone.Red.Bottom)
        .Paint(Both(Line(8, 37, 55, 37, 59)) | Arc(4.5f, 50, 63, 12, 130, 230), Ink)
        .Inked();

    /// <summary>
    /// The arc is the lower bow, and its lowest point, 53 + 30 = 83, meets the foot of the shank at
    /// 82. The joined figure is turned by 18 degrees, and the amber grip is turned separately by
    /// the same angle, or it would come off the shank.
    /// </summary>
    public static Sprite Hook => field ??= Solid(
            (Line(11, 50, 26, 50, 82) | Arc(11, 50, 53, 30, 95, 265) | Both(Polygon(17, 40, 31, 59, 10, 61).Grow(1.5f))
                | Circle(50, 18, 9).Stroke(7)).Turn(18),
            new Tone(Color.White, Tone.Slate.Top, default))
        .Paint(Box(40, 31, 60, 50, 5).Turn(18), Tone.Amber)
        .Inked();

    /// <summary>
    /// Each layer carries the same turn of -24, so a new part needs it too. Both is applied before
    /// the turn: mirrored afterwards, the second wheel would follow the opposite slope instead of
    /// the skate's.
    /// </summary>
    public static Sprite Skate => field ??= new Sprite()
        .Paint(Both(Box(26, 48, 34, 60)).Turn(-24), Tone.Slate.Top)
        .Paint(Both(Circle(30, 65, 10)).Turn(-24), Tone.Amber.Top)
        .Paint(Both(Circle(30, 65, 3.5f)).Turn(-24), Ink)
        .Paint(Line(13, 12, 35, 23, 44, 77, 44, 88, 35).Turn(-24), Tone.Red)
        .Paint(Line(3.5f, 28, 41.5f, 60, 41.5f).Turn(-24), Shine)
        .Inked();

    /// <summary>
    /// The two wedges share their tip at (50, 12) and are cut to the wing. The white one is
    /// narrower and comes last, which leaves an amber stripe on each side of it and red at the
    /// wing's ends.
    /// </summary>
    public static Sprite Glider => field ??= new Sprite()
        .Paint(Line(5, 50, 48, 34, 82, 66, 82, 50, 48), Color.White)
        .Paint(Wing, Tone.Red)
        .Paint(Wing & Polygon(50, 12, 80, 70, 20, 70), Tone.Amber)
        .Paint(Wing & Polygon(50, 12, 60, 70, 40, 70), Color.White)
        .Inked();

    /// <summary>
    /// The wave is painted last, over the hull's foot at 73, so that the ski seems to lie in the
    /// water.
    /// </summary>
    public static Sprite JetSki => field ??= new Sprite()
        .Paint(Line(6, 58, 38, 51, 22, 42, 22), Tone.Slate.Top)
        .Paint(Box(14, 42, 52, 58, 7), Tone.Purple)
        .Paint(Polygon(42, 54, 56, 33, 72, 38, 88, 52).Grow(2), Tone.White)
        .Paint(Polygon(11, 55, 90, 52, 74, 73, 14, 73).Grow(2), Tone.Amber)
        .Paint(Bend(11, 12, 78, 21, 68, 31, 77, 40, 86, 50, 77, 60, 68, 69, 77, 78, 86, 88, 76), Tone.Blue.Top)
        .Inked();

    /// <summary>
    /// The outline is symmetrical about x = 50, as 76 pairs with 24 and 91 with 9, so a point moved
    /// on one side must be moved on the other. Glider cuts its stripes with the same figure, and
    /// they follow the change.
    /// </summary>
    private static Figure Wing => Blob(50, 14, 76, 30, 91, 58, 68, 48, 50, 56, 32, 48, 9, 58, 24, 30, 50, 14).Grow(2);
}
