using Rlgl = Raylib_cs.Rlgl;

namespace Corvane.Desktop;

/// <summary>Draws the sky's gradient and the skyline wherever nothing solid has been drawn.</summary>
internal sealed class SkyPainter(Viewpoint viewpoint, DrawStats stats) : IDisposable
{
    private const int Sectors = 32;
    private const int SkylineRepeats = 4;
    private const float SkylineFoot = -0.1f;
    private const float SkylineHeight = 0.6f;

    private readonly ShaderProgram domeProgram = new("sky.glsl");
    private readonly ShaderProgram skylineProgram = new("sky.glsl", "TEXTURED");
    private readonly GpuCache<Texture, GpuTexture> skylines = new(texture => new GpuTexture(texture, mipmapped: false));

    // The rings include those at which skyAt in common.glsl passes from one colour to the next.
    private readonly GpuMesh dome = Rings(SkylineFoot, 0, 0.08f, 0.16f, 0.25f, 0.42f, 0.6f, 0.8f, 0.93f, 1);

    /// <summary>Starts painting the current skyline, and frees any other.</summary>
    public void Preload() => skylines.HoldOnly([RenderGlobals.Skyline]);

    /// <summary>Below the horizon the sky is plain fog, which is what the picture was cleared to.</summary>
    public void Draw()
    {
        if (RenderGlobals.Sky is null)
            return;

        Rlgl.DisableDepthMask();
        viewpoint.Use(RenderGlobals.Skyline is not null ? skylineProgram : domeProgram);
        if (RenderGlobals.Skyline is { } skyline)
            skylines[skyline].Bind();
        dome.Draw(stats);
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        domeProgram.Dispose();
        skylineProgram.Dispose();
        skylines.Dispose();
        dome.Dispose();
    }

    /// <summary>The part of a unit sphere between rings at the given heights.</summary>
    private static GpuMesh Rings(params float[] heights)
    {
        List<GpuVertex> vertices = [];
        List<int> indices = [];
        for (int ring = 0; ring < heights.Length; ring++)
        {
            float radius = MathF.Sqrt(1 - heights[ring] * heights[ring]);
            for (int sector = 0; sector <= Sectors; sector++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * (sector % Sectors) / Sectors);
                var uv = new Vector2((float)sector * SkylineRepeats / Sectors, (heights[ring] - SkylineFoot) / SkylineHeight);
                int here = vertices.Count;
                int above = here + Sectors + 1;
                vertices.Add(new GpuVertex(new Vector3(sin * radius, heights[ring], cos * radius), default, uv, 0, 0));
                if (ring < heights.Length - 1 && sector < Sectors)
                    indices.AddRange([here, above, above + 1, here, above + 1, here + 1]);
            }
        }

        return new GpuMesh([.. vertices], [.. indices]);
    }
}
