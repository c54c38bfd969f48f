namespace Corvane.Engine;

/// <summary>
/// Things that are not part of a scene, by address: templates and data assets. A first load and every spawn complete at the
/// start of a later frame, in the order asked. Callbacks that were asked for in a scene that has gone are dropped.
/// </summary>
public static class Assets
{
    private static readonly Dictionary<string, Func<object>> Factories = [];
    private static readonly Dictionary<string, object> Loaded = [];
    private static readonly Queue<(int Scene, Action Complete)> Completions = [];

    public static IEnumerable<string> Addresses => Factories.Keys;

    /// <summary>Gives an address its factory, which runs again for each load after a release.</summary>
    public static void Register(string address, Func<object> factory)
    {
        Factories[address] = factory;
        Loaded.Remove(address);
    }

    public static bool Exists(string? address) => address is not null && Factories.ContainsKey(address);

    public static bool IsLoaded(string address) => Loaded.ContainsKey(address);

    /// <summary>
    /// Loads an asset; one that is loaded already answers inside the call. A failure is logged, answered with null and
    /// forgotten. An asset that is no <typeparamref name="T"/> is answered with null too.
    /// </summary>
    public static void Load<T>(string address, Action<T?> done) where T : class
    {
        if (IsLoaded(address))
            done(LoadNow<T>(address));
        else
            Later(() => done(LoadNow<T>(address)));
    }

    /// <summary>As <see cref="Load"/>, without the wait.</summary>
    public static T? LoadNow<T>(string address) where T : class
    {
        if (Loaded.TryGetValue(address, out object? known))
            return known as T;
        try
        {
            object asset = Factories[address]();
            Loaded[address] = asset is Component component ? component.Object : asset;
            return Loaded[address] as T;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"the load of '{address}'");
            return null;
        }
    }

    /// <summary>Copies the template at an address under a parent, or to the root; answers null where there is none.</summary>
    public static void Spawn(string address, SceneObject? parent, Action<SceneObject?> done) =>
        Later(() => done(LoadNow<SceneObject>(address)?.Copy(parent)));

    public static void Release(string address) => Loaded.Remove(address);

    /// <summary>Queues a completion behind the loads and spawns asked for so far.</summary>
    public static void Later(Action complete) => Completions.Enqueue((Scenes.LoadCount, complete));

    internal static void DeliverCompletions()
    {
        for (int due = Completions.Count; due > 0; due--)
        {
            (int scene, Action complete) = Completions.Dequeue();
            if (scene == Scenes.LoadCount)
                Log.Guard(complete);
        }
    }

    internal static void Reset()
    {
        Factories.Clear();
        Loaded.Clear();
        Completions.Clear();
    }
}
