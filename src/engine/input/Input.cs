namespace Corvane.Engine;

/// <summary>
/// The one pointer and the keyboard. The host reports what happened between frames; the game reads the state of the current
/// frame or, inside a step, of that step. Neither misses a click, however short it was.
/// </summary>
public static class Input
{
    private static readonly Queue<(Vector2 Position, bool Held)> PointerReports = [];
    /// <summary>Key changes and typed text, in the order they happened; a report with text is not a key's.</summary>
    private static readonly Queue<(Key Key, bool Held, string? Text)> KeyReports = [];
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> PressedKeys = [];
    private static (Vector2 Position, bool Held) reported;
    private static ButtonState inFrame;
    private static ButtonState inStep;
    private static bool pressAwaitsStep;
    private static bool releaseAwaitsStep;
    private static bool keyboardWasOwned;

    /// <summary>In view pixels, y up.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld => Button.Held;

    /// <summary>The pointer went down in this frame or step.</summary>
    public static bool PointerPressed => Button.Held && Button.Changed;

    /// <summary>The pointer came up in this frame or step.</summary>
    public static bool PointerReleased => !Button.Held && Button.Changed;

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>The text field or console that has the keyboard. While there is one, shortcuts must not act.</summary>
    public static Component? KeyboardOwner { get => field is { IsRunning: true } ? field : null; set; }

    private static ButtonState Button => Clock.InStep ? inStep : inFrame;

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    /// <summary>The key went down in this frame.</summary>
    public static bool WasPressed(Key key) => PressedKeys.Contains(key);

    /// <summary>The key went down in this frame, and nothing had the keyboard when the frame began.</summary>
    public static bool WasShortcutPressed(Key key) => !keyboardWasOwned && WasPressed(key);

    /// <summary>For the host: where the pointer is, and whether its button is down.</summary>
    public static void ReportPointer(Vector2 position, bool held)
    {
        if (held != reported.Held)
            PointerReports.Enqueue((position, held));
        reported = (position, held);
    }

    /// <summary>For the host: a key went down, repeated, or came up.</summary>
    public static void ReportKey(Key key, bool held) => KeyReports.Enqueue((key, held, null));

    /// <summary>For the host: characters were typed, after the keys reported so far and before those to come.</summary>
    public static void ReportText(string text) => KeyReports.Enqueue((Key.None, false, text));

    internal static void BeginFrame()
    {
        // One change of the button a frame, so that a press and its release are never seen together.
        bool changed = PointerReports.TryDequeue(out (Vector2 Position, bool Held) report);
        (PointerPosition, bool held) = changed ? report : reported;
        inFrame = new ButtonState(held, changed);

        // A click on a paused game is not meant for the step that follows the pause.
        pressAwaitsStep = (pressAwaitsStep || (changed && held)) && Clock.TimeScale > 0;
        releaseAwaitsStep |= changed && !held;

        keyboardWasOwned = KeyboardOwner is not null;
        PressedKeys.Clear();
        TypedText = "";
        while (KeyReports.TryPeek(out (Key Key, bool Held, string? Text) key) && !WaitsForNextFrame(key))
        {
            KeyReports.Dequeue();
            if (key.Text is not null)
            {
                TypedText += key.Text;
                continue;
            }

            HeldKeys.Remove(key.Key);
            if (key.Held)
            {
                HeldKeys.Add(key.Key);
                PressedKeys.Add(key.Key);
            }
        }
    }

    internal static void BeginStep()
    {
        bool held = inStep.Held ? inFrame.Held && !releaseAwaitsStep : inFrame.Held || pressAwaitsStep;
        inStep = new ButtonState(held, held != inStep.Held);
        pressAwaitsStep &= !held;
        releaseAwaitsStep = false;
    }

    internal static void Reset()
    {
        PointerReports.Clear();
        KeyReports.Clear();
        HeldKeys.Clear();
        PressedKeys.Clear();
        (reported, inFrame, inStep, PointerPosition) = (default, default, default, default);
        (pressAwaitsStep, releaseAwaitsStep, KeyboardOwner) = (false, false, null);
        TypedText = "";
    }

    /// <summary>
    /// One change of a key a frame. And a reader takes a frame's text before its keys, so text typed after a BackSpace or Enter
    /// waits for the next frame: letters and the keys that edit them keep the order in which they were typed.
    /// </summary>
    private static bool WaitsForNextFrame((Key Key, bool Held, string? Text) report) =>
        report.Text is null ? PressedKeys.Contains(report.Key) : PressedKeys.Any(key => !Types(key));

    private static bool Types(Key key) => key is Key.Space or Key.Minus or Key.Equals or Key.Backquote or >= Key.A and <= Key.Digit9;

    private readonly record struct ButtonState(bool Held, bool Changed);
}
