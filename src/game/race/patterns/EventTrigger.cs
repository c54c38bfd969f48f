/*
 * Both directions pass through Raise, which does nothing while the component is disabled, so
 * disabling after entry silences the exit events too.
 */
namespace Corvane.Game;

/// <summary>Raises events when any racer enters or leaves its trigger.</summary>
public sealed class EventTrigger : Component, ITriggerable
{
    public bool disableAfterEntering;
    public bool disableAfterExiting;
    public GameEvent[] enterEvents = [];
    public GameEvent[] exitEvents = [];

    public void Enter(Pawn pawn) => Raise(enterEvents, disableAfterEntering);

    public void Exit(Pawn pawn) => Raise(exitEvents, disableAfterExiting);

    public void Stay(Pawn pawn)
    {
    }

    private void Raise(GameEvent[] events, bool lastTime)
    {
        if (!Enabled)
            return;

        // Set before the events go out, so a listener that enables the trigger again is not
        // overruled.
        Enabled = !lastTime;
        foreach (GameEvent gameEvent in events)
            gameEvent.Raise();
    }
}
