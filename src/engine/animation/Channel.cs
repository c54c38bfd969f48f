/*
 * Moves animated values between clips and scene objects, packing each property into a Vector4 so
 * that LayerPlayer can treat them alike. Find gives the target once, and Read compares it with its
 * rest; each frame Resolve turns a sampled key into a value, Mix blends it and Write applies it.
 * Record equality covers type, path and field, so matching channels share one slot.
 */
namespace Corvane.Engine;

/// <summary>One property of one object under an animator. Equal channels of different clips blend with each other.</summary>
internal abstract record Channel(string Path)
{
    public virtual object? Find(SceneObject root) => Path.Length == 0 ? root : root.Find(Path);

    public abstract Vector4 Read(object target);

    public abstract void Write(object target, Vector4 value);

    /// <summary>The value that a key stands for on a target with this resting value.</summary>
    public virtual Vector4 Resolve(Vector4 key, Vector4 rest) => key;

    public virtual Vector4 Mix(Vector4 from, Vector4 to, float share) => Vector4.Lerp(from, to, share);
}

internal sealed record PositionChannel(string Path) : Channel(Path)
{
    public override Vector4 Read(object target) => new(((SceneObject)target).LocalPosition, 0);

    public override void Write(object target, Vector4 value) => ((SceneObject)target).LocalPosition = value.AsVector3();

    public override Vector4 Resolve(Vector4 key, Vector4 rest) => rest + key;
}

internal sealed record RotationChannel(string Path) : Channel(Path)
{
    public override Vector4 Read(object target) => ((SceneObject)target).LocalRotation.AsVector4();

    public override void Write(object target, Vector4 value) => ((SceneObject)target).LocalRotation = value.AsQuaternion();

    /// <summary>
    /// Keys stay angles until sampled, so halfway from 0 to 360 is 180, not a standstill. The key
    /// turns within the resting frame.
    /// </summary>
    public override Vector4 Resolve(Vector4 key, Vector4 rest) =>
        (rest.AsQuaternion() * Rot.Euler(key.X, key.Y, key.Z)).AsVector4();

    /// <summary>
    /// Unlike a plain vector lerp, this takes the shorter way round and normalizes the result.
    /// </summary>
    public override Vector4 Mix(Vector4 from, Vector4 to, float share) =>
        Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4();
}

internal sealed record ScaleChannel(string Path) : Channel(Path)
{
    public override Vector4 Read(object target) => new(((SceneObject)target).LocalScale, 0);

    public override void Write(object target, Vector4 value) => ((SceneObject)target).LocalScale = value.AsVector3();

    public override Vector4 Resolve(Vector4 key, Vector4 rest) => rest * key;
}

internal sealed record ActivityChannel(string Path) : Channel(Path)
{
    public override Vector4 Read(object target) => new(((SceneObject)target).Active ? 1 : 0);

    public override void Write(object target, Vector4 value) => ((SceneObject)target).SetActive(value.X > 0);

    /// <summary>
    /// Even a share of 0.1 gives the new state, as Write would read any positive mixture as on.
    /// </summary>
    public override Vector4 Mix(Vector4 from, Vector4 to, float share) => to;
}

internal sealed record FieldChannel<T>(string Path, Field<T> Field) : Channel(Path)
    where T : Component
{
    /// <summary>
    /// Null when object or component is missing; the layer then skips this channel.
    /// </summary>
    public override object? Find(SceneObject root) => (base.Find(root) as SceneObject)?.Get<T>();

    public override Vector4 Read(object target) => new(Field.Get((T)target));

    public override void Write(object target, Vector4 value) => Field.Set((T)target, value.X);
}
