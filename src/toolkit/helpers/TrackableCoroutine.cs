namespace Corvane.Toolkit;

/// <summary>A handle that tells whether its sequence has run to its end. A stopped one stays started for good.</summary>
public sealed class TrackableCoroutine
{
    /// <summary>How far the sequence has got.</summary>
    public enum State
    {
        Waiting,
        Started,
        Ended,
    }

    public Sequence? RunningCoroutine { get; internal set; }

    public State CurrentState { get; private set; }

    public IEnumerable<Wait> GetWaiterForEnded()
    {
        while (CurrentState != State.Ended)
            yield return Wait.Frame;
    }

    internal IEnumerable<Wait> Track(IEnumerable<Wait> sequence)
    {
        CurrentState = State.Started;
        yield return Wait.For(sequence);
        CurrentState = State.Ended;
    }
}
