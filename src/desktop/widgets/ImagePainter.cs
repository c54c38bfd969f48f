namespace Corvane.Desktop;

/// <summary>Draws images: rounded boxes, which the shader shapes, and sprites from the atlas.</summary>
internal sealed class ImagePainter(QuadWriter quads, TextureAtlas atlas, SpriteCache sprites)
{
    /// <summary>Edges that leave a sprite's own alpha as it is.</summary>
    public static readonly Vector4 SpriteEdges = new(0.5f, 1, 1, 1);

    /// <summary>A sharp edge fades over this many pixels.</summary>
    private const float EdgePixels = 1.5f;

    public static Vector4 Fade(Color color, float alpha) => new(color.R, color.G, color.B, color.A * alpha);

    /// <param name="scale">The object's scale on the canvas.</param>
    public void Draw(Image image, float alpha, float scale)
    {
        Vector4 top = Fade(image.Color, alpha);
        Vector4 bottom = Fade(image.BottomColor ?? image.Color, alpha);
        Rect rect = image.Widget.Rect;
        if (rect.IsEmpty || image.FillAmount <= 0 || Math.Max(top.W, bottom.W) <= 0)
            return;

        if (image.Sprite is { } sprite)
        {
            Vector2 size = sprite.Size * Math.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);

            // Only whole doublings of the scale count, or every frame of a pop would need a picture of its own.
            float doublings = Math.Clamp(MathF.Round(MathF.Log2(scale)), 0, 2);
            Rect place = sprites.Find(sprite, Math.Max(size.X, size.Y) * Canvas.Scale * MathF.Pow(2, doublings));
            DrawFilled(image, Rect.Around(rect.Center, size), 0, place, top, bottom, SpriteEdges, size);
            return;
        }

        float radius = Math.Min(image.CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        float fade = Math.Max(image.Softness, EdgePixels / (scale * Canvas.Scale));
        if (image.Outline > 0)
        {
            Vector4 line = Fade(image.OutlineColor, alpha * image.Color.A);
            DrawBox(image, rect.Grow(image.Outline), radius + image.Outline, fade, line, line);
        }

        DrawBox(image, rect, radius, fade, top, bottom);
    }

    private void DrawBox(Image image, Rect rect, float radius, float fade, Vector4 top, Vector4 bottom)
    {
        // A plain box has no fringe, so that two of them meet without a seam.
        if (radius == 0 && image.Softness == 0)
        {
            DrawFilled(image, rect, 0, atlas.White, top, bottom, SpriteEdges, rect.Size);
            return;
        }

        radius = Math.Max(radius, fade / 2);
        var edges = new Vector4(0.5f, 1, radius, 1 / fade);
        var straight = Vector2.Max(rect.Size / 2 - new Vector2(radius), Vector2.Zero);
        DrawFilled(image, rect, fade / 2, atlas.White, top, bottom, edges, straight);
    }

    private void DrawFilled(
        Image image, Rect rect, float fringe, Rect place, Vector4 top, Vector4 bottom, Vector4 edges, Vector2 straight)
    {
        float amount = image.FillAmount;
        bool radial = amount < 1 && image.Fill == ImageFill.Radial;

        // More than half a turn is not convex, so a radial fill is drawn as its right and its left half.
        for (int half = 0; half < (radial && amount > 0.5f ? 2 : 1); half++)
        {
            quads.Begin(rect.Grow(fringe), place, top, bottom, edges, straight);
            if (radial)
            {
                (float sin, float cos) = float.SinCosPi(2 * Math.Min(amount, (half + 1) / 2f));
                quads.Keep(rect.Center, half == 0 ? Vector2.UnitX : -Vector2.UnitX);
                quads.Keep(rect.Center, new Vector2(-cos, sin));
            }
            else if (amount < 1)
            {
                quads.Keep(rect.At(new Vector2(amount)), image.Fill == ImageFill.Upwards ? -Vector2.UnitY : -Vector2.UnitX);
            }

            quads.End();
        }
    }
}
