namespace Corvane.Content;

// Round solids. They stand along y, centred on the origin, unless they are given by points.
public sealed partial class Shape
{
    /// <summary>The cosine of the sharpest bend of a profile that is still shaded as a curve.</summary>
    private const float CreaseCosine = 0.45f;

    public Shape Sphere(float radius, int sides = 10) => Lathe(sides, Arc(radius, 0, -90, 90, Math.Max(3, (sides + 1) / 2)));

    public Shape Ellipsoid(float width, float height, float depth, int sides = 10) =>
        Sphere(0.5f, sides).Scale(width, height, depth);

    /// <summary>The upper half of a sphere, closed below, with its foot at y = 0.</summary>
    public Shape Dome(float radius, int sides = 10) =>
        Lathe(sides, [(0, 0), .. Arc(radius, 0, 0, 90, Math.Max(2, sides / 4 + 1))]);

    public Shape Cylinder(float radius, float height, int sides = 10, float? top = null, float bevel = 0)
    {
        float upper = top ?? radius;
        float y = height / 2;
        return Lathe(sides, (0, -y), (radius - bevel, -y), (radius, bevel - y), (upper, y - bevel), (upper - bevel, y), (0, y));
    }

    public Shape Cone(float radius, float height, int sides = 10) => Cylinder(radius, height, sides, top: 0);

    /// <summary>A cylinder with its axis along x.</summary>
    public Shape Wheel(float radius, float width, int sides = 10, float bevel = 0) =>
        Cylinder(radius, width, sides, bevel: bevel).Turn(0, 0, 90);

    /// <summary>A capsule whose height includes its caps.</summary>
    public Shape Capsule(float radius, float height, int sides = 8)
    {
        Vector3 end = Vector3.UnitY * Math.Max(0, height / 2 - radius);
        return Limb(-end, end, radius, radius, sides);
    }

    /// <summary>A capsule around the line between two points, which may be thicker at one end.</summary>
    public Shape Limb(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8)
    {
        float y = Vector3.Distance(from, to) / 2;
        return Lathe(sides, [.. Arc(radius, -y, -90, 0, 2), .. Arc(endRadius ?? radius, y, 0, 90, 2)]).Between(from, to);
    }

    /// <summary>A cylinder from one point to another; an end radius of zero makes a spike.</summary>
    public Shape Rod(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6) =>
        Cylinder(radius, Vector3.Distance(from, to), sides, endRadius).Between(from, to);

    /// <summary>A ring that lies flat, or the part of one that runs <paramref name="arc"/> degrees from +z towards +x.</summary>
    public Shape Torus(float radius, float thickness, int sides = 12, int tubeSides = 6, float arc = 360)
    {
        (float, float)[] circle = [.. Arc(thickness, 0, -180, 180, tubeSides).Select(point => (point.R + radius, point.Y))];
        return Revolve(circle, sides, arc, crease: -1);
    }

    /// <summary>
    /// A (radius, y) profile turned around the y axis. Go up on the outside; begin and end at radius 0 to close it.
    /// </summary>
    public Shape Lathe(int sides, params ReadOnlySpan<(float R, float Y)> profile) => Revolve(profile, sides, 360, CreaseCosine);

    /// <summary>
    /// A pipe through points, whose radius changes evenly from end to end: tails, horns, handlebars and cables.
    /// </summary>
    public Shape Tube(float radius, float endRadius, int sides, params ReadOnlySpan<Vector3> path)
    {
        BeginPart();
        var grid = new (Vector3, Vector3)[path.Length, sides + 1];
        Quaternion frame = Quaternion.Identity;
        for (int row = 0; row < path.Length; row++)
        {
            Vector3 along = path[Math.Min(row + 1, path.Length - 1)] - path[Math.Max(row - 1, 0)];
            frame = Rot.FromTo(frame.Rotate(Vector3.UnitY), along) * frame;
            float reach = Maths.Lerp(radius, endRadius, row / (path.Length - 1f));
            var rim = new Vector3[sides + 1];
            for (int side = 0; side <= sides; side++)
            {
                Vector3 normal = frame.Rotate(Around(side, sides, 1, 0));
                rim[side] = path[row] + normal * reach;
                grid[row, side] = (rim[side], normal);
            }

            if (row == 0 || row == path.Length - 1)
                AddFace(row == 0 ? -along : along, rim.AsSpan(1));
        }

        AddGrid(grid, smooth);
        return this;
    }

    /// <summary>A box with round edges and corners, always shaded smooth: 60 triangles with one step, 120 with two.</summary>
    public Shape RoundBox(float width, float height, float depth, float radius, int steps = 2)
    {
        BeginPart();
        radius = Math.Min(radius, Math.Min(width, Math.Min(height, depth)) / 2);
        Vector3 inner = new Vector3(width, height, depth) / 2 - new Vector3(radius);
        int quarter = steps + 1;
        var grid = new (Vector3, Vector3)[2 * quarter, 4 * quarter + 1];
        for (int row = 0; row < 2 * quarter; row++)
        {
            (float rise, float reach) = MathF.SinCos((row / quarter - 1 + row % quarter / (float)steps) * MathF.PI / 2);
            for (int column = 0; column <= 4 * quarter; column++)
            {
                int corner = column / quarter % 4;
                Vector3 normal = Around(corner + column % quarter / (float)steps, 4, reach, rise);
                var way = new Vector3(corner < 2 ? 1 : -1, row < quarter ? -1 : 1, corner is 0 or 3 ? 1 : -1);
                grid[row, column] = (way * inner + normal * radius, normal);
            }
        }

        AddGrid(grid, curved: true);
        foreach (int sign in Signs)
            AddFace(Vector3.UnitY * sign, Rectangle(inner.X * 2, inner.Z * 2, sign * height / 2));
        return this;
    }

    private Shape Revolve(ReadOnlySpan<(float R, float Y)> profile, int sides, float arc, float crease)
    {
        BeginPart();
        List<Vector2> points = [];
        foreach ((float r, float y) in profile)
        {
            if (points.Count == 0 || points[^1] != new Vector2(r, y))
                points.Add(new Vector2(r, y));
        }

        // Half a side's turn puts a flat face forward on a full circle, so that four sides make an upright square.
        float start = arc < 360 ? 0 : 0.5f;
        for (int segment = 0; segment + 1 < points.Count; segment++)
        {
            var band = new (Vector3, Vector3)[2, sides + 1];
            for (int end = 0; end < 2; end++)
            {
                Vector2 point = points[segment + end];
                Vector2 normal = NormalAt(segment, segment + end * 2 - 1);
                for (int side = 0; side <= sides; side++)
                {
                    float step = start + side * arc / 360;
                    band[end, side] = (Around(step, sides, point.X, point.Y), Around(step, sides, normal.X, normal.Y));
                }
            }

            AddGrid(band, smooth);
        }

        return this;

        Vector2 NormalOfSegment(int i) => new Vector2(points[i + 1].Y - points[i].Y, points[i].X - points[i + 1].X).Normalized();

        Vector2 NormalAt(int segment, int neighbour)
        {
            Vector2 own = NormalOfSegment(segment);
            bool atEnd = neighbour < 0 || neighbour + 1 >= points.Count;
            bool onAxis = atEnd && MathF.Abs(points[neighbour < 0 ? 0 : ^1].X) < 1e-5f;

            // Past the axis, a profile goes on as its own mirror image.
            Vector2 other = onAxis ? own with { X = -own.X } : atEnd ? own : NormalOfSegment(neighbour);
            return Vector2.Dot(own, other) > crease ? (own + other).Normalized() : own;
        }
    }

    private void AddGrid((Vector3 Position, Vector3 Normal)[,] grid, bool curved)
    {
        int columns = grid.GetLength(1);
        int first = vertices.Count;
        if (curved)
        {
            foreach ((Vector3 position, Vector3 normal) in grid)
                AddVertex(position, normal);
        }

        for (int row = 0; row + 1 < grid.GetLength(0); row++)
        {
            for (int column = 0; column + 1 < columns; column++)
            {
                if (curved)
                {
                    int corner = first + row * columns + column;
                    AddTriangle(corner, corner + 1, corner + columns + 1);
                    AddTriangle(corner, corner + columns + 1, corner + columns);
                    continue;
                }

                var (a, b, c, d) = (grid[row, column], grid[row, column + 1], grid[row + 1, column + 1], grid[row + 1, column]);
                AddFace(a.Normal + b.Normal + c.Normal + d.Normal, a.Position, b.Position, c.Position, d.Position);
            }
        }
    }

    private static (float R, float Y)[] Arc(float radius, float y, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => MathF.SinCos(Maths.Lerp(from, to, i / (float)steps) * Maths.Deg2Rad))
            .Select(angle => (angle.Cos * radius, y + angle.Sin * radius)),
    ];
}
