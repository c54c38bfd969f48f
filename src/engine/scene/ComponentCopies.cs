/*
 * Copies the whole object, then finds the matching component by its position among those of the
 * same type.
 */
namespace Corvane.Engine;

/// <summary>Copies the object that carries a component and answers that component's counterpart.</summary>
public static class ComponentCopies
{
    public static T Copy<T>(this T original, SceneObject? parent = null) where T : Component =>
        Counterpart(original, original.Object.Copy(parent));

    public static T Copy<T>(this T original, Vector3 position, Quaternion rotation, SceneObject? parent = null)
        where T : Component => Counterpart(original, original.Object.Copy(position, rotation, parent));

    /// <summary>
    /// Relies on the copy listing its components in the original's order: the second T maps to the
    /// second T.
    /// </summary>
    private static T Counterpart<T>(T original, SceneObject copy) where T : Component =>
        copy.GetAll<T>()[original.Object.GetAll<T>().IndexOf(original)];
}
