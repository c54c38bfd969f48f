using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;
using Raylib = Raylib_cs.Raylib;

namespace Corvane.Desktop;

/// <summary>Hands the window's mouse and keyboard events to the engine's <see cref="Input"/>.</summary>
internal sealed class WindowInput
{
    private const uint SetGestureEvent = 17;
    private const Raylib_cs.Gesture Marker = Raylib_cs.Gesture.PinchOut;

    private static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.LeftShift, Key.Shift),
        (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control),
        (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.LeftAlt, Key.Alt),
        (KeyboardKey.RightAlt, Key.Alt),
        (KeyboardKey.Grave, Key.Backquote),
        (KeyboardKey.Equal, Key.Equals),
        .. Enumerable.Range(0, 10).Select(digit => (KeyboardKey.Zero + digit, Key.Digit0 + digit)),
        .. Enum.GetValues<Key>()
            .Where(key => Enum.IsDefined(typeof(KeyboardKey), key.ToString()))
            .Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
    ];

    private readonly bool[] keysHeld = new bool[Keys.Length];
    private bool buttonWasDown;

    /// <summary>Fetches the system's events; the window's state is up to date afterwards.</summary>
    public void Fetch()
    {
        // Raylib keeps only a button's latest state, so a touchpad's tap, down and up within a frame, would be lost. But
        // every button event also replaces its current gesture: a marker that is gone gives such a click away.
        var mark = new Raylib_cs.AutomationEvent { Type = SetGestureEvent };
        unsafe
        {
            mark.Params[0] = (int)Marker;
        }

        Raylib.PlayAutomationEvent(mark);
        Raylib.PollInputEvents();
    }

    /// <remarks>
    /// The window keeps the keys pressed apart from the characters typed. Each character is reported after the press of a key
    /// that types, so that a BackSpace between letters typed within one frame stays in its place.
    /// </remarks>
    public void Report(Letterbox view)
    {
        ReportPointer(view);
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            ReportPress((KeyboardKey)pressed);
            if (Types((KeyboardKey)pressed))
                ReportTyped(1);
        }

        for (int i = 0; i < Keys.Length; i++)
            ReportRepeatOrRelease(i);
        ReportTyped(int.MaxValue);
    }

    private static bool Types(KeyboardKey key) =>
        key is >= KeyboardKey.Space and <= KeyboardKey.Grave or >= KeyboardKey.Kp0 and <= KeyboardKey.KpEqual and not KeyboardKey.KpEnter;

    private static void ReportTyped(int most)
    {
        for (int typed = 0; typed < most && Raylib.GetCharPressed() is var character and not 0; typed++)
            Input.ReportText(char.ConvertFromUtf32(character));
    }

    private static bool OtherButtonChanged() =>
        Raylib.IsMouseButtonPressed(MouseButton.Right) || Raylib.IsMouseButtonReleased(MouseButton.Right)
        || Raylib.IsMouseButtonPressed(MouseButton.Middle) || Raylib.IsMouseButtonReleased(MouseButton.Middle);

    private void ReportPointer(Letterbox view)
    {
        float pixelsPerPoint = (float)Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        Vector2 fromTopLeft = Raylib.GetMousePosition() * pixelsPerPoint;
        var position = new Vector2(fromTopLeft.X - view.Left, Raylib.GetRenderHeight() - fromTopLeft.Y - view.Bottom);

        // A window that loses the focus is told that every button and key came up, which lifts the finger.
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (!down && !buttonWasDown && Raylib.GetGestureDetected() != Marker && !OtherButtonChanged())
            Input.ReportPointer(position, held: true);
        Input.ReportPointer(position, down);
        buttonWasDown = down;
    }

    private void ReportPress(KeyboardKey native)
    {
        for (int i = 0; i < Keys.Length; i++)
        {
            if (Keys[i].Native != native)
                continue;

            keysHeld[i] = true;
            Input.ReportKey(Keys[i].Key, held: true);
        }
    }

    private void ReportRepeatOrRelease(int index)
    {
        if (!keysHeld[index])
            return;

        // Only editing keys repeat: a held Escape must not flick a screen open and shut.
        (KeyboardKey native, Key key) = Keys[index];
        keysHeld[index] = Raylib.IsKeyDown(native);
        if (!keysHeld[index] || key == Key.Backspace && Raylib.IsKeyPressedRepeat(native))
            Input.ReportKey(key, keysHeld[index]);
    }
}
