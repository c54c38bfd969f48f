/*
 * Sends a racer's sounds to its own sources and makes those sources follow the saved sound
 * setting. The Play methods each replace the clip on one source, so a new ability sound takes over
 * the source of the last one. RefreshSound has to be called when the setting changes, since
 * nothing here watches it.
 */
namespace Corvane.Game;

/// <summary>A racer's sound sources, played and paused by the sound setting.</summary>
public class PawnAudio : Component
{
    public PawnSoundClips clips = null!;
    public SwimSounds? swimSounds;
    public AudioSource itemSource = null!;
    public AudioSource abilitySource = null!;
    public AudioSource footstepSource = null!;
    public AudioSource climbSource = null!;

    public Pawn pawn { get; private set; } = null!;

    internal static bool SoundOn => Save.settingsSaveData.audioEnabled;

    /// <summary>Gives the source a clip of the group, and plays it when it can be heard.</summary>
    public static void Play(AudioSource source, AudioGroup group) => SoundManager.PlaySource(source, group);

    public virtual void Setup(Pawn pawn) => this.pawn = pawn;

    public void PlayAbility(AudioGroup group) => Play(abilitySource, group);

    public void PlayFootstepSound() => Play(footstepSource, clips.footsteps);

    public void PlayWallClimbSound() => Play(climbSource, clips.climb);

    public void RefreshSound()
    {
        Refresh(itemSource, abilitySource, footstepSource, climbSource);
        if (swimSounds.Exists())
            Refresh(swimSounds.enterWaterSource, swimSounds.exitWaterSource, swimSounds.swimSource);
        // The engine sources belong to the skin of the current vehicle, so they are looked up on
        // each refresh; on foot, or before Setup has given a pawn, this step is skipped.
        if (pawn.OrNull()?.mountableSystem.currentMountable?.skin is { } skin)
            Refresh(skin.engineLoop, skin.audioSource, skin.particleSource);
    }

    private static void Refresh(params ReadOnlySpan<AudioSource?> sources)
    {
        foreach (AudioSource? source in sources)
        {
            if (SoundOn)
                SoundManager.UnPauseSource(source);
            else
                SoundManager.PauseSource(source);
        }
    }
}
