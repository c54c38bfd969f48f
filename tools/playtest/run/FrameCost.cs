namespace Corvane.Playtest;

/// <summary>What the game spent on one frame. Nothing that the tool does between frames is in it.</summary>
/// <param name="PlayMs">Everything but drawing.</param>
/// <param name="DrawMs">Drawing, until the picture is in the window.</param>
/// <param name="Bytes">Allocated on the game's thread.</param>
public readonly record struct FrameCost(double PlayMs, double DrawMs, long Bytes)
{
    public double TotalMs => PlayMs + DrawMs;
}
