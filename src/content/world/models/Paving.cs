namespace Corvane.Content;

/// <summary>
/// Lays one panel of a deck's paving, which repeats along the course. The deck's seam colour shows between the stones.
/// </summary>
/// <remarks>The panel is drawn upright, with y along the course, and is laid down when it is finished.</remarks>
internal sealed class Paving(float width, float border)
{
    public const float Length = 14.4f;
    public const float RunwayWidth = 7.6f;
    public const float SideWidth = 9.3f;

    private const float BorderWidth = 0.32f;
    private const float Joint = 0.05f;
    private const float MotifLift = 0.02f;

    /// <summary>How much a stone brightens from one row to the next.</summary>
    private const float Sheen = 0.05f;

    private readonly Shape shape = new();
    private readonly Rng wear = new(1);

    /// <summary>Gives the paint of the stone in a column and row.</summary>
    public delegate Paint Pattern(int column, int row);

    private float FieldWidth => width - 2 * border;

    /// <summary>The middle of the deck, between two lines of a palette colour.</summary>
    public static Paving Runway(int lines)
    {
        var paving = new Paving(RunwayWidth, BorderWidth);
        paving.shape.Palette(lines).Panel(BorderWidth, Length).At((RunwayWidth - BorderWidth) / 2, 0, 0).MirrorX();
        return paving;
    }

    public static Paving Side() => new(SideWidth, 0);

    public static Pattern Chequer(int even, int odd) => (column, row) => Paint.Palette((column + row) % 2 == 0 ? even : odd);

    /// <summary>Rectangles, each row shifted by a share of a stone against the one before.</summary>
    public Paving Slabs(int columns, int rows, Pattern pattern, float shift = 0, float unevenness = 0.03f) =>
        Lay(columns, rows, shift, pattern, unevenness, (-0.5f, 0), (-0.5f, 1), (0.5f, 1), (0.5f, 0));

    public Paving Diamonds(int columns, int rows, Pattern pattern, float unevenness = 0.03f) =>
        Lay(columns, rows, 0.5f, pattern, unevenness, (0, -1), (-0.5f, 0), (0, 1), (0.5f, 0));

    public Paving Hexagons(int columns, int rows, Pattern pattern, float unevenness = 0.03f) =>
        Lay(columns, rows, 0.5f, pattern, unevenness,
            (0, -2 / 3f), (-0.5f, -1 / 3f), (-0.5f, 1 / 3f), (0, 2 / 3f), (0.5f, 1 / 3f), (0.5f, -1 / 3f));

    /// <summary>Triangles without joints, told apart by their shades alone.</summary>
    public Paving Facets(int columns, int rows, int slot, float unevenness)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int half = 0; half <= 2 * columns; half++)
            {
                int flip = (half + row) % 2;
                float x = half / 2f;
                shape.Palette(slot, 1 + wear.Range(-unevenness, unevenness) - flip * unevenness / 2)
                    .Face(Vec.Back, At(x - 0.5f, row + flip), At(x + 0.5f, row + flip), At(x, row + 1 - flip));
            }
        }

        return this;

        Vector3 At(float column, float row) => Within(Place(column / columns, row / rows));
    }

    /// <summary>Sets a flat motif on the stones, at shares of the way across and along.</summary>
    public Paving Inlay(Shape motif, params IEnumerable<(float Across, float Along)> places)
    {
        foreach ((float across, float along) in places)
            shape.Add(motif).At(Place(across, along) + Vec.Back * MotifLift);
        return this;
    }

    /// <summary>A motif of flat regular polygons, each over the one before.</summary>
    public static Shape Rosette(params ReadOnlySpan<(Paint Paint, int Corners, float Radius, float Turn)> layers)
    {
        var motif = new Shape();
        float lift = 0;
        foreach ((Paint paint, int corners, float radius, float turn) in layers)
        {
            Vector3 Corner(int i) => Rot.Euler(0, 0, turn + i * 360f / corners).Rotate(Vec.Up * radius);
            motif.Ink(paint).Face(Vec.Back, [.. Enumerable.Range(0, corners).Select(Corner)]).At(Vec.Back * lift);
            lift += MotifLift / layers.Length;
        }

        return motif;
    }

    public Shape Finish() => shape.All().Turn(90, 0, 0);

    // Stones that reach over an edge are cut there. The last row wears as the first does, so that their halves match.
    private Paving Lay(int columns, int rows, float shift, Pattern pattern, float unevenness, params (float X, float Y)[] outline)
    {
        var size = new Vector3(FieldWidth / columns, Length / rows, 0);
        float[] shades = [.. Enumerable.Range(0, rows * (columns + 1)).Select(_ => 1 + wear.Range(-unevenness, unevenness))];
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                Vector3 origin = Place((column + 0.5f - row % 2 * shift) / columns, (float)row / rows);
                Vector3[] corners = [.. outline.Select(corner => origin + new Vector3(corner.X, corner.Y, 0) * size)];
                Vector3 middle = corners.Aggregate(Vector3.Add) / corners.Length;
                Vector3[] cut = [.. corners.Select(corner => Within(corner + (middle - corner).Normalized() * Joint))];
                float ShadeAt(float y) => 1 + Sheen * (y - middle.Y) / size.Y;
                shape.Ink(pattern(column, row % rows).Shaded(shades[row % rows * (columns + 1) + column]))
                    .Face(Vec.Back, cut).Graded(ShadeAt(cut.Min(corner => corner.Y)), ShadeAt(cut.Max(corner => corner.Y)));
            }
        }

        return this;
    }

    private Vector3 Place(float across, float along) => new((across - 0.5f) * FieldWidth, (along - 0.5f) * Length, 0);

    private Vector3 Within(Vector3 point) => Vector3.Clamp(point, Place(0, 0), Place(1, 1));
}
