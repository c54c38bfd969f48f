namespace Corvane.Toolkit;

/// <summary>Helpers on several scene objects at once, and on ones that may have been destroyed.</summary>
public static class ObjectExt
{
    public static bool EqualsAny(this SceneObject caller, params ReadOnlySpan<SceneObject?> others)
    {
        foreach (SceneObject? other in others)
        {
            if (other == caller)
                return true;
        }

        return false;
    }

    /// <summary>Switches the objects in the order given.</summary>
    public static void SetActive(bool value, SceneObject first, SceneObject second, params ReadOnlySpan<SceneObject> rest)
    {
        first.SetActive(value);
        second.SetActive(value);
        foreach (SceneObject target in rest)
            target.SetActive(value);
    }

    /// <summary>Switches the objects from the last to the first.</summary>
    public static void SetActive(bool value, SceneObject[] objects)
    {
        for (int i = objects.Length - 1; i >= 0; i--)
            objects[i].SetActive(value);
    }

    /// <summary>The value, or nothing when it is a destroyed object or component.</summary>
    public static T? GetNulled<T>(this T? value)
        where T : class => IsMissing(value) ? null : value;

    public static T OrIfNull<T>(this T? value, T other)
        where T : class => value.GetNulled() ?? other;

    /// <summary>A live copy that keeps the name of its source, or else is named as a copy.</summary>
    public static SceneObject Instantiate(this SceneObject source, bool keepName)
    {
        SceneObject copy = source.Copy();
        copy.Name = keepName ? source.Name : $"{source.Name} copy";
        return copy;
    }

    internal static bool IsMissing(object? value) => value switch
    {
        SceneObject target => !target.Exists(),
        Component component => !component.Exists(),
        _ => value is null,
    };
}
