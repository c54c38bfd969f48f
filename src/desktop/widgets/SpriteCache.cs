using System.Buffers;

namespace Corvane.Desktop;

/// <summary>Keeps each sprite in the atlas at about the sizes that it is drawn in.</summary>
internal sealed class SpriteCache
{
    private const int StepsToAnOctave = 3;
    private const float SmallestSide = 8;
    private const float LargestSide = 1280;

    /// <summary>Sprites up to this many pixels get spare pixels, which keeps them sharp between the screen's.</summary>
    private const float SmallSide = 160;
    private const float Oversampling = 1.5f;

    private readonly TextureAtlas atlas;
    private readonly Dictionary<(Sprite, int), Rect> places = [];

    public SpriteCache(TextureAtlas atlas)
    {
        this.atlas = atlas;
        atlas.Clearing += places.Clear;
    }

    /// <summary>The texture coordinates of a sprite whose longer side is to cover this many pixels.</summary>
    public Rect Find(Sprite sprite, float pixels)
    {
        pixels = Math.Clamp(pixels <= SmallSide ? pixels * Oversampling : pixels, SmallestSide, LargestSide);
        int step = (int)MathF.Ceiling(MathF.Log2(pixels) * StepsToAnOctave);
        if (places.TryGetValue((sprite, step), out Rect place))
            return place;

        Vector2 size = sprite.Size / Math.Max(sprite.Size.X, sprite.Size.Y) * MathF.Pow(2, (float)step / StepsToAnOctave);
        int width = (int)MathF.Ceiling(size.X);
        int height = (int)MathF.Ceiling(size.Y);
        byte[] picture = ArrayPool<byte>.Shared.Rent(width * height * 4);
        sprite.Rasterize(width, height, picture);
        place = atlas.Add(picture, width, height);
        ArrayPool<byte>.Shared.Return(picture);
        return places[(sprite, step)] = place;
    }
}
