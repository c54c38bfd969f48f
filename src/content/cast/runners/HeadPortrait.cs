/*
 * Rasterises the skull's triangles in software. Draw turns the mesh towards the viewer, scales the
 * skull to the sheet and has Fill paint each triangle into pixels, where the nearest surface wins.
 * Halved then averages the sheet two by two, with Outlined supplying the rim where nothing was
 * painted. The sheet belongs to one Draw and must be filled before the texture is made from it.
 */
namespace Corvane.Content;

/// <summary>Draws the head of a runner's mesh as an outlined icon, so that the two can never differ.</summary>
internal sealed class HeadPortrait
{
    /// <summary>The icon is drawn at twice its size and halved, which smooths its edges.</summary>
    private const int Size = 320;
    private const int OutlineWidth = 9;
    private const int Margin = OutlineWidth + 6;

    /// <summary>
    /// The right factor applies first: a yaw of 192 degrees brings the +z face round to -z and 12
    /// degrees beyond, then comes the tilt of 4. From here on a smaller z is nearer.
    /// </summary>
    private static readonly Quaternion ToViewer = Rot.Euler(-4, 0, 0) * Rot.Euler(0, 192, 0);
    private static readonly Vector3 ToLight = new Vector3(-0.3f, 0.5f, -0.8f).Normalized();

    private static readonly Vector2[] OutlineReach =
        [.. Enumerable.Range(0, 16).Select(i => MathF.SinCos(i * MathF.Tau / 16))
            .Select(a => new Vector2(a.Sin, a.Cos) * OutlineWidth)];

    private readonly (Color Color, float Depth)[,] pixels = new (Color, float)[Size, Size];

    public static Sprite Draw(Mesh mesh, Color accent)
    {
        var turned = Mesh.Combine([(mesh, Matrix4x4.CreateFromQuaternion(ToViewer))]);
        // Parts on other joints, such as Ponytail on the plume, stay out of the icon. Chunk(3)
        // below regroups what is left, so a triangle's corners must share a joint; with no skull
        // corner, Aggregate throws.
        Vertex[] corners = [.. turned.Indices.Select(i => turned.Vertices[i]).Where(corner => corner.Joint == (int)Bone.Skull)];
        Vector3 min = corners.Select(corner => corner.Position).Aggregate(Vector3.Min);
        Vector3 max = corners.Select(corner => corner.Position).Aggregate(Vector3.Max);
        // The larger extent gets 320 - 2 * 15 = 290 pixels, which keeps Fill's unchecked writes
        // inside the array and leaves room for the outline.
        float scale = (Size - 2 * Margin) / Math.Max(max.X - min.X, max.Y - min.Y);

        var portrait = new HeadPortrait();
        foreach (Vertex[] facet in corners.Select(corner => corner with { Position = OnSheet(corner.Position) }).Chunk(3))
            portrait.Fill(facet[0], facet[1], facet[2], facet[0].Paint.Slot == Paint.AccentSlot ? accent : facet[0].Paint.Color);
        return new Sprite().Paint(new Texture(Size / 2, Size / 2, portrait.Halved));

        Vector3 OnSheet(Vector3 point) =>
            (point - (min + max) / 2) * new Vector3(scale, -scale, 1) + new Vector3(Size / 2, Size / 2, 0);
    }

    private void Fill(Vertex a, Vertex b, Vertex c, Color color)
    {
        var min = Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position));
        var max = Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position));
        float area = Area(a.Position, b.Position, c.Position);
        // A triangle seen edge-on has zero area and is skipped, since u and v divide by it. The
        // area's sign cancels in that division, so either winding fills.
        for (int y = (int)min.Y; y <= max.Y && area != 0; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector3(x, y, 0);
                float u = Area(point, b.Position, c.Position) / area;
                float v = Area(a.Position, point, c.Position) / area;
                float w = 1 - u - v;
                float depth = a.Position.Z * u + b.Position.Z * v + c.Position.Z * w;
                if (u < 0 || v < 0 || w < 0 || (IsCovered(x, y) && pixels[x, y].Depth < depth))
                    continue;
                // Runs from 0 where the surface faces the light to 0.5 where it faces away, and
                // glow lessens it.
                float shade = 0.25f * (1 - Vector3.Dot((a.Normal * u + b.Normal * v + c.Normal * w).Normalized(), ToLight));
                pixels[x, y] = (color.Darker(shade * (1 - a.Paint.Glow)), depth);
            }
        }

        static float Area(Vector3 p, Vector3 q, Vector3 r) => Vector3.Cross(q - p, r - p).Z;
    }

    private Color Halved(float u, float v)
    {
        (int x, int y) = ((int)(u * Size / 2) * 2, (int)(v * Size / 2) * 2);
        return (Outlined(x, y) + Outlined(x + 1, y) + Outlined(x, y + 1) + Outlined(x + 1, y + 1)) * 0.25f;
    }

    /// <summary>
    /// Clear pixels keep the dark colour at zero alpha, so averaging fades the rim without tinting
    /// it: two rim and two clear pixels give the same dark at 0.5.
    /// </summary>
    private Color Outlined(int x, int y) => IsCovered(x, y)
        ? pixels[x, y].Color
        : Color.Hex(Anatomy.Dark, IsNearCovered(x, y) ? 1 : 0);

    private bool IsNearCovered(int x, int y)
    {
        foreach (Vector2 reach in OutlineReach)
        {
            if (IsCovered(x + (int)reach.X, y + (int)reach.Y))
                return true;
        }

        return false;
    }

    private bool IsCovered(int x, int y) => x is >= 0 and < Size && y is >= 0 and < Size && pixels[x, y].Color.A > 0;
}
