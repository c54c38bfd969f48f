namespace Corvane.Playtest;

/// <summary>How the autopilot departs from a perfect run.</summary>
public sealed record DrivingStyle
{
    /// <summary>How far to the right of the racing line it keeps.</summary>
    public float Offset { get; init; }

    /// <summary>
    /// The edge of the deck that it keeps to in place of the racing line's course across, as far out as its own floor runs
    /// on: -1 the left, 1 the right, 0 neither. So runs one who steers to a side once and holds there; it climbs a wall or
    /// runs up a ramp where it is, comes back to the line where that floor ends ahead and for a pad, a leap point or a
    /// vehicle that the line takes, and still makes the moves.
    /// </summary>
    public int Edge { get; init; }

    /// <summary>
    /// Whether it keeps to the middle of the course in place of the racing line's way round what stands there, as one who
    /// does not steer, and so runs into the barriers there; otherwise as with an <see cref="Edge"/>.
    /// </summary>
    public bool KeepsToMiddle { get; init; }

    /// <summary>Whether it keeps to an edge or the middle, where a point that is never marked promised nothing.</summary>
    public bool OffTheLine => Edge != 0 || KeepsToMiddle;

    /// <summary>
    /// With an <see cref="Edge"/>, whether it steers on past the edge into the unseen side beyond it, as one who holds the drag
    /// hard over: then the side alone keeps it on the deck, and must let it slide along.
    /// </summary>
    public bool PressesIntoSide { get; init; }

    /// <summary>Off the line, the pieces in which it keeps to its edge or the middle, the start piece being 0; null for all of them.</summary>
    public IReadOnlyCollection<int>? EdgePieces { get; init; }

    /// <summary>The pieces through which it runs straight and does nothing; the start piece is 0.</summary>
    public IReadOnlyCollection<int> IdlePieces { get; init; } = [];

    /// <summary>
    /// Whether it takes the rope as a person who follows the signs does: one new press at the moment a grab point is marked,
    /// held down, steering on as before, until that point is taken or passed, and no press for the rope at any other time.
    /// </summary>
    public bool PressesAtMarks { get; init; }

    /// <summary>With <see cref="PressesAtMarks"/>, how long after a point is marked the press comes: a person's reaction.</summary>
    public float MarkReactionSeconds { get; init; }

    /// <summary>
    /// How long after it takes the bar of a throw finish it lets go, whatever the swing's angle, and then keeps the finger up
    /// to the end, as one who watches the throw; null to let go at the angle that throws furthest.
    /// </summary>
    public float? ThrowSeconds { get; init; }
}
