using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib = Raylib_cs.Raylib;

namespace Corvane.Desktop;

/// <summary>Runs a game in a window, in real time and with sound, until either of them wants to end.</summary>
public static class DesktopHost
{
    private const double MinimizedPollSeconds = 0.1;

    /// <summary>Leaves the last word on the pace to vsync, which a sleep of a whole frame would miss now and then.</summary>
    private const double PacingShare = 0.9;

    /// <summary>Set from the signal handler's thread, read by the loop.</summary>
    private static volatile bool stopSignalled;

    public static void Run(WindowOptions options, Action launch)
    {
        using var window = GameWindow.Open(options with { RealTime = true });
        using var audio = AudioOutput.Open();

        // A logout's SIGTERM and a terminal's Ctrl+C close the game as its window would, so that the quit path saves.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopOnSignal);
        if (window.RefreshRate > 0)
            Device.RefreshRate = window.RefreshRate;
        Device.Browser = OpenInBrowser;
        Clock.LaunchUtc = TimeProvider.System.GetUtcNow().UtcDateTime;
        launch();

        Action draw = window.Draw;
        double lastFrame = Raylib.GetTime();
        while (!window.ShouldClose && !Application.QuitRequested && !stopSignalled)
        {
            window.PollInput();
            double now = Raylib.GetTime();

            // The first frame after a pause is told all of its length: play skips it, but the date must not fall behind.
            if (!window.IsMinimized)
            {
                FrameLoop.Advance(now - lastFrame, draw);
                lastFrame = now;
            }

            int rate = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : Device.RefreshRate;
            double spare = now + (window.IsMinimized ? MinimizedPollSeconds : PacingShare / rate) - Raylib.GetTime();
            if (spare > 0)
                Raylib.WaitTime(spare);
        }

        Application.Shutdown();
    }

    private static void StopOnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        stopSignalled = true;
    }

    private static void OpenInBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            Log.Warning($"No browser could open {address}: {exception.Message}");
        }
    }
}
