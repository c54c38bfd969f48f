using Rlgl = Raylib_cs.Rlgl;

namespace Corvane.Desktop;

/// <summary>
/// The yardstick for the renderer: so many unlit triangles in so many calls, which together cover the picture exactly once.
/// </summary>
internal sealed class BareScene(int calls, int triangles) : IDisposable
{
    private readonly ShaderProgram program = new("bare.glsl");
    private readonly GpuMesh strip = Strip(Math.Max(1, triangles / calls / 2));
    private readonly DrawStats stats = new();

    public void Draw()
    {
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        program.Use();
        for (int i = 0; i < calls; i++)
        {
            Matrix4x4 place = Matrix4x4.CreateScale(2, 2f / calls, 1) * Matrix4x4.CreateTranslation(-1, 2f * i / calls - 1, 0);
            program.Set(Uniform.ViewProjection, [place]);
            strip.Draw(stats);
        }

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
    }

    public void Dispose()
    {
        program.Dispose();
        strip.Dispose();
    }

    /// <summary>The unit square as a row of quads, dark below and light above.</summary>
    private static GpuMesh Strip(int quads)
    {
        List<GpuVertex> vertices = [];
        List<int> indices = [];
        for (int i = 0; i <= quads; i++)
        {
            vertices.Add(new GpuVertex(new Vector3((float)i / quads, 0, 0), default, default, Vector4.UnitW.Packed(), 0));
            vertices.Add(new GpuVertex(new Vector3((float)i / quads, 1, 0), default, default, Vector4.One.Packed(), 0));
            if (i < quads)
                indices.AddRange([2 * i, 2 * i + 2, 2 * i + 3, 2 * i, 2 * i + 3, 2 * i + 1]);
        }

        return new GpuMesh([.. vertices], [.. indices]);
    }
}
