namespace Corvane.Desktop;

/// <summary>Colours in the forms that the graphics driver takes.</summary>
internal static class ColorPacking
{
    public static Vector3 AsRgb(this Color color) => new(color.R, color.G, color.B);

    /// <summary>Four bytes, the first component at the lowest address.</summary>
    public static uint Packed(this Vector4 color)
    {
        Vector4 bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
