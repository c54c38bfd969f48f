namespace Corvane.Engine;

/// <summary>The running program as the game sees it, and the calls by which the host pauses and ends it.</summary>
public static class Application
{
    public static string Version => typeof(Application).Assembly.GetName().Version!.ToString(fieldCount: 3);

#if DEBUG
    public static bool IsDebugBuild => true;
#else
    public static bool IsDebugBuild => false;
#endif

    /// <summary>Frames a second that the game asks for; 0 leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool IsPaused { get; private set; }

    /// <summary>The host ends the program after the frame in which this turns true.</summary>
    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>For the host: the program has gone into the background, or come back.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Callbacks.Broadcast(paused ? Callback.Pause : Callback.Resume);
    }

    /// <summary>For the host: tells every running component that the program is ending.</summary>
    public static void Shutdown() => Callbacks.Broadcast(Callback.Quit);

    internal static void Reset() => (IsPaused, QuitRequested, TargetFrameRate) = (false, false, 0);
}
