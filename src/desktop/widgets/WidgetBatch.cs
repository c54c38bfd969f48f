using Raylib_cs;

namespace Corvane.Desktop;

/// <summary>Gathers polygons that use the atlas and draws them in one call.</summary>
internal sealed unsafe class WidgetBatch : IDisposable
{
    private const int Capacity = 12288;
    private const int Attributes = 4;

    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec4 placement;
        layout(location = 1) in vec4 color;
        layout(location = 2) in vec4 box;
        layout(location = 3) in vec4 edges;
        uniform mat4 transform;
        out vec2 uv;
        out vec4 tint;
        out vec2 offset;
        flat out vec2 straight;
        flat out vec4 edge;
        void main()
        {
            uv = placement.zw;
            tint = color;
            offset = box.xy;
            straight = box.zw;
            edge = edges;
            gl_Position = transform * vec4(placement.xy, 0.0, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        in vec2 offset;
        flat in vec2 straight;
        flat in vec4 edge;
        uniform sampler2D atlas;
        out vec4 result;
        void main()
        {
            vec4 texel = textureLod(atlas, uv, 0.0);
            float inGlyph = clamp((texel.a - edge.x) * edge.y + 0.5, 0.0, 1.0);
            float outside = length(max(abs(offset) - straight, 0.0)) - edge.z;
            float inBox = smoothstep(0.0, 1.0, 0.5 - outside * edge.w);
            result = tint * vec4(texel.rgb, inGlyph * inBox);
        }
        """;

    private readonly WidgetVertex[] vertices = new WidgetVertex[Capacity];
    private readonly TextureAtlas atlas;
    private readonly Raylib_cs.Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private readonly int transformLocation;
    private int count;

    public WidgetBatch(TextureAtlas atlas)
    {
        this.atlas = atlas;
        atlas.Clearing += Flush;
        transformLocation = Raylib.GetShaderLocation(shader, "transform");
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(WidgetVertex), true);
        for (uint i = 0; i < Attributes; i++)
        {
            Rlgl.SetVertexAttribute(i, 4, Rlgl.FLOAT, false, sizeof(WidgetVertex), (int)i * sizeof(Vector4));
            Rlgl.EnableVertexAttribute(i);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>From the vertices' space to clip space, for the next flush.</summary>
    public Matrix4x4 Transform { get; set; }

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

        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniformMatrix(transformLocation, Matrix4x4.Transpose(Transform));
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
        Raylib.UnloadShader(shader);
    }
}
