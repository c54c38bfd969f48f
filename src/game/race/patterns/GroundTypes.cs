namespace Corvane.Game;

/// <summary>The values of the tuning key <c>groundType</c> that take the ground from under the course.</summary>
public static class GroundTypes
{
    /// <summary>Deadly water lies in its place.</summary>
    public const int Water = 1;

    /// <summary>Nothing lies in its place.</summary>
    public const int None = 2;
}
