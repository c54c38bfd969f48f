using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib = Raylib_cs.Raylib;

namespace Corvane.Desktop;

/// <summary>
/// Ends the program with one clear line when no window can be had. Raylib only logs that failure and then crashes, so its log
/// is the last place from which to leave in good order.
/// </summary>
internal static unsafe class DisplayGuard
{
    private const int FailureExitCode = 1;

    // The window system's codes for a missing interface, version and pixel format.
    private static readonly string[] NoOpenGl = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    public static void Install()
    {
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLog);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        string message = Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("Failed to initialize GLFW") || message.Contains("Failed to get primary monitor"))
            Fail("there is no display to open a window on");
        else if (Array.Exists(NoOpenGl, message.Contains))
            Fail("the graphics driver does not offer OpenGL 3.3");
        else
            Log.Info(message);
    }

    private static void Fail(string reason)
    {
        Console.Error.WriteLine($"Corvane cannot start: {reason}.");
        Environment.Exit(FailureExitCode);
    }
}
