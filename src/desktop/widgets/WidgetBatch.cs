using Raylib_cs;

namespace Corvane.Desktop;

/// <summary>Gathers polygons that use the atlas and draws them in one call.</summary>
internal sealed unsafe class WidgetBatch : IDisposable
{
    private const int Capacity = 12288;

    /// <summary>The parts of a vertex in order: position, texture coordinates, colour, box and edges.</summary>
    private static readonly (uint Location, int Floats)[] Attributes = [(0, 2), (2, 2), (3, 4), (5, 4), (4, 4)];

    private readonly WidgetVertex[] vertices = new WidgetVertex[Capacity];
    private readonly TextureAtlas atlas;
    private readonly ShaderProgram shaped = new("widgets.glsl");
    private readonly ShaderProgram plain = new("widgets.glsl", "PLAIN");
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private int count;

    public WidgetBatch(TextureAtlas atlas)
    {
        this.atlas = atlas;
        atlas.Clearing += Flush;
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(WidgetVertex), true);
        int offset = 0;
        foreach ((uint location, int floats) in Attributes)
        {
            Rlgl.SetVertexAttribute(location, floats, Rlgl.FLOAT, false, sizeof(WidgetVertex), offset);
            Rlgl.EnableVertexAttribute(location);
            offset += floats * sizeof(float);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>From the vertices' space to clip space, for the next flush.</summary>
    public Matrix4x4 Transform { get; set; }

    /// <summary>Draws vertex colours alone. For backdrops, an extra call is cheaper than shaping every pixel.</summary>
    public bool PlainColor
    {
        get;
        set
        {
            if (value != field)
                Flush();
            field = value;
        }
    }

    /// <summary>Told the number of triangles of each draw call.</summary>
    public Action<int>? Drawn { get; set; }

    /// <summary>Adds a convex polygon.</summary>
    public void Add(ReadOnlySpan<WidgetVertex> polygon)
    {
        if (count + polygon.Length * 3 > Capacity)
            Flush();

        for (int i = 2; i < polygon.Length; i++)
        {
            vertices[count++] = polygon[0];
            vertices[count++] = polygon[i - 1];
            vertices[count++] = polygon[i];
        }
    }

    public void Flush()
    {
        if (count == 0)
            return;

        ShaderProgram program = PlainColor ? plain : shaped;
        program.Use();
        program.Set(Uniform.WidgetTransform, [Transform]);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(atlas.Id);
        Rlgl.EnableVertexArray(array);
        fixed (WidgetVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(WidgetVertex), 0);
        Rlgl.DrawVertexArray(0, count);
        Rlgl.DisableVertexArray();
        Drawn?.Invoke(count / 3);
        count = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(array);
        shaped.Dispose();
        plain.Dispose();
    }
}
