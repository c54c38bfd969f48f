namespace Corvane.Engine;

/// <summary>A tree of mixer groups with its snapshots, and the controls that code sets by name.</summary>
public sealed class MixerDesk : DataAsset
{
    private readonly Dictionary<string, (Func<float> Get, Action<float> Set)> controls = [];

    public MixerDesk() => Root = AddGroup("Root", null);

    public MixerGroup Root { get; }

    /// <summary>The snapshot reached, or being moved to.</summary>
    public MixerSnapshot? Snapshot { get; internal set; }

    internal List<MixerGroup> Groups { get; } = [];

    public MixerGroup AddGroup(string name, MixerGroup? parent)
    {
        var group = new MixerGroup(name, parent);
        Groups.Add(group);
        return group;
    }

    public MixerSnapshot AddSnapshot(string name, params (MixerGroup Group, float Level)[] levels) =>
        new(name, this, levels.ToDictionary(entry => entry.Group, entry => entry.Level));

    /// <summary>Offers a group's fader, in dB, under a name.</summary>
    public void ExposeLevel(string name, MixerGroup group) => controls.Add(name, (() => group.Level, v => group.Level = v));

    /// <summary>Offers a group's cut-off, in Hz, under a name.</summary>
    public void ExposeCutoff(string name, MixerGroup group) => controls.Add(name, (() => group.Cutoff, v => group.Cutoff = v));

    public float Get(string name) => controls[name].Get();

    public void Set(string name, float value) => controls[name].Set(value);
}
