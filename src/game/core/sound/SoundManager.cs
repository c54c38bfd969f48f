namespace Corvane.Game;

/// <summary>Owns the long-lived sources and the mixer, applies the sound settings, and plays the game's cues.</summary>
public sealed partial class SoundManager : AudioManager
{
    /// <summary>A stopped source at this sample was asked to play while it could not, and starts once it can.</summary>
    public const int WaitingMark = 1;

    public static new SoundManager instance = null!;
    public static bool instanceGenerated;

    /// <summary>The player's place in the race; 1 is first.</summary>
    public IntVariable playerRacePosition = null!;
    public GameEvent? refreshMusicEvent;
    public GameEvent? refreshSoundEvent;
    public AudioReferences audioReferences = new();
    public AudioHolder audioHolder = new();
    public MixerHolder mixerHolder = new();

    public static bool SoundOn => Save.settingsSaveData.audioEnabled;

    public static bool MusicOn => Save.settingsSaveData.musicEnabled;

    private bool PlayerIsFirst => playerRacePosition.Value == 1;

    public static GameSound? PlayClip(AudioGroup? group, float vol = 1, float pitch = 1, bool loop = false) =>
        SoundOn ? Audio.PlayClip(group, vol, pitch, loop) : null;

    public static GameSound? PlayClip(
        AudioClip? clip, MixerGroup? mixerGroup = null, float vol = 1, float pitch = 1, bool loop = false) =>
        SoundOn ? Audio.PlayClip(clip, mixerGroup, vol, pitch, loop) : null;

    public static GameSound? PlayClip(AudioClip[]? clips, MixerGroup? mixerGroup = null, float vol = 1, bool loop = false) =>
        SoundOn ? Audio.PlayClip(clips, mixerGroup, vol, loop) : null;

    public static GameSound? PlayClip(AudioGroup[]? groups, float vol = 1, float pitch = 1, bool loop = false) =>
        SoundOn ? Audio.PlayClip(groups, vol, pitch, loop) : null;

    public static GameSound? PlayClipAt(
        AudioGroup? group,
        Vector3 pos,
        float vol = 1,
        float spacBl = 1,
        float pitch = 1,
        bool useTimeScale = false,
        bool loop = false) =>
        SoundOn ? Audio.PlayClipAt(group, pos, vol, spacBl, pitch, useTimeScale, loop) : null;

    /// <summary>Plays a source from its start if sound is on and the source exists and is active.</summary>
    public static void PlaySource(AudioSource? source)
    {
        if (SoundOn)
            source.OrNull()?.Play();
    }

    /// <summary>Gives a source a clip of the group, whether or not it can then be played.</summary>
    public static void PlaySource(AudioSource? source, AudioGroup? group)
    {
        source.OrNull()?.Clip = group?.GetClip();
        PlaySource(source);
    }

    /// <summary>Plays a source if its setting is on and it is active, and otherwise marks it as waiting.</summary>
    public static void PlayOrMark(AudioSource? source, bool settingOn)
    {
        if (!source.Exists())
            return;
        if (settingOn && source.IsRunning)
            source.Play();
        else
            source.SamplePosition = WaitingMark;
    }

    public static void PauseSource(AudioSource? source)
    {
        if (source.Exists() && source.IsPlaying)
            source.Pause();
    }

    /// <summary>Starts a source that is marked as waiting, or resumes one that was paused inside its clip.</summary>
    public static void UnPauseSource(AudioSource? source)
    {
        if (!source.Exists() || !source.IsRunning)
            return;
        if (source.SamplePosition == WaitingMark)
            source.Play();
        else if (source.SamplePosition > WaitingMark && source.SamplePosition < source.Clip?.SampleCount)
            source.Resume();
    }

    public void PlayAudioGroup(AudioGroup oneShot) => PlayClip(oneShot);

    /// <summary>Applies the sound setting to the mixer and the sources.</summary>
    public void RefreshSound()
    {
        AudioHolder h = audioHolder;
        SetLevel(MixerHolder.InterfaceLevel, SoundOn);
        SetLevel(MixerHolder.GameplayLevel, SoundOn);
        Switch(SoundOn, h.gemsOut, h.keysOut, h.diceGameSounds, h.gameplayAmboSource, h.waterSource, h.skySource);
        refreshSoundEvent?.Raise();
    }

    /// <summary>Applies the music setting to the mixer and the sources.</summary>
    public void RefreshMusic()
    {
        AudioHolder h = audioHolder;
        SetLevel(MixerHolder.MusicLevel, MusicOn);
        Switch(MusicOn, h.chestMusicOut, h.chestMusicOut2, h.shopOut, h.levelCompleteOut);
        Switch(MusicOn, h.gameplaySource, h.gameplayRunSource, h.diceGameMusic);
        refreshMusicEvent?.Raise();
    }

    // Known from creation on, because components that start before this one already ask for its groups.
    protected override void OnCreate()
    {
        base.OnCreate();
        if (!instance.Exists())
            instance = this;
    }

    protected override void OnStart()
    {
        if (instance != this)
        {
            Object.Destroy();
            return;
        }

        instanceGenerated = true;
        Object.SetParent(null);
        Object.KeepAcrossScenes();
        RefreshMusic();
        RefreshSound();
    }

    protected override void OnUpdate()
    {
        if (audioHolder.groundSound.Enabled)
            audioHolder.groundSound.UpdateAudio();
        UpdateWaterVolume();
    }

    private static void Switch(bool on, params ReadOnlySpan<AudioSource> sources)
    {
        foreach (AudioSource source in sources)
        {
            if (on)
                UnPauseSource(source);
            else
                PauseSource(source);
        }
    }

    private void SetLevel(string name, bool on) => mixerHolder.audioMixer.Set(name, on ? MAX_VOLUME_BOUND : MIN_VOLUME_BOUND);
}
