namespace Corvane.Content;

// The deck stands above a street that belongs to the town, not to the race. Unseen sides rise from the street at the deck's
// edges, so that a racer who steers, is knocked or flies that way stays on the course. They go with the street when the tuning
// takes it away, and a racer who leaves the deck then falls.
public sealed partial class Piece
{
    /// <summary>
    /// Further than racers get from the middle of a piece: the path pulls the player back beyond 25, and opponents towards
    /// routes that keep well within this. An edge further out needs no side.
    /// </summary>
    private const float SideReach = 40;

    private const float SideThickness = 1;

    /// <summary>How high the sides reach above the floor that they guard: above the highest throw of any pad.</summary>
    private const float SideHeight = 150;

    /// <summary>How finely the deck's edge is followed along the piece.</summary>
    private const float SideSlice = 1;

    /// <summary>A kerb on the deck's edge shows where the side begins, and the side stands on its inner face.</summary>
    private const float KerbSize = 0.45f;

    /// <summary>Whoever presses against a side slides along it, to the deck or to the way out of the water.</summary>
    private static PhysicsMaterial Slippery => field ??= new PhysicsMaterial { Friction = 0 };

    /// <summary>Closes the street beside the deck along each stretch of it, and the water beside it, on both sides.</summary>
    private void AddSides()
    {
        foreach (int side in Sides)
        {
            foreach (Stretch land in Land)
                CloseStreet(land, side);

            // Whoever falls off a pier swims beside the deck, not beside a bank that only the street can be reached from.
            foreach (Stretch canal in Canals)
            {
                List<Floor> around = [.. floors.Where(floor => floor.Along.Overlaps(canal.Inset(-SideSlice)))];
                float offset = around.Count == 0 ? DeckWidth / 2 : around.Max(floor => OffsetOf(floor, side));
                float top = around.Select(floor => MathF.Max(floor.FromHeight, floor.ToHeight)).Append(0).Max() + SideHeight;
                if (offset < SideReach)
                    Side(side, new Stretch(offset, offset), canal, FootLevel, top);
            }
        }
    }

    /// <summary>The sides of one stretch of street to one side: at the bank that begins it, across each step in, and along.</summary>
    private void CloseStreet(Stretch land, int side)
    {
        List<DeckEdge> edges = [.. EdgesAlong(land, side)];

        // A bank, or the far side of a chasm: whoever swims or jumps beside the deck must not climb out there.
        if (edges[0].Offset < SideReach)
            Side(side, new Stretch(edges[0].Offset, SideReach), Before(land.From), FootLevel, edges[0].Top);

        // Where the edge steps in, the wider floor is closed at its brink, or whoever ran along its outer part would drop
        // beside the narrower one.
        foreach ((DeckEdge wide, DeckEdge narrow) in edges.Zip(edges.Skip(1)))
        {
            if (narrow.Offset < wide.Offset && narrow.Offset < SideReach)
            {
                var across = new Stretch(narrow.Offset - KerbSize, MathF.Min(wide.Offset, SideReach));
                Side(side, across, Before(narrow.Along.From), StreetLevel, wide.Top);
                if (wide.Brink is { } brink)
                {
                    float at = narrow.Along.From - KerbSize / 2;
                    Kerb(brink.Top(side * across.From, at), brink.Top(side * across.To, at));
                }
            }
        }

        foreach (DeckEdge run in Runs(edges).Where(run => run.Offset < SideReach))
            Side(side, new Stretch(run.Offset - KerbSize, run.Offset), run.Along, StreetLevel, run.Top);

        // Along each floor that forms the edge: a road across the course has none.
        foreach (DeckEdge run in Runs(edges, byFloor: true))
        {
            if (run is { Brink: { } brink, Offset: < SideReach })
            {
                float x = side * (run.Offset - KerbSize / 2);
                Kerb(brink.Top(x, run.Along.From), brink.Top(x, run.Along.To));
            }
        }
    }

    /// <summary>A kerb between two places on a floor, striped as the deck's edge is. It goes with the sides.</summary>
    private void Kerb(Vector3 from, Vector3 to)
    {
        Vector3 lift = Vec.Up * KerbSize / 2;
        int stripes = Math.Max(1, Maths.RoundToInt(Vector3.Distance(from, to) / TileSize));
        for (int i = 0; i < stripes; i++)
        {
            GroundArt.Palette(i % 2 == 0 ? Palette.Edge : Palette.EdgeAlt).Beam(
                Vec.Lerp(from, to, (float)i / stripes) + lift, Vec.Lerp(from, to, (i + 1f) / stripes) + lift, KerbSize);
        }
    }

    private static float OffsetOf(Floor floor, int side) => side > 0 ? floor.Across.To : -floor.Across.From;

    private static Stretch Before(float at) => new(at - SideThickness, at);

    /// <summary>Slice by slice, how far the outermost floor reaches to one side, and how high a side there must reach.</summary>
    private IEnumerable<DeckEdge> EdgesAlong(Stretch land, int side)
    {
        foreach (Stretch slice in land.Divide(SideSlice))
        {
            // A road across the course, where the deck is left out, is walled in as the deck is.
            List<Floor> covering = [.. floors.Where(floor => floor.Along.Contains(slice.Middle))];
            if (covering.Count == 0)
            {
                yield return new DeckEdge(slice, DeckWidth / 2, SideHeight, null);
                continue;
            }

            float offset = covering.Max(floor => OffsetOf(floor, side));
            float top = covering.Max(floor => MathF.Max(floor.HeightAt(slice.From), floor.HeightAt(slice.To)));
            Floor brink = covering.Where(floor => OffsetOf(floor, side) == offset).MaxBy(floor => floor.HeightAt(slice.Middle));
            yield return new DeckEdge(slice, offset, top + SideHeight, brink);
        }
    }

    /// <summary>Joins the slices of one edge into runs, and into one for each floor that forms it if asked.</summary>
    private static IEnumerable<DeckEdge> Runs(List<DeckEdge> edges, bool byFloor = false)
    {
        DeckEdge run = edges[0];
        foreach (DeckEdge edge in edges.Skip(1))
        {
            if (edge.Offset == run.Offset && (!byFloor || edge.Brink == run.Brink))
            {
                run = run with { Along = run.Along with { To = edge.Along.To }, Top = MathF.Max(run.Top, edge.Top) };
                continue;
            }

            yield return run;
            run = edge;
        }

        yield return run;
    }

    /// <summary>An unseen wall on one side, from a distance from the middle to a little beyond another, between two heights.</summary>
    private void Side(int side, Stretch across, Stretch along, float bottom, float top)
    {
        var from = new Vector3(side * across.From, bottom, along.From);
        var to = new Vector3(side * (across.To + SideThickness), top, along.To);
        SceneObject wall = Ground.AddChild("Side", (from + to) / 2);
        wall.Layer = Layers.Hazard;
        wall.Add(new BoxCollider { Size = Vector3.Abs(to - from), Material = Slippery });
    }

    /// <summary>
    /// How far the floors reach to one side along a slice of a piece, the top of the side that guards them, and the floor at the
    /// edge, if the slice has any.
    /// </summary>
    private readonly record struct DeckEdge(Stretch Along, float Offset, float Top, Floor? Brink);
}
