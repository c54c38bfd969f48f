namespace Corvane.Content;

public sealed partial class Piece
{
    /// <summary>Hazards wear these two colours in every theme.</summary>
    public const int HazardRed = 0xF0383B;
    public const int HazardWhite = 0xFAFAFA;

    private const float TileSize = 2.4f;
    private const float SeamWidth = 0.09f;
    private const float SeamDepth = 0.03f;
    private const float NarrowestPaving = 3;
    private const float EdgeWidth = 0.9f;
    private const float EdgeDrop = 0.55f;
    private const float StoreyHeight = 4;
    private const float HoldSpacing = 2.2f;

    /// <summary>Holds go no further down a wall than this, and windows take over from there.</summary>
    private const float HoldReach = 18;

    /// <summary>Walls are set back from the collider's faces so that edges and ledges stand proud of them.</summary>
    private const float SetBack = 0.15f;

    /// <summary>The bottom of a chasm, and the foot of every wall in it, so that no line shows where they meet.</summary>
    private static readonly Paint Abyss = Paint.Palette(Palette.Abyss).Glowing();

    private static Mesh Window => field ??= new Shape()
        .Palette(Palette.Trim).Panel(2.3f, 2.4f).At(0, -0.05f, 0)
        .Palette(Palette.Window).Panel(1.9f, 1.9f).Graded(0.8f, 1.05f).At(0, 0, -0.05f)
        .Build();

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

        Pave(floor);
        foreach ((int row, Stretch along) in floor.Along.Divide(TileSize).Index())
        {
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

    /// <summary>The theme's runway down the middle and its paving on both sides, each stretched a little to fit.</summary>
    private void Pave(Floor floor)
    {
        Stretch paved = floor.Across.Inset(EdgeWidth);
        if (floor.Along.Length < Paving.Length / 2)
        {
            LayPlanks(floor, paved, Palette.Deck);
            return;
        }

        float side = (paved.Length - Paving.RunwayWidth) / 2;
        Stretch runway = side < NarrowestPaving ? paved : paved.Inset(side);
        LayPanels(floor, runway, PropKeys.Runway, Paving.RunwayWidth);
        if (side < NarrowestPaving)
            return;

        foreach (Stretch strip in paved.Without([runway]))
        {
            if (floor.IsLevel)
                LayPanels(floor, strip, PropKeys.Paving, Paving.SideWidth);
            else
                LayPlanks(floor, strip, Palette.Ramp);
        }
    }

    private void LayPanels(Floor floor, Stretch strip, string key, float panelWidth)
    {
        foreach (Stretch along in floor.Along.Divide(Paving.Length))
        {
            Vector3 run = floor.Top(0, along.To) - floor.Top(0, along.From);
            foreach (Stretch across in strip.Divide(panelWidth))
            {
                SceneObject panel = AddProp(key, Root, floor.Top(across.Middle, along.Middle));
                panel.LocalRotation = Rot.Look(run);
                panel.LocalScale = new Vector3(across.Length / panelWidth, 1, run.Length() / Paving.Length);
            }
        }
    }

    private void LayPlanks(Floor floor, Stretch across, int slot)
    {
        foreach ((int row, Stretch along) in floor.Along.Divide(TileSize / 2).Index())
        {
            Art.Palette(slot, row % 2 == 0 ? 1 : 0.9f);
            Tile(floor, across, along.Inset(SeamWidth / 2));
        }
    }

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
        Art.Face(outward, from, to, to + Vec.Down * EdgeDrop, from + Vec.Down * EdgeDrop);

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
            if (floor.Bottom > FootLevel)
                Art.Face(outward[i], top[i] + drop, top[next] + drop, foot[next], foot[i]);
            else
                Cliff(outward[i], top[i] + drop, top[next] + drop);
        }

        if (floor.Bottom > FootLevel)
            Art.Palette(Palette.Trim).Face(Vec.Down, foot);
    }

    /// <summary>A wall from an edge down to the foot level, which fades into the abyss below the water's level.</summary>
    private void Cliff(Vector3 outward, Vector3 from, Vector3 to)
    {
        // The renderer slices longer faces for the world's curve, and a slice cannot hold a blend of two palette colours.
        const float LongestBay = 20;
        int bays = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to.Z - from.Z) / LongestBay));
        float brow = MathF.Min(WaterLevel, MathF.Min(from.Y, to.Y));
        for (int i = 0; i < bays; i++)
        {
            var a = Vector3.Lerp(from, to, (float)i / bays);
            var b = Vector3.Lerp(from, to, (i + 1f) / bays);
            Art.Face(outward, a, b, b with { Y = brow }, a with { Y = brow })
                .Face(outward, a with { Y = brow }, b with { Y = brow }, b with { Y = FootLevel }, a with { Y = FootLevel })
                .FadingInto(Abyss);
        }
    }

    private void DrawSideWindows(Floor floor)
    {
        foreach (Stretch bay in floor.Along.Divide(StoreyHeight))
        {
            float top = MathF.Min(floor.HeightAt(bay.From), floor.HeightAt(bay.To));
            float lowest = Gaps.Exists(gap => gap.Contains(bay.Middle)) ? -HoldReach : StreetLevel + 1.5f;
            for (float y = top - 2.6f; y > lowest; y -= StoreyHeight)
            {
                Art.Add(Window).Turn(0, 90, 0).At(floor.Across.From + 0.08f, y, bay.Middle);
                Art.Add(Window).Turn(0, -90, 0).At(floor.Across.To - 0.08f, y, bay.Middle);
            }
        }
    }

    private void DrawFront(Floor floor)
    {
        float face = floor.Along.From;
        if (face <= 0)
            return;

        // The far wall of a shaft is out of a leap's reach, so it is drawn as a house's, with windows: holds there would read as
        // the way on, and a runner who leaps for them falls.
        bool shaft = Shafts.Exists(stretch => stretch.Contains(face - 0.1f));
        foreach ((int column, Stretch strip) in floor.Across.Divide(HoldSpacing).Index())
        {
            float? before = FloorAt(strip.Middle, face - 0.1f);
            float lowest = MathF.Max((before ?? FootLevel) + 0.5f, floor.FromHeight - HoldReach);
            if (shaft && before is null)
            {
                if (column % 2 == 1)
                    Art.Palette(Palette.Window, 0.6f).Panel(2, 2)
                        .At(strip.From, floor.FromHeight - 2.6f, face - 0.05f).Repeat(8, 0, -StoreyHeight, 0);
                continue;
            }

            float y = floor.FromHeight - 1.3f - column % 2 * HoldSpacing / 2;
            if (column % 2 == 0 && y > lowest)
            {
                float top = floor.FromHeight - EdgeDrop;
                float foot = lowest - 0.5f;
                Art.Palette(Palette.Wall).Panel(strip.Inset(SetBack).Length, top - foot).Graded(0.84f, 1.12f)
                    .At(strip.Middle, (top + foot) / 2, face - 0.02f);
            }

            for (; y > lowest; y -= HoldSpacing)
            {
                Art.Palette(Decoration.Chance(0.5f) ? Palette.Hold : Palette.Festive(Decoration.Range(0, Palette.FestiveCount)))
                    .Taper(0.9f, 0.35f, 0.55f, 0.6f, 0.3f).Turn(-90, 0, 0).Turn(0, 0, Decoration.Range(-25f, 25f))
                    .At(strip.Middle + Decoration.Range(-0.4f, 0.4f), y, face - 0.15f);
            }

            if (before is null && column % 2 == 1)
                Art.Palette(Palette.Window, 0.6f).Panel(2, 2)
                    .At(strip.From, floor.FromHeight - HoldReach - 3, face - 0.05f).Repeat(3, 0, -StoreyHeight, 0);
        }
    }
}
