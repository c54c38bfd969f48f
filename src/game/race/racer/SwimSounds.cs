/*
 * Plays a splash on entering and leaving the water, with a swimming sound in between. PawnPhysics
 * calls the dive on a change to Swimming and the exit on a change away from it, unless the racer
 * is mounted.
 */
namespace Corvane.Game;

/// <summary>A racer's dive, swimming loop and exit from the water.</summary>
public sealed class SwimSounds : Component
{
    private const float LowestPitch = 0.96f;

    public List<AudioClip> enterWaterSound = [];
    public List<AudioClip> exitWaterSound = [];
    public AudioSource enterWaterSource = null!;
    public AudioSource exitWaterSource = null!;
    public AudioSource swimSource = null!;

    public void PlayDiveSound()
    {
        Choose(enterWaterSource, enterWaterSound);
        SoundManager.PlaySource(enterWaterSource);
        SoundManager.PlaySource(swimSource);
        if (!PawnAudio.SoundOn)
            enterWaterSource.SamplePosition = 1;
        if (!PawnAudio.SoundOn || !swimSource.IsRunning)
            swimSource.SamplePosition = 1;
    }

    public void PlayExitSound()
    {
        Choose(exitWaterSource, exitWaterSound);
        SoundManager.PlaySource(exitWaterSource);
        // The swimming source started by the dive is stopped here, so each way out of the water
        // must come through this method.
        swimSource.Stop();
    }

    private static void Choose(AudioSource source, List<AudioClip> clips)
    {
        source.Clip = clips.GetRandomOrDefault();
        source.Pitch = Rng.Shared.Range(LowestPitch, 1f);
    }
}
