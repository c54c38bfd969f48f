using System.Diagnostics;
using Raylib = Raylib_cs.Raylib;

namespace Corvane.Desktop;

/// <summary>Runs a game in a window, in real time and with sound, until either of them wants to end.</summary>
public static class DesktopHost
{
    private const double MinimizedPollSeconds = 0.1;

    /// <summary>Leaves the last word on the pace to vsync, which a sleep of a whole frame would miss now and then.</summary>
    private const double PacingShare = 0.9;

    public static void Run(WindowOptions options, Action launch)
    {
        using var window = GameWindow.Open(options with { RealTime = true });
        using var audio = AudioOutput.Open();
        if (window.RefreshRate > 0)
            Device.RefreshRate = window.RefreshRate;
        Device.Browser = OpenInBrowser;
        Clock.LaunchUtc = TimeProvider.System.GetUtcNow().UtcDateTime;
        launch();

        Action draw = window.Draw;
        double lastFrame = Raylib.GetTime();
        while (!window.ShouldClose && !Application.QuitRequested)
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
