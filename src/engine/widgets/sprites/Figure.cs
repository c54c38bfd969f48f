namespace Corvane.Engine;

/// <summary>A flat shape, known by each point's distance from its edge. x runs right and y down, as on paper.</summary>
/// <remarks><c>a | b</c> joins two figures, <c>a &amp; b</c> keeps what they share and <c>a - b</c> cuts b out of a.</remarks>
public sealed class Figure
{
    private readonly Func<Vector2, float> distance;

    private Figure(Func<Vector2, float> distance) => this.distance = distance;

    public static Figure operator |(Figure a, Figure b) => new(p => Math.Min(a.distance(p), b.distance(p)));

    public static Figure operator &(Figure a, Figure b) => new(p => Math.Max(a.distance(p), b.distance(p)));

    public static Figure operator -(Figure a, Figure b) => new(p => Math.Max(a.distance(p), -b.distance(p)));

    public static Figure Circle(float x, float y, float radius) => new(p => Vector2.Distance(p, new Vector2(x, y)) - radius);

    public static Figure Ellipse(float x, float y, float radiusX, float radiusY)
    {
        const int Corners = 40;
        return Polygon(Points(Corners, i => new Vector2(x, y) + Heading(i * 360f / Corners) * new Vector2(radiusX, radiusY)));
    }

    /// <summary>A box between its left top and its right bottom corner.</summary>
    public static Figure Box(float left, float top, float right, float bottom, float cornerRadius = 0)
    {
        Rect inner = new Rect(new Vector2(left, top), new Vector2(right, bottom)).Grow(-cornerRadius);
        Vector2 center = inner.Center;
        Vector2 half = inner.Size / 2;
        return new Figure(p =>
        {
            Vector2 beyond = Vector2.Abs(p - center) - half;
            return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - cornerRadius;
        });
    }

    /// <summary>The area inside the corners x, y, x, y ...</summary>
    public static Figure Polygon(params float[] corners) => Polygon(Pairs(corners));

    /// <summary>A round-ended line through the points x, y, x, y ...</summary>
    public static Figure Line(float width, params float[] points) => Line(width, Pairs(points));

    /// <summary>A round-ended line along the curves start, control, end, control, end ..., each an x and a y.</summary>
    public static Figure Bend(float width, params float[] points) => Line(width, Flatten(Pairs(points)));

    /// <summary>The area inside the curves start, control, end, control, end ..., each an x and a y.</summary>
    public static Figure Blob(params float[] points) => Polygon(Flatten(Pairs(points)));

    /// <summary>A round-ended part of a circle, between two angles in degrees clockwise from the top.</summary>
    public static Figure Arc(float width, float x, float y, float radius, float from, float to)
    {
        var center = new Vector2(x, y);
        Vector2 middle = Heading((from + to) / 2);
        Vector2 start = Heading(from);
        Vector2 end = Heading(to);
        return new Figure(p =>
        {
            p -= center;
            bool beside = Vector2.Dot(p, middle) >= Vector2.Dot(start, middle) * p.Length();
            float toEnd = Math.Min(Vector2.Distance(p, start * radius), Vector2.Distance(p, end * radius));
            return (beside ? Math.Abs(p.Length() - radius) : toEnd) - width / 2;
        });
    }

    public static Figure Star(float x, float y, float radius, float innerRadius, int points = 5) =>
        Polygon(Points(points * 2, i => new Vector2(x, y) + Heading(i * 180f / points) * (i % 2 == 0 ? radius : innerRadius)));

    /// <summary>Negative inside. It never overstates how far the edge is, so a painter may skip that far.</summary>
    public float Distance(Vector2 point) => distance(point);

    /// <summary>The figure made larger on all sides, which rounds its corners; or smaller, by a negative margin.</summary>
    public Figure Grow(float margin) => new(p => distance(p) - margin);

    /// <summary>A line along the figure's edge.</summary>
    public Figure Stroke(float width) => new(p => Math.Abs(distance(p)) - width / 2);

    public Figure Move(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    /// <summary>The figure turned clockwise about a point.</summary>
    public Figure Turn(float degrees, float x = 50, float y = 50)
    {
        var back = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees), new Vector2(x, y));
        return new Figure(p => distance(Vector2.Transform(p, back)));
    }

    public Figure Scale(float factor, float x = 50, float y = 50) =>
        new(p => distance((p - new Vector2(x, y)) / factor + new Vector2(x, y)) * factor);

    /// <summary>The figure's mirror image in an upright line.</summary>
    public Figure Mirror(float x = 50) => new(p => distance(new Vector2(2 * x - p.X, p.Y)));

    /// <summary>Copies of the figure, turned evenly around a point.</summary>
    public Figure Around(int count, float x = 50, float y = 50) =>
        Enumerable.Range(0, count).Select(i => Turn(i * 360f / count, x, y)).Aggregate((all, next) => all | next);

    private static Figure Polygon(Vector2[] corners) => new(p =>
    {
        float nearest = float.MaxValue;
        bool inside = false;
        Vector2 a = corners[^1];
        foreach (Vector2 b in corners)
        {
            nearest = Math.Min(nearest, SquaredDistance(p, a, b));
            if (a.Y > p.Y != b.Y > p.Y && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
            a = b;
        }

        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    });

    private static Figure Line(float width, Vector2[] points) => new(p =>
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < points.Length; i++)
            nearest = Math.Min(nearest, SquaredDistance(p, points[i - 1], points[i]));
        return MathF.Sqrt(nearest) - width / 2;
    });

    private static float SquaredDistance(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        float share = Math.Clamp(Vector2.Dot(point - from, along) / Math.Max(along.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.DistanceSquared(point, from + along * share);
    }

    private static Vector2[] Flatten(Vector2[] points)
    {
        const int Steps = 8;
        int curves = points.Length / 2;
        return Points(curves * Steps + 1, i =>
        {
            int curve = Math.Min(i / Steps, curves - 1);
            float t = (float)i / Steps - curve;
            Vector2 control = points[curve * 2 + 1];
            return Vector2.Lerp(Vector2.Lerp(points[curve * 2], control, t), Vector2.Lerp(control, points[curve * 2 + 2], t), t);
        });
    }

    private static Vector2 Heading(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));

    private static Vector2[] Pairs(float[] values) => [.. values.Chunk(2).Select(pair => new Vector2(pair))];

    private static Vector2[] Points(int count, Func<int, Vector2> point) => [.. Enumerable.Range(0, count).Select(point)];
}
