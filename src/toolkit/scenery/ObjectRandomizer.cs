/*
 * Draws a set of distinct indexes, then switches the listed objects on or off to match, keeping
 * the set so that the next draw can avoid it.
 */
namespace Corvane.Toolkit;

/// <summary>Leaves some of its objects active, and switches the others off.</summary>
public sealed class ObjectRandomizer : Randomizer
{
    public bool useSystemRandom;
    public List<SceneObject> objects = [];
    public int activeObjectCount = 1;

    public List<int>? lastRandIndexes { get; private set; }

    protected override bool SeedsByTime => useSystemRandom;

    /// <summary>In rising order; null when there is nothing to pick.</summary>
    public List<int>? GetRandomIndexes(bool dontRepeat)
    {
        if (objects.Count == 0 || activeObjectCount <= 0)
            return null;

        List<int> indexes = [.. Enumerable.Range(0, objects.Count)];
        // Skipped before the first pick, as a null count compares false, and after a pick of all
        // objects, which would leave nothing.
        if (dontRepeat && lastRandIndexes?.Count < objects.Count)
            indexes.RemoveRange(lastRandIndexes);
        // With 5 objects, 2 wanted and 0 and 3 used last, one of 1, 2 and 4 is dropped.
        while (indexes.Count > activeObjectCount)
            indexes.PopRandom();
        return indexes;
    }

    public void EnableObjectsByIndexes(List<int>? objectIndexes)
    {
        // A null list switches every object off.
        for (int i = 0; i < objects.Count; i++)
            objects[i].OrNull()?.SetActive(objectIndexes?.Contains(i) == true);
    }

    public void EnableObjectByIndex(int index) => EnableObjectsByIndexes([index]);

    protected override void Pick(bool dontRepeat) => EnableObjectsByIndexes(lastRandIndexes = GetRandomIndexes(dontRepeat));
}
