using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine;

/// <summary>
/// The one way to ask whether a reference still leads anywhere. A destroyed object is not null, so <c>?.</c> and
/// <c>is null</c> do not notice it: write <c>x.Exists()</c>, or <c>x.OrNull()?.Call()</c>.
/// </summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };

    public static SceneObject? OrNull(this SceneObject? target) => target.Exists() ? target : null;

    public static T? OrNull<T>(this T? target) where T : Component => target.Exists() ? target : null;
}
