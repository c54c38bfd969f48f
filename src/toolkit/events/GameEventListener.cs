namespace Corvane.Toolkit;

/// <summary>Answers events with bound handlers for as long as it is enabled and its object active.</summary>
public sealed class GameEventListener : Component
{
    public List<EventResponsePair> eventResponsePairs = [];

    /// <summary>A copy of the pairs.</summary>
    public EventResponsePair[] EventReponsePairs => [.. eventResponsePairs];

    /// <summary>Binds handlers to an event, after those it already has.</summary>
    public GameEventListener On(GameEvent gameEvent, params ReadOnlySpan<Action> handlers)
    {
        foreach (Action handler in handlers)
            Subscribe(gameEvent, handler);
        if (IsRunning)
            gameEvent.RegisterListener(this);
        return this;
    }

    /// <summary>Adds a handler without registering: an event new to this listener is heard only from its next enabling.</summary>
    public void Subscribe(GameEvent gameEvent, Action callback)
    {
        EventResponsePair pair = eventResponsePairs.Find(candidate => candidate.Event?.NameEquals(gameEvent) == true)
            ?? eventResponsePairs.AddReturn(new EventResponsePair(gameEvent));
        pair.Response.Add(callback);
    }

    internal void OnEventRaised(GameEvent raised)
    {
        // Indexed, because a handler may subscribe further ones.
        for (int p = 0; p < eventResponsePairs.Count; p++)
        {
            EventResponsePair pair = eventResponsePairs[p];
            if (pair.Event?.NameEquals(raised) != true)
                continue;
            for (int i = 0, count = pair.Response.Count; i < count; i++)
                pair.Response[i]();
        }
    }

    protected override void OnCreate() => OnEnable();

    protected override void OnEnable()
    {
        if (!Enabled)
            return;
        foreach (EventResponsePair pair in eventResponsePairs)
            pair.Event?.RegisterListener(this);
    }

    protected override void OnDisable()
    {
        foreach (EventResponsePair pair in eventResponsePairs)
            pair.Event?.UnregisterListener(this);
    }

    protected override void OnDestroy() => OnDisable();
}
