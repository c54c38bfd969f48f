namespace Corvane.Content;

/// <summary>Simple polygons, concave ones too, as the shape kit extrudes them.</summary>
internal static class Outline
{
    /// <summary>An outline from its right half, which begins and ends on the middle line.</summary>
    public static (float, float)[] BothSides(params (float X, float Z)[] half) =>
        [.. half, .. half[1..^1].Reverse().Select(point => (-point.X, point.Z))];

    public static List<Vector2> Anticlockwise(ReadOnlySpan<(float X, float Y)> outline)
    {
        List<Vector2> points = [];
        foreach ((float x, float y) in outline)
            points.Add(new Vector2(x, y));
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();
        return points;
    }

    /// <summary>Clips the ears off an anticlockwise polygon and gives three indices for each.</summary>
    public static List<int> Triangulate(List<Vector2> points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Count)];
        List<int> triangles = [];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(Corner(ear - 1), Corner(ear), Corner(ear + 1));
            left.RemoveAt(ear);
        }

        return triangles;

        int Corner(int i) => left[(i + left.Count) % left.Count];

        bool IsEar(int i)
        {
            (Vector2 a, Vector2 b, Vector2 c) = (points[Corner(i - 1)], points[Corner(i)], points[Corner(i + 1)]);
            return Turn(a, b, c) > 0 && !left.Select(index => points[index])
                .Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
