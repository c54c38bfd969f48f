/*
 * Entry point for sound. The source and clip calls are static and work without an instance, while
 * effects, the music filter and refreshes go through instance, which must be assigned first. Each
 * call returns without playing or changing anything.
 */
namespace Corvane.Game;

public sealed class SoundManager : Component
{
    public static SoundManager instance = null!;
    public (MixerGroup physicsMixerGroup, MixerGroup mountablesMixerGroup) mixerHolder;
    public static void PlaySource(AudioSource? source, AudioGroup? group = null) { }
    public static void PauseSource(AudioSource? source) { }
    public static void UnPauseSource(AudioSource? source) { }
    public void ToggleWaterSource(bool on) { }
    public void PlayParticleSound(int id) { }
    public void FinisherByPosition() { }
    public static void PlayClip(AudioGroup group) { }
    public void MusicFilterOff() { }
    public void RefreshSound() { }
    public void RefreshMusic() { }
    public void GemsFlySound() { }
    public void GemCollectorGo() { }
    public void FadeToWhite() { }
}
