namespace Corvane.Engine;

/// <summary>The object's own switch, which jumps and never blends.</summary>
internal sealed record ActivityChannel(string Path) : Channel(Path)
{
    public override Vector4 Read(object target) => new(((SceneObject)target).Active ? 1 : 0);

    public override void Write(object target, Vector4 value) => ((SceneObject)target).SetActive(value.X > 0);

    public override Vector4 Mix(Vector4 from, Vector4 to, float share) => to;
}
