namespace Corvane.Toolkit;

/// <summary>Borrows the shared generator without disturbing its sequence.</summary>
public static class RandomExt
{
    private const float SeedsPerSecond = 10;

    /// <summary>Seeds the shared generator and gives the state it had.</summary>
    public static ulong InitState(int seed)
    {
        var saved = Rng.Shared.State;
        Rng.Shared.Seed(seed);
        return saved;
    }

    public static ulong InitStateToTime() => InitState(Maths.RoundToInt(Clock.RealTime * SeedsPerSecond));

    public static void RestoreState(ulong state) => Rng.Shared.State = state;
}
