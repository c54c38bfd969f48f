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
        display.Expect(45, 480, color => color == Color.Black, "the bar beside the portrait view");
        display.Expect(335, 193, IsMagenta, "the half of the ball inside the list");
        display.Expect(385, 193, color => !IsMagenta(color), "the sky where the list cuts the ball off");
        display.Expect(524, 890, color => color == new Color(1, 0, 0), "the red swatch");

        // Down and up arrive within one frame.
        display.Do("mousemove 280 890 click 1");
        showcase.Await("clicked");
        display.Expect(524, 890, color => color == new Color(0, 1, 0), "the green swatch");

        display.Do("search --name Corvane windowfocus --sync");
        display.Do("type q");
        showcase.Await("typed q");
        display.Do("key Escape");
        showcase.Await("escape");

        display.Do("mousemove 360 480 mousedown 1");
        showcase.Await("down");
        display.Do("search --maxdepth 0 --name .* windowfocus");
        showcase.Await("up");
        display.Do("mouseup 1");

        display.Do("search --name Corvane windowsize 270 480");
        display.Expect(217, 445, color => color == new Color(0, 1, 0), "the swatch in a window of half the size");
        display.Do("mousemove 95 445 click 1");
        showcase.Await("clicked");
    }

    [WindowFact]
    public void Without_a_display_or_OpenGL_the_game_says_so_in_one_line()
    {
        using var plain = new VirtualDisplay("-extension", "GLX");
        foreach ((string? display, string? reason) in new[] { (null, "no display"), (plain.Name, "OpenGL 3.3") })
        {
            using var game = ChildProcess.Dotnet("corvane", display, "--data-dir", plain.Folder);
            (int exitCode, string output, string errors) = game.Finish();
            Assert.Equal(1, exitCode);
            Assert.Contains(reason, Assert.Single((output + errors).Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }
    }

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

    private static bool IsMagenta(Color color) => color is { R: > 0.5f, G: < 0.2f, B: > 0.5f };
}
