namespace Corvane.Game;

/// <summary>The diagonal along which a side of the board runs.</summary>
public enum BoardBlockDirection
{
    Left = -1,
    Right = 1,
}
