namespace Corvane.Toolkit;

/// <summary>The variants of one sound, with a rule for choosing among them and the level to play them at.</summary>
public sealed class AudioGroup : DataAsset
{
    public Type type;
    public PlaybackType playbackType;
    public bool reverse;
    public float minVelocity;
    public float maxVelocity;
    public float volume = 1;
    public float pitch = 1;
    public AudioClip? lastRandomClip;

    /// <summary>A new group has one empty slot, which plays nothing.</summary>
    public List<AudioClip> clipList = [null!];

    /// <summary>Without one, the master group is used.</summary>
    public MixerGroup? mixerAttach;
    public AudioGroup3DSoundSettings? audioGroup3DSoundSettings;
    public bool use3DSound;

    /// <summary>How the next clip is chosen.</summary>
    public enum Type
    {
        One,
        Random,
        Sequence,
        Velocity,
        RandomNotLast,
    }

    /// <summary>How a sequence goes on from its last clip.</summary>
    public enum PlaybackType
    {
        Loop,
        PingPong,
    }

    public bool Use3DSound
    {
        get => use3DSound;
        set => use3DSound = value;
    }

    /// <summary>Missing or all-zero settings are replaced by the defaults on first use.</summary>
    public AudioGroup3DSoundSettings AudioGroup3DSoundSettings
    {
        get
        {
            if (audioGroup3DSoundSettings is null or { DopplerLevel: 0, Spread: 0, MinDistance: 0, MaxDistance: 0 })
                audioGroup3DSoundSettings = new AudioGroup3DSoundSettings();
            return audioGroup3DSoundSettings;
        }
        set => audioGroup3DSoundSettings = value;
    }

    /// <summary>The clip to play next, by the group's rule.</summary>
    public AudioClip? GetClip() =>
        type == Type.RandomNotLast && clipList.Count > 1 ? GetRandomNotLastClip() : GetClip(GetClipIndex());

    public AudioClip? GetClip(int id) => clipList.Count == 0 ? null : clipList[Math.Clamp(id, 0, clipList.Count - 1)];

    /// <summary>Maps the range of velocities evenly onto the clips.</summary>
    public AudioClip? GetClip(float velocity) =>
        GetClip((int)(Maths.InverseLerp(minVelocity, maxVelocity, velocity) * clipList.Count));

    public int GetClipIndex() => type == Type.Random ? GetRandomId() : 0;

    public int GetRandomId() => clipList.GetRandomIndexOrDefault();

    public AudioClip? GetRandomNotLastClip()
    {
        int others = 0;
        foreach (AudioClip clip in clipList)
            others += clip != lastRandomClip ? 1 : 0;
        int skip = others > 0 ? Rng.Shared.Range(0, others) : 0;
        foreach (AudioClip clip in clipList)
        {
            if (clip != lastRandomClip && skip-- == 0)
                return lastRandomClip = clip;
        }

        return lastRandomClip = null;
    }
}
