namespace Corvane.Engine;

/// <summary>What a <see cref="Sequence"/> waits for before it goes on.</summary>
public readonly struct Wait
{
    // Frame lengths add up with rounding errors; a wait of whole frames must not run one over.
    private const double Slack = 1e-6;

    private readonly Kind kind;
    private readonly double deadline;
    private readonly object? subject;

    private Wait(Kind kind, double deadline = 0, object? subject = null)
    {
        this.kind = kind;
        this.deadline = deadline;
        this.subject = subject;
    }

    private enum Kind
    {
        Frame,
        Step,
        EndOfFrame,
        GameTime,
        RealTime,
        Until,
        While,
        Handle,
        Nested,
    }

    /// <summary>Until the next frame's updates have run.</summary>
    public static Wait Frame => default;

    /// <summary>Until the physics has next been simulated.</summary>
    public static Wait Step => new(Kind.Step);

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal WaitPhase Phase => kind switch
    {
        Kind.Step => WaitPhase.Step,
        Kind.EndOfFrame => WaitPhase.EndOfFrame,
        _ => WaitPhase.Frame,
    };

    internal IEnumerable<Wait>? NestedSteps => kind == Kind.Nested ? (IEnumerable<Wait>?)subject : null;

    /// <summary>Conditions cost no time when they hold already; all other waits last at least into their next turn.</summary>
    internal bool IsCondition => kind is Kind.Until or Kind.While or Kind.Handle;

    internal bool IsOver => kind switch
    {
        Kind.GameTime => Clock.ExactTime + Slack >= deadline,
        Kind.RealTime => Clock.ExactRealTime + Slack >= deadline,
        Kind.Until => ((Func<bool>)subject!)(),
        Kind.While => !((Func<bool>)subject!)(),
        Kind.Handle => subject is not Sequence { IsRunning: true },
        _ => true,
    };

    /// <summary>Game seconds from now. The clock starts with this call, so do not keep the result for reuse.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Clock.ExactTime + seconds);

    /// <summary>Seconds from now, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Clock.ExactRealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, subject: condition);

    /// <summary>Runs other steps as a part of this sequence; stopping it stops them.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kind.Nested, subject: steps);

    /// <summary>Until another sequence has ended or been stopped.</summary>
    public static Wait For(Sequence? running) => new(Kind.Handle, subject: running);
}
