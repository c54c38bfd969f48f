namespace Corvane.Engine;

/// <summary>Plays a controller on its object and those below it, steered by parameters.</summary>
/// <remarks>
/// Any parameter can be set and read back, known to the controller or not, and also while the object is inactive. Switching the
/// object off drops pending triggers and makes playing start afresh; disabling the component only pauses it.
/// </remarks>
public sealed class Animator : Component
{
    public AnimatorController? controller;
    public float speed = 1;

    /// <summary>Whether to play on at time scale 0, as the widgets of a paused game must.</summary>
    public bool unscaledTime;

    private readonly Dictionary<int, double> values = [];
    private readonly HashSet<int> triggers = [];
    private readonly List<int> usedTriggers = [];
    private AnimatorController? playing;
    private LayerPlayer[] layers = [];

    [Copied]
    private RestPose? restPose;

    /// <summary>The name of the first layer's state, or null before the first frame.</summary>
    public string? State => layers.Length > 0 ? layers[0].State.Name : null;

    /// <summary>The hash of a parameter's name (FNV-1a), which is the same in every run.</summary>
    public static int Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public bool GetBool(int hash) => Read(hash) != 0;

    public int GetInteger(int hash) => (int)Read(hash);

    public float GetFloat(int hash) => (float)Read(hash);

    public void SetBool(int hash, bool value) => values[hash] = value ? 1 : 0;

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public void SetInteger(int hash, int value) => values[hash] = value;

    public void SetFloat(int hash, float value) => values[hash] = value;

    /// <summary>Sets a trigger, which stays set until a rule uses it.</summary>
    public void SetTrigger(int hash) => triggers.Add(hash);

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    public void ResetTrigger(int hash) => triggers.Remove(hash);

    /// <summary>Follows the rules, moves on by some seconds and writes the pose. The frame loop does this by itself.</summary>
    public void Advance(float seconds)
    {
        if (playing != controller)
            Bind();
        if (playing is null)
            return;
        foreach (LayerPlayer layer in layers)
            layer.Advance(seconds);

        // Only now, so that every layer has seen the trigger.
        foreach (int trigger in usedTriggers)
            triggers.Remove(trigger);
        usedTriggers.Clear();
        foreach (int trigger in playing.LapsingTriggers)
            triggers.Remove(trigger);
    }

    internal bool Holds(When[] conditions)
    {
        foreach (When condition in conditions)
        {
            if (condition.IsTrigger ? !triggers.Contains(condition.Parameter) : Read(condition.Parameter) != condition.Value)
                return false;
        }

        return true;
    }

    /// <summary>Marks the triggers among the conditions as used, and tells whether there were any.</summary>
    internal bool UseTriggers(When[] conditions)
    {
        int before = usedTriggers.Count;
        foreach (When condition in conditions)
        {
            if (condition.IsTrigger)
                usedTriggers.Add(condition.Parameter);
        }

        return usedTriggers.Count > before;
    }

    internal Vector4 RestOf(Channel channel, object target)
    {
        if (!restPose!.TryGetValue(channel, out Vector4 rest))
            restPose[channel] = rest = channel.Read(target);
        return rest;
    }

    protected override void OnAnimate() => Advance((unscaledTime ? Clock.RealDelta : Clock.Delta) * speed);

    protected override void OnDisable()
    {
        if (Object.ActiveInHierarchy)
            return;
        triggers.Clear();
        foreach (LayerPlayer layer in layers)
            layer.Restart();
    }

    private double Read(int hash) =>
        values.TryGetValue(hash, out double value) ? value : controller?.Defaults.GetValueOrDefault(hash) ?? 0;

    private void Bind()
    {
        foreach (LayerPlayer layer in layers)
            layer.Release();
        playing = controller;
        restPose = new RestPose(restPose);
        layers = [.. controller?.Layers.Select(machine => new LayerPlayer(this, machine)) ?? []];
    }

    /// <summary>
    /// What each channel held before it was first animated. Copies share it, since their own pose is no longer at rest.
    /// </summary>
    private sealed class RestPose(RestPose? earlier) : DataAsset
    {
        private readonly Dictionary<Channel, Vector4> values = earlier is null ? [] : new(earlier.values);

        public Vector4 this[Channel channel]
        {
            set => values[channel] = value;
        }

        public bool TryGetValue(Channel channel, out Vector4 value) => values.TryGetValue(channel, out value);
    }
}
