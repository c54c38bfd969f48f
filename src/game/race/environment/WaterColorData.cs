namespace Corvane.Game;

/// <summary>The colours of a theme's water.</summary>
public sealed class WaterColorData
{
    public Color mainColor;
    public Color emissionColor;
    public Color foamColor;
}
