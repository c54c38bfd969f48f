namespace Corvane.Toolkit;

/// <summary>Holds the master mixer, and the process-wide mute switch.</summary>
public class AudioManager : Component
{
    public const float MIN_VOLUME_BOUND = -80;
    public const float MAX_VOLUME_BOUND = 0;
    public const string VOLUME_PARAMETER_NAME = "Volume";

    public static AudioManager? instance;
    public static bool mute;

    public MixerDesk masterAudioMixer = null!;

    /// <summary>The group of every sound that names none.</summary>
    public MixerGroup masterAudioMixerGroup = null!;

    public static bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            SetVolume(mute ? 0 : 1);
        }
    }

    /// <summary>Maps 0 to 1 evenly onto the master fader's range in decibels.</summary>
    public static void SetVolume(float volume) =>
        instance.OrNull()?.masterAudioMixer.Set(VOLUME_PARAMETER_NAME, Maths.Lerp(MIN_VOLUME_BOUND, MAX_VOLUME_BOUND, volume));

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;
    }

    protected override void OnStart() => Mute = mute;
}
