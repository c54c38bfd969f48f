namespace Corvane.Content;

public sealed partial class Piece
{
    /// <summary>Hazards wear these two colours in every theme.</summary>
    public const int HazardRed = 0xF0383B;
    public const int HazardWhite = 0xFAFAFA;

    private const float TileSize = 2.4f;
    private const float SeamWidth = 0.09f;
    private const float SeamDepth = 0.03f;
    private const int InlayRows = 3;
    private const float EdgeWidth = 0.9f;
    private const float EdgeDrop = 0.55f;
    private const float StoreyHeight = 4;
    private const float HoldSpacing = 2.2f;

    /// <summary>Holds go no further down a wall than this, and windows take over from there.</summary>
    private const float HoldReach = 18;

    /// <summary>Walls are set back from the collider's faces so that edges and ledges stand proud of them.</summary>
    private const float SetBack = 0.15f;

    private void Draw(Floor floor)
    {
        DrawTop(floor);
        DrawBody(floor);
        if (floor.Bottom > FootLevel)
            return;

        DrawSideWindows(floor);
        DrawFront(floor);
    }

    private void DrawTop(Floor floor)
    {
        (float left, float right) = floor.Across;
        Art.Palette(Palette.Seam);
        Tile(floor, floor.Across, floor.Along, -SeamDepth);

        // An odd number, so that the runway is as wide on every floor.
        Stretch paved = floor.Across.Inset(EdgeWidth);
        int columns = (2 * (int)(paved.Length / TileSize / 2)) + 1;
        foreach ((int row, Stretch along) in floor.Along.Divide(TileSize).Index())
        {
            foreach ((int column, Stretch across) in paved.Divide(paved.Length / columns).Index())
            {
                bool isEven = (row + column) % 2 == 0;
                float wear = Decoration.Range(0.975f, 1.015f);
                if (!floor.IsLevel)
                    Art.Palette(Palette.Ramp, row % 2 == 0 ? wear : 0.9f * wear);
                else if (Math.Abs(column - (columns / 2)) <= 1)
                    Art.Palette(isEven ? Palette.Lane : Palette.LaneAlt, wear);
                else
                    Art.Palette(isEven ? Palette.Deck : Palette.DeckAlt, wear);
                Tile(floor, across.Inset(SeamWidth / 2), along.Inset(SeamWidth / 2));
                if (floor.IsLevel && row % InlayRows == InlayRows / 2 && column == columns / 2)
                    Inlay(floor.Top(across.Middle, along.Middle, PaintLift / 2));
            }

            Art.Palette(row % 2 == 0 ? Palette.Edge : Palette.EdgeAlt);
            Tile(floor, new Stretch(left, left + EdgeWidth), along);
            Tile(floor, new Stretch(right - EdgeWidth, right), along);
            Skirt(Vec.Left, floor.Top(left, along.From), floor.Top(left, along.To));
            Skirt(Vec.Right, floor.Top(right, along.From), floor.Top(right, along.To));
        }

        Art.Palette(Palette.Edge);
        Skirt(Vec.Back, floor.Top(left, floor.Along.From, -SeamDepth), floor.Top(right, floor.Along.From, -SeamDepth));
        Skirt(Vec.Forward, floor.Top(left, floor.Along.To, -SeamDepth), floor.Top(right, floor.Along.To, -SeamDepth));
        DrawLip(floor);
    }

    // Something small that comes by at a steady beat shows speed better than the joints do.
    private void Inlay(Vector3 middle) =>
        Art.Palette(Palette.Seam).Plate(0.8f, 0.8f).Turn(0, 45, 0).Scale(0.8f, 1, 1.15f).At(middle);

    // A drop cannot be seen from behind until it is too late, so it is announced on the floor.
    private void DrawLip(Floor floor)
    {
        float end = floor.Along.To;
        if (end >= Length || FloorAt(floor.X, end + 0.1f) > floor.ToHeight - 1)
            return;

        foreach ((int i, Stretch stripe) in floor.Across.Divide(1.4f).Index())
        {
            Art.Palette(i % 2 == 0 ? Palette.Edge : Palette.EdgeAlt);
            Tile(floor, stripe, new Stretch(end - 1.2f, end), PaintLift);
        }
    }

    private void Tile(Floor floor, Stretch across, Stretch along, float lift = 0) => Art.Face(
        Vec.Up,
        floor.Top(across.From, along.From, lift),
        floor.Top(across.From, along.To, lift),
        floor.Top(across.To, along.To, lift),
        floor.Top(across.To, along.From, lift));

    private void Skirt(Vector3 outward, Vector3 from, Vector3 to) =>
        Art.Face(outward, from, to, to + (Vec.Down * EdgeDrop), from + (Vec.Down * EdgeDrop));

    // There is no top face: the tiles are the top.
    private void DrawBody(Floor floor)
    {
        float left = floor.Across.From + SetBack;
        float right = floor.Across.To - SetBack;
        Vector3[] top =
        [
            floor.Top(left, floor.Along.From + 0.02f), floor.Top(left, floor.Along.To - 0.02f),
            floor.Top(right, floor.Along.To - 0.02f), floor.Top(right, floor.Along.From + 0.02f),
        ];
        Vector3[] foot = [.. top.Select(corner => corner with { Y = floor.Bottom })];
        Vector3[] outward = [Vec.Left, Vec.Forward, Vec.Right, Vec.Back];
        Vector3 drop = Vec.Down * (EdgeDrop / 2);
        Art.Palette(Palette.Wall);
        for (int i = 0; i < top.Length; i++)
        {
            int next = (i + 1) % top.Length;
            Art.Face(outward[i], top[i] + drop, top[next] + drop, foot[next], foot[i]);
        }

        if (floor.Bottom > FootLevel)
            Art.Palette(Palette.Trim).Face(Vec.Down, foot);
    }

    private void DrawSideWindows(Floor floor)
    {
        Art.Palette(Palette.Window);
        foreach (Stretch bay in floor.Along.Divide(StoreyHeight))
        {
            float top = MathF.Min(floor.HeightAt(bay.From), floor.HeightAt(bay.To));
            float lowest = Gaps.Exists(gap => gap.Contains(bay.Middle)) ? -HoldReach : StreetLevel + 1.5f;
            for (float y = top - 2.6f; y > lowest; y -= StoreyHeight)
            {
                Art.Panel(bay.Length / 2, 2).Turn(0, 90, 0).At(floor.Across.From + 0.05f, y, bay.Middle);
                Art.Panel(bay.Length / 2, 2).Turn(0, -90, 0).At(floor.Across.To - 0.05f, y, bay.Middle);
            }
        }
    }

    private void DrawFront(Floor floor)
    {
        float face = floor.Along.From;
        if (face <= 0)
            return;

        foreach ((int column, Stretch strip) in floor.Across.Divide(HoldSpacing).Index())
        {
            float? before = FloorAt(strip.Middle, face - 0.1f);
            float lowest = MathF.Max((before ?? FootLevel) + 0.5f, floor.FromHeight - HoldReach);
            float y = floor.FromHeight - 1.3f - (column % 2 * HoldSpacing / 2);
            for (; y > lowest; y -= HoldSpacing)
            {
                Art.Palette(Decoration.Chance(0.7f) ? Palette.Hold : Palette.EdgeAlt)
                    .Taper(0.9f, 0.35f, 0.55f, 0.6f, 0.3f).Turn(-90, 0, 0).Turn(0, 0, Decoration.Range(-25f, 25f))
                    .At(strip.Middle + Decoration.Range(-0.4f, 0.4f), y, face - 0.15f);
            }

            if (before is null && column % 2 == 1)
                Art.Palette(Palette.Window).Panel(2, 2)
                    .At(strip.From, floor.FromHeight - HoldReach - 3, face - 0.05f).Repeat(3, 0, -StoreyHeight, 0);
        }
    }
}
