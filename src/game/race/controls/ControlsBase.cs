namespace Corvane.Game;

/// <summary>A control scheme: it turns the player's touch into steering and actions.</summary>
public abstract class ControlsBase(Player player)
{
    protected readonly Player player = player;

    /// <summary>Every step while touched.</summary>
    public abstract void Holding(TouchData touch);

    /// <summary>Every step while not touched.</summary>
    public abstract void Released(TouchData touch);

    public virtual void OnReleased(TouchData touch)
    {
    }

    public virtual void OnPressed(TouchData touch)
    {
    }

    /// <summary>
    /// Whether a press made so many seconds from now, and held, would take the grab point that the search has found, were
    /// the racer left to go on as it goes.
    /// </summary>
    public virtual bool PressWouldGrab(GrabPoint point, float after = 0) => false;
}
