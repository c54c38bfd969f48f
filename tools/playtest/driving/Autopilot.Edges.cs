namespace Corvane.Playtest;

internal sealed partial class Autopilot
{
    /// <summary>One who keeps to an edge runs this far inside the course's side: about a shoulder's width.</summary>
    private const float EdgeMargin = 1;

    /// <summary>Where no side stands, the path's own pull sets the limit.</summary>
    private const float FarthestAcross = PawnPhysics.DEFAULT_TRACK_WIDTH - EdgeMargin;

    /// <summary>Above anything that a piece builds, so that a ray from there finds whatever floor there is.</summary>
    private const float SkyHeight = 200;

    /// <summary>Sides are looked for this far above the floor under the line, about a runner's middle.</summary>
    private const float SideProbeHeight = 1;

    private const int MostHits = 16;

    private static readonly int FloorMask = Layers.Mask(Layers.Solid) | Layers.Mask(Layers.Liquid);

    private readonly RayHit[] hits = new RayHit[MostHits];

    /// <summary>Where one who keeps to an edge was last sure of it; held over gaps, as such a player holds the finger still.</summary>
    private float? edgeX;

    /// <summary>Where across the course the style keeps, at the place on the racing line that is aimed at. A glider keeps to its way.</summary>
    private Vector3 Beside(Vector3 target)
    {
        if (!KeepsToEdge || Player.controls.currentControlsType == PlayerControls.ControlsType.Flying)
            return target + Vec.Right * style.Offset;

        edgeX = EdgeAt(target) ?? edgeX;
        return target with { X = edgeX ?? target.X };
    }

    private bool KeepsToEdge => style.Edge != 0
        && (style.EdgePieces is not { } pieces || pieces.Contains(PatternVisibilityManager.instance.curPatternIndex));

    /// <summary>
    /// How far out to one side the course lets a racer run, across from a point of the racing line: to the unseen side that
    /// stands at the deck's edge, or as far as the path allows where none stands near. Null over a gap, which has no floor.
    /// </summary>
    private float? EdgeAt(Vector3 onLine)
    {
        if (FloorUnder(onLine) is not { } floor)
            return null;

        var probe = new Vector3(onLine.X, floor + SideProbeHeight, onLine.Z);
        int count = Physics.RaycastAll(probe, Vec.Right * style.Edge, hits, FarthestAcross + EdgeMargin, Layers.Mask(Layers.Hazard));
        for (int i = 0; i < count; i++)
        {
            // The sides go with the street; the hazards on the deck do not.
            if (hits[i].Collider!.Object.GetInParent<Pattern>() is { } piece
                && piece.disableableGroundObjects.Exists(ground => hits[i].Collider!.Object.IsWithin(ground)))
            {
                return hits[i].Point.X - style.Edge * EdgeMargin;
            }
        }

        return onLine.X + style.Edge * FarthestAcross;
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
