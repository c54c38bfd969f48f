namespace Corvane.Content;

public sealed partial class Piece
{
    /// <summary>Cars come from this far out and go back there, out of sight behind the buildings.</summary>
    private const float GarageOffset = 66;
    private const float LaneSpacing = 5;
    private const float CornerRadius = 6;
    private const float TownSpeed = 17;
    private const float ShortestTownRoute = 44;

    /// <summary>
    /// A crossing with cars both ways, a car about every so many seconds each way. They stay below the deck's level.
    /// </summary>
    public Piece CrossTraffic(float from, float to, float every = 2.2f, float speed = 26)
    {
        var road = new Stretch(from, to);
        foreach (int side in Sides)
        {
            var start = new Vector3(side * GarageOffset, StreetLevel, road.Middle + side * road.Length / 4);
            CarRoute(Ground, every, speed, start, start with { X = -start.X });
        }

        return Crossing(from, to);
    }

    /// <summary>A crossing, 10 or more long, with a train that stands 2.2 above the deck's level.</summary>
    public Piece Railway(float from, float to, float every = 1.5f, float speed = 42)
    {
        const float Gauge = 2.4f;
        float at = (from + to) / 2;
        GroundArt.Palette(Palette.Quay).Box(GroundWidth, 0.2f, Gauge + 3).At(0, StreetLevel + 0.1f, at);
        GroundArt.Ink(0x7A5238);
        foreach (Stretch sleeper in new Stretch(-GarageOffset, GarageOffset).Divide(2.2f))
            GroundArt.Plate(0.9f, Gauge + 1.6f).At(sleeper.Middle, StreetLevel + 0.2f + PaintLift, at);
        GroundArt.Ink(0xD5DCEB).Box(GroundWidth, 0.2f, 0.25f).At(0, StreetLevel + 0.35f, at - Gauge / 2).Repeat(2, 0, 0, Gauge);
        GroundArt.Add(Trains.Signal).At(DeckWidth / 2 + 1, StreetLevel, from - 1).MirrorX();

        // The train is taken off when its head arrives, so the line runs on until its tail is out of sight too.
        var start = new Vector3(-GroundWidth / 2, StreetLevel, at);
        VehicleRoute line = TrafficRoute(Ground, every, speed, [start, start with { X = GarageOffset + Trains.Length }]);
        Vehicle train = line.Object.AddChild("Train").Add(new Vehicle { lerpPosition = false });
        train.Object.AddChild(Trains.Build().Object);
        line.vehicles = [train];
        return Crossing(from, to);
    }

    /// <summary>
    /// Cars that come down the course towards the racers, on the floor between two places, or with a negative speed drive their
    /// way. They rise from the floor at one end and sink into it at the other.
    /// </summary>
    public Piece Traffic(float from, float to, float x = 0, float every = 2.5f, float speed = 16) => Later(() =>
    {
        const float Slip = 7;
        const float Sunk = -2.4f;
        var road = new Stretch(from, to);
        Stretch open = road.Inset(Slip);
        List<Vector3> points = [Above(x, from, Sunk), .. open.Divide(Slip).Select(part => Above(x, part.From))];
        points.AddRange(Above(x, open.To), Above(x, to, Sunk));
        if (speed > 0)
            points.Reverse();
        CarRoute(Root, every, MathF.Abs(speed), [.. points]);

        foreach (Stretch part in road.Divide(Slip))
        {
            Art.Palette(Palette.Street, open.Contains(part.Middle) ? 1 : 0.75f);
            Strip(x, LaneSpacing - 1, part, PaintLift);
            Art.Palette(Palette.StreetMark);
            foreach (int side in Sides)
                Strip(x + side * (LaneSpacing - 0.75f) / 2, 0.25f, part, PaintLift);
        }
    });

    private static VehicleRoute TrafficRoute(SceneObject parent, float every, float speed, Vector3[] points)
    {
        SceneObject holder = parent.AddChild("Traffic");
        holder.Add<Spline>().SetWaypoints(points);
        VehicleRoute route = holder.Add(new VehicleRoute
        {
            vehicleSpeed = new RangeF(speed, speed),
            slowdownMultiplierOnTurns = 0.5f,
            delayBeforeFirstSpawn = new RangeF(0, every / 2),
            delayBeforeRespawn = new RangeF(every * 0.75f, every * 1.25f),
        });
        route.Validate();
        return route;
    }

    private static void CarRoute(SceneObject parent, float every, float speed, params Vector3[] points)
    {
        VehicleRoute route = TrafficRoute(parent, every, speed, points);
        route.routeVehicleTemplate = Cars.Chassis;
        route.maxVehiclesOnRoute = (int)MathF.Ceiling(route.path.Length / speed / every);
    }

    private void Strip(float x, float width, Stretch along, float lift)
    {
        Vector3 half = Vec.Right * width / 2;
        (Vector3 near, Vector3 far) = (Above(x, along.From, lift), Above(x, along.To, lift));
        Art.Face(Vec.Up, near - half, far - half, far + half, near + half);
    }

    /// <summary>Cars that turn out of the side street at one end of a block, drive along it and turn off at the other.</summary>
    private void AddTownTraffic(Stretch block, int side)
    {
        // One way on each side, in the half of the road by the kerb.
        float lane = side * (RoadMiddle + KerbOffset) / 2;
        if (block.Length < ShortestTownRoute || !IsBareStreet(lane, block))
            return;

        Stretch run = block.Inset(SideStreetWidth / 2);
        Stretch straight = run.Inset(CornerRadius);
        float corner = lane + side * CornerRadius;
        (float X, float At)[] way =
        [
            (side * GarageOffset * 0.8f, run.From), (corner, run.From), (lane, straight.From),
            (lane, straight.To), (corner, run.To), (side * GarageOffset * 0.8f, run.To),
        ];
        if (side < 0)
            Array.Reverse(way);
        CarRoute(Ground, every: 3, TownSpeed, [.. way.Select(point => new Vector3(point.X, StreetLevel, point.At))]);
    }
}
