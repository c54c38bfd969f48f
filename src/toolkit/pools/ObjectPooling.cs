namespace Corvane.Toolkit;

/// <summary>The scene's pool of throw-away sound, effect and plain objects.</summary>
public sealed class ObjectPooling : Component
{
    public const string BASIC_OBJECT_NAME = "PooledObject";
    public const string AUDIO_OBJECT_NAME = "AudioObject";
    public const string EFFECT_OBJECT_NAME = "EffectObject";
    public const int AMOUNT_OF_PRECREATED_OBJECTS = 30;

    // The device runs a little behind the game; this keeps it from losing a sound's tail.
    private const float SoundGraceSeconds = 0.15f;

    /// <summary>The group of a sound that names none, while there is no audio manager.</summary>
    public MixerGroup? audioMixer;

    private readonly List<PooledObject> availableObjects = [];
    private SceneObject basicParent = null!;
    private SceneObject audioParent = null!;
    private SceneObject effectParent = null!;

    public static ObjectPooling? Instance { get; private set; }

    /// <summary>The free objects of all sorts, oldest first.</summary>
    public IReadOnlyList<PooledObject> AvailableObjects => availableObjects;

    public AudioPooledObject GetAudioObject(AudioPooledObject.PooledObjectAudioSettings settings)
    {
        settings.audioSettings.audioMixer = audioMixer;
        return Initialized(Take<AudioPooledObject>(AUDIO_OBJECT_NAME, audioParent), settings);
    }

    public GameEffectPooledObject GetEffectObject(GameEffectPooledObject.PooledObjectGameEffectSettings settings) =>
        Initialized(Take<GameEffectPooledObject>(EFFECT_OBJECT_NAME, effectParent), settings);

    /// <summary>Shows a copy of an effect template for the template's lifetime.</summary>
    public GameEffectPooledObject GetEffectObject(GameEffect template, Vector3 position = default, Quaternion? rotation = null)
    {
        GameEffectPooledObject pooled = Take<GameEffectPooledObject>(EFFECT_OBJECT_NAME, effectParent);
        pooled.Show(template, position, rotation ?? Quaternion.Identity);
        return pooled;
    }

    public BasicPooledObject GetBasicObject(PooledObject.PooledObjectSettings settings) =>
        Initialized(Take<BasicPooledObject>(BASIC_OBJECT_NAME, basicParent), settings);

    public void ReturnObject(PooledObject pooled)
    {
        if (!pooled.Exists())
            return;
        pooled.Object.SetActive(false);
        pooled.OnReturn();
        if (pooled is GameEffectPooledObject)
            pooled.Object.SetParent(effectParent, keepWorldPose: false);

        // Listed twice, one object would be handed to two users.
        availableObjects.AddIfNotContains(pooled);
    }

    public void ReturnObject(PooledObject pooled, float seconds, bool useTimeScale) =>
        Run(ReturnLater(pooled, seconds, useTimeScale));

    // Filled at creation, because other components may play a sound as they start.
    protected override void OnCreate()
    {
        Instance = this;
        basicParent = Object.AddChild("BasicObjects");
        audioParent = Object.AddChild("AudioObjects");
        effectParent = Object.AddChild("EffectObjects");
        for (int i = 0; i < AMOUNT_OF_PRECREATED_OBJECTS; i++)
            availableObjects.Add(Make<AudioPooledObject>(AUDIO_OBJECT_NAME, audioParent));
        for (int i = 0; i < AMOUNT_OF_PRECREATED_OBJECTS; i++)
            availableObjects.Add(Make<GameEffectPooledObject>(EFFECT_OBJECT_NAME, effectParent));
    }

    private static T Make<T>(string name, SceneObject holder)
        where T : PooledObject, new()
    {
        T pooled = holder.AddChild(name).Add<T>();
        pooled.OnMade();
        return pooled;
    }

    private static T Initialized<T>(T pooled, PooledObject.PooledObjectSettings settings)
        where T : PooledObject
    {
        pooled.Initialize(settings);
        return pooled;
    }

    private T Take<T>(string name, SceneObject holder)
        where T : PooledObject, new()
    {
        availableObjects.RemoveNulls();
        int index = availableObjects.FindIndex(static pooled => pooled is T);
        if (index < 0)
            return Make<T>(name, holder);
        var free = (T)availableObjects[index];
        availableObjects.RemoveAt(index);
        return free;
    }

    private IEnumerable<Wait> ReturnLater(PooledObject pooled, float seconds, bool useTimeScale)
    {
        yield return useTimeScale ? Wait.Seconds(seconds) : Wait.RealSeconds(seconds);
        if (pooled is AudioPooledObject)
            yield return Wait.RealSeconds(SoundGraceSeconds);
        ReturnObject(pooled);
    }
}
