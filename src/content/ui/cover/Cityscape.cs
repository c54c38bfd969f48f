/*
 * Paints a city picture from back to front: sky, sun glow, clouds, a pale far skyline, a crane,
 * two nearer skylines and a dark fade along the bottom. Paint calls the helpers in that order,
 * since later pieces cover earlier ones. Each skyline draws its sizes from a generator with a
 * fixed seed, so changing a seed rearranges that row.
 */
namespace Corvane.Content;

/// <summary>The picture behind every loading bar: a city under a morning sky.</summary>
internal static class Cityscape
{
    private const float WindowPitch = 62;

    /// <summary>Adds the picture, which fills its parent.</summary>
    public static Image Paint(Component parent)
    {
        Image sky = Ui.Backdrop(parent, Color.Hex(0x1F7BF0), Color.Hex(0xB9F3FF)).Named("Cityscape");
        Ui.Glow(sky, 2000, Color.Hex(0xFFF3C4, 0.75f)).At(0, -330);
        Cloud(sky, -400, 900, 1.1f);
        Cloud(sky, 430, 760, 0.8f);
        Cloud(sky, 150, 1060, 0.5f);

        // The rows get lower toward the front, so the ones behind still show above them. Without a
        // window colour this far row stays a plain silhouette.
        Skyline(sky, seed: 3, (720, 1000), [0x9BD3F7, 0xA9DCFA], window: null);
        Crane(sky);
        Skyline(sky, seed: 8, (540, 820), [0x5FA5EC, 0x6C9BEE, 0x57B4E8], Color.White.WithAlpha(0.35f));
        Skyline(sky, seed: 14, (380, 620), [0xFF7A6B, 0xFFB340, 0x8C6BF2, 0x2FC4B2], Color.Hex(0xFFF6D6, 0.9f));
        // The box is 480 high and centred at 240, so it stands on the bottom edge, and runs from
        // clear at the top to solid ink below.
        Ui.Box(sky, 0, 480, UiColors.Ink.WithAlpha(0)).At(Anchor.AcrossBottom, 0, 240).BottomColor = UiColors.Ink;
        return sky;
    }

    private static void Cloud(Component sky, float x, float y, float scale)
    {
        Widget cloud = Ui.Area(sky, "Cloud").At(x, y);
        // Scaling the parent shrinks the offsets of the puffs along with their sizes, so the cloud
        // keeps its shape.
        cloud.Object.LocalScale = new Vector3(scale);
        Ui.Box(cloud, 380, 100, Color.White, Ui.Round);
        Ui.Box(cloud, 170, 170, Color.White, Ui.Round).At(-36, 50);
        Ui.Box(cloud, 120, 120, Color.White, Ui.Round).At(72, 36);
    }

    private static void Crane(Component sky)
    {
        // Heights are centres: a mast of 1060 placed at 530 stands on the ground. The arm spans
        // -570 to -190, with the cable near its right end and the counterweight near its left.
        var steel = Color.Hex(0x7DBDF2);
        Ui.Box(sky, 26, 1060, steel).At(Anchor.Bottom, -440, 530);
        Ui.Box(sky, 380, 20, steel).At(Anchor.Bottom, -380, 1010);
        Ui.Box(sky, 6, 90, steel).At(Anchor.Bottom, -220, 960);
        Ui.Box(sky, 60, 50, steel, 6).At(Anchor.Bottom, -530, 980);
    }

    /// <summary>A row of buildings across the widest canvas, standing on the bottom edge.</summary>
    private static void Skyline(Component sky, int seed, (float Min, float Max) heights, int[] colors, Color? window)
    {
        var rng = new Rng(seed);
        float left = -Canvas.MaxWidth / 2;
        // Runs until the right edge is passed, so the last building may stick out beyond it.
        for (int i = 0; left < Canvas.MaxWidth / 2; i++)
        {
            int columns = rng.Range(2, 4);
            // Width follows from the window columns: two of them give 2.8 * 62 = 173.6.
            float width = (columns + 0.8f) * WindowPitch;
            float height = rng.Range(heights.Min, heights.Max);
            var color = Color.Hex(colors[i % colors.Length]);

            Image building = Ui.Box(sky, width, height, color).Named("Building").At(Anchor.Bottom, left + width / 2, height / 2);
            // The roof block sinks 4 into the building, so no seam shows. Its centre shifts by at
            // most 0.2 of the width and its half-width is 0.175, so it stays within the walls.
            Ui.Box(building, width * 0.35f, 44, color, 6).At(Anchor.Top, rng.Range(-0.2f, 0.2f) * width, 18);
            if (window is { } glass)
                Facade(building, columns, color, glass, rng);
            left += width + rng.Range(4f, 22f);
        }
    }

    /// <summary>
    /// Adds a shaded right side, a lighter ledge and four rows of panes. The lowest pane ends about
    /// 305 below the roof, which fits the shortest building of 380.
    /// </summary>
    private static void Facade(Image building, int columns, Color wall, Color glass, Rng rng)
    {
        const int Rows = 4;
        Ui.Box(building, 22, building.Widget.Size.Y, UiColors.Ink.WithAlpha(0.14f)).Docked(Anchor.Right, 0);
        Ui.Box(building, building.Widget.Size.X + 14, 22, wall.Lighter(0.35f), 6).At(Anchor.Top, 0, -4);
        for (int cell = 0; cell < columns * Rows; cell++)
        {
            // The remainder gives the column and the whole-number quotient the row: with three
            // columns, cell 4 is the middle of the second row, at x = -8 and y = -141.3. The shift
            // of 8 leaves room for the shaded side.
            float x = (cell % columns - (columns - 1) / 2f) * WindowPitch * 0.9f - 8;
            Color pane = rng.Value < 0.72f ? glass : UiColors.Ink.WithAlpha(0.2f);
            Ui.Box(building, 32, 42, pane, 6).At(Anchor.Top, x, -70 - cell / columns * WindowPitch * 1.15f);
        }
    }
}
