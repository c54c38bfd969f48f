namespace Corvane.Engine;

/// <summary>The values that every shader shares: palette, sky, fog, curvature and ambient light.</summary>
public static class RenderGlobals
{
    private const float OutOfSight = 10000;

    private static PropertyTable properties = Defaults();

    /// <summary>The colours that <see cref="Paint.Palette"/> picks from, in one row. What one lacks in alpha, it glows.</summary>
    public static Texture? Palette
    {
        get => GetTexture(ShaderProperty.Palette);
        set => SetTexture(ShaderProperty.Palette, value);
    }

    /// <summary>The sky's colours in one row, from just above the horizon to the zenith.</summary>
    public static Texture? Sky
    {
        get => GetTexture(ShaderProperty.Sky);
        set => SetTexture(ShaderProperty.Sky, value);
    }

    /// <summary>The distance at which fog begins.</summary>
    public static float FogStart
    {
        get => GetFloat(ShaderProperty.FogStart);
        set => SetFloat(ShaderProperty.FogStart, value);
    }

    /// <summary>The distance at which nothing but fog is left.</summary>
    public static float FogEnd
    {
        get => GetFloat(ShaderProperty.FogEnd);
        set => SetFloat(ShaderProperty.FogEnd, value);
    }

    /// <summary>The world height below which nothing but fog is left.</summary>
    public static float MinFogHeight
    {
        get => GetFloat(ShaderProperty.MinFogHeight);
        set => SetFloat(ShaderProperty.MinFogHeight, value);
    }

    /// <summary>The world height above which there is no ground fog.</summary>
    public static float MaxFogHeight
    {
        get => GetFloat(ShaderProperty.MaxFogHeight);
        set => SetFloat(ShaderProperty.MaxFogHeight, value);
    }

    /// <summary>How fast the world drops away ahead of the camera; 0 keeps it flat.</summary>
    public static float Curvature
    {
        get => GetFloat(ShaderProperty.Curvature);
        set => SetFloat(ShaderProperty.Curvature, value);
    }

    /// <summary>Fades the world texts that ask for it.</summary>
    public static float CurvedAlpha
    {
        get => GetFloat(ShaderProperty.CurvedAlpha);
        set => SetFloat(ShaderProperty.CurvedAlpha, value);
    }

    /// <summary>
    /// A distant landscape and its clouds, shown four times round the horizon, which lies a sixth of the way up. The sky shows
    /// through where it is transparent, as its top edge must be.
    /// </summary>
    public static Texture? Skyline { get; set; }

    /// <summary>The colour of both fogs, and of the sky at the horizon.</summary>
    public static Color FogColor { get; set; } = Color.White;

    public static Color Ambient { get; set; } = Color.White;

    /// <summary>The light of the sky that tints the shade: the constant terms of the lighting coefficients.</summary>
    public static Vector3 SkyLight => new(
        GetVector(ShaderProperty.SkyLightRed).W,
        GetVector(ShaderProperty.SkyLightGreen).W,
        GetVector(ShaderProperty.SkyLightBlue).W);

    public static float GetFloat(int id) => properties.Get(id).X;

    public static void SetFloat(int id, float value) => properties.Set(id, value);

    public static void SetColor(int id, Color value) => properties.Set(id, value);

    public static Vector4 GetVector(int id) => properties.Get(id);

    public static void SetVector(int id, Vector3 value) => properties.Set(id, new Vector4(value, 0));

    public static Texture? GetTexture(int id) => properties.GetTexture(id);

    public static void SetTexture(int id, Texture? value) => properties.Set(id, value);

    /// <summary>Puts the globals back to their defaults and forgets every renderer, camera and sun.</summary>
    internal static void Reset()
    {
        properties = Defaults();
        Skyline = null;
        FogColor = Color.White;
        Ambient = Color.White;
        Sun.Current = null;
        Renderer.ForgetAll();
        Camera.ForgetAll();
    }

    private static PropertyTable Defaults()
    {
        var table = new PropertyTable();
        table.Set(ShaderProperty.FogStart, OutOfSight - 1);
        table.Set(ShaderProperty.FogEnd, OutOfSight);
        table.Set(ShaderProperty.MinFogHeight, -OutOfSight);
        table.Set(ShaderProperty.MaxFogHeight, 1 - OutOfSight);
        table.Set(ShaderProperty.CurvedAlpha, 1);
        return table;
    }
}
