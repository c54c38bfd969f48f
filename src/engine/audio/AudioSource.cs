namespace Corvane.Engine;

/// <summary>Plays a clip, flat or from its object's place. It keeps real time whether or not anything is heard.</summary>
public sealed partial class AudioSource : Component
{
    private double position;
    private bool justStarted;
    private bool listed;
    private Voice? voice;
    private List<Voice>? oneShots;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Rewind();
            field = value;
        }
    }

    public MixerGroup? Group { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Playback speed: 2 is an octave up, 0 stands still.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Place in the clip. It can be set while stopped, is kept by a pause, and is 0 after a stop or the clip's end.
    /// </summary>
    public int SamplePosition
    {
        get => (int)position;
        set
        {
            position = Math.Max(0, value);
            ReleaseVoice();
        }
    }

    private float Speed => MathF.Max(0, Pitch);

    /// <summary>Plays the clip from its start. An inactive or disabled source, or one without a clip, stays silent.</summary>
    public void Play()
    {
        Rewind();
        Resume();
    }

    /// <summary>Plays on from <see cref="SamplePosition"/>.</summary>
    public void Resume()
    {
        if (IsPlaying || Clip is null || !IsRunning)
            return;
        IsPlaying = true;
        justStarted = true;
        Enlist();
    }

    public void Pause()
    {
        IsPlaying = false;
        ReleaseVoice();
        if (oneShots is null)
            return;
        foreach (Voice shot in oneShots)
            shot.Release();
        oneShots.Clear();
    }

    public void Stop()
    {
        Pause();
        position = 0;
    }

    /// <summary>Lays a clip over whatever is playing, at the source's present pitch.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1)
    {
        if (clip is null || !IsRunning || !Mixer.HasOutput)
            return;
        oneShots ??= [];
        oneShots.Add(Mixer.Start(new Voice(clip, 0) { Speed = Speed, Volume = volume }));
        Enlist();
    }

    /// <summary>Moves on by a frame; answers whether the source needs further frames.</summary>
    internal bool Advance(float seconds)
    {
        if (IsPlaying && !justStarted)
            MovePosition(seconds);
        if (Mixer.HasOutput)
            SteerVoices(seconds);
        justStarted = false;
        listed = IsPlaying || oneShots is { Count: > 0 };
        return listed;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void MovePosition(float seconds)
    {
        position += (double)seconds * Speed * Mixer.SampleRate;
        if (position < Clip!.SampleCount)
            return;
        if (Loop)
        {
            position %= Clip.SampleCount;
            return;
        }

        // The device runs a little behind the game, so the voice is left to reach the end by itself.
        if (voice is not null)
            voice.Loop = false;
        voice = null;
        Rewind();
    }

    private void SteerVoices(float seconds)
    {
        (Vector2 balance, float doppler) = Place(seconds);
        balance *= Volume * (Group?.Gain ?? 1);
        float cutoff = Group?.LowestCutoff ?? MixerGroup.OpenCutoff;
        if (IsPlaying)
        {
            voice ??= Mixer.Start(new Voice(Clip!, position));
            voice.Speed = Speed * doppler;
            voice.Loop = Loop;
            voice.Steer(balance, cutoff);
        }

        if (oneShots is null)
            return;
        oneShots.RemoveAll(static shot => shot.HasEnded);
        foreach (Voice shot in oneShots)
            shot.Steer(balance, cutoff);
    }

    private void Rewind()
    {
        IsPlaying = false;
        SamplePosition = 0;
    }

    private void ReleaseVoice()
    {
        voice?.Release();
        voice = null;
    }

    private void Enlist()
    {
        if (!listed)
            Mixer.Add(this);
        listed = true;
    }
}
