namespace Corvane.Engine;

/// <summary>The local position; keys are offsets from the resting one.</summary>
internal sealed record PositionChannel(string Path) : Channel(Path)
{
    public override Vector4 Read(object target) => new(((SceneObject)target).LocalPosition, 0);

    public override void Write(object target, Vector4 value) => ((SceneObject)target).LocalPosition = value.AsVector3();

    public override Vector4 Resolve(Vector4 key, Vector4 rest) => rest + key;
}
