/*
 * Checks in which frame each kind of wait lets a sequence go on, and what ends a sequence early.
 * The constructor spawns a host component that runs them all, and Mark notes the current frame
 * whenever a body reaches its next yield, so the list of frames is the trace of a run.
 */
namespace Corvane.Engine.Tests;

public sealed class SequenceTests : EngineTest
{
    private readonly Probe host = new();
    private readonly List<int> frames = [];

    public SequenceTests() => Spawn().Add(host);

    [Fact]
    public void Each_kind_of_wait_resumes_in_its_own_frame()
    {
        IEnumerable<Wait> Steps()
        {
            yield return Mark(Wait.Frame);
            yield return Mark(Wait.Seconds(0.5f));
            yield return Mark(Wait.Step);
            yield return Mark(Wait.EndOfFrame);
            yield return Mark(Wait.Until(() => true));
            yield return Mark(Wait.Until(() => Clock.Frame == 40));
            yield return Mark(Wait.For(Waiting(Wait.Frame, Wait.Frame)));
            yield return Mark(Wait.For(host.Run(Waiting(Wait.Frame))));
            Mark(default);
        }

        Sequence sequence = host.Run(Steps());
        Seconds(1);

        // Half a second takes 30 frames, from 1 to 31. A condition already true goes on at once,
        // hence the third 32. Two nested frame waits take 40 to 42, but a sequence run on its own
        // needs one frame beyond its single wait, 42 to 44.
        Assert.Equal([0, 1, 31, 32, 32, 32, 40, 42, 44], frames);
        Assert.False(sequence.IsRunning);
    }

    [Fact]
    public void At_time_scale_zero_only_frames_and_real_seconds_pass()
    {
        Clock.TimeScale = 0;
        var sequences = new[] { Wait.Frame, Wait.RealSeconds(0.5f), Wait.Seconds(0.1f), Wait.Step }
            .Select(wait => host.Run(Waiting(wait))).ToList();
        Seconds(1);

        Assert.Equal([false, false, true, true], sequences.Select(sequence => sequence.IsRunning));
    }

    [Fact]
    public void One_that_stops_itself_runs_on_to_its_next_wait()
    {
        Sequence? sequence = null;
        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            // Stopping cannot interrupt the body while it runs, so the next Mark still notes frame
            // 1; the one after it is never reached.
            sequence!.Stop();
            yield return Mark(Wait.Frame);
            Mark(default);
        }

        sequence = host.Run(Steps());
        Frames(5);

        Assert.Equal([1], frames);
    }

    [Fact]
    public void Deactivating_ends_it_for_good_while_disabling_and_anothers_exception_do_not()
    {
        IEnumerable<Wait> Ticking()
        {
            while (true)
                yield return Mark(Wait.Frame);
        }

        host.Run(Ticking());
        // The condition is false at frame 0, so it throws only once the loop is running beside the
        // ticking sequence.
        host.Run(Waiting(Wait.Until(() => Clock.Frame > 0 ? throw new InvalidOperationException("oops") : false)));
        host.Enabled = false;
        Frames(2);
        host.Object.SetActive(false);
        host.Object.SetActive(true);
        Frames(2);

        ExpectError("oops");
        Assert.Equal([0, 1, 2], frames);
    }

    private static IEnumerable<Wait> Waiting(params Wait[] waits) => waits;

    private Wait Mark(Wait next)
    {
        frames.Add(Clock.Frame);
        return next;
    }
}
