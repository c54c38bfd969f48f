namespace Corvane.Engine;

/// <summary>How a renderer's surface looks: a shader, its values and its keywords.</summary>
public sealed class Material : DataAsset
{
    private const int ShadowTexels = 64;
    private const float ShadowOpacity = 0.5f;

    private static Texture? shadowTexture;

    private readonly PropertyTable properties;
    private readonly HashSet<string> keywords;

    public Material()
    {
        properties = new PropertyTable();
        keywords = [ShaderKeyword.Lighting, ShaderKeyword.Fog, ShaderKeyword.Curved, ShaderKeyword.Rim];
        Color = Color.White;
        Accent = Color.White;
        Emission = new Color(0, 0, 0, 1);
        RimColor = new Color(0, 0, 0, 1);
        RimPower = 3;
        Highlight = 0;
        Visibility = 1;
    }

    private Material(Material original)
    {
        properties = original.properties.Clone();
        keywords = [.. original.keywords];
        Shader = original.Shader;
        Transparent = original.Transparent;
        Additive = original.Additive;
        TwoSided = original.TwoSided;
        TextureScroll = original.TextureScroll;
    }

    /// <summary>Shows a mesh in its own colours. Everything shares it: change a clone.</summary>
    public static Material Default { get; } = new();

    public Shader Shader { get; set; } = Shader.Surface;

    /// <summary>Multiplies every vertex's colour.</summary>
    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    /// <summary>The colour of the vertices painted with <see cref="Paint.Accent"/>.</summary>
    public Color Accent
    {
        get => GetColor(ShaderProperty.Accent);
        set => SetColor(ShaderProperty.Accent, value);
    }

    /// <summary>Added after lighting.</summary>
    public Color Emission
    {
        get => GetColor(ShaderProperty.Emission);
        set => SetColor(ShaderProperty.Emission, value);
    }

    /// <summary>Added where the surface turns away from the viewer.</summary>
    public Color RimColor
    {
        get => GetColor(ShaderProperty.RimColor);
        set => SetColor(ShaderProperty.RimColor, value);
    }

    /// <summary>The higher, the thinner the rim.</summary>
    public float RimPower
    {
        get => GetFloat(ShaderProperty.RimPower);
        set => SetFloat(ShaderProperty.RimPower, value);
    }

    /// <summary>From 0 to 1: how strongly the surface lights up to draw the eye.</summary>
    public float Highlight
    {
        get => GetFloat(ShaderProperty.Highlight);
        set => SetFloat(ShaderProperty.Highlight, value);
    }

    /// <summary>From 0, hidden, to 1: fades any material, transparent or not.</summary>
    public float Visibility
    {
        get => GetFloat(ShaderProperty.Visibility);
        set => SetFloat(ShaderProperty.Visibility, value);
    }

    /// <summary>Multiplies the colour by the vertices' texture coordinates.</summary>
    public Texture? Texture
    {
        get => GetTexture(ShaderProperty.Texture);
        set => SetTexture(ShaderProperty.Texture, value);
    }

    /// <summary>Texture coordinates added each second of game time.</summary>
    public Vector2 TextureScroll { get; set; }

    /// <summary>Whether the alpha of its colour, vertices and texture counts. Such a surface hides nothing behind it.</summary>
    public bool Transparent { get; set; }

    /// <summary>Whether it adds its light to what is behind it; such a material is transparent too.</summary>
    public bool Additive { get; set; }

    public bool TwoSided { get; set; }

    public bool Unlit
    {
        get => !HasKeyword(ShaderKeyword.Lighting) && !HasKeyword(ShaderKeyword.ScreenLight) && !Shader.ForScreens;
        set => SetKeyword(ShaderKeyword.Lighting, !value);
    }

    /// <summary>A soft round shadow, for <see cref="Mesh.GroundQuad"/>.</summary>
    public static Material BlobShadow() => new()
    {
        Color = new Color(0.02f, 0.03f, 0.12f, ShadowOpacity),
        Texture = shadowTexture ??= new Texture(ShadowTexels, ShadowTexels, ShadowTexel),
        Transparent = true,
        Unlit = true,
    };

    public Material Clone() => new(this);

    public bool Has(int id) => properties.Has(id);

    public float GetFloat(int id) => properties.Get(id).X;

    public void SetFloat(int id, float value) => properties.Set(id, value);

    public Color GetColor(int id) => properties.GetColor(id);

    public void SetColor(int id, Color value) => properties.Set(id, value);

    public Texture? GetTexture(int id) => properties.GetTexture(id);

    public void SetTexture(int id, Texture? value) => properties.Set(id, value);

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool on)
    {
        if (on)
            keywords.Add(keyword);
        else
            keywords.Remove(keyword);
    }

    private static Color ShadowTexel(float u, float v)
    {
        float t = Maths.InverseLerp(0.48f, 0.1f, new Vector2(u - 0.5f, v - 0.5f).Length());
        return new Color(1, 1, 1, Maths.SmoothStep(t));
    }
}
