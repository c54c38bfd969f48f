namespace Corvane.Game;

/// <summary>What is heard when a screen opens.</summary>
public sealed class GameScreenAudio
{
    public AudioGroup? openSound;
    public MixerSnapshot? openSnapshot;

    // Carried and not used: screens close silently.
    public AudioGroup? closeSound;
    public MixerSnapshot? closeSnapshot;

    /// <summary>The seconds of the transition to the snapshot.</summary>
    public float snapshotTime;

    public void PlayOpen()
    {
        if (openSound is not null)
            SoundManager.PlayClip(openSound);
        openSnapshot?.TransitionTo(snapshotTime);
    }
}
