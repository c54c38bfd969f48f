namespace Corvane.Toolkit;

/// <summary>A pooled object that carries one playing sound.</summary>
public sealed class AudioPooledObject : PooledObject
{
    public GameSound gameSound = null!;

    public override void Initialize(PooledObjectSettings? settings)
    {
        if (settings is not PooledObjectAudioSettings audio)
        {
            Log.Error("Audio settings got invalid settings");
            return;
        }

        base.Initialize(audio);
        gameSound.Initialize(audio.audioSettings);
        gameSound.source.PlayOnEnable = false;
        gameSound.source.Loop = audio.loop;
        gameSound.source.SpatialBlend = audio.spatialBlend;
    }

    public void Play() => gameSound.source.Play();

    /// <summary>Goes back to the pool once the clip is over. A looping sound is left for its owner to return.</summary>
    public void ReturnAfterUsed(bool useTimeScale)
    {
        AudioSource source = gameSound.source;
        if (!source.Loop)
            ObjectPooling.Instance!.ReturnObject(
                this, source.Pitch > 0 ? (source.Clip?.Length ?? 0) / source.Pitch : 0, useTimeScale);
    }

    protected internal override void OnMade()
    {
        base.OnMade();
        gameSound = Object.Add(new GameSound { source = Object.Add<AudioSource>(), destroyAfterPlayed = false });
    }

    /// <summary>What a pooled sound plays, and how.</summary>
    public sealed class PooledObjectAudioSettings(
        bool enabled, GameSound.AudioSettings audioSettings, float spatialBlend, bool loop, Vector3 position = default)
        : PooledObjectSettings(position, enabled)
    {
        public GameSound.AudioSettings audioSettings = audioSettings;
        public float spatialBlend = spatialBlend;
        public bool loop = loop;
    }
}
