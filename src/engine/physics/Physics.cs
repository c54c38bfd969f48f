namespace Corvane.Engine;

/// <summary>The world of bodies and colliders: its gravity, which layers meet, and rays and other searches through it.</summary>
public static partial class Physics
{
    private const int LayerCount = 32;

    private static readonly int[] LayersMet = [.. Enumerable.Range(0, LayerCount).Select(MaskMetBy)];

    public static Vector3 Gravity { get; } = new(0, -20, 0);

    internal static Simulation Simulation { get; private set; } = new();

    /// <summary>Whether colliders on two layers block or trigger each other. Rays go by their own mask instead.</summary>
    public static bool LayersMeet(int first, int second) => (LayersMet[first] & (1 << second)) != 0;

    internal static void Step() => Simulation.Step(Clock.StepLength);

    internal static void Reset()
    {
        Simulation.Dispose();
        Simulation = new Simulation();
    }

    private static int MaskMetBy(int layer)
    {
        const int Intangible = (1 << Layers.Liquid) | (1 << Layers.UI) | (1 << Layers.DieFace);
        const int Runners = (1 << Layers.Racer) | (1 << Layers.Ghost);
        int own = 1 << layer;
        return (own & Intangible) != 0 ? 0 : ~(Intangible | ((own & Runners) != 0 ? Runners : 0));
    }
}
