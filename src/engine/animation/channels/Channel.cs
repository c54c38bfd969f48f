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
