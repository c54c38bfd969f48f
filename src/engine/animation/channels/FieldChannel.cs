namespace Corvane.Engine;

/// <summary>A number or flag of one of the object's components.</summary>
internal sealed record FieldChannel<T>(string Path, Field<T> Field) : Channel(Path)
    where T : Component
{
    public override object? Find(SceneObject root) => (base.Find(root) as SceneObject)?.Get<T>();

    public override Vector4 Read(object target) => new(Field.Get((T)target));

    public override void Write(object target, Vector4 value) => Field.Set((T)target, value.X);
}
