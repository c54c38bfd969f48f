namespace Corvane.Toolkit;

/// <summary>For each layer, the mask of the layers that it meets.</summary>
public static class PhysicsCollisionMatrixLayerMasks
{
    private const int LayerCount = 32;

    private static readonly int[] Masks = [.. Enumerable.Range(0, LayerCount).Select(layer =>
        Enumerable.Range(0, LayerCount).Where(other => Physics.LayersMeet(layer, other)).Sum(Layers.Mask))];

    public static int MaskForLayer(int layer) => Masks[layer];

    /// <summary>By one of the names in <see cref="Layers"/>.</summary>
    public static int MaskForLayer(string name) => typeof(Layers).GetField(name)?.GetValue(null) is int layer and >= 0
        ? MaskForLayer(layer)
        : throw new ArgumentException($"There is no layer named '{name}'.", nameof(name));
}
