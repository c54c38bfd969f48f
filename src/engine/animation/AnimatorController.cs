namespace Corvane.Engine;

/// <summary>
/// The states of an animator and the rules that lead between them. Build it whole before any animator plays it.
/// </summary>
/// <remarks>
/// The first state is where playing starts. Each frame the first rule that holds, in the order written, decides the state. If it
/// names the present state, that goes on, or starts again when the rule has a trigger.
/// </remarks>
public sealed class AnimatorController : DataAsset
{
    /// <summary>Seconds that a state takes to blend in, unless it says otherwise.</summary>
    public const float DefaultFade = 0.1f;

    internal List<StateMachine> Layers { get; } = [new()];

    internal Dictionary<int, double> Defaults { get; } = [];

    internal List<int> LapsingTriggers { get; } = [];

    /// <summary>A controller that plays one motion whenever its object is switched on.</summary>
    public static AnimatorController Playing(Motion motion) => new AnimatorController().State("Play", motion);

    /// <summary>
    /// Adds a state. With no motion it leaves everything at rest; with <paramref name="then"/> it moves on at its end.
    /// </summary>
    public AnimatorController State(string name, Motion? motion = null, string? then = null, float fade = DefaultFade)
    {
        Layers[^1].States.Add(new StateMachine.State(name, motion, then, fade));
        return this;
    }

    /// <summary>
    /// Adds a state together with the rule that a trigger starts it from anywhere, without blending by default.
    /// </summary>
    public AnimatorController On(int trigger, string name, Motion? motion, string? then = null, float fade = 0) =>
        State(name, motion, then, fade).Go(name, When.Fired(trigger));

    /// <summary>Adds a rule that leads to a state from anywhere while all its conditions hold.</summary>
    public AnimatorController Go(string to, params When[] conditions) => AddRule(new(null, to, conditions));

    /// <summary>Adds a rule that leads from one state to another while all its conditions hold.</summary>
    public AnimatorController From(string from, string to, params When[] conditions) => AddRule(new(from, to, conditions));

    /// <summary>Shields states from all later rules: a loop for good, any other motion until it has ended.</summary>
    public AnimatorController Hold(params string[] states)
    {
        foreach (string state in states)
            AddRule(new(state, state, [], WhilePlaying: true));
        return this;
    }

    /// <summary>Makes a flag read true until it is first set.</summary>
    public AnimatorController StartsOn(int flag)
    {
        Defaults[flag] = 1;
        return this;
    }

    /// <summary>Makes triggers lapse when no rule takes them in the next frame, where others would stay set.</summary>
    public AnimatorController Lapsing(params int[] triggers)
    {
        LapsingTriggers.AddRange(triggers);
        return this;
    }

    /// <summary>Begins another set of states and rules that plays at the same time, over the earlier ones.</summary>
    public AnimatorController Layer()
    {
        Layers.Add(new StateMachine());
        return this;
    }

    private AnimatorController AddRule(StateMachine.Rule rule)
    {
        Layers[^1].Rules.Add(rule);
        return this;
    }
}
