namespace Corvane.Engine;

/// <summary>A stored balance of a desk's groups that the mix can glide to.</summary>
public sealed class MixerSnapshot : DataAsset
{
    private readonly MixerDesk desk;
    private readonly Dictionary<MixerGroup, float> levels;

    internal MixerSnapshot(string name, MixerDesk desk, Dictionary<MixerGroup, float> levels)
    {
        Name = name;
        this.desk = desk;
        this.levels = levels;
    }

    /// <summary>Glides from the present balance over real seconds; groups that the snapshot leaves out go to 0 dB.</summary>
    public void TransitionTo(float seconds)
    {
        desk.Snapshot = this;
        foreach (MixerGroup group in desk.Groups)
            group.FadeTo(levels.GetValueOrDefault(group), seconds);
    }
}
