namespace Corvane.Toolkit;

/// <summary>Picks one of several looks for its object, once unless it is forced to pick again.</summary>
public abstract class Randomizer : Component
{
    private const float SeedsPerSecond = 10;

    public RandomizeOnType randomizeOn;

    public bool randomized { get; private set; }

    /// <summary>The pick follows the time, and leaves the level's own random sequence as it was.</summary>
    protected abstract bool SeedsByTime { get; }

    public void Randomize(RandomizeOnType randOn)
    {
        if (randOn == randomizeOn)
            Randomize(forced: false, dontRepeat: false);
    }

    public void Randomize(bool forced, bool dontRepeat)
    {
        if (randomized && !forced)
            return;
        randomized = true;

        ulong levelState = Rng.Shared.State;
        if (SeedsByTime)
            Rng.Shared.Seed(Maths.RoundToInt(Clock.RealTime * SeedsPerSecond));
        Pick(dontRepeat);
        if (SeedsByTime)
            Rng.Shared.State = levelState;
    }

    protected abstract void Pick(bool dontRepeat);

    protected override void OnCreate() => Randomize(RandomizeOnType.Creation);

    protected override void OnStart() => Randomize(RandomizeOnType.Start);
}
