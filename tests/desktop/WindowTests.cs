/*
 * Runs the showcase and the real game as child processes on a virtual X display, works them with
 * xdotool, and judges them from outside. The showcase answers input with lines on standard output,
 * which the tests await before the next step; what is drawn is checked by polling pixels. The game
 * itself is judged by its exit code, output, log and screenshot files. Each display is declared
 * before the processes that use it, and since using declarations are disposed in reverse order, a
 * process ends before its display does.
 */
using System.Buffers.Binary;

namespace Corvane.Desktop.Tests;

public sealed class WindowTests
{
    [WindowFact]
    public void The_window_shows_the_scene_and_takes_the_mouse_and_keys()
    {
        using var display = new VirtualDisplay();
        using var showcase = ChildProcess.Dotnet(typeof(Showcase).Assembly.GetName().Name!, display.Name);
        showcase.Await(Showcase.Ready);

        display.Expect(530, 570, color => color is { R: > 0.7f, G: < 0.65f, B: < 0.25f }, "the orange box, at +x on the right");
        display.Expect(130, 760, color => color is { R: < 0.8f, B: > 0.7f }, "water on the left");
        // A view 960 high is 540 wide, which leaves 90 pixels on either side of the 720; x = 45 is
        // the middle of the left bar.
        display.Expect(45, 480, color => color == Color.Black, "the bar beside the portrait view");
        // The ball's centre is drawn at about x = 360 with a radius of some 53 pixels, so 335 and
        // 385 would both be magenta if the list did not clip.
        display.Expect(335, 193, IsMagenta, "the half of the ball inside the list");
        display.Expect(385, 193, color => !IsMagenta(color), "the sky where the list cuts the ball off");
        // A canvas unit is about 0.41 pixels here: the swatch at (400, -1000) lands at 360 + 164 =
        // 524 and 480 + 410 = 890.
        display.Expect(524, 890, color => color == new Color(1, 0, 0), "the red swatch");

        // Down and up arrive within one frame.
        display.Do("mousemove 280 890 click 1");
        showcase.Await("clicked");
        display.Expect(524, 890, color => color == new Color(0, 1, 0), "the green swatch");

        // Keys go to the window that has the focus, so typing must wait until the focus has really
        // moved, which --sync does.
        display.Do("search --name Corvane windowfocus --sync");
        display.Do("type q");
        showcase.Await("typed q");
        display.Do("key Escape");
        showcase.Await("escape");

        display.Do("mousemove 360 480 mousedown 1");
        showcase.Await("down");
        // Gives the focus to the root window while the button is still held. The game must report
        // the release by itself, as the real mouseup is sent only afterwards.
        display.Do("search --maxdepth 0 --name .* windowfocus");
        showcase.Await("up");
        display.Do("mouseup 1");

        // The centre is now (135, 240) and the scale is halved, so the swatch is at 135 + 82 = 217
        // and 240 + 205 = 445. The click that follows checks that the pointer is mapped by the new
        // size as well.
        display.Do("search --name Corvane windowsize 270 480");
        display.Expect(217, 445, color => color == new Color(0, 1, 0), "the swatch in a window of half the size");
        display.Do("mousemove 95 445 click 1");
        showcase.Await("clicked");
    }

    /// <summary>A field takes a frame's text before its BackSpace, as the lines of a frame come.</summary>
    [WindowFact]
    public void Letters_and_a_BackSpace_that_reach_one_frame_keep_their_order()
    {
        using var display = new VirtualDisplay();
        using var showcase = ChildProcess.Dotnet(typeof(Showcase).Assembly.GetName().Name!, display.Name);
        showcase.Await(Showcase.Ready);
        display.Do("search --name Corvane windowfocus --sync");

        // A stopped game stands for a slow frame: everything typed meanwhile reaches the next one.
        showcase.Signal("STOP");
        // If the game took all of this in one frame, the showcase would print the text Mxa and
        // then the backspace, which makes Mx. Only when the letter after BackSpace is held back
        // for a later frame does the field become Ma.
        display.Do("type Mx");
        display.Do("key BackSpace");
        display.Do("type a");
        showcase.Signal("CONT");
        // Sent last, as the mark at which the reading loop below stops.
        display.Do("key Escape");

        string field = "";
        for (string line = showcase.ReadLine(); line != "escape"; line = showcase.ReadLine())
        {
            // Replays the lines as a text field would; the Max lets a backspace on an empty field
            // do nothing.
            if (line == "backspace")
                field = field[..Math.Max(0, field.Length - 1)];
            else if (line.StartsWith("typed ", StringComparison.Ordinal))
                field += line["typed ".Length..];
        }

        Assert.Equal("Ma", field);
    }

    [WindowFact]
    public void A_logouts_TERM_and_a_terminals_INT_end_the_game_as_closing_the_window_does()
    {
        using var display = new VirtualDisplay();
        foreach (string signal in (string[])["TERM", "INT"])
        {
            using var showcase = ChildProcess.Dotnet(typeof(Showcase).Assembly.GetName().Name!, display.Name);
            showcase.Await(Showcase.Ready);
            showcase.Signal(signal);
            // The farewell line shows that the quit callback ran, and the exit code 0 that the
            // signal did not simply kill the process.
            showcase.Await(Showcase.Quitting);
            Assert.Equal(0, showcase.Finish().ExitCode);
        }
    }

    [WindowFact]
    public void Without_a_display_or_OpenGL_the_game_says_so_in_one_line()
    {
        // This server works but lacks the GLX extension, so the game finds a display and then
        // fails to get OpenGL on it.
        using var plain = new VirtualDisplay("-extension", "GLX");
        foreach ((string? display, string? reason) in new[] { (null, "no display"), (plain.Name, "OpenGL 3.3") })
        {
            using var game = ChildProcess.Dotnet("corvane", display, "--data-dir", plain.Folder);
            (int exitCode, string output, string errors) = game.Finish();
            Assert.Equal(1, exitCode);
            // Single fails unless both streams together hold exactly one non-empty line, and
            // returns that line for the check of the reason.
            Assert.Contains(reason, Assert.Single((output + errors).Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }
    }

    [WindowFact]
    public void With_the_tools_on_the_screenshot_key_writes_each_size_and_quit_ends_the_game()
    {
        using var display = new VirtualDisplay();
        DirectoryInfo data = Directory.CreateTempSubdirectory("corvane-data-");
        try
        {
            // Both files are written before the launch, so that they are there when the game
            // starts.
            File.WriteAllText(Path.Combine(data.FullName, "tuning.json"), """{ "enableDebugMenu": 1 }""");
            File.WriteAllText(Path.Combine(data.FullName, "Preferences.json"), """{ "AnalyticsConsent": "1" }""");
            using var game = ChildProcess.Dotnet("corvane", display.Name, "--data-dir", data.FullName);

            // The tools are in place from the frame in which the first level is built.
            string log = Path.Combine(data.FullName, "game.log");
            Assert.True(SpinWait.SpinUntil(() => ReadShared(log).Contains("Generated"), ChildProcess.Patience));
            display.Do("search --sync --name Corvane windowfocus --sync");
            display.Do("key F8");

            string folder = Path.Combine(data.FullName, "ScreenShots");
            // The folder may not exist yet while this is polled, which counts as no shots instead
            // of throwing.
            string[] Shots() => Directory.Exists(folder) ? Directory.GetFiles(folder, "*.png") : [];
            Assert.True(SpinWait.SpinUntil(() => Shots().Length == 4, ChildProcess.Patience), string.Join(' ', Shots()));
            Assert.Equal(
                [(2048, 2732), (1242, 2208), (1242, 2688), (414, 896)],
                Enumerable.Range(1, 4).Select(n => PngSize(Path.Combine(folder, $"Shot_{n}.png"))));

            // Typing in the frame that opens the console would be lost.
            display.Do("key grave");
            display.Expect(360, 75, color => color is { R: < 0.3f, B: < 0.5f }, "the console across the top");
            display.Do("type quit");
            display.Do("key Return");
            Assert.Equal(0, game.Finish().ExitCode);
            // Read after the process has finished, so that errors logged during shutdown count
            // too.
            Assert.DoesNotContain($"{LogLevel.Error}", ReadShared(log));
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before its data folder
            // is deleted here.
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// No display is given, so a bad option must be refused with 2 before the game looks for one,
    /// which would end in 1. The size 0x960 is well formed and still refused for its zero width.
    /// </summary>
    [Theory]
    [InlineData("--help", 0, "--data-dir")]
    [InlineData("--fullscreen", 2, "Usage")]
    [InlineData("--size 540", 2, "Usage")]
    [InlineData("--size 0x960", 2, "Usage")]
    public void Options_are_checked_before_any_window_opens(string arguments, int expectedExitCode, string expectedOutput)
    {
        using var game = ChildProcess.Dotnet("corvane", null, arguments.Split(' '));
        (int exitCode, string output, _) = game.Finish();
        Assert.Equal(expectedExitCode, exitCode);
        Assert.Contains(expectedOutput, output);
    }

    private static string ReadShared(string path)
    {
        if (!File.Exists(path))
            return "";
        // The game may have the log open for writing at this moment, so the reader must allow that
        // sharing or the opening could fail.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>A PNG file gives its width and height first, as big-endian numbers after the signature.</summary>
    private static (int Width, int Height) PngSize(string path)
    {
        // The signature takes 8 bytes, and the first chunk's length and type 4 each, so the width
        // starts at byte 16 and the height at 20.
        byte[] head = File.ReadAllBytes(path)[16..24];
        return (BinaryPrimitives.ReadInt32BigEndian(head), BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(4)));
    }

    private static bool IsMagenta(Color color) => color is { R: > 0.5f, G: < 0.2f, B: > 0.5f };
}
