namespace Corvane.Engine;

/// <summary>Turns the pointer into presses, clicks and drags on the widgets, once a frame.</summary>
public static class WidgetInput
{
    /// <summary>How far the pointer moves, in canvas units, before a press in a scroll view becomes a drag.</summary>
    private const float DragThreshold = 24;

    private static ScrollView? scrollView;
    private static Vector2 pressPoint;
    private static bool dragging;

    /// <summary>Whether a press where the pointer is would be caught by a widget and not reach the world.</summary>
    public static bool IsOverWidget => Target is not null;

    /// <summary>The control or blocking image that would catch that press.</summary>
    public static Component? Target { get; private set; }

    /// <summary>The control that would answer a press where the pointer is.</summary>
    public static Control? Hovered { get; private set; }

    /// <summary>The control that took the press that is going on.</summary>
    public static Control? Pressed { get; private set; }

    /// <summary>
    /// The control under the pointer in the last frame that the button was held. A window reports only where the pointer is
    /// at the end of a frame, so a mouse that moves on at once after its button comes up is already off the button when the
    /// release is read; the click is judged where the press last was.
    /// </summary>
    private static Control? heldOver;

    internal static void Reset()
    {
        Canvas.Shown.Clear();
        Hovered = null;
        Pressed = null;
        heldOver = null;
        scrollView = null;
        dragging = false;
        Target = null;
    }

    internal static void Update()
    {
        WidgetTree.Collect();
        Vector2 point = Canvas.FromView(Input.PointerPosition);
        Hovered = WidgetTree.HitTest(point, out Component? catcher);
        Target = catcher;
        if (Input.PointerHeld)
            heldOver = Hovered;
        try
        {
            Route(point);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void Route(Vector2 point)
    {
        if (Input.PointerPressed)
        {
            Lift(click: false);
            Press(point);
        }

        if (!Input.PointerHeld)
            Lift(click: true);
        else if (scrollView is { IsRunning: true, Interactable: true })
            Drag(scrollView, point);
        else if (dragging)
            Lift(click: false);
    }

    private static void Press(Vector2 point)
    {
        pressPoint = point;
        Pressed = Hovered;
        scrollView = Pressed is { KeepsDrags: false } ? Pressed.Object.GetInParent<ScrollView>() : null;
        Pressed?.Press();
    }

    private static void Drag(ScrollView view, Vector2 point)
    {
        if (!dragging)
        {
            if (Vector2.Distance(point, pressPoint) < DragThreshold)
                return;

            dragging = true;
            LetGo(click: false);
            view.BeginDrag(point);
        }

        view.Drag(point);
    }

    private static void Lift(bool click)
    {
        ScrollView? dragged = dragging ? scrollView : null;
        scrollView = null;
        dragging = false;
        dragged.OrNull()?.EndDrag();
        LetGo(click);
    }

    private static void LetGo(bool click)
    {
        Control? control = Pressed;
        Pressed = null;
        if (!control.Exists())
            return;

        control.Lift();
        if (click && (control == Hovered || control == heldOver))
            control.Click();
    }
}
