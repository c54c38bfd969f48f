namespace Corvane.Engine;

/// <summary>The local rotation; keys are Euler angles, turned on top of the resting one.</summary>
internal sealed record RotationChannel(string Path) : Channel(Path)
{
    public override Vector4 Read(object target) => ((SceneObject)target).LocalRotation.AsVector4();

    public override void Write(object target, Vector4 value) => ((SceneObject)target).LocalRotation = value.AsQuaternion();

    public override Vector4 Resolve(Vector4 key, Vector4 rest) =>
        (rest.AsQuaternion() * Rot.Euler(key.X, key.Y, key.Z)).AsVector4();

    public override Vector4 Mix(Vector4 from, Vector4 to, float share) =>
        Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4();
}
