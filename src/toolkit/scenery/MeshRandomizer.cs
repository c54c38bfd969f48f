/*
 * Draws a random index into the mesh list and puts that mesh on the renderer, remembering the
 * index so that a later draw can avoid it.
 */
namespace Corvane.Toolkit;

/// <summary>Gives a renderer one of several meshes.</summary>
public class MeshRandomizer : Randomizer
{
    public MeshRenderer? meshFilter;
    public bool useTimeBasedRandom;
    public List<Mesh?> meshes = [];

    public int lastRandIndex { get; private set; } = -1;

    protected override bool SeedsByTime => useTimeBasedRandom;

    /// <summary>-1 when there is no mesh.</summary>
    public int GetRandomIndex(bool dontRepeat)
    {
        List<int> indexes = [.. Enumerable.Range(0, meshes.Count)];
        // A lone mesh stays in the draw even if it was used last, or nothing would be left.
        if (dontRepeat && indexes.Count > 1)
            indexes.Remove(lastRandIndex);
        return indexes.GetRandomOrDefault(-1);
    }

    public virtual void EnableObjectByIndex(int index)
    {
        if (index >= 0 && index < meshes.Count && meshes[index] is { } mesh)
            meshFilter?.Mesh = mesh;
        // Recorded even when no mesh was set, as with -1.
        lastRandIndex = index;
    }

    protected override void Pick(bool dontRepeat) => EnableObjectByIndex(GetRandomIndex(dontRepeat));
}
