/*
 * Reports a press and a release before any frame runs, and checks which edges the fixed steps see.
 */
namespace Corvane.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Theory]
    [InlineData(30, 1, "down up")]
    [InlineData(500, 1, "down up")]
    [InlineData(60, 0, "")]
    public void Steps_see_a_click_of_no_length_once_unless_the_game_was_paused(int framesPerSecond, float timeScale, string seen)
    {
        List<string> edges = [];
        Spawn().Add<Probe>().Called = call =>
        {
            if (call == "step" && (Input.PointerPressed || Input.PointerReleased))
                edges.Add(Input.PointerHeld ? "down" : "up");
        };

        Clock.TimeScale = timeScale;
        Input.ReportPointer(default, held: true);
        Input.ReportPointer(default, held: false);
        // At 500 frames a second these two frames last 4 ms, less than a step, so the click has to
        // wait for one; at time scale 0 it must be dropped instead.
        Frames(2, framesPerSecond);
        Clock.TimeScale = 1;
        Frames(40, framesPerSecond);

        Assert.Equal(seen, string.Join(' ', edges));
    }
}
