using System.Text.Json.Nodes;

namespace Corvane.Playtest;

// What a person can see and do. Pointer positions are fractions of the view, from its bottom left.
public sealed partial class GameRun
{
    private const float ClickSeconds = 0.05f;

    // The menu ignores the play button while it opens.
    private const float MenuOpeningSeconds = 0.5f;

    public Vector2 Pointer { get; private set; }

    public bool PointerHeld { get; private set; }

    public JsonObject State => StateReport.Take();

    /// <summary>All that can be read on the screen.</summary>
    public List<string> Texts => WidgetTree.ReadableTexts();

    /// <summary>The names of the buttons that take presses.</summary>
    public List<string> Buttons => WidgetTree.PressableButtons().ConvertAll(button => button.Name);

    /// <summary>Accepts the consent question if it is asked, and waits until the main menu takes presses.</summary>
    public void Menu()
    {
        while (true)
        {
            Until(() => Buttons.Exists(name => name is "Play" or "Accept"), what: "the main menu");
            if (Buttons.Contains("Play"))
                break;
            Tap("Accept");
        }

        Wait(MenuOpeningSeconds);
    }

    /// <summary>Loads the game scene anew, and waits for its menu.</summary>
    public void Reload()
    {
        Scenes.Load(GameContent.GameSceneName);
        Frame();
        Menu();
    }

    /// <summary>Waits until a button takes presses, then clicks its centre.</summary>
    public void Tap(string name, float seconds = DefaultPatience)
    {
        Until(() => Buttons.Contains(name), seconds, $"the button {name}");
        Vector2 center = WidgetTree.PressableButtons().Find(button => button.Name == name).Center / View.Size;
        if (PointerHeld)
            Release();
        Press(center.X, center.Y);
        Control? pressed = WidgetInput.Pressed;
        Wait(ClickSeconds);

        // The hand follows a button that is still springing into place, and would otherwise slip from under it.
        if (pressed.Exists() && WidgetInput.Pressed == pressed && !pressed.IsHovered)
            SetPointer(Canvas.ToView(pressed.Widget.CanvasRect.Center) / View.Size, held: true);
        Release();
    }

    public void Click(float x, float y)
    {
        if (PointerHeld)
            Release();
        Press(x, y);
        Wait(ClickSeconds);
        Release();
    }

    public void Press(float x, float y)
    {
        SetPointer(new Vector2(x, y), held: true);
        Frame();
    }

    /// <summary>Moves the pointer evenly over some seconds, or within one frame.</summary>
    public void Move(float x, float y, float seconds = 0)
    {
        Vector2 from = Pointer;
        int frames = Math.Max(1, FramesIn(seconds));
        for (int i = 1; i <= frames; i++)
        {
            SetPointer(Vec.Lerp(from, new Vector2(x, y), (float)i / frames), PointerHeld);
            Frame();
        }
    }

    public void Release()
    {
        SetPointer(Pointer, held: false);
        Frame();
    }

    /// <summary>Places the pointer for the next frame, without playing it.</summary>
    public void SetPointer(Vector2 position, bool held)
    {
        (Pointer, PointerHeld) = (position, held);
        Input.ReportPointer(position * View.Size, held);
    }

    /// <summary>Strikes a key, or a chord such as "Shift+S".</summary>
    public void Key(string chord)
    {
        Key[] keys = Array.ConvertAll(chord.Split('+'), ParseKey);
        foreach (bool held in (bool[])[true, false])
        {
            foreach (Key key in keys)
                Input.ReportKey(key, held);
            Frame();
        }
    }

    public void Type(string text)
    {
        Input.ReportText(text);
        Frame();
    }

    private static Key ParseKey(string name) =>
        Enum.TryParse(name is [>= '0' and <= '9'] ? $"Digit{name}" : name, ignoreCase: true, out Key key) && Enum.IsDefined(key)
            ? key
            : throw new FormatException($"There is no key named '{name}'.");
}
