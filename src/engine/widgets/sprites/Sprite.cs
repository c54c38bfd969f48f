using System.Buffers;

namespace Corvane.Engine;

/// <summary>A vector picture: figures painted over one another on a sheet, which can be turned into pixels at any size.</summary>
public sealed class Sprite(float width = 100, float height = 100) : DataAsset
{
    private readonly List<Coat> coats = [];
    private Texture? backdrop;
    private bool fadesOutwards;

    /// <summary>The size of the sheet, in the units of the figures.</summary>
    public Vector2 Size { get; } = new(width, height);

    public Sprite Paint(Figure figure, Color color) => Paint(figure, color, color);

    /// <summary>Paints with a colour that changes between two heights on the sheet, by default its top and its bottom.</summary>
    public Sprite Paint(Figure figure, Color top, Color bottom, float from = 0, float? to = null)
    {
        coats.Add(new Coat(figure, Premultiply(top), Premultiply(bottom), from, to ?? Size.Y));
        return this;
    }

    /// <summary>Paints another sprite over this one, with each of its figures moved by <paramref name="place"/>.</summary>
    public Sprite Paint(Sprite other, Func<Figure, Figure> place)
    {
        coats.AddRange(other.coats.Select(coat => coat with { Figure = place(coat.Figure) }));
        return this;
    }

    /// <summary>Stretches a picture over the sheet, under all figures.</summary>
    public Sprite Paint(Texture picture)
    {
        backdrop = picture;
        return this;
    }

    /// <summary>Lays a line under and around all that is painted so far, thicker by <paramref name="drop"/> below.</summary>
    public Sprite Outline(float thickness, Color color, float drop = 0)
    {
        Figure all = coats.Select(coat => coat.Figure).Aggregate((a, b) => a | b).Grow(thickness);
        coats.Insert(0, new Coat(drop > 0 ? all | all.Move(0, drop) : all, Premultiply(color), Premultiply(color), 0, 1));
        return this;
    }

    /// <summary>Makes the whole picture fade from the middle of the sheet to nothing at its sides.</summary>
    public Sprite FadeOutwards()
    {
        fadesOutwards = true;
        return this;
    }

    /// <summary>The picture as rows of red, green, blue and straight alpha bytes, from the top.</summary>
    public byte[] Rasterize(int pixelWidth, int pixelHeight)
    {
        byte[] bytes = new byte[pixelWidth * pixelHeight * 4];
        Rasterize(pixelWidth, pixelHeight, bytes);
        return bytes;
    }

    /// <summary>As <see cref="Rasterize(int, int)"/>, into the start of the caller's buffer.</summary>
    public void Rasterize(int pixelWidth, int pixelHeight, byte[] bytes)
    {
        Vector2 pixel = Size / new Vector2(pixelWidth, pixelHeight);

        // Clear pixels carry the lowest coat's colour, so that filtering does not darken the edges.
        Vector4 clear = coats.Count > 0 ? Straighten(coats[0].Top) with { W = 0 } : default;
        Parallel.For(0, pixelHeight, y =>
        {
            Vector4[] borrowed = ArrayPool<Vector4>.Shared.Rent(pixelWidth);
            Span<Vector4> row = borrowed.AsSpan(0, pixelWidth);
            row.Clear();
            for (int x = 0; backdrop is not null && x < pixelWidth; x++)
                row[x] = Premultiply(backdrop.Sample((x + 0.5f) / pixelWidth, (y + 0.5f) / pixelHeight));
            foreach (Coat coat in coats)
                PaintRow(coat, row, (y + 0.5f) * pixel.Y, pixel.X);

            for (int x = 0, at = y * pixelWidth * 4; x < pixelWidth; x++, at += 4)
            {
                Vector4 color = (row[x].W > 0 ? Straighten(row[x]) : clear) * 255;
                if (fadesOutwards)
                    color.W *= Maths.Clamp01(1 - (new Vector2(x + 0.5f, y + 0.5f) * pixel / Size * 2 - Vector2.One).Length());
                color = Vector4.Min(color + new Vector4(0.5f), new Vector4(255));
                (bytes[at], bytes[at + 1]) = ((byte)color.X, (byte)color.Y);
                (bytes[at + 2], bytes[at + 3]) = ((byte)color.Z, (byte)color.W);
            }

            ArrayPool<Vector4>.Shared.Return(borrowed);
        });
    }

    private static void PaintRow(Coat coat, Span<Vector4> row, float y, float pixel)
    {
        var color = Vector4.Lerp(coat.Top, coat.Bottom, Maths.InverseLerp(coat.From, coat.To, y));
        for (int x = 0; x < row.Length;)
        {
            float distance = coat.Figure.Distance(new Vector2((x + 0.5f) * pixel, y)) / pixel;
            int end = Math.Min(x + Math.Max(1, (int)(Math.Abs(distance) + 0.5f)), row.Length);
            Vector4 paint = color * Maths.Clamp01(0.5f - distance);
            for (; x < end && paint.W > 0; x++)
                row[x] = paint + row[x] * (1 - paint.W);
            x = end;
        }
    }

    private static Vector4 Premultiply(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    private static Vector4 Straighten(Vector4 color) => (color / Math.Max(color.W, 1e-6f)) with { W = color.W };

    private readonly record struct Coat(Figure Figure, Vector4 Top, Vector4 Bottom, float From, float To);
}
