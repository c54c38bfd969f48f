namespace Corvane.Game;

/// <summary>Gives water the colours of the current theme.</summary>
public sealed class WaterColorController : Component
{
    /// <summary>Renderers that share one water material.</summary>
    public List<MeshRenderer> renderers = [];

    public void ApplyWaterColor()
    {
        if (EnvironmentManager.currentThemeData is not { } theme
            || renderers.Find(renderer => renderer.Exists()) is not { } first)
            return;

        Material water = first.Material;
        water.Color = theme.waterColorData.mainColor;
        water.Emission = theme.waterColorData.emissionColor;
        water.SetColor(ShaderHash.FOAM_COLOR, theme.waterColorData.foamColor);
    }
}
