namespace Corvane.Engine;

/// <summary>The layer numbers of scene objects.</summary>
public static class Layers
{
    public const int Solid = 0;
    public const int Liquid = 4;
    public const int UI = 5;
    public const int Racer = 8;
    public const int Trigger = 9;
    public const int DieFace = 10;

    /// <summary>Things that knock racers about. They block, but are no ground to stand on and hide no grab point.</summary>
    public const int Hazard = 11;
    public const int Destroyer = 15;
    public const int Ghost = 20;

    public const int AllMask = ~0;

    public static int Mask(int layer) => 1 << layer;
}
