/*
 * Runs the console as a single component that outlives scene changes and is reached through the
 * static instance. In each frame OnUpdate handles the toggle key or the typing, then the frame
 * rate and the function keys, and lays everything out last. ExecuteCommand shows the input to the
 * commands in turn; one that matches leaves its answer in tempConsoleOutput, which
 * FormatCommandOutput makes into a log line. Opening and closing both go through Show, which keeps
 * the panel, the keyboard owner and the history state in step.
 */
using Corvane.Toolkit;

namespace Corvane.Vanrik;

/// <summary>The developers' console: typed commands, a log, a frame-rate counter, frame stepping and screenshots.</summary>
public partial class Console : Component
{
    public const string version = "3.0a";
    public const string colorBad = "<color=red><b>";
    public const string colorVariable = "<color=brown><b>";
    public const string endFormat = "</b></color>";
    public const string wordEnabled = "<color=green><b>enabled</b></color>";
    public const string wordDisabled = "<color=red><b>disabled</b></color>";

    private const float BlinksPerSecond = 5;

    /// <summary>
    /// Set by the first console's OnCreate. Log does nothing before that, but
    /// ConsoleCommand.Execute relies on it being there.
    /// </summary>
    public static Console instance = null!;

    /// <summary>Stays just below the console.</summary>
    public Widget infoContents = null!;
    public Widget consoleHolder = null!;
    public SceneObject historyHolder = null!;
    public UnderLine textFieldUnderline = null!;
    public Label textField = null!;
    public ConsoleLogEntry logHistoryTemplate = null!;
    public SceneObject fpsHolder = null!;
    public Label fpsText = null!;
    public ScreenShotResolution screenShotResolution;

    /// <summary>In view pixels.</summary>
    public float height = 160;

    private readonly FrameRateMeter meter = new();

    public static bool consoleGenerated => instance.Exists();

    public static bool isEnabled { get; private set; }

    public static List<ConsoleCommand> commands { get; } = [];

    public bool fpsVisible { get; private set; }

    public float fps => meter.Rate;

    public List<ConsoleLogEntry> logHistory { get; } = [];

    /// <summary>Oldest first.</summary>
    public List<string> commandHistory { get; } = [];

    /// <summary>The answer of the command that is running.</summary>
    public string tempConsoleOutput { get; set; } = "";

    public static string TextFromBool(bool sb) => sb ? wordEnabled : wordDisabled;

    /// <summary>
    /// An empty output means that no command answered, so a command that has acted must return some
    /// text, or Silent to log nothing.
    /// </summary>
    public static string FormatCommandOutput(string currentInput, string commandOutput) => commandOutput switch
    {
        "" => $"{colorBad}'{currentInput}' is an invalid command{endFormat}",
        ConsoleCommand.Silent => "",
        _ => $"<color=#FFFFFF32>{currentInput}</color> - {commandOutput}",
    };

    public static void Log(int number) => Log(number.ToString());

    public static void Log(float number) => Log(number.ToString());

    public static void Log(string txtLog)
    {
        if (!instance.Exists())
            return;
        ConsoleLogEntry entry = instance.logHistoryTemplate.Copy(instance.historyHolder);
        entry.index = instance.logHistory.Count;
        entry.textField.Text = txtLog;
        // Activated after it is filled and placed under its parent, because OnEnable picks the
        // stripe colour from the sibling index.
        entry.Object.SetActive(true);
        instance.logHistory.Add(entry);
        // Flash runs a routine on the entry itself, so it is asked for only when the entry is
        // running.
        if (entry.IsRunning)
            entry.Flash();
    }

    public void LogCommand(string txtLog)
    {
        // Drops only immediate repeats: fps, fps, cls, fps is kept as fps, cls, fps.
        if (commandHistory.LastOrDefault() != txtLog)
            commandHistory.Add(txtLog);
    }

    public void ExecuteCommand(string txt)
    {
        if (txt.Length == 0)
            return;
        // Kept before it runs and in the case it was typed in, so that a mistaken command can be
        // called back and corrected.
        LogCommand(txt);
        try
        {
            // Commands compare ordinally, so their aliases have to be lower case. If two match,
            // the later answer replaces the earlier. No command may change the list meanwhile, as
            // ForEach would throw.
            commands.ForEach(command => command.Execute(txt.ToLowerInvariant()));
        }
        catch (FormatException)
        {
            // Leaves before the reset below, which keeps the input and the cursor; commands after
            // the one that threw do not see this input.
            return;
        }

        if (FormatCommandOutput(txt, tempConsoleOutput) is { Length: > 0 } line)
            Log(line);
        DisableCommandHistory();
        (resizing, inputOffset, tempConsoleOutput, inputText) = (false, 0, "", "");
    }

    public void EnableConsole()
    {
        if (!isEnabled)
            Show(true);
    }

    /// <summary>
    /// Forcing is for start-up, when isEnabled is already false but the panel may still be showing.
    /// </summary>
    public void DisableConsole(bool forceDisable = false)
    {
        if (isEnabled || forceDisable)
            Show(false);
    }

    /// <summary>
    /// Also forgets the typed commands, and the index of new lines starts at 0 again.
    /// </summary>
    public void ClearConsoleHistory()
    {
        logHistory.ForEach(entry => entry.Object.Destroy());
        logHistory.Clear();
        commandHistory.Clear();
    }

    public void DisplayFPS() => fpsHolder.SetActive(fpsVisible = true);

    public void HideFPS() => fpsHolder.SetActive(fpsVisible = false);

    public void ToggleFps() => fpsHolder.SetActive(fpsVisible = !fpsVisible);

    public void RefreshFps() => fpsText.Text = $"FPS {(int)fps}";

    public void Refresh()
    {
        // Pixels are divided by the canvas scale: a height of 160 at scale 2 moves the contents
        // down by 80.
        infoContents.AnchoredPosition = new Vector2(0, isEnabled ? -height / Canvas.Scale : 0);
        if (isEnabled)
            RefreshCommandConsole();
    }

    public void RefreshCommandConsole()
    {
        consoleHolder.Size = consoleHolder.Size with { Y = height / Canvas.Scale };
        textField.Text = "\\" + inputText;
        textFieldUnderline.underlineStart = Cursor;
        textFieldUnderline.underlineEnd = Cursor;
        // The rounded product changes every 0.2 seconds, so the underline is on and off for 0.2
        // seconds each.
        textFieldUnderline.Object.SetActive(Maths.RoundToInt(Clock.RealTime * BlinksPerSecond) % 2 == 0);

        // The newest line lies on the input line, and the older ones scroll out at the top.
        for (int i = 0; i < logHistory.Count; i++)
        {
            Widget row = logHistory[i].Object.Require<Widget>();
            // With three rows 20 high, the oldest lies at 40, the next at 20 and the newest at 0.
            row.AnchoredPosition = new Vector2(0, (logHistory.Count - 1 - i) * row.Size.Y);
        }
    }

    public virtual void GenerateCommands()
    {
        // The list is static and may hold the commands of an earlier console, so it is emptied
        // first.
        commands.Clear();
        commands.AddRange(
            new ConsoleCommand_Title(),
            new ConsoleCommand_Cls(),
            new ConsoleCommand_Exit(),
            new ConsoleCommand_ResetMap(),
            new ConsoleCommand_SwitchMap(),
            new ConsoleCommand_ListMaps(),
            new ConsoleCommand_Fps(),
            new ConsoleCommand_MaxFps(),
            new ConsoleCommand_TimeScale());
    }

    public virtual void DrawStartupASCIIArt()
    {
        Log($"Brisel Console V.{version}");
        Log($"{colorBad}2018{endFormat}");
        Log("");
    }

    protected override void OnCreate()
    {
        // A second console, as when its scene is loaded again, removes itself before it touches
        // the shared state. It is disabled as well, to do nothing until it is gone.
        if (consoleGenerated)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        // Must be set before the startup lines are drawn, since Log writes through it.
        instance = this;
        logHistoryTemplate.Object.SetActive(false);
        DisableConsole(forceDisable: true);
        GenerateCommands();
        DrawStartupASCIIArt();
        HideFPS();
        Object.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        // The frame that toggles the console reads no other keys, so nothing pressed along with
        // the toggle edits or runs the input.
        if (WasToggleKeyPressed())
            Show(!isEnabled);
        else if (isEnabled)
            ReadKeys();

        // An advert or a text field may have borrowed the keyboard meanwhile.
        if (isEnabled)
            Input.KeyboardOwner ??= this;

        // Measured even while the counter is hidden, so that the rate is up to date when it is
        // shown.
        meter.Measure();
        if (fpsVisible)
            RefreshFps();
        // Resuming sets the time scale to 1, whatever it was before the pause.
        if (Input.WasPressed(Key.F9))
            Clock.TimeScale = Clock.TimeScale > 0 ? 0 : 1;
        if (Input.WasPressed(Key.F10))
            Run(StepOneFrame());
        if (Input.WasPressed(Key.F8))
            TakeBasicScreenShot();
        Refresh();
    }

    /// <summary>
    /// Lets time run for one frame and then stops it, so the game is left paused even if it was
    /// running before.
    /// </summary>
    private static IEnumerable<Wait> StepOneFrame()
    {
        Clock.TimeScale = 1;
        yield return Wait.Frame;
        Clock.TimeScale = 0;
    }

    private void Show(bool shown)
    {
        isEnabled = shown;
        resizing = false;
        // When hiding, the keyboard is given up only if the console owns it; another owner keeps
        // it.
        if (shown || Input.KeyboardOwner == this)
            Input.KeyboardOwner = shown ? this : null;
        consoleHolder.Object.SetActive(shown);
        DisableCommandHistory();
        Refresh();
    }
}
