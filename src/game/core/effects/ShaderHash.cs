/*
 * Gives callers shared names for what they set on materials and shaders. Property ids are resolved
 * from their names once, when the static fields are initialised, while keywords are plain
 * constants. Shaders are wrapped in ShaderByName, so each is searched for when its property is
 * first read, either by a user or ahead of time by LoadShaders, and the answer is kept from then
 * on.
 */
namespace Corvane.Game;

/// <summary>The one table through which the game names shader properties, keywords and shaders.</summary>
public static class ShaderHash
{
    /// <summary>
    /// This keyword and the four after it take their text from ShaderKeyword and follow a change
    /// there; the two constants after those hold literals of their own.
    /// </summary>
    public const string RIM_LIGHTING_KEYWORD = ShaderKeyword.Rim;
    public const string USE_FOG_KEYWORD = ShaderKeyword.Fog;
    public const string CURVED_WORLD = ShaderKeyword.Curved;
    public const string USE_UI_LIGHT_COLOR_KEYWORD = ShaderKeyword.ScreenLight;
    public const string USE_LIGHTING_KEYWORD = ShaderKeyword.Lighting;
    public const string TRANSPARENCY_KEYWORD = "TRANSPARENCY";
    public const string SURFACES_SIMPLE_SHADERNAME = "Surfaces/Simple";

    /// <summary>
    /// The ids are known only at run time, so they are readonly fields and not constants. Each
    /// string has to match the property's name in the shader exactly, including upper and lower
    /// case.
    /// </summary>
    public static readonly int COLOR = ShaderProperty.Id("_Color");
    public static readonly int EMISSION = ShaderProperty.Id("_Emission");
    public static readonly int FOAM_COLOR = ShaderProperty.Id("_FoamColor");
    public static readonly int CAMERA_FORWARD = ShaderProperty.Id("_CameraForward");
    public static readonly int CAMERA_UP = ShaderProperty.Id("_CameraUp");
    public static readonly int CAMERA_ROLL = ShaderProperty.Id("_CameraRoll");
    public static readonly int CAMERA_YAW = ShaderProperty.Id("_CameraYaw");
    public static readonly int FOG_START = ShaderProperty.Id("_FogStart");
    public static readonly int FOG_END = ShaderProperty.Id("_FogEnd");
    public static readonly int MIN_FOG_HEIGHT = ShaderProperty.Id("_MinFogHeight");
    public static readonly int MAX_FOG_HEIGHT = ShaderProperty.Id("_MaxFogHeight");
    public static readonly int PALETTE_TEX = ShaderProperty.Id("_PaletteTex");
    public static readonly int BACKGROUND_TEX = ShaderProperty.Id("_BackgroundTex");
    public static readonly int WORLD_CURVATURE = ShaderProperty.Id("_WorldCurvature");
    public static readonly int HIGHLIGHT_AMOUNT = ShaderProperty.Id("_HighlightAmount");
    public static readonly int HIGHLIGHT_RIM_POWER = ShaderProperty.Id("_HighlightRimPower");
    public static readonly int HIGHLIGHT_RIM_MULTIPLIER = ShaderProperty.Id("_HighlightRimMultiplier");
    public static readonly int RIM_COLOR = ShaderProperty.Id("_RimColor");
    public static readonly int RIM_POWER = ShaderProperty.Id("_RimPower");
    public static readonly int BULGE_ANGLE = ShaderProperty.Id("_BulgeAngle");
    public static readonly int CURVED_ALPHA = ShaderProperty.Id("_CurvedAlpha");
    public static readonly int VISIBILITY = ShaderProperty.Id("_Visibility");
    public static readonly int WAVE_TEXTURE = ShaderProperty.Id("_WaveTexture");
    public static readonly int WAVE_SCALE = ShaderProperty.Id("_WaveScale");
    public static readonly int WAVE_AMPLITUDE = ShaderProperty.Id("_WaveAmplitude");
    public static readonly int SURFACE_HEIGHT = ShaderProperty.Id("_SurfaceHeight");
    public static readonly int STENCIL_REF = ShaderProperty.Id("_StencilRef");
    /// <summary>
    /// These seven names follow the usual packing of spherical harmonics lighting. The three SHA
    /// vectors hold the constant and linear terms, 12 numbers; the three SHB vectors hold four
    /// quadratic terms per colour, another 12; SHC holds the last term for the three colours. That
    /// makes 27, or 9 coefficients for each colour, so the lighting is complete only when all seven
    /// are set.
    /// </summary>
    public static readonly int LIGHTING_SHA_R = ShaderProperty.Id("_lighting_SHAr");
    public static readonly int LIGHTING_SHA_G = ShaderProperty.Id("_lighting_SHAg");
    public static readonly int LIGHTING_SHA_B = ShaderProperty.Id("_lighting_SHAb");
    public static readonly int LIGHTING_SHB_R = ShaderProperty.Id("_lighting_SHBr");
    public static readonly int LIGHTING_SHB_G = ShaderProperty.Id("_lighting_SHBg");
    public static readonly int LIGHTING_SHB_B = ShaderProperty.Id("_lighting_SHBb");
    public static readonly int LIGHTING_SHC = ShaderProperty.Id("_lighting_SHC");

    /// <summary>
    /// Creating these entries searches for nothing; the search waits for the first read of Shader.
    /// </summary>
    private static readonly ShaderByName UnlitColoredTextureStencil = new("Unlit/Colored Texture (Stencil)");
    private static readonly ShaderByName SimpleSurfaceStencil = new("Surfaces/Simple (Stencil)");
    /// <summary>
    /// Uses the public constant, so that code which compares or looks up by that name means the
    /// same shader.
    /// </summary>
    private static readonly ShaderByName SimpleSurface = new(SURFACES_SIMPLE_SHADERNAME);
    private static readonly ShaderByName UnlitVisibilityTexture = new("Unlit/UnlitVisibilityTexture");

    /// <summary>The shaders below are null when none has the name; a user then keeps the shader it has.</summary>
    public static Shader? UnlitColoredTextureStencilShader => UnlitColoredTextureStencil.Shader;

    public static Shader? SimpleSurfaceStencilShader => SimpleSurfaceStencil.Shader;

    public static Shader? SimpleSurfaceShader => SimpleSurface.Shader;

    /// <summary>
    /// LoadShaders leaves this one out, so its search happens when a user first reads it.
    /// </summary>
    public static Shader? UnlitVisibilityTextureShader => UnlitVisibilityTexture.Shader;

    /// <summary>Looks up in advance the shaders that screens would otherwise look up as they open.</summary>
    public static void LoadShaders()
    {
        // The value is discarded because the read itself does the work: it makes ShaderByName
        // search and keep the answer. A shader that is missing gives its warning here, and stays
        // null even if it could be found later, so call this only once shaders can be looked up.
        // Further calls search no more.
        _ = UnlitColoredTextureStencilShader;
        _ = SimpleSurfaceStencilShader;
        _ = SimpleSurfaceShader;
    }
}
