/*
 * Steps through iterators of waits inside the caller's own call, without threads. Start runs a
 * sequence to its first lasting wait and puts it in the shared Waiting list; ResumeAll, called by
 * the frame loop for each phase, lets those whose turn it is go on and drops the ended ones.
 */
namespace Corvane.Engine;

/// <summary>Timed behaviour written as an iterator of <see cref="Wait"/>s; started by <see cref="Component.Run"/>.</summary>
public sealed class Sequence
{
    private static readonly List<Sequence> Waiting = [];
    private static long currentPass;

    private readonly Component host;
    /// <summary>
    /// IsRunning compares these snapshots with the host's present counts, so any difference ends
    /// the sequence, even if the host is active again.
    /// </summary>
    private readonly int hostDeactivations;
    private readonly int hostStops;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? outerSteps;
    /// <summary>
    /// The default value is a frame wait that counts as over, so the first Resume goes straight to
    /// the steps.
    /// </summary>
    private Wait wait;
    private int waitFrame;
    private long waitPass;
    private bool ended;

    private Sequence(Component host, IEnumerable<Wait> steps)
    {
        this.host = host;
        this.steps = steps.GetEnumerator();
        hostDeactivations = host.Object.Deactivations;
        hostStops = host.SequenceStops;
    }

    public bool IsRunning =>
        !ended && host.Object.Deactivations == hostDeactivations && host.SequenceStops == hostStops && host.Exists();

    /// <summary>Ends the sequence. One that stops itself runs on to its next wait.</summary>
    public void Stop() => ended = true;

    internal static Sequence Start(Component host, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(host, steps);
        if (!host.Object.ActiveInHierarchy)
        {
            Log.Warning($"A sequence was not started: {host} is inactive.");
            sequence.Stop();
            return sequence;
        }

        sequence.Resume();
        if (sequence.IsRunning)
            Waiting.Add(sequence);
        return sequence;
    }

    internal static void ResumeAll(WaitPhase phase)
    {
        currentPass++;
        int kept = 0;
        // Count is read anew each time because a resumed sequence may start others, which are
        // appended. kept never passes i, so no unread entry is overwritten.
        for (int i = 0; i < Waiting.Count; i++)
        {
            Sequence sequence = Waiting[i];
            if (sequence.IsRunning && sequence.HasTurnIn(phase))
                sequence.Resume();
            if (sequence.IsRunning)
                Waiting[kept++] = sequence;
        }

        Waiting.RemoveRange(kept, Waiting.Count - kept);
    }

    internal static void Reset() => Waiting.Clear();

    /// <summary>
    /// The pass check keeps a sequence started during a pass from going on in that same pass; the
    /// frame check makes one started in an update wait for the next frame.
    /// </summary>
    private bool HasTurnIn(WaitPhase phase) =>
        wait.Phase == phase && waitPass != currentPass && (phase != WaitPhase.Frame || waitFrame != Clock.Frame);

    private void Resume()
    {
        try
        {
            if (wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, $"a sequence of {host}");
        }
    }

    private void RunToNextWait()
    {
        do
        {
            if (!steps.MoveNext())
            {
                if (outerSteps is { Count: > 0 })
                    steps = outerSteps.Pop();
                else
                    Stop();
                // Jumps to the loop's condition: a popped outer iterator goes on without losing a
                // turn, while a stopped sequence leaves the loop.
                continue;
            }

            wait = steps.Current;
            if (wait.NestedSteps is { } nested)
            {
                (outerSteps ??= []).Push(steps);
                steps = nested.GetEnumerator();
            }
            else if (!wait.IsCondition || !wait.IsOver)
            {
                waitFrame = Clock.Frame;
                waitPass = currentPass;
                return;
            }
        }
        while (IsRunning);
    }
}
