namespace Corvane.Playtest;

/// <summary>
/// One launch of the real game on a virtual clock. The game keeps process-wide state, so a process holds one run. It launches
/// with the first frame, which leaves a test room to prepare.
/// </summary>
public sealed partial class GameRun : IDisposable
{
    private const float DefaultPatience = 60;

    private readonly List<string> errors = [];
    private readonly LogFile logFile;
    private readonly StreamWriter? trace;
    private readonly MixRecorder? recorder;
    private readonly FrameMeter meter = new();
    private bool ended;

    public GameRun(RunOptions options)
    {
        Options = options;
        Storage.Folder = options.DataDir ?? Directory.CreateTempSubdirectory("corvane-").FullName;
        foreach ((string name, string text) in options.Files)
            Storage.WriteText(name, text);
        Clock.LaunchUtc = DateTime.UnixEpoch.AddSeconds(options.Now);
        Device.RefreshRate = options.Fps;
        View.Size = new Vector2(options.Width, options.Height);

        logFile = new LogFile();
        Log.Written += CollectError;
        if (options.Draw)
            Window = GameWindow.Open(new WindowOptions(options.Width, options.Height));
        if (options.WavFile is not null)
            recorder = new MixRecorder(options.WavFile);
        if (options.TraceFile is not null)
        {
            trace = new StreamWriter(options.TraceFile);
            FrameLoop.Stepped += () => trace.WriteLine(State.ToJsonString());
        }

        GameContent.Launch();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action<FrameCost>? Played;

    public RunOptions Options { get; }

    public GameWindow? Window { get; }

    /// <summary>Whether frames that nobody looks at are drawn too, if there is a window.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>The errors logged so far.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>Plays one frame. Only the frames that are looked at need drawing, and the game is the same without.</summary>
    public void Frame(Action? draw = null)
    {
        double length = 1.0 / Options.Fps;
        FrameCost cost = meter.Advance(length, draw ?? (DrawsEveryFrame && Window is not null ? Window.Draw : null));
        Played?.Invoke(cost);
        recorder?.Record(length);
        if (errors.Count > 0 && !Options.AllowErrors)
            throw new PlaytestException($"An error was logged: {errors[0]}");
    }

    /// <summary>Lets real seconds pass, calling <paramref name="eachFrame"/> after every frame.</summary>
    public void Wait(float seconds, Action? eachFrame = null)
    {
        for (int frames = FramesIn(seconds); frames > 0; frames--)
        {
            Frame();
            eachFrame?.Invoke();
        }
    }

    /// <summary>Plays until the condition holds, and fails if it has not after so many seconds.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(seconds, condition))
            throw new PlaytestException($"Timed out after {seconds} s waiting for {what}. The state: {State.ToJsonString()}");
    }

    /// <summary>Plays until the condition holds, for so many seconds at most, and tells whether it did.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (int frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
                return false;
            Frame();
        }

        return true;
    }

    /// <summary>Plays until a key of the state, dotted for nested ones, has a value or, being a list, contains it.</summary>
    public void Until(string key, string value, float seconds = DefaultPatience) =>
        Until(() => StateReport.Matches(State, key, value), seconds, $"{key} to be {value}");

    /// <summary>Draws the next frame and saves it as a PNG file.</summary>
    public void Shot(string path)
    {
        GameWindow window = Window ?? throw new PlaytestException("A shot needs --draw.");
        Frame(window.Draw);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        window.SaveScreenshot(path);
    }

    /// <summary>Ends the game as closing its window would.</summary>
    public void Quit()
    {
        if (!ended)
            Application.Shutdown();
        ended = true;
    }

    public void Dispose()
    {
        Quit();
        Log.Written -= CollectError;
        logFile.Dispose();
        trace?.Dispose();
        recorder?.Dispose();
        Window?.Dispose();
        if (Options.DataDir is null)
            Directory.Delete(Storage.Folder, recursive: true);
    }

    private int FramesIn(float seconds) => Maths.RoundToInt(seconds * Options.Fps);

    private void CollectError(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }
}
