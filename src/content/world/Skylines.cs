/*
 * Paints the distant scenery of each theme as a vector sheet and turns it into a texture on
 * demand. Each public painter starts from an empty Sheet and adds layers from far to near, since
 * later paint covers earlier paint. Clouds, Blocks and Hills are the shared layers, and Hazy gives
 * land its fade. AsTexture wraps a painter without running it; the first texel that is read
 * rasterizes the sheet, and the bytes stay in a static field until another painter's texture is
 * read. The layers rely on Paint changing the sprite in place, because loops drop its result.
 */
using static Corvane.Engine.Figure;

namespace Corvane.Content;

/// <summary>
/// The far landscapes and clouds, each on a sheet that fills a quarter of the horizon. The course runs at its middle.
/// </summary>
/// <remarks>Sun and moon stand to one side, so that grab points are not lost against them.</remarks>
internal static class Skylines
{
    private const float Width = 264;
    private const float Height = 100;
    private const float Middle = Width / 2;
    /// <summary>
    /// Sheet y grows downwards, so this is about 83.3 from the top, and a height above the ground
    /// is subtracted from it.
    /// </summary>
    private const float Horizon = Height * 5 / 6;
    private const int TexelsPerUnit = 5;
    /// <summary>
    /// The sheet becomes 1320 by 500 texels, which at four bytes each is 2,640,000 bytes.
    /// </summary>
    private const int Columns = (int)Width * TexelsPerUnit;
    private const int Rows = (int)Height * TexelsPerUnit;

    /// <summary>Only one skyline is in view at a time, and each takes megabytes.</summary>
    private static (Func<Sprite>? Skyline, byte[] Bytes) lastPainted;

    /// <summary>Not painted until it is drawn. Clear texels take the sky's colour, so that edges get no dark fringe.</summary>
    public static Texture AsTexture(Func<Sprite> skyline, Color behind) => new(Columns, Rows, (u, v) =>
    {
        // The painter's delegate is the cache key. Reading one texture from start to end paints
        // once, but reading two by turns would rasterize a whole sheet at every switch.
        if (!ReferenceEquals(lastPainted.Skyline, skyline))
            lastPainted = (skyline, skyline().Rasterize(Columns, Rows));
        // Texture v grows upwards and the rows go down, hence 1 - v. It must be above 0, since
        // exactly 0 would give row 500, past the last one. The shift by half a sheet puts the
        // sheet's middle at u = 0 (column 660) and its two side edges together at u = 0.5.
        int texel = (int)((1 - v) * Rows) * Columns + (((int)(u * Columns) + Columns / 2) % Columns);
        ReadOnlySpan<byte> rgba = lastPainted.Bytes.AsSpan(texel * 4, 4);
        return rgba[3] == 0 ? behind.WithAlpha(0) : new Color(rgba[0], rgba[1], rgba[2], rgba[3]) * (1f / byte.MaxValue);
    });

    /// <summary>
    /// Pale tall blocks come first, then the tower, then darker low blocks that hide its foot. The
    /// tower's tip at y 30 is about 53 above the horizon, well over the tallest block at 34.
    /// </summary>
    public static Sprite City() => Sheet()
        .Clouds(0xFFFFFF, 0xD4ECFF)
        .Blocks(seed: 2, (16, 34), 0xA5D3FB, 0xC2E4FF)
        .Hazy(Polygon(Middle + 5, Height, Middle + 7.6f, 30, Middle + 10.2f, Height)
            | Ellipse(Middle + 7.6f, 47, 3.6f, 2.2f), 0x8CC2F6, 0xB9DFFF)
        .Blocks(seed: 5, (6, 22), 0x8FC4F7, 0xC2E4FF);

    /// <summary>
    /// The second polygon has the same tip and right foot as the first but starts further right, so
    /// it reads as the shaded side of one pyramid. The hills come last and cover the straight bases
    /// at the horizon.
    /// </summary>
    public static Sprite Desert() => Sheet()
        .Paint(Ellipse(Middle - 21, 52, 21, 19.5f), Color.Hex(0xFFF1C2, 0.25f))
        .Paint(Ellipse(Middle - 21, 52, 13, 12), Color.Hex(0xFFF8DC))
        .Clouds(0xFFE9D0, 0xFFC3A6, flatness: 0.45f)
        .Hazy(Polygon(Middle - 8, Horizon, Middle + 13, 58, Middle + 36, Horizon), 0xF4A877, 0xFFCF9A)
        .Hazy(Polygon(Middle + 19, Horizon, Middle + 13, 58, Middle + 36, Horizon), 0xE39270, 0xFFCF9A)
        .Hazy(Polygon(Middle - 30, Horizon, Middle - 15, 66, Middle, Horizon), 0xEFA075, 0xFFCF9A)
        .Hills(seed: 4, (5, 11), 0xF7B781, 0xFFD9A6);

    /// <summary>
    /// Each tier of the tower reaches one unit into the next, as 53 against 52 and 43 against 42,
    /// so that the union has no gaps. The spire ends at y 24, far above the blocks.
    /// </summary>
    public static Sprite Brick() => Sheet()
        .Clouds(0xFFFFFF, 0xFFE0E4)
        .Blocks(seed: 9, (18, 36), 0xB9C2EE, 0xEBDDEB)
        .Hazy(
            Box(Middle - 9, 52, Middle + 1, Height) | Box(Middle - 7.5f, 42, Middle - 0.5f, 53)
                | Box(Middle - 5.8f, 36, Middle - 2.2f, 43)
                | Polygon(Middle - 4.8f, 37, Middle - 4, 24, Middle - 3.2f, 37),
            0xA5A9E2,
            0xDFD2E8)
        .Blocks(seed: 12, (6, 20), 0xB3ABDF, 0xEBDDEB);

    public static Sprite Meadow()
    {
        Sprite sheet = Sheet().Clouds(0xFFFFFF, 0xD8F1F7);
        // The order is the order of painting, so the highest peak, with the smallest top, stands
        // in front. No mountain reaches a side edge of the sheet, where it would be cut off: the
        // outermost span about 8.6 to 107.4 and 140.8 to 247.2.
        foreach ((float x, float top) in (ReadOnlySpan<(float, float)>)[(-74, 48), (62, 44), (-24, 52), (24, 55), (3, 42)])
        {
            float peak = Middle + x;
            // The slope is the same for all: a top of 42 is 58 high and gets a half width of 55.1.
            float half = (Height - top) * 0.95f;
            Figure mountain = Polygon(peak - half, Height, peak, top, peak + half, Height);
            // Drawn larger than the summit, with a jagged lower edge. Only its overlap with the
            // mountain is painted, which trims the snow to the slopes.
            Figure snow = Polygon(peak - 12, top + 9, peak - 4, top + 12, peak - 1, top + 8,
                peak + 3, top + 13, peak + 12, top + 8, peak, top - 9);
            // The last layer darkens the left face, snow included, so it has to follow the snow.
            sheet.Hazy(mountain, 0x86B6E0, 0xBFE6EA)
                .Paint(mountain & snow, Color.White)
                .Paint(Polygon(peak, top, peak + 6, Height, peak - half, Height), Color.Hex(0x4F7FC4, 0.16f));
        }

        return sheet.Hills(seed: 7, (7, 15), 0x8FD7A8, 0xCDF0DC);
    }

    public static Sprite Neon()
    {
        const float Moon = Middle + 24;
        Sprite sheet = Sheet();
        // The fixed seed gives the same stars at each painting. Every star draws x, y and radius
        // in that order, so another draw in between would move all the later ones.
        var rng = new Rng(3);
        for (int i = 0; i < 60; i++)
            sheet.Paint(Circle(Middle + rng.Range(-90f, 90f), rng.Range(3f, 52f), rng.Range(0.18f, 0.42f)),
                Color.Hex(0xFFFFFF, 0.85f));
        // The moon hides the stars behind it, and the blocks hide the lowest ones. Its gradient
        // from 14 to 40 slightly exceeds the disc, which spans 16.8 to 37.2.
        return sheet
            .Paint(Ellipse(Moon, 27, 19, 15), Color.Hex(0xFF8AE0, 0.12f))
            .Paint(Ellipse(Moon, 27, 13, 10.2f), Color.Hex(0xFFF6FF), Color.Hex(0xFFA6E6), 14, 40)
            .Paint(Circle(Moon - 5, 23, 2.6f) | Circle(Moon + 5, 29, 3.4f)
                | Circle(Moon - 3, 32, 1.8f), Color.Hex(0xC77BE0, 0.25f))
            .Blocks(seed: 6, (10, 28), 0x4A2596, 0x8A35B4)
            .Blocks(seed: 8, (4, 17), 0x371C7E, 0x8A35B4);
    }

    public static Sprite Nursery() => Sheet().Clouds(0xFFFFFF, 0xE2F3FF).Hills(seed: 1, (6, 14), 0xB4EBC4, 0xD6F4EC);

    /// <summary>
    /// A fresh sheet for each painter, as the layers alter the one they are given.
    /// </summary>
    private static Sprite Sheet() => new(Width, Height);

    /// <summary>Paints a landscape that pales towards the horizon.</summary>
    private static Sprite Hazy(this Sprite sheet, Figure land, int top, int foot) =>
        sheet.Paint(land, Color.Hex(top), Color.Hex(foot), Horizon - 20, Horizon + 2);

    /// <summary>
    /// Flatness lowers the clouds without narrowing them: it scales the vertical sizes only, so
    /// 0.45 makes long streaks.
    /// </summary>
    private static Sprite Clouds(this Sprite sheet, int top, int underside, float flatness = 1)
    {
        ReadOnlySpan<(float X, float Y, float Size)> clouds =
            [(-26, 20, 1.15f), (27, 32, 0.85f), (-13, 43, 0.55f), (14, 11, 0.6f), (66, 16, 1.2f),
                (-72, 34, 1), (104, 40, 0.9f), (-108, 14, 0.8f)];
        foreach ((float offset, float y, float size) in clouds)
        {
            float x = Middle + offset;
            float rise = size * flatness;
            Figure cloud = Line(5 * rise, x - 13 * size, y, x + 13 * size, y)
                | Ellipse(x - 2 * size, y - 4.2f * rise, 6.5f * size, 6.5f * rise)
                | Ellipse(x + 6 * size, y - 2.2f * rise, 4.6f * size, 4.6f * rise)
                | Ellipse(x - 9 * size, y - 1.4f * rise, 3.8f * size, 3.8f * rise);
            sheet.Paint(cloud, Color.Hex(top), Color.Hex(underside), y - 3 * rise, y + 3 * rise);
        }

        return sheet;
    }

    /// <summary>
    /// Fills the full width with a row of houses; heights are measured up from the horizon, so (6,
    /// 22) puts roofs between y 77.3 and 61.3.
    /// </summary>
    private static Sprite Blocks(this Sprite sheet, int seed, (float Min, float Max) heights, int top, int foot)
    {
        var rng = new Rng(seed);
        // The step is the random width, set at the end of the body. It is at least 4.5, so the
        // loop ends after some 31 to 59 blocks, and the last may run past the sheet.
        for (float left = 0; left < Width;)
        {
            float right = left + rng.Range(4.5f, 8.5f);
            float roof = Horizon - rng.Range(heights.Min, heights.Max);
            // Starting 0.2 early closes the hairline between neighbours, and going one below the
            // sheet hides the bottom edge. The second box is a narrower top storey, up to 3 high,
            // sunk one unit into the block.
            sheet.Hazy(Box(left - 0.2f, roof, right, Height + 1)
                | Box(left + 1.4f, roof - rng.Range(0f, 3f), right - 1.6f, roof + 1), top, foot);
            left = right;
        }

        return sheet;
    }

    private static Sprite Hills(this Sprite sheet, int seed, (float Min, float Max) heights, int top, int foot)
    {
        const int Count = 8;
        const float Radius = 48;
        var rng = new Rng(seed);
        // Runs to Count inclusive: nine circles 33 apart, the first and last centred on the side
        // edges. With a radius of 48 they overlap, and between equal hills the dip is only about 3
        // deep.
        for (int i = 0; i <= Count; i++)
        {
            // Both end hills get the same height, so their halves join without a step where the
            // sheet meets its own other edge.
            float height = i % Count == 0 ? heights.Min : rng.Range(heights.Min, heights.Max);
            // Lowering the centre by the radius puts the top of the circle exactly at the wanted
            // height.
            sheet.Hazy(Circle(Width * i / Count, Horizon - height + Radius, Radius), top, foot);
        }

        return sheet;
    }
}
