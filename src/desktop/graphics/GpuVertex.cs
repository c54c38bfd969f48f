namespace Corvane.Desktop;

/// <summary>A vertex as every shader reads it.</summary>
/// <param name="Color">Red, green, blue and alpha, a byte each.</param>
/// <param name="Traits">A byte each: colour source (0 own, 1 accent, 2 and up palette), glow, joint and overbrightness.</param>
internal readonly record struct GpuVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Traits)
{
    /// <summary>The colour multiplier that a full overbrightness byte adds, as in surface.glsl.</summary>
    private const float MostOverbright = 2;

    public static GpuVertex From(Vertex vertex)
    {
        Paint paint = vertex.Paint;
        int source = paint.Slot switch
        {
            Paint.NoSlot => 0,
            Paint.AccentSlot => 1,
            _ => paint.Slot + 2,
        };
        float peak = MathF.Max(1, MathF.Max(paint.Color.R, MathF.Max(paint.Color.G, paint.Color.B)));
        uint traits = new Vector4(0, paint.Glow, 0, (peak - 1) / MostOverbright).Packed();
        traits |= (uint)source | (uint)vertex.Joint << 16;
        uint color = new Vector4(paint.Color.AsRgb() / peak, paint.Color.A).Packed();
        return new GpuVertex(vertex.Position, vertex.Normal, vertex.Uv, color, traits);
    }
}
