/*
 * Copies an object while it is inactive, lets the caller change the copy, then gives it the
 * template's active state. The component overload does the same through the component's object.
 */
namespace Corvane.Toolkit;

/// <summary>Makes copies that can be set up before their own creation hooks run.</summary>
public static class GO
{
    public static SceneObject Instantiate(SceneObject template, Action<SceneObject>? beforeCreate)
    {
        if (!template.Exists())
            throw new InvalidOperationException($"Failed to instantiate Object {template}");
        bool active = template.Active;
        // The copy takes on this inactive state; the template gets its own back before the
        // callback runs.
        template.SetActive(false);
        SceneObject copy = template.Copy();
        template.SetActive(active);
        beforeCreate?.Invoke(copy);
        copy.SetActive(active);
        return copy;
    }

    public static T Instantiate<T>(T template, Action<T>? beforeCreate)
        where T : Component => Instantiate(template.Object, copy => beforeCreate?.Invoke(copy.Require<T>())).Require<T>();
}
