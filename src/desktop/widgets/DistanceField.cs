/*
 * Finds where coverage crosses one half between neighbouring pixels, then spreads those crossing
 * points over the picture. Each pixel keeps its nearest known point and the squared distance to
 * it; the root and the sign come last.
 */
namespace Corvane.Desktop;

/// <summary>Turns a picture of a shape's coverage into each pixel's distance from the shape's edge.</summary>
internal static class DistanceField
{
    /// <summary>
    /// Lies between two byte values, so no pixel is ever exactly on the edge.
    /// </summary>
    private const float Edge = 127.5f;

    /// <summary>Distances in pixels, positive inside the shape.</summary>
    public static float[] From(byte[] coverage, int width, int height)
    {
        var nearest = new Vector2[coverage.Length];
        float[] distances = new float[coverage.Length];
        // A placeholder so far off that real crossings beat it, which lets pixels without one be
        // offered from like others.
        Array.Fill(nearest, new Vector2(1e6f));
        Array.Fill(distances, float.MaxValue);

        // Seed looks one pixel right and down, hence the early stop. Pairs within the last row or
        // column are not compared, so shapes need an empty margin there.
        for (int y = 0; y < height - 1; y++)
        {
            for (int x = 0; x < width - 1; x++)
            {
                Seed(x, y, 1, 0);
                Seed(x, y, 0, 1);
            }
        }

        // A sweep down and a sweep up hand every pixel the nearest edge point that its neighbours know.
        Sweep(1);
        Sweep(-1);
        for (int i = 0; i < distances.Length; i++)
            distances[i] = MathF.Sqrt(distances[i]) * (coverage[i] > Edge ? 1 : -1);
        return distances;

        void Seed(int x, int y, int stepX, int stepY)
        {
            float here = coverage[y * width + x];
            float there = coverage[(y + stepY) * width + x + stepX];
            if (here > Edge == there > Edge)
                return;

            // Linear interpolation between pixel centres: coverage 0 here and 170 there puts the
            // crossing 0.75 of the way.
            Vector2 crossing = new Vector2(x, y) + new Vector2(stepX, stepY) * (Edge - here) / (there - here);
            Offer(x, y, crossing);
            Offer(x + stepX, y + stepY, crossing);
        }

        void Sweep(int direction)
        {
            for (int y = direction > 0 ? 1 : height - 2; y >= 0 && y < height; y += direction)
            {
                int previous = (y - direction) * width;
                for (int x = 0; x < width; x++)
                {
                    Offer(x, y, nearest[previous + x]);
                    Offer(x, y, nearest[previous + Math.Max(x - 1, 0)]);
                    Offer(x, y, nearest[previous + Math.Min(x + 1, width - 1)]);
                    Offer(x, y, nearest[y * width + Math.Max(x - 1, 0)]);
                }

                // The way back carries points leftwards, which the loop above cannot do within a
                // row.
                for (int x = width - 2; x >= 0; x--)
                    Offer(x, y, nearest[y * width + x + 1]);
            }
        }

        void Offer(int x, int y, Vector2 point)
        {
            // Measured afresh from the point itself, so errors do not add up along the way.
            float squared = Vector2.DistanceSquared(new Vector2(x, y), point);
            if (squared < distances[y * width + x])
                (distances[y * width + x], nearest[y * width + x]) = (squared, point);
        }
    }
}
