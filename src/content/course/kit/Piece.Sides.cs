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

    /// <summary>
    /// Where the deck narrows, how far in the side comes for each unit along: steep enough to turn a runner who runs straight at
    /// it well before the brink, and shallow enough that it slides along at more than half its speed.
    /// </summary>
    private const float SlantSlope = 1;

    /// <summary>
    /// How far along the deck the corner of a side that rises from a chasm or water is cut: shallow enough that one who comes
    /// over the top of the bank steering hard out, at least as fast sideways as forwards, still slides in along it.
    /// </summary>
    private const float CornerCut = 4 * KerbSize;

    /// <summary>Whoever presses against a side slides along it, to the deck or to the way out of the water.</summary>
    private static PhysicsMaterial Slippery => field ??= new PhysicsMaterial { Friction = 0 };

    /// <summary>Closes the street beside the deck along each stretch of it, and the water and chasms beside it, on both sides.</summary>
    private void AddSides()
    {
        foreach (int side in Sides)
        {
            foreach (Stretch land in Land)
                CloseStreet(land, side);

            // Whoever falls off a pier swims beside the deck, not beside a bank that only the street can be reached from.
            foreach (Stretch canal in Canals)
                CloseBreak(canal, side);

            // Whoever is thrown out over a chasm falls into it beside the deck. Without a side there, one flung far out would
            // come up against the far bank's side out over the street, and seem to run along the street before it drops.
            foreach (Stretch gap in Gaps)
                CloseBreak(gap, side);
        }
    }

    /// <summary>The side along a chasm or water across the piece, at the edge of the floors over it and about it.</summary>
    private void CloseBreak(Stretch across, int side)
    {
        List<Floor> around = [.. floors.Where(floor => floor.Along.Overlaps(across.Inset(-SideSlice)))];
        float offset = around.Count == 0 ? DeckWidth / 2 : around.Max(floor => OffsetOf(floor, side));
        float top = around.Select(floor => MathF.Max(floor.FromHeight, floor.ToHeight)).Append(0).Max() + SideHeight;
        // On the kerb's line, as the sides along the land stand: one further out would leave the land's side standing across
        // the way of whoever swims or falls against it, and hold them at the bank.
        if (offset < SideReach)
            Side(side, new Stretch(offset - KerbSize, offset), across, FootLevel, top);
    }

    /// <summary>The sides of one stretch of street to one side: at the bank that begins it, across each step in, and along.</summary>
    private void CloseStreet(Stretch land, int side)
    {
        List<DeckEdge> edges = [.. EdgesAlong(land, side)];

        // A bank, or the far side of a chasm: whoever swims or jumps beside the deck must not climb out there.
        if (edges[0].Offset < SideReach)
            Side(side, new Stretch(edges[0].Offset, SideReach), Before(land.From), FootLevel, edges[0].Top);

        // Where the edge steps in, the wider floor is closed before its brink, or whoever ran along its outer part would drop
        // beside the narrower one. The side slants in to the narrower edge, so that whoever runs straight at it slides along
        // it onto the course: one square across would hold a runner who does not steer there for good.
        for (int i = 1; i < edges.Count; i++)
        {
            (DeckEdge wide, DeckEdge narrow) = (edges[i - 1], edges[i]);
            if (narrow.Offset < wide.Offset && narrow.Offset < SideReach)
            {
                var across = new Stretch(narrow.Offset - KerbSize, MathF.Min(wide.Offset, SideReach));
                float runIn = MathF.Min(across.Length / SlantSlope, WideFor(edges, i - 1, across.To));
                var inner = new Vector3(side * across.From, 0, narrow.Along.From);
                var outer = new Vector3(side * across.To, 0, narrow.Along.From - runIn);
                Vector3 away = SlantedSide(side, outer, inner, StreetLevel, wide.Top) * (KerbSize / 2);
                if (wide.Brink is { } brink)
                    Kerb(brink.Top(outer.X + away.X, outer.Z + away.Z), brink.Top(inner.X + away.X, inner.Z + away.Z));
            }
        }

        foreach (DeckEdge run in Runs(edges).Where(run => run.Offset < SideReach))
        {
            // Land after a chasm or water is reached from beside the side as well: whoever climbs its front at the very edge,
            // or lands on it there, would come up against the side's square end for good. Its corner is cut, so that they
            // slide in onto the deck.
            Stretch along = run.Along;
            if (along.From == land.From && land.From > 0)
            {
                var outer = new Vector3(side * run.Offset, 0, along.From);
                var inner = new Vector3(side * (run.Offset - KerbSize), 0, along.From + CornerCut);
                SlantedSide(side, outer, inner, StreetLevel, run.Top);
                along = along with { From = along.From + CornerCut };
            }

            Side(side, new Stretch(run.Offset - KerbSize, run.Offset), along, StreetLevel, run.Top);
        }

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

    /// <summary>How far back from a slice of the edge the floors reach at least so far out to the side, that slice included.</summary>
    private static float WideFor(List<DeckEdge> edges, int last, float offset)
    {
        float length = 0;
        for (int i = last; i >= 0 && edges[i].Offset >= offset; i--)
            length += edges[i].Along.Length;
        return length;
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
    /// An unseen wall on one side whose face runs from a place out on a wider floor to the start of a narrower edge, where the
    /// side along that edge takes over. It reaches a little beyond the outer place, and stands behind its face.
    /// Gives the way from its face into it.
    /// </summary>
    private Vector3 SlantedSide(int side, Vector3 outer, Vector3 inner, float bottom, float top)
    {
        Vector3 run = inner - outer;
        Vector3 along = run.Normalized();
        Vector3 away = side * new Vector3(along.Z, 0, -along.X);
        float length = run.Length() + SideThickness;
        Vector3 middle = (outer + inner - along * SideThickness) / 2 + away * SideThickness / 2;
        SceneObject wall = Ground.AddChild("Side", middle with { Y = (bottom + top) / 2 });
        wall.LocalRotation = Rot.Look(along);
        wall.Layer = Layers.Hazard;
        wall.Add(new BoxCollider { Size = new Vector3(SideThickness, top - bottom, length), Material = Slippery });
        return away;
    }

    /// <summary>
    /// How far the floors reach to one side along a slice of a piece, the top of the side that guards them, and the floor at the
    /// edge, if the slice has any.
    /// </summary>
    private readonly record struct DeckEdge(Stretch Along, float Offset, float Top, Floor? Brink);
}
