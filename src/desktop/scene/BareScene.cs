using Rlgl = Raylib_cs.Rlgl;

namespace Corvane.Desktop;

/// <summary>
/// The yardstick for the renderer: so many unlit triangles in so many calls, which together cover the picture exactly once.
/// Half of them face away and are culled, as on solid things.
/// </summary>
internal sealed class BareScene(int calls, int triangles) : IDisposable
{
    private const int TrianglesToACell = 4;

    /// <summary>With a race's counts this makes the cells about square; slivers would be needlessly slow to draw.</summary>
    private const int Rows = 2;

    private readonly ShaderProgram program = new("bare.glsl");
    private readonly GpuMesh strip = Grid(Math.Max(1, triangles / calls / TrianglesToACell / Rows));
    private readonly DrawStats stats = new();

    public void Draw()
    {
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        program.Use();
        for (int i = 0; i < calls; i++)
        {
            Matrix4x4 place = Matrix4x4.CreateScale(2, 2f / calls, 1) * Matrix4x4.CreateTranslation(-1, 2f * i / calls - 1, 0);
            program.Set(Uniform.ViewProjection, [place]);
            strip.Draw(stats);
        }

        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }

    public void Dispose()
    {
        program.Dispose();
        strip.Dispose();
    }

    /// <summary>The unit square in cells that have a front and a back, dark below and light above.</summary>
    private static GpuMesh Grid(int columns)
    {
        List<GpuVertex> vertices = [];
        List<int> indices = [];
        for (int row = 0; row <= Rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var place = new Vector3((float)column / columns, (float)row / Rows, 0);
                int here = vertices.Count;
                int above = here + columns + 1;
                vertices.Add(new GpuVertex(place, default, default, new Vector4(place.Y).Packed(), 0));
                if (row == Rows || column == columns)
                    continue;

                indices.AddRange(here, above, above + 1, here, above + 1, here + 1);
                indices.AddRange(here, above + 1, above, here, here + 1, above + 1);
            }
        }

        return new GpuMesh([.. vertices], [.. indices]);
    }
}
