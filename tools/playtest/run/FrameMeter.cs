/*
 * Splits the cost of a frame into play and drawing: FrameLoop.Advance calls TimedDraw, which
 * leaves its time in a field for Advance to subtract.
 */
using System.Diagnostics;

namespace Corvane.Playtest;

/// <summary>Plays frames against a stopwatch and the allocation counter, and allocates nothing itself.</summary>
internal sealed class FrameMeter
{
    /// <summary>
    /// Made once, because turning the method into a delegate for each frame would allocate.
    /// </summary>
    private readonly Action timedDraw;
    private Action? draw;
    private TimeSpan drawing;

    public FrameMeter() => timedDraw = TimedDraw;

    public FrameCost Advance(double seconds, Action? draw)
    {
        this.draw = draw;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        FrameLoop.Advance(seconds, timedDraw);
        // If the whole frame took 10 ms and drawing 4, play took 6.
        TimeSpan playing = Stopwatch.GetElapsedTime(start) - drawing;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return new FrameCost(playing.TotalMilliseconds, drawing.TotalMilliseconds, allocated);
    }

    private void TimedDraw()
    {
        long start = Stopwatch.GetTimestamp();
        draw?.Invoke();
        drawing = Stopwatch.GetElapsedTime(start);
    }
}
