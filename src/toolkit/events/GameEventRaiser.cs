namespace Corvane.Toolkit;

/// <summary>Raises a list of events when a button, an animation or another event asks for it.</summary>
public sealed class GameEventRaiser : Component
{
    public GameEvent?[] events = [];

    public void RaiseAll()
    {
        foreach (GameEvent? gameEvent in events)
            gameEvent?.Raise();
    }
}
