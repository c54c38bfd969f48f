/*
 * Narrows arrays and groups down to a single clip: the overloads pass their arguments on until the
 * last PlayClipAt has one clip to play. That method takes an object from the scene's
 * ObjectPooling, sets volume and mixer group, plays it and arranges its return to the pool. The
 * PlayClip overloads ask for a spatial blend of 0, the PlayClipAt ones default to 1.
 */
namespace Corvane.Toolkit;

/// <summary>
/// Plays clips and sound groups on pooled objects. Each call gives the playing sound, or nothing if none plays.
/// </summary>
public static class Audio
{
    /// <summary>
    /// Muting moves the master fader to -80 dB and unmuting to 0 dB. Sounds still play while muted,
    /// so callers get a GameSound either way.
    /// </summary>
    public static bool Enabled
    {
        get => !AudioManager.Mute;
        set => AudioManager.Mute = !value;
    }

    public static GameSound? PlayClip(
        AudioClip? clip, MixerGroup? mixerGroup = null, float vol = 1, float pitch = 1, bool loop = false) =>
        PlayClipAt(clip, Vector3.Zero, mixerGroup, vol, spacBl: 0, pitch, useTimeScale: false, loop);

    public static GameSound? PlayClip(AudioClip[]? clips, MixerGroup? mixerGroup = null, float vol = 1, bool loop = false) =>
        PlayClipAt(clips, Vector3.Zero, mixerGroup, vol, spacBl: 0, pitch: 1, loop);

    public static GameSound? PlayClip(AudioGroup? group, float vol = 1, float pitch = 1, bool loop = false) =>
        PlayClipAt(group, Vector3.Zero, vol, spacBl: 0, pitch, useTimeScale: false, loop);

    public static GameSound? PlayClip(AudioGroup[]? groups, float vol = 1, float pitch = 1, bool loop = false) =>
        PlayClip(groups?.GetRandomOrDefault(), vol, pitch, loop);

    public static GameSound? PlayClipAt(
        AudioClip[]? clips,
        Vector3 pos,
        MixerGroup? mixerGroup = null,
        float vol = 1,
        float spacBl = 1,
        float pitch = 1,
        bool loop = false) =>
        clips.IsNullOrEmpty() ? null : PlayClipAt(clips.GetRandomOrDefault(), pos, mixerGroup, vol, spacBl, pitch, false, loop);

    public static GameSound? PlayClipAt(
        AudioGroup? group,
        Vector3 pos,
        float vol = 1,
        float spacBl = 1,
        float pitch = 1,
        bool useTimeScale = false,
        bool loop = false)
    {
        // A new group holds one null slot and passes this check; its null clip is then refused by
        // the last overload.
        if (group is null || group.clipList.Count == 0)
            return null;
        // Goes through the property, not the field, so that missing or all-zero settings become
        // the defaults.
        AudioGroup3DSoundSettings? space = group.use3DSound ? group.AudioGroup3DSoundSettings : null;
        // The group's levels multiply the caller's: a volume of 0.5 in a group of 0.8 plays at
        // 0.4.
        return PlayClipAt(
            group.GetClip(), pos, group.mixerAttach, vol * group.volume, spacBl, pitch * group.pitch, useTimeScale, loop, space);
    }

    /// <summary>Plays a clip at a place; with 3D settings it is wholly spatial, whatever the blend.</summary>
    public static GameSound? PlayClipAt(
        AudioClip? clip,
        Vector3 pos,
        MixerGroup? mixerGroup = null,
        float vol = 1,
        float spacBl = 1,
        float pitch = 1,
        bool useTimeScale = false,
        bool loop = false,
        AudioGroup3DSoundSettings? audioGroup3DSoundSettings = null)
    {
        if (clip is null)
        {
            Log.Info("Audio clip was not played, because it does not exist!");
            return null;
        }

        if (ObjectPooling.Instance.OrNull() is not { } pool)
        {
            Log.Error("Object Pooling script is not present in the scene!");
            return null;
        }

        var sound = new GameSound.AudioSettings
        {
            pitch = pitch,
            audioClip = clip,
            audioGroup3DSoundSettings = audioGroup3DSoundSettings,
        };
        var pooled = pool.GetAudioObject(new(enabled: true, sound, audioGroup3DSoundSettings is null ? spacBl : 1, loop, pos));
        AudioSource source = pooled.gameSound.source;
        // AudioSettings has no volume, so it is set on each play; a reused source would otherwise
        // keep its last one.
        source.Volume = vol;
        source.Group = mixerGroup ?? source.Group;
        pooled.Play();
        pooled.ReturnAfterUsed(useTimeScale);
        return pooled.gameSound;
    }
}
