namespace Corvane.Toolkit;

/// <summary>Helpers that stop, combine and track sequences.</summary>
public static class CoroutineExt
{
    /// <summary>Stops the sequence, if any, and clears the handle. A handle knows its own host, so none need be given.</summary>
    public static void Stop(ref Sequence? handle, Component? host = null)
    {
        handle?.Stop();
        handle = null;
    }

    public static void Stop(ref TrackableCoroutine? tracker)
    {
        tracker?.RunningCoroutine?.Stop();
        tracker = null;
    }

    /// <summary>Steps two sequences together, once a frame. Only one that runs alone may wait for more than a frame.</summary>
    public static IEnumerable<Wait> Parallel(IEnumerable<Wait>? first, IEnumerable<Wait>? second) =>
        first is null || second is null ? first ?? second ?? [] : Together(first, second);

    public static TrackableCoroutine StartTrackableCoroutine(this Component host, IEnumerable<Wait> sequence)
    {
        var tracker = new TrackableCoroutine();
        tracker.RunningCoroutine = host.Run(tracker.Track(sequence));
        return tracker;
    }

    private static IEnumerable<Wait> Together(IEnumerable<Wait> first, IEnumerable<Wait> second)
    {
        using IEnumerator<Wait> firstSteps = first.GetEnumerator();
        using IEnumerator<Wait> secondSteps = second.GetEnumerator();
        while (Step(firstSteps) | Step(secondSteps))
            yield return Wait.Frame;
    }

    private static bool Step(IEnumerator<Wait> steps)
    {
        if (!steps.MoveNext())
            return false;
        if (!steps.Current.Equals(Wait.Frame) && !steps.Current.Equals(Wait.EndOfFrame))
            throw new InvalidOperationException("This yield is not allowed. Only null and WaitForEndOfFrame can be used");
        return true;
    }
}
