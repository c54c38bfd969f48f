namespace Corvane.Toolkit;

/// <summary>Searches and conversions in the hierarchy of scene objects.</summary>
public static class TransformExt
{
    public static void DestroyChildren(this SceneObject parent)
    {
        for (int i = parent.Children.Count - 1; i >= 0; i--)
            parent.Children[i].Destroy();
    }

    /// <summary>The nearest object of that name, starting with the parent itself.</summary>
    public static SceneObject? FindDeepBreadthFirst(this SceneObject parent, string name)
    {
        var waiting = new Queue<SceneObject>([parent]);
        while (waiting.TryDequeue(out SceneObject? candidate))
        {
            if (candidate.Name == name)
                return candidate;
            candidate.Children.ForEach(waiting.Enqueue);
        }

        return null;
    }

    /// <summary>The first descendant of that name, each child's whole branch before its next sibling.</summary>
    public static SceneObject? FindDeepDepthFirst(this SceneObject parent, string name)
    {
        foreach (SceneObject child in parent.Children)
        {
            if ((child.Name == name ? child : child.FindDeepDepthFirst(name)) is { } found)
                return found;
        }

        return null;
    }

    public static T? FindUpOfType<T>(this SceneObject start, bool includeSelf = true)
        where T : Component => (includeSelf ? start.Get<T>() : null) ?? start.Parent?.FindUpOfType<T>();

    public static Vector3 TransformPointUnscaled(this SceneObject space, Vector3 point) =>
        space.Position + space.Rotation.Rotate(point);

    public static Vector3 InverseTransformPointUnscaled(this SceneObject space, Vector3 point) =>
        space.Rotation.Unrotate(point - space.Position);

    /// <summary>The names from the root down, joined with slashes.</summary>
    public static string GetHierarchyPath(this SceneObject target) =>
        target.Parent is { } parent ? $"{parent.GetHierarchyPath()}/{target.Name}" : target.Name;
}
