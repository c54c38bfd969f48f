namespace Corvane.Content;

/// <summary>The shadow that something standing on the street throws across the deck.</summary>
internal static class DeckShadow
{
    /// <summary>Where the shadow lies along the course, counted from what throws it.</summary>
    public static readonly Stretch Reach = new(2, 22);

    private const int Columns = 256;
    private const int Rows = 160;
    private const float Height = 0.08f - Piece.StreetLevel;

    private static readonly Color Shade = Color.Hex(0x1C1650, 0.2f);

    /// <summary>Adds the shadow of a model's own mesh, in a sun that is turned by Euler angles.</summary>
    public static SceneObject WithShadow(this SceneObject model, Vector3 sunRotation)
    {
        Mesh caster = model.Require<MeshRenderer>().Mesh!;
        Vector3 light = Rot.Euler(sunRotation).Rotate(Vec.Forward);
        bool[,]? covered = null;
        var outline = new Texture(Columns, Rows, (u, v) =>
            Color.White.WithAlpha((covered ??= Cover(caster, light))[(int)(u * Columns), (int)(v * Rows)] ? 1 : 0));

        SceneObject shadow = model.AddChild("Shadow", new Vector3(0, Height, Reach.Middle));
        shadow.LocalScale = new Vector3(Piece.DeckWidth, 1, Reach.Length);
        shadow.Add(new MeshRenderer
        {
            Mesh = Mesh.GroundQuad,
            Material = new Material { Color = Shade, Texture = outline, Transparent = true, Unlit = true },
        });
        return model;
    }

    private static bool[,] Cover(Mesh caster, Vector3 light)
    {
        bool[,] covered = new bool[Columns, Rows];
        Vector2[] corners = [.. caster.Indices.Select(index => Project(caster.Vertices[index].Position, light))];
        for (int i = 0; i < corners.Length; i += 3)
            Fill(covered, corners[i], corners[i + 1], corners[i + 2]);
        return covered;
    }

    /// <summary>The texel on which a point's shadow falls.</summary>
    private static Vector2 Project(Vector3 point, Vector3 light)
    {
        Vector3 landing = point + light * (Height - point.Y) / light.Y;
        return new Vector2((landing.X / Piece.DeckWidth + 0.5f) * Columns, (landing.Z - Reach.From) / Reach.Length * Rows);
    }

    // The outermost rows stay clear, because a texture repeats.
    private static void Fill(bool[,] covered, Vector2 a, Vector2 b, Vector2 c)
    {
        var least = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.UnitY);
        var most = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(Columns - 1, Rows - 2));
        for (int y = (int)least.Y; y <= most.Y; y++)
        {
            for (int x = (int)least.X; x <= most.X; x++)
            {
                var texel = new Vector2(x, y);
                int side = Side(a, b, texel);
                covered[x, y] |= side != 0 && side == Side(b, c, texel) && side == Side(c, a, texel);
            }
        }

        static int Side(Vector2 from, Vector2 to, Vector2 point) => Math.Sign(Vector2.Cross(to - from, point - from));
    }
}
