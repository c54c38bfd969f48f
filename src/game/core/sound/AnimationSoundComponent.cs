namespace Corvane.Game;

/// <summary>The sounds of an animation's start, middle and end, for its events to play.</summary>
public sealed class AnimationSoundComponent : Component
{
    private static readonly RangeF ProgressingPitch = new(0.6f, 1);

    public AudioGroup? startSound;
    public AudioGroup? midSound;
    public AudioGroup? endSound;

    public void PlayStartSound() => SoundManager.PlayClip(startSound);

    public void PlayMidSound() => SoundManager.PlayClip(midSound);

    public void PlayEndSound() => SoundManager.PlayClip(endSound);

    public void PlayStartSoundProgressing()
    {
        if (SoundManager.SoundOn)
            SoundManager.PlayClip(startSound, pitch: ProgressingPitch.GetRandom());
    }
}
