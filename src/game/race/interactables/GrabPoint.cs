namespace Corvane.Game;

/// <summary>A point or bar that a rope hook can take, to swing around it or to be pulled to it.</summary>
public sealed class GrabPoint : Component
{
    private const int PathSamples = 8;
    private const float HighlightSeconds = 0.2f;

    public GrabShape grabShape;
    public GrabPointType type;
    public SceneObject? pointA;
    public SceneObject? pointB;

    /// <summary>The push along a swing, in units per second squared.</summary>
    public float swingSpeed = 30;
    public bool allowAutoRelease = true;
    public float pullTowardsDistance;
    public bool jumpAfterPullingForward = true;
    public Vector3 pullTowardsJumpVelocity = new(0, 20, 40);
    public bool useDefaultRope = true;
    public float ropeSpring = PawnSwingingSystem.SWING_ROPE_SPRING;
    public float ropeDamper = PawnSwingingSystem.SWING_ROPE_DAMPER;
    public InteractibleMaterialSlot[] materialSlots = [];

    /// <summary>The game time before which the point cannot be taken.</summary>
    public float timeToGrab;
    public float pathPosition;

    /// <summary>Whether the rope takes hold at one spot, or anywhere along a bar.</summary>
    public enum GrabShape
    {
        Point,
        Line,
    }

    /// <summary>What the rope does with the racer.</summary>
    public enum GrabPointType
    {
        SwingAround,
        PullTowards,
    }

    public bool IsBusy => AttachedPawn is not null;

    public Pawn? AttachedPawn { get; private set; }

    public Pattern? pattern { get; private set; }

    public bool highlighted { get; private set; }

    public void Setup(Pattern pattern)
    {
        this.pattern = pattern;
        pathPosition = LevelPath.instance.FindClosestPoint(Object.Position, 0, -1, PathSamples);
        foreach (InteractibleMaterialSlot slot in materialSlots)
            slot.Setup();
    }

    /// <summary>Where a racer at the given position would attach.</summary>
    public Vector3 GetGrabPosition(Vector3 position) => grabShape == GrabShape.Line && pointA.Exists() && pointB.Exists()
        ? MathExt.NearestLinePoint(pointA.Position, pointB.Position, position)
        : Object.Position;

    /// <summary>The player may take a point from an opponent, but never the other way round.</summary>
    public bool PawnCanAttachToPoint(Pawn? pawn) => pawn.Exists() && (pawn.isPlayer || (pawn.isEnemy && !IsBusy));

    public void PawnAttached(Pawn pawn)
    {
        if (IsBusy)
            PawnDetached(forced: true);
        AttachedPawn = pawn;
    }

    public void PawnDetached(bool forced)
    {
        AttachedPawn.OrNull()?.physics.swingingSystem.StopSwinging(canceled: forced);
        AttachedPawn = null;
    }

    public void Highlight()
    {
        if (highlighted)
            return;

        highlighted = true;
        foreach (InteractibleMaterialSlot slot in materialSlots)
            slot.Highlight();
        if (Object.ActiveInHierarchy)
            Run(HighlightSequence());
    }

    public void Dehighlight()
    {
        if (!highlighted)
            return;

        highlighted = false;
        foreach (InteractibleMaterialSlot slot in materialSlots)
            slot.Dehighlight();
    }

    /// <remarks>
    /// Lights what each renderer draws now: a point that fades draws its own copy of the lit material, which a fade may have
    /// made since the highlight began, and a copy left at its first frame's light would stay dark.
    /// </remarks>
    private IEnumerable<Wait> HighlightSequence()
    {
        for (var t = 0f; t < 1 && highlighted;)
        {
            t += Clock.Delta / HighlightSeconds;
            foreach (InteractibleMaterialSlot slot in materialSlots)
                slot.renderer.Material.SetFloat(ShaderHash.HIGHLIGHT_AMOUNT, Curves.easeOut.Evaluate(t));
            yield return Wait.Frame;
        }
    }

    /// <summary>A renderer's material, swapped for a lit copy while the point is highlighted.</summary>
    public sealed class InteractibleMaterialSlot
    {
        public MeshRenderer renderer = null!;

        private Material? originalMaterial;

        public void Setup() => originalMaterial = renderer.Material;

        public Material Highlight()
        {
            Material highlightMaterial = (originalMaterial ??= renderer.Material).Clone();
            highlightMaterial.SetKeyword("HIGHLIGHTABLE", true);
            highlightMaterial.SetFloat(ShaderHash.HIGHLIGHT_AMOUNT, 0);
            return renderer.Material = highlightMaterial;
        }

        public void Dehighlight() => renderer.Material = originalMaterial ?? renderer.Material;
    }
}
