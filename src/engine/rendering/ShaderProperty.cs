/*
 * Numbers shader value names from 0 in the order they are first requested. The static fields
 * register the engine's own names when the class initialises, and later callers add theirs through
 * the same lookup. No number is ever released, so an id holds for the life of the process.
 */
namespace Corvane.Engine;

/// <summary>Turns the names of shader values into small integers, and lists those that the engine's shaders read.</summary>
public static class ShaderProperty
{
    /// <summary>How many different names there can be.</summary>
    public const int Capacity = 64;

    /// <summary>
    /// Must stay above the id fields: static initialisers run in textual order, and those call Id,
    /// which needs this dictionary.
    /// </summary>
    private static readonly Dictionary<string, int> Ids = [];

    public static readonly int Color = Id("_Color");
    public static readonly int Accent = Id("_Accent");
    public static readonly int Emission = Id("_Emission");
    public static readonly int RimColor = Id("_RimColor");
    public static readonly int RimPower = Id("_RimPower");
    public static readonly int Highlight = Id("_HighlightAmount");
    public static readonly int Visibility = Id("_Visibility");
    public static readonly int BulgeAngle = Id("_BulgeAngle");
    public static readonly int Texture = Id("_Texture");
    public static readonly int FoamColor = Id("_FoamColor");
    public static readonly int WaveTexture = Id("_WaveTexture");
    public static readonly int WaveScale = Id("_WaveScale");
    public static readonly int WaveAmplitude = Id("_WaveAmplitude");
    public static readonly int SurfaceHeight = Id("_SurfaceHeight");

    /// <summary>
    /// Numbering runs on from the fourteen names above: Palette is 14 and SkyLightBlue 24, leaving
    /// 39 ids for other names.
    /// </summary>
    public static readonly int Palette = Id("_PaletteTex");
    public static readonly int Sky = Id("_BackgroundTex");
    public static readonly int FogStart = Id("_FogStart");
    public static readonly int FogEnd = Id("_FogEnd");
    public static readonly int MinFogHeight = Id("_MinFogHeight");
    public static readonly int MaxFogHeight = Id("_MaxFogHeight");
    public static readonly int Curvature = Id("_WorldCurvature");
    public static readonly int CurvedAlpha = Id("_CurvedAlpha");
    public static readonly int SkyLightRed = Id("_lighting_SHAr");
    public static readonly int SkyLightGreen = Id("_lighting_SHAg");
    public static readonly int SkyLightBlue = Id("_lighting_SHAb");

    public static int Id(string name)
    {
        if (Ids.TryGetValue(name, out int id))
            return id;
        // Comes after the lookup, so known names still resolve when the table is full; ids stay
        // within 0 to 63.
        if (Ids.Count == Capacity)
            throw new InvalidOperationException($"There is no room for the shader property {name}.");

        // The count is read before the entry goes in, so the first name gets 0.
        return Ids[name] = Ids.Count;
    }
}
