namespace Corvane.Content;

// Solids with straight edges. All are centred on the origin unless they are given by points.
public sealed partial class Shape
{
    private static readonly int[] Signs = [-1, 1];

    /// <summary>A box of 12 triangles, or of 44 with a bevel.</summary>
    public Shape Box(float width, float height, float depth, float bevel = 0)
    {
        BeginPart();
        Vector3 half = new Vector3(width, height, depth) / 2;
        bevel = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        Vector3 inner = half - new Vector3(bevel);
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (int i = 0; i < axes.Length; i++)
        {
            foreach (int sign in Signs)
            {
                Vector3 normal = axes[i] * sign;
                Vector3 across = axes[(i + 1) % 3];
                Vector3 u = across * inner;
                Vector3 v = axes[(i + 2) % 3] * inner;
                Vector3 center = normal * half;
                AddFace(normal, center - u - v, center + u - v, center + u + v, center - u + v);
                if (bevel <= 0)
                    continue;
                foreach (int side in Signs)
                {
                    Vector3 near = center + u * side;
                    Vector3 far = normal * inner + across * half * side;
                    AddFace(normal + across * side, near - v, near + v, far + v, far - v);
                }
            }
        }

        for (int corner = 0; bevel > 0 && corner < 8; corner++)
        {
            var way = new Vector3(Signs[corner & 1], Signs[(corner >> 1) & 1], Signs[corner >> 2]);
            Vector3 point = way * inner;
            Vector3 reach = way * bevel;
            AddFace(way, point + reach * axes[0], point + reach * axes[1], point + reach * axes[2]);
        }

        return this;
    }

    /// <summary>A box between two opposite corners.</summary>
    public Shape Box(Vector3 from, Vector3 to, float bevel = 0)
    {
        var size = Vector3.Abs(to - from);
        return Box(size.X, size.Y, size.Z, bevel).At((from + to) / 2);
    }

    /// <summary>A square bar from one point to another.</summary>
    public Shape Beam(Vector3 from, Vector3 to, float thickness) =>
        Box(thickness, Vector3.Distance(from, to), thickness).Between(from, to);

    /// <summary>A ramp that rises towards +z.</summary>
    public Shape Wedge(float width, float height, float depth) =>
        Profile(width, (-depth / 2, -height / 2), (depth / 2, -height / 2), (depth / 2, height / 2));

    /// <summary>A box whose top has another size than its foot: roofs, cabins, plinths and, with no top, pyramids.</summary>
    public Shape Taper(float width, float height, float depth, float topWidth, float topDepth) =>
        Loft(Rectangle(width, depth, -height / 2), Rectangle(topWidth, topDepth, height / 2));

    /// <summary>A flat face of 2 triangles that looks up.</summary>
    public Shape Plate(float width, float depth)
    {
        BeginPart();
        AddFace(Vector3.UnitY, Rectangle(width, depth, 0));
        return this;
    }

    /// <summary>A flat face of 2 triangles that looks towards -z, at the oncoming runner.</summary>
    public Shape Panel(float width, float height) => Plate(width, height).Turn(-90, 0, 0);

    /// <summary>A flat convex face, seen from the side that <paramref name="outward"/> points to.</summary>
    public Shape Face(Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        BeginPart();
        AddFace(outward, corners);
        return this;
    }

    /// <summary>A flat convex face that is seen from both sides: sails, flags and leaves.</summary>
    public Shape Sheet(params ReadOnlySpan<Vector3> corners)
    {
        BeginPart();
        AddFace(NormalOf(corners), corners);
        AddFace(-NormalOf(corners), corners);
        return this;
    }

    /// <summary>An outline in the xy plane, which may be concave, given a thickness along z.</summary>
    public Shape Extrude(float depth, params ReadOnlySpan<(float X, float Y)> outline)
    {
        BeginPart();
        List<Vector2> points = Outline.Anticlockwise(outline);
        List<int> triangles = Outline.Triangulate(points);
        foreach (int sign in Signs)
        {
            int first = vertices.Count;
            foreach (Vector2 point in points)
                AddVertex(new Vector3(point, sign * depth / 2), Vector3.UnitZ * sign);
            for (int i = 0; i < triangles.Count; i += 3)
                AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }

        Vector3 half = Vector3.UnitZ * depth / 2;
        for (int i = 0; i < points.Count; i++)
        {
            var a = new Vector3(points[i], 0);
            var b = new Vector3(points[(i + 1) % points.Count], 0);
            AddFace(new Vector3(b.Y - a.Y, a.X - b.X, 0), a - half, b - half, b + half, a + half);
        }

        return this;
    }

    /// <summary>A side view, as (z, y) points, given a width along x.</summary>
    public Shape Profile(float width, params ReadOnlySpan<(float Z, float Y)> outline) => Extrude(width, outline).Turn(0, -90, 0);

    /// <summary>A view from above, as (x, z) points, given a height along y.</summary>
    public Shape Slab(float height, params ReadOnlySpan<(float X, float Z)> outline) => Extrude(height, outline).Turn(90, 0, 0);

    /// <summary>A star in the xy plane with one point up.</summary>
    public Shape Star(float radius, float depth, int points = 5, float waist = 0.45f)
    {
        var outline = new (float, float)[points * 2];
        for (int i = 0; i < outline.Length; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.PI / points);
            float reach = i % 2 == 0 ? radius : radius * waist;
            outline[i] = (sin * reach, cos * reach);
        }

        return Extrude(depth, outline);
    }

    /// <summary>
    /// A skin over convex cross-sections with equal numbers of points, closed at both ends: hulls and car bodies.
    /// </summary>
    public Shape Loft(params ReadOnlySpan<Vector3[]> sections)
    {
        BeginPart();
        for (int s = 1; s < sections.Length; s++)
        {
            Vector3[] near = sections[s - 1];
            Vector3[] far = sections[s];
            Vector3 axis = (CenterOf(near) + CenterOf(far)) / 2;
            for (int i = 0; i < near.Length; i++)
            {
                int next = (i + 1) % near.Length;
                AddFace((near[i] + near[next] + far[next] + far[i]) / 4 - axis, near[i], near[next], far[next], far[i]);
            }
        }

        AddFace(CenterOf(sections[0]) - CenterOf(sections[1]), sections[0]);
        AddFace(CenterOf(sections[^1]) - CenterOf(sections[^2]), sections[^1]);
        return this;
    }

    /// <summary>A cut stone with its table up and its point down, its facets in light and dark turns of the ink.</summary>
    public Shape Gem(float radius, float height, int sides = 6)
    {
        const float Table = 0.58f;
        const float Girdle = 0.2f;
        const float DarkFacet = 0.74f;
        const float Glint = 1.8f;
        BeginPart();
        Paint bright = ink;
        Vector3[] top = [.. Enumerable.Range(0, sides).Select(i => Around(i + 0.5f, sides, radius * Table, height / 2))];
        ink = bright.Shaded(Glint);
        AddFace(Vector3.UnitY, top);
        for (int i = 0; i < sides; i++)
        {
            Vector3 a = Around(i, sides, radius, height * Girdle);
            Vector3 b = Around(i + 1, sides, radius, height * Girdle);
            ink = bright.Shaded(i % 2 == 0 ? Glint : 1.25f);
            AddFace(a + b, a, b, top[i]);
            ink = bright.Shaded(0.9f);
            AddFace(b, top[i], b, top[(i + 1) % sides]);
            ink = i % 2 == 0 ? bright : bright.Shaded(DarkFacet);
            AddFace(a + b - Vector3.UnitY * height, a, b, -Vector3.UnitY * height / 2);
            ink = bright;
        }

        return this;
    }

    /// <summary>Lays a solid that stands along y, centred on the origin, along the line between two points.</summary>
    private Shape Between(Vector3 from, Vector3 to) => Turn(Rot.FromTo(Vector3.UnitY, to - from)).At((from + to) / 2);

    private static Vector3[] Rectangle(float width, float depth, float y) =>
        [new(-width / 2, y, -depth / 2), new(width / 2, y, -depth / 2), new(width / 2, y, depth / 2),
            new(-width / 2, y, depth / 2)];

    private static Vector3 CenterOf(Vector3[] points) => points.Aggregate(Vector3.Add) / points.Length;

    private static Vector3 Around(float step, int steps, float radius, float y)
    {
        (float sin, float cos) = MathF.SinCos(step * MathF.Tau / steps);
        return new Vector3(sin * radius, y, cos * radius);
    }
}
