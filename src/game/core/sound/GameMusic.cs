namespace Corvane.Game;

/// <summary>A level's own soundtrack, for bindings to start and stop.</summary>
public sealed class GameMusic : Component
{
    /// <summary>The first is the snapshot for running.</summary>
    public List<MixerSnapshot> dynamicSnapshots = [];
    public float snapTimeDyn;
    public List<AudioSource> levelSoundTrack = [];

    public void StartRunningSnapshot() => dynamicSnapshots[0].TransitionTo(snapTimeDyn);

    /// <summary>Plays whatever the setting; the mixer's music level silences it while music is off.</summary>
    public void StartLevelMusic() => levelSoundTrack.ForEach(source => source.Play());

    public void StopLevelMusic() => levelSoundTrack.ForEach(source => source.Stop());
}
