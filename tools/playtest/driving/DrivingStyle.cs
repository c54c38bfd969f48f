namespace Corvane.Playtest;

/// <summary>How the autopilot departs from a perfect run.</summary>
public sealed record DrivingStyle
{
    /// <summary>How far to the right of the racing line it keeps.</summary>
    public float Offset { get; init; }

    /// <summary>The pieces through which it runs straight and does nothing; the start piece is 0.</summary>
    public IReadOnlyCollection<int> IdlePieces { get; init; } = [];
}
