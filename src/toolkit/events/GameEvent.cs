namespace Corvane.Toolkit;

/// <summary>A named happening that code raises and listeners answer. Events of one name are one event.</summary>
public sealed class GameEvent : DataAsset
{
    private static readonly Dictionary<string, GameEvent> activeEvents = [];

    private readonly GameEvent canonical;

    public GameEvent(string name)
    {
        Name = name;
        activeEvents.TryAdd(name, this);
        canonical = activeEvents[name];
    }

    /// <summary>In order of registration; stays empty on all but the first event of a name.</summary>
    public List<GameEventListener> EventListeners { get; } = [];

    public bool NameEquals(GameEvent other) => canonical == other.canonical;

    /// <summary>Answers the listeners from the last registered to the first. A response may add and remove listeners.</summary>
    public void Raise()
    {
        List<GameEventListener> listeners = canonical.EventListeners;
        for (int i = listeners.Count - 1; i >= 0; i = Math.Min(i, listeners.Count) - 1)
        {
            int count = listeners.Count;
            GameEventListener listener = listeners[i];
            listener.OnEventRaised(canonical);
            if (listeners.Count != count && listeners.IndexOf(listener) is >= 0 and var index)
                i = index;
        }
    }

    public void RegisterListener(GameEventListener listener) => canonical.EventListeners.AddIfNotContains(listener);

    public void UnregisterListener(GameEventListener listener) => canonical.EventListeners.Remove(listener);
}
