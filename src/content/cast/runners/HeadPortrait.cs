namespace Corvane.Content;

/// <summary>Turns the head of a runner's mesh into a vector icon, so that the two can never differ.</summary>
internal static class HeadPortrait
{
    private const float Sheet = 100;
    private const float Margin = 7;

    /// <summary>Closes the hairline seams between neighbouring facets.</summary>
    private const float Overlap = 0.35f;

    private static readonly Quaternion ToViewer = Rot.Euler(-4, 0, 0) * Rot.Euler(0, 192, 0);
    private static readonly Vector3 ToLight = new Vector3(-0.3f, 0.5f, -0.8f).Normalized();

    public static Sprite Draw(Mesh mesh, Color accent)
    {
        List<Vertex[]> facets =
        [
            .. mesh.Indices.Chunk(3)
                .Where(corners => mesh.Vertices[corners[0]].Joint == (int)Bone.Skull)
                .Select(corners => Array.ConvertAll(corners, index => Turned(mesh.Vertices[index])))
                .Where(facet => Vector3.Cross(facet[1].Position - facet[0].Position, facet[2].Position - facet[0].Position).Z < 0)
                .OrderByDescending(facet => facet.Sum(corner => corner.Position.Z)),
        ];
        Vector3[] points = [.. facets.SelectMany(facet => facet).Select(corner => corner.Position)];
        Vector3 min = points.Aggregate(Vector3.Min);
        Vector3 max = points.Aggregate(Vector3.Max);
        float scale = (Sheet - 2 * Margin) / Math.Max(max.X - min.X, max.Y - min.Y);

        var sprite = new Sprite();
        foreach (Vertex[] facet in facets)
        {
            Paint paint = facet[0].Paint;
            float light = 0.72f + 0.28f * Vector3.Dot((facet[0].Normal + facet[1].Normal + facet[2].Normal).Normalized(), ToLight);
            Color colour = (paint.Slot == Paint.AccentSlot ? accent : paint.Color).Darker((1 - light) * (1 - paint.Glow));
            sprite.Paint(Figure.Polygon([.. facet.SelectMany(OnSheet)]).Grow(Overlap), colour);
        }

        return sprite.Outline(3, Color.Hex(Anatomy.Dark));

        float[] OnSheet(Vertex corner)
        {
            Vector3 point = (corner.Position - (min + max) / 2) * scale;
            return [Sheet / 2 + point.X, Sheet / 2 - point.Y];
        }
    }

    private static Vertex Turned(Vertex vertex) =>
        vertex with { Position = ToViewer.Rotate(vertex.Position), Normal = ToViewer.Rotate(vertex.Normal) };
}
