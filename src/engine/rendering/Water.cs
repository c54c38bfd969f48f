namespace Corvane.Engine;

/// <summary>Water surfaces, and the waves on them as both the shader and the game see them.</summary>
public static class Water
{
    private const int WaveTexels = 64;
    private const float CellSize = 3;
    private const int MostCellsAcross = 24;
    private const int MostCellsAlong = 60;
    private const float SecondsPerRepeat = 40;

    private static Texture? waves;

    public static Material CreateMaterial()
    {
        var material = new Material { Shader = Shader.Water, Color = Color.Hex(0x1FA9E8), Emission = Color.Hex(0x04202C) };
        material.SetColor(ShaderProperty.FoamColor, Color.White);
        material.SetTexture(ShaderProperty.WaveTexture, waves ??= new Texture(WaveTexels, WaveTexels, WaveTexel));
        material.SetFloat(ShaderProperty.WaveScale, 0.016f);
        material.SetFloat(ShaderProperty.WaveAmplitude, 0.9f);
        material.SetFloat(ShaderProperty.SurfaceHeight, -0.25f);
        return material;
    }

    /// <summary>A centred, level grid. Its texture coordinates hold the distances to the rim, along which foam gathers.</summary>
    public static Mesh CreateMesh(float width, float length)
    {
        int columns = CellsOver(width, MostCellsAcross);
        int rows = CellsOver(length, MostCellsAlong);
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var position = new Vector3(width * ((float)column / columns - 0.5f), 0, length * ((float)row / rows - 0.5f));
                var toRim = new Vector2(width / 2 - MathF.Abs(position.X), length / 2 - MathF.Abs(position.Z));
                int here = vertices.Count;
                int ahead = here + columns + 1;
                vertices.Add(new Vertex(position, Vector3.UnitY, Color.White, 0, toRim));
                if (row < rows && column < columns)
                    indices.AddRange([here, ahead, ahead + 1, here, ahead + 1, here + 1]);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>How far the two samples of the wave texture have drifted, <paramref name="time"/> seconds into a scene.</summary>
    public static (Vector2 First, Vector2 Second) Offsets(float time)
    {
        float drift = time / SecondsPerRepeat;
        return (new Vector2(-drift, -drift), new Vector2(2 * drift, -1.3f * drift));
    }

    private static int CellsOver(float distance, int most) => Math.Clamp((int)MathF.Ceiling(distance / CellSize), 2, most);

    // Red is the swell and green a finer ripple. Whole numbers of periods in both directions make the texture tile.
    private static Color WaveTexel(float u, float v)
    {
        float Wave(int across, int along, float phase) => MathF.Sin(MathF.Tau * (across * u + along * v) + phase);

        float swell = 0.55f + 0.22f * Wave(1, 2, 0) + 0.14f * Wave(-2, 3, 1.3f) + 0.08f * Wave(4, 1, 4);
        float ripple = 0.5f + 0.17f * Wave(3, 5, 2) + 0.15f * Wave(-6, 4, 0.5f) + 0.1f * Wave(7, 2, 5) + 0.07f * Wave(-2, 9, 3);
        return new Color(swell, ripple, 0, 1);
    }
}
