namespace Corvane.Game;

/// <summary>The player's touch, in view widths on both axes from the bottom left.</summary>
public sealed class TouchData
{
    /// <summary>The movement since the last step, times the control sensitivity.</summary>
    public Vector3 delta;
    public Vector3 position;
    public Vector3 oldPosition;

    /// <summary>Where the touch began, or where its origin was last reset.</summary>
    public Vector3 initialPosition;

    /// <summary>How far the touch is from its origin.</summary>
    public Vector3 Swipe => position - initialPosition;
}
