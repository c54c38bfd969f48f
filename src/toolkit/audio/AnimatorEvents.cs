/*
 * Gives animation events methods with at most one simple argument, and passes each call on to
 * Audio or Vibration. Methods with Here in their name play at this object's position, the other
 * sound methods at no particular place.
 */
namespace Corvane.Toolkit;

/// <summary>Sounds and haptics for animation events to call.</summary>
public sealed class AnimatorEvents : Component
{
    public AudioClip? audioClip;
    public AudioClip[] audioClips = [];

    public void PlaySpecificAudioClip(AudioClip? clip) => Audio.PlayClip(clip);

    public void PlaySpecificAudioClipHere(AudioClip? clip) => Audio.PlayClipAt(clip, Object.Position, useTimeScale: true);

    public void PlaySound() => PlaySpecificAudioClip(audioClip);

    public void PlaySoundHere() => PlaySpecificAudioClipHere(audioClip);

    public void PlayRandomSound() => Audio.PlayClip(audioClips);

    public void PlayRandomSoundHere() => Audio.PlayClipAt(audioClips, Object.Position);

    /// <summary>
    /// An index outside the array gives a null clip, which Audio logs and refuses, so a wrong
    /// number does not throw.
    /// </summary>
    public void PlaySoundFromArray(int id) => PlaySpecificAudioClip(audioClips.ElementAtOrDefault(id));

    public void PlaySoundHereFromArray(int id) => PlaySpecificAudioClipHere(audioClips.ElementAtOrDefault(id));

    public void SimpleVibration() => Vibration.Vibrate();

    public void ImpactVibration(int id) => Vibration.Impact(id);

    public void NotificationVibration(int id) => Vibration.Notification(id);
}
