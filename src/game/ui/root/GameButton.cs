/*
 * Forwards the press, release and click hooks of Button to game events, raised in array order with
 * empty slots skipped.
 */
namespace Corvane.Game;

/// <summary>A button that also raises events when it is pressed, released and clicked.</summary>
public sealed class GameButton : Button
{
    public GameEvent? onDownFeedbackEvent;
    public GameEvent?[] onDownEvents = [];
    public GameEvent?[] onUpEvents = [];
    public GameEvent?[] onClickEvents = [];

    protected override void OnPress()
    {
        onDownFeedbackEvent?.Raise();
        Raise(onDownEvents);
    }

    protected override void OnRelease() => Raise(onUpEvents);

    protected override void OnClick()
    {
        // The base handles the click first, so its own work precedes the events raised here.
        base.OnClick();
        Raise(onClickEvents);
    }

    private static void Raise(GameEvent?[] events)
    {
        foreach (GameEvent? gameEvent in events)
            gameEvent?.Raise();
    }
}
