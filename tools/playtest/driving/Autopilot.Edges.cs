namespace Corvane.Playtest;

internal sealed partial class Autopilot
{
    /// <summary>One who keeps to an edge runs this far inside it: about a shoulder's width.</summary>
    private const float EdgeMargin = 1;

    /// <summary>Where the floor runs on, the path's own pull sets the limit.</summary>
    private const float FarthestAcross = PawnPhysics.DEFAULT_TRACK_WIDTH - EdgeMargin;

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

    /// <summary>How long a run the line may take up to a vehicle, as up the ramp to a glider.</summary>
    private const float VehicleRunUp = 45;

    /// <summary>A racer keeps to the line until it is this far past what the line took it to.</summary>
    private const float Past = 5;

    private static readonly int FloorMask = Layers.Mask(Layers.Solid) | Layers.Mask(Layers.Liquid);

    private readonly RayHit[] hits = new RayHit[MostHits];
    private List<Component>? takenOnTheLine;

    /// <summary>Where across the course the style keeps, at the place on the racing line that is aimed at. A glider keeps to its way.</summary>
    private Vector3 Beside(Vector3 target)
    {
        if (style.Edge == 0 || Player.controls.currentControlsType == PlayerControls.ControlsType.Flying)
            return target + Vec.Right * style.Offset;
        if (NeedsTheLine(target.Z))
            return target;
        return target with { X = EdgeAt(target) ?? target.X };
    }

    /// <summary>
    /// Whether a pad, a leap point or a vehicle that the line takes lies between the racer and a place ahead; a vehicle is
    /// looked for further, since the line may climb a ramp to it.
    /// </summary>
    private bool NeedsTheLine(float ahead)
    {
        takenOnTheLine ??= [.. LevelGenerator.instance.allPatterns
            .SelectMany(piece => piece.Object.GetAllInChildren<Component>(includeInactive: true))
            .Where(thing => thing is JumpTrigger or LeapPoint || (thing is VehicleItem vehicle && CanRide(vehicle)))
            .Where(thing => MathF.Abs(thing.Object.Position.X - line.GroundAt(thing.Object.Position.Z).X) < OnTheLine)];
        bool riding = Player.mountableSystem.isMounted;
        return takenOnTheLine.Exists(thing => thing.Object.Position.Z > Position.Z - Past && thing switch
        {
            VehicleItem => !riding && thing.Object.Position.Z < Position.Z + VehicleRunUp,
            _ => thing.Object.Position.Z < ahead + LookAhead,
        });
    }

    /// <summary>
    /// How far out to one side the floor under a point of the racing line runs on at its height, less a margin, or as far as
    /// the path allows. Null over a gap: one who keeps to an edge comes back to the line to jump it.
    /// </summary>
    private float? EdgeAt(Vector3 onLine)
    {
        if (FloorUnder(onLine) is not { } floor)
            return null;

        float across = 0;
        while (across < FarthestAcross + EdgeMargin
            && FloorUnder(onLine + Vec.Right * (style.Edge * (across + EdgeProbeStep))) is { } next
            && MathF.Abs(next - floor) < SameFloor)
        {
            across += EdgeProbeStep;
        }

        return onLine.X + style.Edge * MathF.Max(0, MathF.Min(across - EdgeMargin, FarthestAcross));
    }

    /// <summary>The height of the highest floor or water of the course at a place, leaving out the street.</summary>
    private float? FloorUnder(Vector3 place)
    {
        int count = Physics.RaycastAll(place with { Y = place.Y + SkyHeight }, Vec.Down, hits, 2 * SkyHeight, FloorMask);
        for (int i = 0; i < count; i++)
        {
            SceneObject floor = hits[i].Collider!.Object;
            if (floor.GetInParent<Pattern>() is { } piece && !piece.disableableGroundObjects.Exists(floor.IsWithin))
                return hits[i].Point.Y;
        }

        return null;
    }
}
