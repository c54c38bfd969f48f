/*
 * Multiplies each sampled key into the resting scale: 1.5 on a rest of 2 writes 3, and 1 leaves it
 * at rest.
 */
namespace Corvane.Engine;

/// <summary>The local scale; keys multiply the resting one.</summary>
internal sealed record ScaleChannel(string Path) : Channel(Path)
{
    public override Vector4 Read(object target) => new(((SceneObject)target).LocalScale, 0);

    public override void Write(object target, Vector4 value) => ((SceneObject)target).LocalScale = value.AsVector3();

    public override Vector4 Resolve(Vector4 key, Vector4 rest) => rest * key;
}
