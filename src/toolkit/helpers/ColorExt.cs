namespace Corvane.Toolkit;

/// <summary>Helpers on colours.</summary>
public static class ColorExt
{
    public static Color SetA(this Color color, float a) => new(color.R, color.G, color.B, a);

    public static Color Average(Color a, Color b, params Color[] rest) => Average([a, b, .. rest]);

    /// <summary>The mean of each channel; not a number for no colours.</summary>
    public static Color Average(IEnumerable<Color> colors)
    {
        Vector4 sum = Vector4.Zero;
        int count = 0;
        foreach (Color color in colors)
        {
            sum += new Vector4(color.R, color.G, color.B, color.A);
            count++;
        }

        sum /= count;
        return new Color(sum.X, sum.Y, sum.Z, sum.W);
    }
}
