namespace Corvane.Engine;

/// <summary>An immutable grid of colours with (0, 0) at its bottom left, readable by the game as well as by shaders.</summary>
/// <param name="width">In texels.</param>
/// <param name="height">In texels.</param>
/// <param name="paint">The colour for the (u, v) of a texel's centre; not asked until the texels are first needed.</param>
public sealed class Texture(int width, int height, Func<float, float, Color> paint) : DataAsset
{
    public int Width => width;

    public int Height => height;

    /// <summary>Row by row, from the bottom.</summary>
    public Color[] Texels => field ??= PaintTexels();

    /// <summary>Paints one texel afresh. A reader that goes over a large picture once spares the memory of its texels.</summary>
    public Color PaintTexel(int x, int y) => paint((x + 0.5f) / width, (y + 0.5f) / height);

    /// <summary>A single row: a palette, or the stops of a sky from the horizon up.</summary>
    public static Texture FromColors(params Color[] colors) => new(colors.Length, 1, (u, _) => colors[(int)(u * colors.Length)]);

    /// <summary>The bilinear sample that a shader gets at the same place; the texture repeats.</summary>
    public Color Sample(float u, float v)
    {
        float x = u * Width - 0.5f;
        float y = v * Height - 0.5f;
        int left = (int)MathF.Floor(x);
        int bottom = (int)MathF.Floor(y);
        var lower = Color.Lerp(At(left, bottom), At(left + 1, bottom), x - left);
        var upper = Color.Lerp(At(left, bottom + 1), At(left + 1, bottom + 1), x - left);
        return Color.Lerp(lower, upper, y - bottom);
    }

    private Color[] PaintTexels()
    {
        var texels = new Color[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                texels[y * width + x] = PaintTexel(x, y);
        }

        return texels;
    }

    private Color At(int x, int y) => Texels[(y % Height + Height) % Height * Width + (x % Width + Width) % Width];
}
