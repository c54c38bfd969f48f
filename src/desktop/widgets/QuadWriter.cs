namespace Corvane.Desktop;

/// <summary>Places rectangles on the canvas and cuts them to the clip and the fill, so that neither breaks the batch.</summary>
internal sealed class QuadWriter(WidgetBatch batch)
{
    /// <summary>Four corners, and one more for each cut.</summary>
    private const int MostCorners = 12;

    private WidgetVertex[] polygon = new WidgetVertex[MostCorners];
    private WidgetVertex[] spare = new WidgetVertex[MostCorners];
    private int corners;

    /// <summary>From the space of the rectangles to the canvas.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>On the canvas.</summary>
    public Rect Clip { get; set; }

    /// <summary>While set, everything is drawn in this colour, keeping its own alpha as a share of this one's.</summary>
    public Vector4? Silhouette { get; set; }

    /// <summary>Starts a rectangle. <paramref name="straight"/> is the half size of a box without its corners.</summary>
    public void Begin(Rect rect, Rect place, Vector4 top, Vector4 bottom, Vector4 edges, Vector2 straight)
    {
        if (Silhouette is { } color)
            (top, bottom) = (color with { W = color.W * top.W }, color with { W = color.W * bottom.W });

        corners = 4;
        for (int i = 0; i < corners; i++)
        {
            var fraction = new Vector2(i is 1 or 2 ? 1 : 0, i / 2);
            Vector2 point = rect.At(fraction);
            Vector2 uv = place.At(fraction with { Y = 1 - fraction.Y });
            var box = new Vector4(point - rect.Center, straight.X, straight.Y);
            polygon[i] = new WidgetVertex(new Vector4(point, uv.X, uv.Y), i < 2 ? bottom : top, box, edges);
        }
    }

    /// <summary>Keeps only what lies on the side of a line through <paramref name="point"/> that its normal points to.</summary>
    public void Keep(Vector2 point, Vector2 normal)
    {
        int kept = 0;
        for (int i = 0; i < corners; i++)
        {
            WidgetVertex from = polygon[i];
            WidgetVertex to = polygon[(i + 1) % corners];
            float fromSide = Vector2.Dot(from.Position - point, normal);
            float toSide = Vector2.Dot(to.Position - point, normal);
            if (fromSide >= 0)
                spare[kept++] = from;
            if (fromSide * toSide < 0)
                spare[kept++] = WidgetVertex.Lerp(from, to, fromSide / (fromSide - toSide));
        }

        (polygon, spare, corners) = (spare, polygon, kept);
    }

    public void End()
    {
        bool inside = true;
        for (int i = 0; i < corners; i++)
        {
            var position = Vector2.Transform(polygon[i].Position, Transform);
            polygon[i] = polygon[i] with { Placement = new Vector4(position, polygon[i].Placement.Z, polygon[i].Placement.W) };
            inside &= Clip.Contains(position);
        }

        if (!inside)
        {
            Keep(Clip.Min, Vector2.UnitX);
            Keep(Clip.Min, Vector2.UnitY);
            Keep(Clip.Max, -Vector2.UnitX);
            Keep(Clip.Max, -Vector2.UnitY);
        }

        batch.Add(polygon.AsSpan(0, corners));
    }
}
