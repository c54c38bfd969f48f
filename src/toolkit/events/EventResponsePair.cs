namespace Corvane.Toolkit;

/// <summary>An event, and the handlers that answer it in order.</summary>
public sealed class EventResponsePair(GameEvent? gameEvent = null)
{
    public GameEvent? Event { get; set; } = gameEvent;

    public List<Action> Response { get; set; } = [];
}
