namespace Corvane.Engine;

/// <summary>The bend with which the world drops away along z from the camera. It is only drawn: physics stays flat.</summary>
public static class WorldCurve
{
    /// <summary>Within this distance of the camera nothing bends, so that what is at hand looks where it is.</summary>
    public const float FlatDistance = 20;

    /// <summary>The drop at a distance d beyond the flat stretch is d squared, times this, times the global curvature.</summary>
    public const float Strength = 0.4f;

    private const float SliceLength = 16;

    /// <summary>A triangle shorter than this strays too little from the curve to be seen.</summary>
    private const float ShortestSliced = 21;

    public static float Drop(float distance)
    {
        float beyond = MathF.Max(0, MathF.Abs(distance) - FlatDistance);
        return beyond * beyond * Strength * RenderGlobals.Curvature;
    }

    /// <summary>Cuts long triangles across z. Only vertices bend, so an uncut floor would sag under what stands on it.</summary>
    /// <remarks>The result replaces what the two lists hold, so that one pair can serve for every mesh.</remarks>
    public static void Slice(Geometry mesh, List<Vertex> vertices, List<int> indices)
    {
        vertices.Clear();
        indices.Clear();
        mesh.AppendTo(vertices, indices);
        if (mesh.Bounds.Size.Z <= SliceLength)
            return;

        // The cut triangles are added behind the whole ones, which are dropped at the end.
        int whole = indices.Count;
        List<int> rest = [];
        List<int> near = [];
        List<int> far = [];
        for (int i = 0; i < whole; i += 3)
        {
            rest.Clear();
            rest.AddRange(indices[i], indices[i + 1], indices[i + 2]);
            float a = vertices[rest[0]].Position.Z;
            float b = vertices[rest[1]].Position.Z;
            float c = vertices[rest[2]].Position.Z;
            float least = MathF.Min(a, MathF.Min(b, c));
            float most = MathF.Max(a, MathF.Max(b, c));
            float firstCut = (MathF.Floor(least / SliceLength + 0.5f) + 0.5f) * SliceLength;
            for (float cut = firstCut; cut < most && most - least > ShortestSliced; cut += SliceLength)
            {
                Split(vertices, rest, cut, near, far);
                AddFan(indices, near);
                (rest, far) = (far, rest);
            }

            AddFan(indices, rest);
        }

        indices.RemoveRange(0, whole);
    }

    private static void Split(List<Vertex> vertices, List<int> polygon, float cut, List<int> near, List<int> far)
    {
        near.Clear();
        far.Clear();
        for (int i = 0; i < polygon.Count; i++)
        {
            Vertex start = vertices[polygon[i]];
            Vertex end = vertices[polygon[(i + 1) % polygon.Count]];
            bool isNear = start.Position.Z < cut;
            (isNear ? near : far).Add(polygon[i]);
            if (isNear == end.Position.Z < cut)
                continue;

            near.Add(vertices.Count);
            far.Add(vertices.Count);

            // Always from the near end, so that two triangles that share the edge get the very same point.
            vertices.Add(isNear ? Crossing(start, end, cut) : Crossing(end, start, cut));
        }
    }

    private static Vertex Crossing(Vertex start, Vertex end, float cut)
    {
        float t = (cut - start.Position.Z) / (end.Position.Z - start.Position.Z);
        return start with
        {
            Position = Vector3.Lerp(start.Position, end.Position, t),
            Normal = Vector3.Lerp(start.Normal, end.Normal, t),
            Uv = Vector2.Lerp(start.Uv, end.Uv, t),
            Paint = start.Paint with { Color = Color.Lerp(start.Paint.Color, end.Paint.Color, t) },
        };
    }

    private static void AddFan(List<int> indices, List<int> polygon)
    {
        for (int i = 2; i < polygon.Count; i++)
            indices.AddRange(polygon[0], polygon[i - 1], polygon[i]);
    }
}
