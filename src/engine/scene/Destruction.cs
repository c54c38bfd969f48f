namespace Corvane.Engine;

/// <summary>Holds destructions back until the end of the frame.</summary>
internal static class Destruction
{
    private static readonly List<SceneObject> Objects = [];

    public static void Schedule(SceneObject target) => Objects.Add(target);

    public static void Flush()
    {
        // A destruction may ask for more, which then fall due in this same flush.
        for (int i = 0; i < Objects.Count; i++)
            Objects[i].DestroyNow();
        Objects.Clear();
    }

    public static void Reset() => Objects.Clear();
}
