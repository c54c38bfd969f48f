namespace Corvane.Toolkit;

/// <summary>Picks one of several looks for its object, once unless it is forced to pick again.</summary>
public abstract class Randomizer : Component
{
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

        ulong? levelState = SeedsByTime ? RandomExt.InitStateToTime() : null;
        Pick(dontRepeat);
        if (levelState is { } saved)
            RandomExt.RestoreState(saved);
    }

    protected abstract void Pick(bool dontRepeat);

    protected override void OnCreate() => Randomize(RandomizeOnType.Creation);

    protected override void OnStart() => Randomize(RandomizeOnType.Start);
}
