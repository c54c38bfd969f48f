namespace Corvane.Engine;

/// <summary>One of the ways in which a material's surface can be drawn.</summary>
public sealed class Shader : DataAsset
{
    private Shader(string name, bool forScreens = false)
    {
        Name = name;
        ForScreens = forScreens;
    }

    /// <summary>The lit, fogged surface that nearly everything uses.</summary>
    public static Shader Surface { get; } = new("Surfaces/Simple");

    /// <summary>Waves and foam; see <see cref="Corvane.Engine.Water"/>.</summary>
    public static Shader Water { get; } = new("Surfaces/Water");

    /// <summary>A surface that swells toward <see cref="ShaderProperty.BulgeAngle"/>, an angle in the mesh's zy plane.</summary>
    public static Shader Bulge { get; } = new("Surfaces/Bulge");

    private static readonly Shader[] All =
    [
        Surface,
        Water,
        Bulge,
        new("Surfaces/Simple (Stencil)", forScreens: true),
        new("Unlit/Colored Texture (Stencil)", forScreens: true),
        new("Unlit/UnlitVisibilityTexture", forScreens: true),
    ];

    /// <summary>Whether it ignores the world's sun, fog and curvature in favour of the screens' own steady light.</summary>
    public bool ForScreens { get; }

    public static Shader? Find(string name) => Array.Find(All, shader => shader.Name == name);
}
