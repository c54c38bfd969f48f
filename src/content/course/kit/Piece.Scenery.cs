namespace Corvane.Content;

// A piece only says where things stand. Each theme fills these places with models of its own.
public sealed partial class Piece
{
    /// <summary>
    /// From the middle of the piece to the trees and lamps that line the deck, and the posts of what spans it: so far out that
    /// the crowns, arms and flags that lean over the verge stay clear of the chase camera above a runner at the deck's edge.
    /// </summary>
    public const float VergeOffset = 20;

    private const float VergeEdge = VergeOffset + 1.5f;
    private const float VergeSpacing = 14;
    private const float SideStreetWidth = 5;
    private const float TowerOffset = 70;
    private const float SpanSpacing = 56;

    /// <summary>How far before and beyond a grab point or a pad racers are in the air.</summary>
    private const float SwingLength = 55;
    private const float SkySpacing = 90;
    private const float CloudSpacing = 18;

    /// <summary>A floor higher than this before a span is one from which a runner would meet it.</summary>
    private const float HighestUnderSpan = 2;

    private const float RunSpeed = 24;
    private const float Gravity = 20;

    /// <summary>A canal or gap shorter than this runs on between the buildings; a longer one is lined with them.</summary>
    private const float ShortestLinedCut = 44;

    private static readonly int[] Sides = [-1, 1];

    /// <summary>Fills the sides of the piece and the air above it, once its floors, gaps and canals are known.</summary>
    private void AddScenery()
    {
        foreach (int side in Sides)
        {
            foreach (Stretch block in new Stretch(0, Length).Without([.. Gaps, .. Canals, .. Crossings]))
            {
                AddLots(block.Inset(SideStreetWidth), side);
                AddVerge(block, side);
                if (Pattern is not EndPattern)
                    AddTownTraffic(block, side);
            }

            foreach (Stretch cut in Gaps.Concat(Canals).Where(cut => cut.Length >= ShortestLinedCut))
            {
                AddLots(cut.Inset(2 * SideStreetWidth), side);
                AddEmbankment(cut.Inset(2 * SideStreetWidth), side);
            }

            // Moored beyond the canal's side, with their sails turned away from the course: one who rides along the side
            // passes them by, not through them.
            foreach (Stretch berth in Canals.SelectMany(canal => canal.Divide(45)))
            {
                AddProp(PropKeys.Boat, Root, new Vector3(side * (LotOffset - 2), WaterLevel, berth.Middle + side * 3),
                    side > 0 ? 180 : 0);
            }
        }

        // Nothing hangs before the title or the finish arch.
        float first = Pattern is StartPattern ? Length - VergeSpacing / 2 : SpanSpacing / 2;
        float last = finishAt - SpanSpacing ?? Length - (Pattern is StartPattern ? 0 : DeckShadow.Reach.To);
        for (float at = first; at < last; at += VergeSpacing / 2)
        {
            if (!HasRoomForSpan(at))
                continue;
            AddSpan(at);
            at += SpanSpacing;
        }

        AddSky();
        if (finishAt is { } line)
            AddStands(line);
        if (Pattern is EndPattern end)
            AddLastBlock(Length + (end.extraPatternCount * end.extraPatterns.FirstOrDefault()?.endPoint.Position.Z ?? 0));
    }

    private static SceneObject AddProp(string key, SceneObject parent, Vector3 position, float yaw = 0)
    {
        SceneObject place = parent.AddChild(key, position);
        place.LocalEulerAngles = new Vector3(0, yaw, 0);
        place.Add(key is PropKeys.House or PropKeys.Tower ? new Building { skinKey = key } : new Prop { skinKey = key });
        return place;
    }

    // Houses show two fronts, towards -z and -x. A quarter turn brings both into view on the left of the course.
    private void AddHouse(string key, float x, float at, float scale = 1) =>
        AddProp(key, Root, new Vector3(x, StreetLevel, at), x < 0 ? -90 : 0).LocalScale =
            new Vector3(scale, Decoration.Range(0.88f, 1.15f), scale);

    private void AddLots(Stretch row, int side)
    {
        if (row.Length < PropKeys.LotSize / 2)
            return;

        // The lots stand on a foot of their own, for where there is no street or it is taken away.
        var corner = new Vector3(side * LotOffset, StreetLevel + 3 * PaintLift, row.From);
        Art.Palette(Palette.Quay);
        Cliff(Vec.Left * side, corner, corner with { Z = row.To });
        Cliff(Vec.Back, corner, corner with { X = side * (TowerOffset + PropKeys.LotSize) });
        Art.Palette(Palette.Lot).Plate(TowerOffset + PropKeys.LotSize - LotOffset, row.Length)
            .At(side * (TowerOffset + PropKeys.LotSize + LotOffset) / 2, StreetLevel + 3 * PaintLift, row.Middle);

        List<Stretch> lots = [.. row.Divide(PropKeys.LotSize + 1)];
        int landmark = Decoration.Range(0, 7);
        foreach ((int i, Stretch lot) in lots.Index())
        {
            float scale = MathF.Min(1.1f, lot.Length / PropKeys.LotSize);
            float x = side * (LotOffset + PropKeys.LotSize * scale / 2 + Decoration.Range(0f, 2f));
            if (i % 7 == landmark && scale > 0.8f)
                AddProp(PropKeys.Landmark, Root, new Vector3(x, StreetLevel, lot.Middle));
            else
                AddHouse(PropKeys.House, x, lot.Middle, scale);
        }

        foreach (Stretch lot in row.Divide(1.9f * PropKeys.LotSize).Where(lot => lot.Length >= PropKeys.LotSize))
            AddHouse(PropKeys.Tower, side * (TowerOffset + Decoration.Range(-2f, 4f)), lot.Middle);
    }

    /// <summary>A kerb on piers, where a row of lots drops to the water or into a chasm.</summary>
    private void AddEmbankment(Stretch row, int side)
    {
        const float PierSpacing = 16;
        Art.Palette(Palette.Pavement).Box(3, 1, row.Length).At(side * (LotOffset - 0.5f), StreetLevel, row.Middle);
        Art.Palette(Palette.Quay, 1.15f);
        foreach (Stretch bay in row.Divide(PierSpacing))
            Art.Box(3, StreetLevel - FootLevel, 3).At(side * LotOffset, (StreetLevel + FootLevel) / 2, bay.Middle)
                .FadingInto(Abyss);
    }

    /// <summary>Trees and lamps by turns beside the deck or, where a floor is too wide for that, on the pavement.</summary>
    private void AddVerge(Stretch block, int side)
    {
        foreach ((int i, Stretch bed) in block.Divide(VergeSpacing).Index())
        {
            var foot = new Vector3(side * VergeOffset, StreetLevel, bed.Middle);
            if (IsBareStreet(foot.X, bed) && !IsWidened(side, bed))
                GroundArt.Palette(Palette.Lot).Plate(VergeEdge - DeckWidth / 2, bed.Length)
                    .At(side * (VergeEdge + DeckWidth / 2) / 2, StreetLevel + PaintLift / 2, bed.Middle);
            else
                foot.X = side * PostOffset;

            if (bed.To > finishAt - VergeSpacing || Root.Children.Any(thing => IsInTheWay(thing, foot)))
                continue;
            if ((i % 2 == 0) == (side > 0))
                AddProp(PropKeys.Tree, Ground, foot, Decoration.Range(-15f, 15f)).LocalScale *= Decoration.Range(0.9f, 1.15f);
            else
                AddProp(PropKeys.Lamp, Ground, foot, side < 0 ? 180 : 0);
        }
    }

    /// <summary>
    /// Whether a floor reaches out beyond the deck's edge on a side, as a throw's run-out does: a runner at its edge has the
    /// camera right by the verge.
    /// </summary>
    private bool IsWidened(int side, Stretch bed) =>
        FloorAt(side * (DeckWidth / 2 + 1), bed.From) > StreetLevel || FloorAt(side * (DeckWidth / 2 + 1), bed.To) > StreetLevel;

    private static bool IsInTheWay(SceneObject thing, Vector3 foot) =>
        MathF.Abs(thing.LocalPosition.X - foot.X) < 4 && MathF.Abs(thing.LocalPosition.Z - foot.Z) < 5;

    /// <summary>Whether nobody swings here or is high enough to run into a gate, and there is deck for its shadow.</summary>
    private bool HasRoomForSpan(float at)
    {
        const float RunUp = 24;
        var around = new Stretch(at - RunUp, at + DeckShadow.Reach.To);
        IEnumerable<Stretch> shaded = new Stretch(at, MathF.Min(around.To, Length)).Divide(2);
        return !Has<GrabPoint>(at - SwingLength, at + SwingLength) && !Has<JumpTrigger>(at - SwingLength, at)
            && Sides.All(side => IsBareStreet(side * VergeOffset, new Stretch(at - 2, at + 2))
                && shaded.All(part => FloorAt(side * (DeckWidth / 2 - 1), part.Middle) >= 0 && FloorAt(0, part.Middle) >= 0))
            && !floors.Exists(floor =>
                floor.Along.Overlaps(around) && MathF.Max(floor.FromHeight, floor.ToHeight) > HighestUnderSpan);
    }

    /// <summary>
    /// Whether a runner who runs off a roof before a place comes down there, through what hangs over it, with the camera
    /// above.
    /// </summary>
    private bool IsFallenThrough(float at) => floors.Exists(floor =>
        MathF.Max(floor.FromHeight, floor.ToHeight) is var top && top > HighestUnderSpan && floor.Along.To < at
        && at - floor.Along.To < RunSpeed * MathF.Sqrt(2 * top / Gravity));

    /// <summary>A gate or a garland over the course.</summary>
    private void AddSpan(float at)
    {
        // A glider flies low through where a span would hang, with the camera just behind; a single choice draws nothing, so
        // leaving it out moves nothing after it.
        if (Has<GliderItem>(0, at))
            return;

        SceneObject span = Ground.AddChild("Span", new Vector3(0, StreetLevel, at));
        List<SceneObject> choices = [AddProp(PropKeys.Garland, span, Vector3.Zero)];
        bool isFlownThrough = Has<GrabPoint>(0, at);

        // A gate is no span to fall through: there the choice is between two garlands, which draws from the level's numbers
        // as a choice of gate would, so that the pieces after it, and the ghosts that race them, lie as before.
        if (IsFallenThrough(at) && !isFlownThrough && Pattern is not StartPattern)
            choices.Add(AddProp(PropKeys.Garland, span, Vector3.Zero));
        else if (Pattern is not StartPattern && !isFlownThrough)
            choices.Add(AddProp(PropKeys.Gate, span, Vector3.Zero));
        span.Add(new ObjectRandomizer { objects = choices, randomizeOn = RandomizeOnType.Creation });
    }

    private bool Has<T>(float from, float to)
        where T : Component =>
        Root.GetAllInChildren<T>(includeInactive: true).Exists(thing => new Stretch(from, to).Contains(thing.Object.Position.Z));

    private void AddSky()
    {
        // Clouds far below tell a chasm from a floor at a glance. Each gives way to the camera that follows a runner down. A
        // shaft's walls tell it well enough, and a cloud in one hangs as a pale slab between them, under a runner that falls
        // in; its numbers are still drawn, so that the rest of the sky lies as before.
        foreach (Stretch part in Gaps.SelectMany(gap => gap.Divide(CloudSpacing)))
        {
            (float scale, float turn) = (Decoration.Range(0.8f, 1.3f), Decoration.Range(-30f, 30f));
            (float x, float depth) = (Decoration.Range(-24f, 24f), Decoration.Range(-23f, -17f));
            if (!Shafts.Exists(shaft => shaft.Contains(part.Middle)))
                Fixture("Cloud", NearCamera.FarBelow).Add(Weather.Cloud).Scale(scale).Turn(0, turn, 0).At(x, depth, part.Middle);
        }

        int side = Sides[Decoration.Range(0, 2)];
        foreach (Stretch part in new Stretch(0, Length).Divide(SkySpacing))
        {
            side = -side;
            AddProp(PropKeys.Flier, Root,
                new Vector3(side * Decoration.Range(16f, 27f), Decoration.Range(46f, 66f), part.Middle));
        }
    }

    /// <summary>Crowds on both sides of the run-out.</summary>
    private void AddStands(float line)
    {
        const int Bays = 3;
        var runOut = new Stretch(line + 3, MathF.Min(Length, line + 3 + Bays * Festival.StandLength));
        foreach (Stretch bay in runOut.Divide(Festival.StandLength))
        {
            float width = floors.Where(floor => floor.Along.Contains(bay.Middle))
                .Select(floor => floor.Width).Append(DeckWidth).Max();
            foreach (int side in Sides)
                AddProp(PropKeys.Stand, Root, Above(0, bay.Middle) with { X = side * (width + 1) / 2 }, side < 0 ? 180 : 0);
        }
    }

    /// <summary>A row of buildings that closes the view where the course ends.</summary>
    private void AddLastBlock(float at)
    {
        const float Lot = PropKeys.LotSize;
        Art.Palette(Palette.Lot)
            .Box(new Vector3(-GroundWidth / 2, FootLevel, at), new Vector3(GroundWidth / 2, StreetLevel, at + 4 * Lot));
        AddProp(PropKeys.Landmark, Root, new Vector3(0, StreetLevel, at + Lot / 2));
        foreach (int side in Sides)
        {
            AddHouse(PropKeys.House, side * (Lot + 4), at + Lot);
            AddHouse(PropKeys.Tower, side * 2 * Lot, at + 3 * Lot);
        }
    }

    /// <summary>Whether nothing is built on the street, within a car's width of a line along it.</summary>
    private bool IsBareStreet(float x, Stretch along) =>
        Land.Any(land => land.Contains(along.Middle)) && !floors.Exists(floor =>
            floor.Along.Overlaps(along) && floor.Across.Inset(-1.5f).Contains(x));
}
