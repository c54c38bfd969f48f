namespace Corvane.Playtest;

internal sealed partial class Autopilot
{
    /// <summary>One who keeps to an edge runs this far inside it: about a shoulder's width.</summary>
    private const float EdgeMargin = 1;

    /// <summary>Where the floor runs on, the path's own pull sets the limit.</summary>
    private const float FarthestAcross = PawnPhysics.DEFAULT_TRACK_WIDTH - EdgeMargin;

    /// <summary>How far beyond the edge one who presses into the side aims: enough for the steepest steering.</summary>
    private const float IntoTheSide = 20;

    /// <summary>How finely the floor is felt across, out from the racing line.</summary>
    private const float EdgeProbeStep = 0.5f;

    /// <summary>A floor higher or lower than this beside the one under the line is another floor: a wall, a step down, water.</summary>
    private const float SameFloor = 0.5f;

    /// <summary>Above anything that a piece builds, so that a ray from there finds whatever floor there is.</summary>
    private const float SkyHeight = 200;

    private const int MostHits = 16;

    /// <summary>
    /// How near the racing line a pad, a leap point or a vehicle must lie for the line to take it; one who keeps to an edge
    /// comes back to the line for it, as for a gap.
    /// </summary>
    private const float OnTheLine = 5;

    /// <summary>How long a run the line may take up to a vehicle, as up the launch ramp to a glider, with the way in to it.</summary>
    private const float VehicleRunUp = 60;

    /// <summary>A racer keeps to the line until it is this far past what the line took it to.</summary>
    private const float Past = 5;

    private readonly RayHit[] hits = new RayHit[MostHits];
    private List<Component>? takenOnTheLine;

    /// <summary>The height of the floor that the runner last stood over; kept through a jump.</summary>
    private float? standsAt;

    /// <summary>
    /// Where across the course the style keeps, at the place on the racing line that is aimed at: the line, an edge or the
    /// middle. A glider keeps to its way.
    /// </summary>
    private Vector3 Beside(Vector3 target)
    {
        if (!KeepsOffTheLine || Player.controls.currentControlsType == PlayerControls.ControlsType.Flying)
            return target + Vec.Right * style.Offset;
        if (NeedsTheLine(target.Z))
            return target;
        if (EdgeAt(target) is not { } edge)
            return target;
        if (style.KeepsToMiddle)
            return target with { X = LevelPath.instance.EvaluatePosition(Racer.pathPosition).X };
        return target with { X = edge + (style.PressesIntoSide ? style.Edge * IntoTheSide : 0) };
    }

    private bool KeepsOffTheLine => style.OffTheLine
        && (style.EdgePieces is not { } pieces || pieces.Contains(PatternVisibilityManager.instance.curPatternIndex));

    /// <summary>
    /// Whether a pad, a leap point or a vehicle that the line takes lies between the racer and a place ahead; a vehicle is
    /// looked for further, since the line may climb a ramp to it.
    /// </summary>
    private bool NeedsTheLine(float ahead)
    {
        takenOnTheLine ??= [.. LevelGenerator.instance.allPatterns
            .SelectMany(piece => piece.Object.GetAllInChildren<Component>(includeInactive: true))
            .Where(thing => thing is JumpTrigger or LeapPoint || (thing is VehicleItem vehicle && CanRide(vehicle)))
            .Where(thing => IsOnTheLine(thing.Object.Position))];
        bool riding = Player.mountableSystem.isMounted;
        return takenOnTheLine.Exists(thing => thing.Object.Position.Z > Position.Z - Past && thing switch
        {
            VehicleItem => !riding && thing.Object.Position.Z < Position.Z + VehicleRunUp,
            _ => thing.Object.Position.Z < ahead + LookAhead,
        });
    }

    // Either line: one who cannot ride the racing line's vehicle takes the opponents' way, with its pads.
    private bool IsOnTheLine(Vector3 place) =>
        MathF.Abs(place.X - line.GroundAt(place.Z).X) < OnTheLine || MathF.Abs(place.X - line.WalkAt(place.Z).X) < OnTheLine;

    /// <summary>
    /// How far out to one side the runner's own floor runs on, at the distance of a point of the racing line, less a margin,
    /// or as far as the path allows. Where a wall or a ramp rises ahead of the runner, where it is: one who holds an edge
    /// climbs there, and whatever lies beyond the top at that edge is met as a person meets it. Null where the floor does
    /// not run on ahead, over a gap or a step down: one who keeps to an edge comes back to the line for what the line does there.
    /// </summary>
    private float? EdgeAt(Vector3 onLine)
    {
        if (FloorUnder(Position) is { } under)
            standsAt = under;
        var ahead = new Vector3(Position.X, onLine.Y, onLine.Z);
        if (standsAt is not { } height)
            return null;
        if (!IsSameFloor(ahead, height))
            return ClimbsAt(ahead, height) ? Position.X : null;

        float farthest = MathF.Max(0, FarthestAcross + EdgeMargin - style.Edge * (ahead.X - onLine.X));
        float across = 0;
        while (across < farthest && IsSameFloor(ahead + Vec.Right * (style.Edge * (across + EdgeProbeStep)), height))
            across += EdgeProbeStep;
        return ahead.X + style.Edge * (across - EdgeMargin);
    }

    /// <summary>Whether the course's floor at a place is a climbable one that rises above a height.</summary>
    private bool ClimbsAt(Vector3 place, float height) =>
        CourseFloorHit(place) is { } hit && hit.Point.Y > height + SameFloor
        && hit.Collider!.Object.Get<Surface>() is { data.climbable: true };

    private bool IsSameFloor(Vector3 place, float height) => FloorUnder(place) is { } floor && MathF.Abs(floor - height) < SameFloor;

    /// <summary>The height of the highest floor or water of the course at a place, leaving out the street.</summary>
    private float? FloorUnder(Vector3 place) => CourseFloorHit(place)?.Point.Y;

    private RayHit? CourseFloorHit(Vector3 place)
    {
        int count = Physics.RaycastAll(place with { Y = place.Y + SkyHeight }, Vec.Down, hits, 2 * SkyHeight, PawnPhysics.GroundMask);
        for (int i = 0; i < count; i++)
        {
            SceneObject floor = hits[i].Collider!.Object;
            if (floor.GetInParent<Pattern>() is { } piece && !piece.disableableGroundObjects.Exists(floor.IsWithin))
                return hits[i];
        }

        return null;
    }
}
