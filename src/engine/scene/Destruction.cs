namespace Corvane.Engine;

/// <summary>Holds destructions back until the end of the frame in which they fall due.</summary>
internal static class Destruction
{
    private static readonly List<(SceneObject Target, float Due)> Objects = [];

    public static void Schedule(SceneObject target, float delay) =>
        Objects.Add((target, delay > 0 ? Clock.Time + delay : float.NegativeInfinity));

    public static void Flush()
    {
        int kept = 0;
        for (int i = 0; i < Objects.Count; i++)
        {
            (SceneObject target, float due) = Objects[i];
            if (due <= Clock.Time)
                target.DestroyNow();
            else if (target.Exists())
                Objects[kept++] = (target, due);
        }

        Objects.RemoveRange(kept, Objects.Count - kept);
    }

    public static void Reset() => Objects.Clear();
}
