/*
 * Drives one AudioSource, either for a single use or for repeated use by a pool. Initialize copies
 * the settings to the source but starts nothing; Play must follow. OnStart launches the routine
 * that destroys the object, if destroyAfterPlayed is set by then, and OnLateUpdate renews the
 * pitch and the position in each frame.
 */
namespace Corvane.Toolkit;

/// <summary>One playing sound, which can follow an object and destroy itself when it is over.</summary>
public sealed class GameSound : Component
{
    public AudioSource source = null!;

    /// <summary>Replaces the pitch with the time scale.</summary>
    public bool timeScalePitch;
    public bool destroyAfterPlayed = true;
    public SceneObject? attachedToTransform;

    /// <summary>From the followed object, in its rotation.</summary>
    public Vector3 localOffset;

    /// <summary>From the followed object, in world axes.</summary>
    public Vector3 offset;

    public void Initialize(AudioSettings audioSettings)
    {
        // May run before OnStart, so the source has to be looked up here too.
        Reset();
        attachedToTransform = audioSettings.attachedToTransform;
        localOffset = audioSettings.localOffset;
        offset = audioSettings.offset;
        timeScalePitch = audioSettings.timeScalePitch;
        source.Clip = audioSettings.audioClip;
        // The manager's master group comes first, and audioMixer counts only when there is none.
        // Audio puts a caller's own group in place afterwards.
        source.Group = AudioManager.instance.OrNull()?.masterAudioMixerGroup ?? audioSettings.audioMixer;
        source.Pitch = audioSettings.pitch;
        if (audioSettings.audioGroup3DSoundSettings is { } space)
            (source.DopplerLevel, source.Spread, source.Rolloff, source.MinDistance, source.MaxDistance) = space;
        // Comes after the pitch is set, since the time scale is to override it.
        UpdateAudioSourceValues();
    }

    public void UpdateAudioSourceValues()
    {
        if (timeScalePitch)
            source.Pitch = Clock.TimeScale;
    }

    public void Play(AudioGroup audioGroup) => Play(audioGroup.GetClip());

    public void Play(AudioClip? clip)
    {
        source.Clip = clip;
        source.Play();
    }

    /// <summary>Looks up the source, unless it is set.</summary>
    public void Reset() => source ??= Object.Require<AudioSource>();

    protected override void OnStart()
    {
        Reset();
        if (destroyAfterPlayed)
            Run(DestroyWhenOver());
        UpdateAudioSourceValues();
    }

    protected override void OnLateUpdate()
    {
        UpdateAudioSourceValues();
        // Once the followed object is gone, the sound stays at its last position.
        if (attachedToTransform.Exists())
            Object.Position = attachedToTransform.TransformPointUnscaled(localOffset) + offset;
    }

    private IEnumerable<Wait> DestroyWhenOver()
    {
        float elapsed = 0;
        // The clip is read anew in each frame; setting it to null ends the wait and destroys the
        // object.
        while (source.Clip is { } clip)
        {
            // Looping, or clearing destroyAfterPlayed, only halts the count, which goes on from
            // the same value later.
            if (!source.Loop && destroyAfterPlayed)
                elapsed += Clock.RealDelta;
            if (elapsed > clip.Length)
                break;
            yield return Wait.EndOfFrame;
        }

        Object.Destroy();
    }

    /// <summary>What a sound object is to play.</summary>
    public struct AudioSettings
    {
        public float pitch;
        public SceneObject? attachedToTransform;
        public Vector3 localOffset;
        public Vector3 offset;
        public AudioClip? audioClip;
        public MixerGroup? audioMixer;
        public bool timeScalePitch;
        public AudioGroup3DSoundSettings? audioGroup3DSoundSettings;
    }
}
