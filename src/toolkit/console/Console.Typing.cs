/*
 * Turns one frame's keys and typed text into changes of the input line, the history position and
 * the console's height. OnUpdate calls ReadKeys only while the console is shown and the toggle key
 * was not pressed. The cursor is stored as a distance from the end of the text, and each edit has
 * to keep it between the start and the end.
 */
namespace Corvane.Vanrik;

public partial class Console
{
    /// <summary>
    /// Backquote and § toggle the console, so they must not end up in the input.
    /// </summary>
    private const string IgnoredCharacters = "`§\uF700\uF701\uF702\uF703";
    private const float PageKeyPixelsPerSecond = 256;
    private const float LeastHeight = 16;

    /// <summary>The cursor, counted back from the end of the input: 0 or less.</summary>
    private int inputOffset;
    private int commandHistoryNumber;
    private bool resizing;
    private float origHeight;
    private Vector2 origMousePosition;

    /// <summary>The arrow keys are browsing the history.</summary>
    public static bool commandHistoryEnabled { get; private set; }

    public string inputText { get; private set; } = "";

    /// <summary>
    /// With "exit" and an offset of -1 this is 3, between the i and the t.
    /// </summary>
    private int Cursor => inputText.Length + inputOffset;

    public void EnableCommandHistory()
    {
        if (!commandHistoryEnabled)
            (commandHistoryEnabled, commandHistoryNumber) = (true, commandHistory.Count);
    }

    public void DisableCommandHistory() => (commandHistoryEnabled, commandHistoryNumber) = (false, 0);

    public void GrabToResize() => (resizing, origHeight, origMousePosition) = (true, height, Input.PointerPosition);

    private static bool WasToggleKeyPressed() =>
        Input.TypedText.EndsWith('§') || Input.WasPressed(Key.Backquote) || (Input.IsHeld(Key.Tab) && Input.WasPressed(Key.Q));

    private void ReadKeys()
    {
        // While the history is being browsed, Escape only leaves it; otherwise it closes the
        // console.
        if (Input.WasPressed(Key.Escape))
        {
            if (!commandHistoryEnabled)
                DisableConsole();
            DisableCommandHistory();
        }

        // Runs before Enter is looked at, so that characters typed in the same frame belong to the
        // command.
        EditInput();
        if (Input.WasPressed(Key.Enter))
            ExecuteCommand(inputText);
        if (Input.WasPressed(Key.Up))
            Browse(1);
        if (Input.WasPressed(Key.Down))
            Browse(-1);
        Resize();
    }

    private void EditInput()
    {
        foreach (char typed in Input.TypedText.Where(typed => !IgnoredCharacters.Contains(typed)))
        {
            // The offset stays as it is: counted from the end, it leaves the cursor just behind
            // the new character.
            inputText = inputText.Insert(Cursor, typed.ToString());
            DisableCommandHistory();
        }

        if (Input.WasPressed(Key.Backspace))
        {
            if (Cursor > 0)
                inputText = inputText.Remove(Cursor - 1, 1);
            DisableCommandHistory();
        }

        if (Input.WasPressed(Key.Delete) && inputOffset < 0)
        {
            inputText = inputText.Remove(Cursor, 1);
            // The text behind the cursor has become one shorter, so the offset shrinks with it and
            // the cursor stays in place.
            inputOffset++;
        }

        if (Input.WasPressed(Key.Left) && Cursor > 0)
            inputOffset--;
        if (Input.WasPressed(Key.Right) && inputOffset < 0)
            inputOffset++;
    }

    private void Browse(int direction)
    {
        if (commandHistory.Count == 0)
            return;
        if (commandHistoryEnabled)
        {
            // The number starts one past the newest entry, so the first step either way lands on
            // the newest: of 3 entries, both 3 + 1, clamped, and 3 - 1 give 2.
            commandHistoryNumber = Math.Clamp(commandHistoryNumber + direction, 0, commandHistory.Count - 1);
            (inputText, inputOffset) = (commandHistory[commandHistoryNumber], 0);
        }

        EnableCommandHistory();
    }

    private void Resize()
    {
        resizing &= Input.PointerHeld;
        // Reckoned from where the drag began, so nothing adds up over the frames: grabbed at
        // height 160 and Y 300, a pointer at Y 250 gives 210.
        if (resizing)
            height = origHeight + origMousePosition.Y - Input.PointerPosition.Y;
        if (Input.IsHeld(Key.PageDown))
            height += PageKeyPixelsPerSecond * Clock.RealDelta;
        if (Input.IsHeld(Key.PageUp))
            height -= PageKeyPixelsPerSecond * Clock.RealDelta;
        height = Maths.Clamp(height, LeastHeight, View.Height);
    }
}
