namespace Corvane.Engine;

/// <summary>The switches of a material that the engine's shaders obey.</summary>
public static class ShaderKeyword
{
    public const string Lighting = "USE_LIGHTING";
    public const string ScreenLight = "USE_UI_LIGHT_COLOR";
    public const string Fog = "USE_FOG";
    public const string Curved = "CURVED_WORLD";
    public const string Rim = "RIM_LIGHTING";
}
