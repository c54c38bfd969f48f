using static Corvane.Engine.Figure;

namespace Corvane.Content;

public static partial class Icons
{
    private static readonly Color Skin = Color.Hex(0xFFC99B);

    /// <summary>A runner at full stride.</summary>
    public static Sprite Runner => field ??= new Sprite()
        .Paint(Line(11, 44, 57, 33, 71, 15, 69) | Line(11, 46, 57, 63, 66, 59, 84), Tone.Blue)
        .Paint(Line(9, 52, 36, 35, 33, 26, 44) | Line(9, 56, 38, 68, 48, 81, 42) | Circle(64, 19, 12), Skin)
        .Paint(Line(18, 54, 38, 46, 53), Tone.Red)
        .Paint(Circle(64, 19, 12) & Polygon(40, 0, 82, 0, 82, 15, 62, 15, 52, 28), Wood.Lip)
        .Paint(Line(9, 13, 68, 11, 76) | Line(9, 59, 86, 69, 86), Color.White)
        .Inked();

    /// <summary>A runner's smiling head.</summary>
    public static Sprite Head => field ??= new Sprite()
        .Paint(Box(18, 18, 82, 87, 29) | Both(Circle(17, 58, 8)), Skin)
        .Paint((Box(16, 12, 84, 87, 31) & Box(0, 0, 100, 36)) | Polygon(42, 16, 62, 8, 60, 18).Grow(2), Wood)
        .Paint(Box(15, 33, 85, 44, 4), Tone.Red.Bottom)
        .Paint(Both(Line(8, 37, 55, 37, 59)) | Arc(4.5f, 50, 63, 12, 130, 230), Ink)
        .Inked();

    public static Sprite Hook => field ??= Solid(
            (Line(11, 50, 26, 50, 82) | Arc(11, 50, 53, 30, 95, 265) | Both(Polygon(17, 40, 31, 59, 10, 61).Grow(1.5f))
                | Circle(50, 18, 9).Stroke(7)).Turn(18),
            new Tone(Color.White, Tone.Slate.Top, default))
        .Paint(Box(40, 31, 60, 50, 5).Turn(18), Tone.Amber)
        .Inked();

    public static Sprite Skate => field ??= new Sprite()
        .Paint(Both(Box(26, 48, 34, 60)).Turn(-24), Tone.Slate.Top)
        .Paint(Both(Circle(30, 65, 10)).Turn(-24), Tone.Amber.Top)
        .Paint(Both(Circle(30, 65, 3.5f)).Turn(-24), Ink)
        .Paint(Line(13, 12, 35, 23, 44, 77, 44, 88, 35).Turn(-24), Tone.Red)
        .Paint(Line(3.5f, 28, 41.5f, 60, 41.5f).Turn(-24), Shine)
        .Inked();

    public static Sprite Glider => field ??= new Sprite()
        .Paint(Line(5, 50, 48, 34, 82, 66, 82, 50, 48), Color.White)
        .Paint(Wing, Tone.Red)
        .Paint(Wing & Polygon(50, 12, 80, 70, 20, 70), Tone.Amber)
        .Paint(Wing & Polygon(50, 12, 60, 70, 40, 70), Color.White)
        .Inked();

    public static Sprite JetSki => field ??= new Sprite()
        .Paint(Line(6, 58, 38, 51, 22, 42, 22), Tone.Slate.Top)
        .Paint(Box(14, 42, 52, 58, 7), Tone.Purple)
        .Paint(Polygon(42, 54, 56, 33, 72, 38, 88, 52).Grow(2), Tone.White)
        .Paint(Polygon(11, 55, 90, 52, 74, 73, 14, 73).Grow(2), Tone.Amber)
        .Paint(Bend(11, 12, 78, 21, 68, 31, 77, 40, 86, 50, 77, 60, 68, 69, 77, 78, 86, 88, 76), Tone.Blue.Top)
        .Inked();

    private static Figure Wing => Blob(50, 14, 76, 30, 91, 58, 68, 48, 50, 56, 32, 48, 9, 58, 24, 30, 50, 14).Grow(2);
}
