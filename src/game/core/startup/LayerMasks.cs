namespace Corvane.Game;

/// <summary>The layers that the screens move models onto.</summary>
public static class LayerMasks
{
    /// <summary>The number of the interface layer.</summary>
    public const int UI = Layers.UI;
}
