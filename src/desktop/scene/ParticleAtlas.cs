/*
 * Builds a white or lightly shaded picture for each sprite from formulas: Paint maps a texel to a
 * cell and a point in it, Texel picks the formula, and Inside or Halo turns its result into alpha.
 */
namespace Corvane.Desktop;

/// <summary>Paints the pictures of <see cref="ParticleSprite"/> side by side in one texture.</summary>
internal static class ParticleAtlas
{
    private const int CellTexels = 64;

    /// <summary>The width of a shape's soft edge, in a cell that spans -1 to 1.</summary>
    private const float Feather = 0.06f;

    public static int Cells { get; } = Enum.GetValues<ParticleSprite>().Length;

    /// <summary>
    /// The whole part of u * Cells picks the sprite and the rest becomes p.X from -1 to 1, so the
    /// enum's values must run from 0 without gaps.
    /// </summary>
    public static Texture Paint() => new(CellTexels * Cells, CellTexels, (u, v) =>
        Texel((ParticleSprite)(int)(u * Cells), new Vector2(u * Cells % 1, v) * 2 - Vector2.One));

    private static Color Texel(ParticleSprite sprite, Vector2 p)
    {
        float radius = p.Length();
        float angle = MathF.Atan2(p.X, p.Y);
        var folded = Vector2.Abs(p);
        float alpha = sprite switch
        {
            ParticleSprite.Glow => Halo(radius),
            ParticleSprite.Puff => Inside(0.72f + 0.18f * MathF.Abs(MathF.Sin(2.5f * angle)) - radius),
            ParticleSprite.Ring => Inside(0.07f - MathF.Abs(radius - 0.83f)),
            ParticleSprite.Sparkle => MathF.Max(
                Inside(1 - MathF.Sqrt(folded.X) - MathF.Sqrt(folded.Y)),
                0.6f * Halo(radius * 1.4f)),
            ParticleSprite.Star => Inside(StarDepth(radius, angle)),
            ParticleSprite.Square => Inside(MathF.Min(0.85f - folded.X, 0.55f - folded.Y)),
            ParticleSprite.Diamond => Inside(0.9f - folded.X * 1.35f - folded.Y),
            _ => Inside(0.9f - radius),
        };
        float shade = sprite switch
        {
            ParticleSprite.Puff => 1 - 0.07f * radius * radius,
            ParticleSprite.Diamond => (p.X > 0 ? 0.82f : 1) * (p.Y < 0 ? 0.88f : 1),
            _ => 1,
        };
        return new Color(shade, shade, shade, alpha);
    }

    /// <summary>
    /// Depth is positive within a shape: alpha is 0 at -0.03, 0.5 on the outline and 1 at 0.03.
    /// </summary>
    private static float Inside(float depth) => Maths.Clamp01(depth / Feather + 0.5f);

    private static float Halo(float radius) => MathF.Pow(Maths.Clamp01(1 - radius * radius), 3);

    /// <summary>
    /// Folds the angle into one of five sectors, so one straight edge makes the star: its outline
    /// lies at 0.45 / cos(1.07) = 0.94 at a tip and 0.45 / cos(0.44) = 0.50 in a notch.
    /// </summary>
    private static float StarDepth(float radius, float angle)
    {
        const float Sector = MathF.Tau / 5;
        float fromTip = MathF.Abs(Maths.Repeat(angle + Sector / 2, Sector) - Sector / 2);
        return 0.45f - radius * MathF.Cos(fromTip - 1.07f);
    }
}
