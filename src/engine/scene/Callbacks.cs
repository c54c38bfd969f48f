/*
 * Delivers callbacks to components. Enabling a component queues its start, if still due, and adds
 * it to the list of each recurring callback that its type overrides. A pass first drains the start
 * queue, then walks one list, calling the running components and squeezing out stopped ones. Each
 * component's ListedFor bits mirror its list membership and must change together with the lists.
 */
using System.Reflection;

namespace Corvane.Engine;

/// <summary>Keeps the running components that override each recurring callback, in the order they were enabled.</summary>
internal static class Callbacks
{
    private const int RecurringCount = (int)Callback.Present + 1;

    private static readonly List<Component>[] Lists = [.. Enumerable.Range(0, RecurringCount).Select(_ => new List<Component>())];
    private static readonly Dictionary<Type, int> OverridesByType = [];
    private static readonly Queue<Component> AwaitingStart = [];

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            AwaitingStart.Enqueue(component);

        // A component stopped and enabled again before a pass dropped it still has its bit, so it
        // keeps its place and is not listed twice.
        int missing = OverridesOf(component.GetType()) & ~component.ListedFor;
        component.ListedFor |= missing;
        for (int i = 0; i < RecurringCount; i++)
        {
            if ((missing & (1 << i)) != 0)
                Lists[i].Add(component);
        }
    }

    public static void RunStarts()
    {
        while (AwaitingStart.TryDequeue(out Component? component))
        {
            // Re-enabling before the start can queue a component twice; HasStarted makes the
            // second entry harmless.
            if (component.IsRunning && !component.HasStarted)
                component.Invoke(Callback.Start);
        }
    }

    public static void Run(Callback callback)
    {
        RunStarts();

        // Stopped components drop out as the list is walked; those enabled meanwhile wait for the next pass.
        List<Component> list = Lists[(int)callback];
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Component component = list[i];
            if (!component.IsRunning)
            {
                // With the bit cleared, the next enable lists it again, at the end.
                component.ListedFor &= ~(1 << (int)callback);
                continue;
            }

            list[kept++] = component;
            // Unstarted here means it was stopped when the queue was drained and enabled again
            // during this pass; its start comes first.
            if (component.HasStarted)
                component.Invoke(callback);
        }

        // Closes the gap before entries appended during the walk: with count 5 and kept 3, two go.
        list.RemoveRange(kept, count - kept);
    }

    public static void Broadcast(Callback callback)
    {
        foreach (Component component in Scenes.FindAll<Component>())
        {
            if (component.IsRunning)
                component.Invoke(callback);
        }
    }

    public static void Reset()
    {
        AwaitingStart.Clear();
        foreach (List<Component> list in Lists)
            list.Clear();
    }

    private static int OverridesOf(Type type)
    {
        if (OverridesByType.TryGetValue(type, out int bits))
            return bits;
        for (int i = 0; i < RecurringCount; i++)
        {
            var method = type.GetMethod($"On{(Callback)i}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // An override is declared by a subclass; overriding only Step and Present gives 1 + 16
            // = 17.
            if (method?.DeclaringType != typeof(Component))
                bits |= 1 << i;
        }

        return OverridesByType[type] = bits;
    }
}
