/*
 * Sets up a canvas with sized widgets and plays pointer gestures on it. Each pointer report also
 * advances the engine by one frame, so widgets see a gesture unfold over time.
 */
namespace Corvane.Tests;

/// <summary>Builds bare widgets, and works the pointer on them in canvas units.</summary>
public static class Hand
{
    public static Widget NewCanvas()
    {
        View.Size = new Vector2(540, 960);
        return Scenes.Add(Canvas.Create("Canvas")).Require<Widget>();
    }

    public static Widget Add(Widget parent, string name, float width, float height) =>
        parent.Object.AddChild(name).Add(new Widget { Size = new Vector2(width, height) });

    public static void Hold(Vector2 point) => Report(Canvas.ToView(point), held: true);

    public static void Lift() => Report(Input.PointerPosition, held: false);

    public static void Click(float x, float y) => Drag(new Vector2(x, y), new Vector2(x, y));

    public static void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 10;
        // Both ends are included, which makes eleven held frames before the lift. A click takes
        // the same path with equal ends.
        for (int i = 0; i <= Moves; i++)
            Hold(Vector2.Lerp(from, to, (float)i / Moves));
        Lift();
    }

    private static void Report(Vector2 pixels, bool held)
    {
        Input.ReportPointer(pixels, held);
        FrameLoop.Advance(1.0 / 60);
    }
}
