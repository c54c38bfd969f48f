namespace Corvane.Engine;

/// <summary>Keyed changes to the objects under an animator, found by their paths ("" is the animator's own object).</summary>
/// <remarks>
/// Keys are (time, value) with the time as a share of the clip, 0 to 1. Values glide through the keys without overshooting them,
/// unless the track is made <see cref="Linear"/>. Poses are relative to the pose an object had when it was first animated.
/// </remarks>
public sealed class Clip : Motion
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, Action<SceneObject> Raise)> events = [];

    private Clip(float seconds, bool loops)
    {
        Seconds = seconds;
        Loops = loops;
    }

    public float Seconds { get; }

    internal override bool Loops { get; }

    internal override IEnumerable<Clip> Clips => [this];

    internal IReadOnlyList<Track> Tracks => tracks;

    /// <summary>A clip that plays once and then holds its last keys.</summary>
    public static Clip Once(float seconds) => new(seconds, false);

    /// <summary>A clip that repeats; a track with no key at 1 returns there to its first key.</summary>
    public static Clip Loop(float seconds) => new(seconds, true);

    /// <summary>Offsets the local position.</summary>
    public Clip Move(string path, params (float Time, float X, float Y, float Z)[] keys) => Add(new PositionChannel(path), keys);

    /// <summary>Turns the object further by Euler angles in degrees, which may run through whole turns.</summary>
    public Clip Turn(string path, params (float Time, float X, float Y, float Z)[] keys) => Add(new RotationChannel(path), keys);

    /// <summary>Multiplies the local scale along each axis.</summary>
    public Clip Stretch(string path, params (float Time, float X, float Y, float Z)[] keys) => Add(new ScaleChannel(path), keys);

    /// <summary>Multiplies the local scale evenly.</summary>
    public Clip Scale(string path, params (float Time, float Factor)[] keys) =>
        Add(new ScaleChannel(path), keys.Select(key => (key.Time, new Vector4(key.Factor))));

    /// <summary>Switches an object on and off.</summary>
    public Clip Active(string path, params (float Time, bool On)[] keys) => Add(new ActivityChannel(path), keys);

    /// <summary>Drives a number of a component.</summary>
    public Clip Drive<T>(string path, Field<T> field, params (float Time, float Value)[] keys)
        where T : Component => Add(new FieldChannel<T>(path, field), keys.Select(key => (key.Time, new Vector4(key.Value))));

    /// <summary>Switches a flag of a component, which the field reads and writes as 0 or 1.</summary>
    public Clip Switch<T>(string path, Field<T> field, params (float Time, bool On)[] keys)
        where T : Component => Add(new FieldChannel<T>(path, field), keys);

    /// <summary>Makes the track added last run straight from key to key, as a steady spin needs.</summary>
    public Clip Linear()
    {
        tracks[^1].Straighten();
        return this;
    }

    /// <summary>Calls a component of the animator's own object, if it has one, each time that playing passes a time.</summary>
    public Clip Event<T>(float time, Action<T> handler)
        where T : Component
    {
        events.Add((time, Raise));
        return this;

        void Raise(SceneObject host)
        {
            if (host.Get<T>() is { } receiver)
                handler(receiver);
        }
    }

    internal override (Clip First, Clip Second, float Share) Pick(Animator animator) => (this, this, 0);

    /// <summary>Raises the events from one progress up to, but without, another. Progress counts whole cycles.</summary>
    internal void RaiseEvents(SceneObject host, float from, float to)
    {
        foreach ((float time, Action<SceneObject> raise) in events)
        {
            float due = Loops ? time + MathF.Ceiling(from - time) : time;
            if (due >= from && due < to)
                raise(host);
        }
    }

    private Clip Add(Channel channel, (float Time, float X, float Y, float Z)[] keys) =>
        Add(channel, keys.Select(key => (key.Time, new Vector4(key.X, key.Y, key.Z, 0))));

    private Clip Add(Channel channel, (float Time, bool On)[] keys)
    {
        tracks.Add(new Track(channel, keys.Select(key => (key.Time, new Vector4(key.On ? 1 : 0))),
            loops: false)
        { Stepped = true });
        return this;
    }

    private Clip Add(Channel channel, IEnumerable<(float, Vector4)> keys)
    {
        tracks.Add(new Track(channel, keys, Loops));
        return this;
    }
}
