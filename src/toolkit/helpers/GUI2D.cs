/*
 * Builds each shape from coloured boxes on one shared canvas. Curves are split into 32 straight
 * lines, lines become thin turned boxes, and DrawBox places them all. Callers count y downwards,
 * so Flip converts each centre to a y that counts upwards.
 */
namespace Corvane.Toolkit;

/// <summary>Sketches over the picture, for one frame at a time. Points are view pixels from the top left.</summary>
public static class GUI2D
{
    private const int CanvasOrder = 900;
    private const int CurveSegments = 32;

    private static SceneObject? sheet;

    public static Vector2 MousePosition => Flip(Input.PointerPosition);

    public static void DrawRect(Vector2 corner, Vector2 size, Color color) => DrawBox(corner + size / 2, size, 0, color);

    /// <summary>
    /// The y difference is reversed because y grows downwards here: from (0, 0) to (10, 10) the
    /// angle is -45 degrees.
    /// </summary>
    public static void DrawLine(Vector2 from, Vector2 to, Color color, float width = 1) => DrawBox(
        (from + to) / 2,
        new Vector2(Vector2.Distance(from, to), width),
        MathF.Atan2(from.Y - to.Y, to.X - from.X) * Maths.Rad2Deg,
        color);

    public static void DrawCircle(Vector2 center, float radius, Color color, float width = 1) =>
        DrawCurve(t => center + radius * new Vector2(MathF.Cos(t * MathF.Tau), MathF.Sin(t * MathF.Tau)), color, width);

    /// <summary>
    /// A cubic curve: at t = 0.5 the four points weigh 1/8, 3/8, 3/8 and 1/8.
    /// </summary>
    public static void DrawBezier(
        Vector2 from, Vector2 fromControl, Vector2 toControl, Vector2 to, Color color, float width = 1) =>
        DrawCurve(
            t => (1 - t) * (1 - t) * ((1 - t) * from + 3 * t * fromControl) + t * t * (3 * (1 - t) * toControl + t * to),
            color,
            width);

    private static Vector2 Flip(Vector2 point) => point with { Y = View.Height - point.Y };

    private static void DrawCurve(Func<float, Vector2> pointAt, Color color, float width)
    {
        for (int i = 0; i < CurveSegments; i++)
            DrawLine(pointAt((float)i / CurveSegments), pointAt((i + 1f) / CurveSegments), color, width);
    }

    private static void DrawBox(Vector2 center, Vector2 size, float degrees, Color color)
    {
        // The canvas is made on first use, and again when the old one no longer exists.
        sheet = sheet.OrNull() ?? Scenes.Add(Canvas.Create(nameof(GUI2D), CanvasOrder));
        SceneObject box = sheet.AddChild("Box");
        box.Add(new Widget { Size = size / Canvas.Scale, AnchoredPosition = Canvas.FromView(Flip(center)) });
        box.Add(new Image { Color = color });
        box.LocalRotation = Rot.Euler(0, 0, degrees);
        // Destroyed in the same call, so a lasting shape must be drawn again every frame.
        box.Destroy();
    }
}
