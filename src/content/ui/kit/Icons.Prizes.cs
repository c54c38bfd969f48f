/*
 * Draws coloured icons by painting figures in layers, where a later layer covers an earlier one,
 * so the order of the Paint calls is part of each picture. A public sprite is built at its first
 * read and then kept in its backing field. The private figures are built anew at each read; they
 * let one shape serve as both the body of an icon and the mask that clips its details with &.
 * Inked comes last in a chain, so that the dark line goes round the finished drawing.
 */
using static Corvane.Engine.Figure;

namespace Corvane.Content;

public static partial class Icons
{
    /// <summary>
    /// Half clear, so the tone beneath shows through; it has to be painted after that tone.
    /// </summary>
    private static readonly Color Shine = Color.White.WithAlpha(0.55f);
    private static readonly Tone Wood = new(Color.Hex(0xD98A4A), Color.Hex(0xA85A2C), Color.Hex(0x7A3D20));

    public static Sprite Gem => field ??= CutGem().Inked();

    /// <summary>
    /// Gem already carries its outline, so no Inked follows here. The larger front gem is painted
    /// last to overlap the two that lean outwards behind it.
    /// </summary>
    public static Sprite Gems => field ??= new Sprite()
        .Paint(Gem, figure => figure.Scale(0.55f).Turn(-22).Move(-22, -12))
        .Paint(Gem, figure => figure.Scale(0.55f).Turn(22).Move(22, -12))
        .Paint(Gem, figure => figure.Scale(0.72f).Move(0, 12));

    /// <summary>
    /// The pale hexagon lies under all three faces and shows between them as lit edges. The left
    /// face ends at 45.5 + 3.5 = 49 and the right one starts at 54.5 - 3.5 = 51, which leaves an
    /// edge 2 wide.
    /// </summary>
    public static Sprite Dice => field ??= new Sprite()
        .Paint(Polygon(50, 13, 82, 29, 82, 68, 50, 85, 18, 68, 18, 29).Grow(5), Tone.White.Lip)
        .Paint(Polygon(50, 13, 79, 27.5f, 50, 42, 21, 27.5f).Grow(3.5f), Color.White)
        .Paint(Polygon(17.5f, 35, 45.5f, 49, 45.5f, 83, 17.5f, 68).Grow(3.5f), UiColors.PaperShade)
        .Paint(Polygon(82.5f, 35, 54.5f, 49, 54.5f, 83, 82.5f, 68).Grow(3.5f), UiColors.Well)
        .Paint(Ellipse(50, 27.5f, 10, 6), Tone.Red.Bottom)
        .Paint(Circle(24, 48, 5) | Circle(39, 70, 5) | Circle(61, 73, 4.4f) | Circle(68.5f, 59, 4.4f) | Circle(76, 45, 4.4f), Ink)
        .Inked();

    /// <summary>
    /// The shine is laid out on an upright key and then turned by the same 40 degrees as KeyFigure.
    /// Change both angles together, or the shine slides off the key.
    /// </summary>
    public static Sprite Key => field ??= Solid(KeyFigure, Tone.Amber)
        .Paint((Arc(4, 50, 24, 17, 250, 320) | Line(3.5f, 47, 52, 47, 84)).Turn(40), Shine)
        .Inked();

    /// <summary>The empty place of a key.</summary>
    public static Sprite KeySlot => field ??= new Sprite().Paint(KeyFigure, Ink.Lighter(0.25f)).Inked();

    public static Sprite Chest => field ??= Solid(ChestFigure, Wood)
        .Paint(Line(2.5f, 10, 33, 90, 33) & ChestFigure | Line(2.5f, 12, 69, 88, 69), Wood.Lip)
        .Paint(ChestFigure & (Both(Box(19, 0, 31, 100)) | Box(0, 44, 100, 56)), Tone.Amber)
        .Paint(Line(3, 10, 50, 90, 50) | Box(37, 37, 63, 67, 8), Ink)
        .Paint(Box(40, 40, 60, 64, 5), Tone.Amber.Top)
        .Paint(Circle(50, 49, 4) | Line(4, 50, 50, 50, 57), Ink)
        .Inked();

    public static Sprite Token => field ??= Solid(Circle(50, 49, 41), Tone.Amber)
        .Paint(Circle(50, 49, 32), Tone.Amber.Lip)
        .Paint(Circle(50, 49, 29), Tone.Purple)
        .Paint(Figure.Star(50, 50, 20, 9.5f).Grow(2), Color.White)
        .Paint(Arc(4, 50, 49, 36.5f, 290, 340), Shine)
        .Inked();

    /// <summary>
    /// The gleam is the star drawn in by 5, cut to a circle at the upper left, so it keeps clear of
    /// the star's edge.
    /// </summary>
    public static Sprite Star => field ??= Solid(StarFigure, Tone.Amber)
        .Paint(StarFigure.Grow(-5) & Circle(34, 20, 34), Color.White.WithAlpha(0.4f))
        .Inked();

    public static Sprite Crown => field ??= Solid(
            Polygon(15, 34, 34, 50, 50, 22, 66, 50, 85, 34, 77, 78, 23, 78).Grow(3) | Both(Circle(14, 30, 7)) | Circle(50, 19, 8),
            Tone.Amber)
        .Paint(Box(19, 71, 81, 84, 5), Tone.Amber.Lip)
        .Paint(Figure.Star(50, 56, 10, 6, points: 4), Tone.Red.Bottom)
        .Inked();

    /// <summary>
    /// The cup is a rounded box that starts above the sheet and is cut flat at y 12, which leaves
    /// only its lower corners round. The handle's arc ends at 370 rather than 10, so that it sweeps
    /// from the bottom through the left side and past the top.
    /// </summary>
    public static Sprite Trophy => field ??= Solid(
            (Box(25, -20, 75, 60, 25) & Box(0, 12, 100, 100)) | Both(Arc(7, 25, 33, 13, 170, 370)) | Box(44, 55, 56, 76),
            Tone.Amber)
        .Paint(Box(29, 73, 71, 87, 5), Wood)
        .Paint(Figure.Star(50, 34, 12, 5.5f).Grow(1), Color.White)
        .Inked();

    /// <summary>
    /// The lip reaches from 48 to 55, but the lid painted over it ends at 50, so a strip 5 high is
    /// left as the lid's shadow.
    /// </summary>
    public static Sprite Gift => field ??= Solid(Box(18, 44, 82, 87, 7), Tone.Red)
        .Paint(Box(18, 48, 82, 55), Tone.Red.Lip)
        .Paint(Box(11, 32, 89, 50, 6), Tone.Red.Top)
        .Paint(Box(43, 32, 57, 87) | Both(Ellipse(36, 21, 13, 6.5f).Stroke(8).Turn(28, 36, 21)), Tone.Amber)
        .Inked();

    public static Sprite Lock => field ??= Solid(Box(31, 14, 69, 70, 19).Stroke(11), Tone.White)
        .Paint(Box(17, 39, 83, 50, 4), Ink)
        .Paint(Box(17, 42, 83, 88, 12), Tone.Amber)
        .Paint(Circle(50, 60, 7.5f) | Line(7, 50, 62, 50, 74), Ink)
        .Inked();

    public static Sprite Clock => field ??= Solid(Circle(50, 54, 35) | Box(39, 8, 61, 17, 4) | Box(45, 10, 55, 30), Tone.Red)
        .Paint(Circle(50, 54, 26), Color.White)
        .Paint(Line(6, 50, 37, 50, 54, 62, 61), Ink)
        .Inked();

    /// <summary>
    /// The awning is first painted in ink, 3.5 larger, to part it from the wall inside the drawing.
    /// The white stripes are clipped to it and widen to 26 to 42 and 58 to 74, just the width of
    /// the scallops centred on 34 and 66.
    /// </summary>
    public static Sprite Shop => field ??= Solid(Box(17, 40, 83, 86, 5), Tone.Blue)
        .Paint(Box(26, 59, 52, 76, 3), Color.White)
        .Paint(Box(59, 59, 75, 86, 3), Tone.Amber)
        .Paint(Awning.Grow(3.5f), Ink)
        .Paint(Awning, Tone.Red)
        .Paint(Awning & Both(Polygon(31, 10, 44, 10, 42, 39, 42, 56, 26, 56, 26, 39)), Color.White)
        .Inked();

    public static Sprite Flag => field ??= Solid(Cloth, Tone.White)
        .Paint(Cloth & Chequer(), Ink.Lighter(0.1f))
        .Paint(Line(9, 19, 14, 19, 85), Tone.Amber)
        .Inked();

    /// <summary>
    /// The hole is cut from the ring before the shaft and teeth are joined, and the turn comes last
    /// so that the whole key leans as one.
    /// </summary>
    private static Figure KeyFigure =>
        ((Circle(50, 24, 23) - Circle(50, 24, 9.5f)) | Line(14, 50, 44, 50, 89) | Box(50, 65, 70, 75, 3) | Box(50, 82, 73, 93, 3))
        .Turn(40);

    /// <summary>
    /// Cutting the tall rounded box at 52 keeps its round upper corners for the lid. The body
    /// starts at 46, so the two overlap by 6 and leave no gap.
    /// </summary>
    private static Figure ChestFigure => (Box(9, 16, 91, 90, 24) & Box(0, 0, 100, 52)) | Box(11, 46, 89, 85, 6);

    private static Figure StarFigure => Figure.Star(50, 53, 39, 19).Grow(5);

    private static Figure Cloth => Polygon(22, 16, 38, 12, 54, 16, 70, 20, 87, 16, 87, 58, 70, 62, 54, 58, 38, 54, 22, 58);

    /// <summary>
    /// Scallops of radius 8 stand 16 apart, at 18, 34, 50, 66 and 82, so they just touch. The
    /// middle one is added outside Both because it is its own mirror image.
    /// </summary>
    private static Figure Awning =>
        Polygon(20, 13, 80, 13, 90, 40, 10, 40) | Both(Circle(18, 41, 8) | Circle(34, 41, 8)) | Circle(50, 41, 8);

    /// <summary>
    /// Covers every other patch of a grid with four columns and three rows, each patch 14 high. The
    /// corners follow the waves of Cloth, so a change to that outline needs the same change here.
    /// </summary>
    private static Figure Chequer()
    {
        // Second column, top row. A move by 28 skips a row; a move by (16, 18) goes one column
        // right and one row down, as 14 for the row and 4 for the slope of the wave.
        Figure falling = Polygon(38, 12, 54, 16, 54, 30, 38, 26);
        Figure rising = Polygon(22, 30, 38, 26, 38, 40, 22, 44);
        Figure last = Polygon(70, 20, 87, 16, 87, 30, 70, 34);
        return falling | falling.Move(0, 28) | falling.Move(16, 18) | rising | last | last.Move(0, 28);
    }

    /// <summary>
    /// Two base shapes are laid down first, and what the later facets leave bare becomes facets
    /// too: the lower left is the first polygon, the upper right the second. The facets meet along
    /// y 41. The result has no outline until Gem adds it.
    /// </summary>
    private static Sprite CutGem() => new Sprite()
        .Paint(Polygon(28, 18, 72, 18, 90, 41, 50, 86, 10, 41).Grow(2), Color.Hex(0xE93FC6))
        .Paint(Polygon(28, 17, 72, 17, 91, 41, 9, 41), Color.Hex(0xFF8CE6))
        .Paint(Polygon(50, 17, 67, 41, 33, 41), Color.Hex(0xFFD3F6))
        .Paint(Polygon(28, 17, 33, 41, 9, 41), Color.Hex(0xFFB5F0))
        .Paint(Polygon(33, 41, 67, 41, 50, 87), Color.Hex(0xFF69DC))
        .Paint(Polygon(67, 41, 91, 41, 50, 87), Color.Hex(0xB92BB4))
        .Paint(Glint(31, 35, 13), Color.White);
}
