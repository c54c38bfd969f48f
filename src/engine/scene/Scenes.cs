namespace Corvane.Engine;

/// <summary>The current scene's objects, and the switch from one named scene to another.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Builders = [];
    private static readonly List<SceneObject> RootObjects = [];
    private static SceneLoad? pending;

    /// <summary>Raised while the old scene still stands, just before its objects are destroyed.</summary>
    public static event Action? Unloading;

    /// <summary>Raised once the new scene's objects are created, before any of them starts.</summary>
    public static event Action? Loaded;

    /// <summary>The current scene's name; empty before the first load.</summary>
    public static string Current { get; private set; } = "";

    /// <summary>How many scenes have been loaded, which tells one load of a scene from the next.</summary>
    public static int LoadCount { get; private set; }

    public static IReadOnlyList<SceneObject> Roots => RootObjects;

    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>Names a scene. The builder runs for every load and answers new drafts, in their order of creation.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> builder) => Builders[name] = builder;

    /// <summary>Replaces the current scene at the start of the next frame.</summary>
    public static void Load(string name) => LoadInBackground(name).AllowActivation = true;

    /// <summary>Builds a scene during the next frame and holds it until its activation is allowed.</summary>
    public static SceneLoad LoadInBackground(string name) => pending = Builders.TryGetValue(name, out var builder)
        ? new SceneLoad(name, builder)
        : throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));

    /// <summary>Brings a draft to life at the root of the current scene, and returns it.</summary>
    public static SceneObject Add(SceneObject draft)
    {
        Adopt(draft);
        draft.RefreshComponents();
        return draft;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in RootObjects)
        {
            if (includeInactive || root.Active)
                root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    internal static void AddRoot(SceneObject root) => RootObjects.Add(root);

    internal static void RemoveRoot(SceneObject root) => RootObjects.Remove(root);

    internal static void ContinueLoading()
    {
        if (pending is not { } load)
            return;
        List<SceneObject> roots = load.Build();
        if (!load.AllowActivation)
            return;

        pending = null;
        Log.Guard(Unloading);
        DestroyRoots(survivorsToo: false);
        Current = load.Name;
        LoadCount++;
        Clock.MarkSceneLoad();

        // All are in place before the first is created, so that a creation can already reach the others.
        roots.ForEach(Adopt);
        roots.ForEach(root => root.RefreshComponents());
        load.Complete();
        Log.Guard(Loaded);
    }

    internal static void Reset()
    {
        DestroyRoots(survivorsToo: true);
        Builders.Clear();
        (pending, Unloading, Loaded) = (null, null, null);
        Current = "";
    }

    private static void Adopt(SceneObject draft)
    {
        if (draft.IsLive || draft.Parent is not null)
            throw new ArgumentException($"'{draft.Path}' is not the root of a draft.", nameof(draft));
        AddRoot(draft);
        draft.RefreshState(live: true);
    }

    private static void DestroyRoots(bool survivorsToo)
    {
        List<SceneObject> gone = [];

        // Everything is disabled before anything is destroyed, and whatever the callbacks leave behind goes as well.
        while (RootObjects.FindAll(root => survivorsToo || !root.SurvivesSceneLoads) is { Count: > 0 } doomed)
        {
            doomed.ForEach(root => root.Active = false);
            doomed.ForEach(root => root.DestroyNow());
            gone.AddRange(doomed);
        }

        gone.ForEach(root => root.Dismantle());
    }
}
