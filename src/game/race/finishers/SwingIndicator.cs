namespace Corvane.Game;

/// <summary>The ring round the throw's grab point: it bulges towards the player, and shows where best to let go.</summary>
public sealed class SwingIndicator : Component
{
    private const float DisappearSeconds = 0.3f;
    private const float TrailFromSpeed = 15;
    private const float TrailFullSpeed = 35;

    /// <summary>
    /// Within this of the ring's plane the camera sees it edge-on, as a band that sweeps across the lens while the camera
    /// swings out from behind the runner to watch the whirl, so it is not drawn; from the other distance on it is drawn whole.
    /// </summary>
    private const float EdgeOnGone = 12;

    private const float EdgeOnClear = 20;

    /// <summary>The trail is not drawn where it passes within this of the camera, and drawn whole from the other distance on.</summary>
    private const float TrailGone = 6;

    private const float TrailClear = 14;

    /// <summary>Degrees by which the content is tilted about x.</summary>
    public float angle = -45;
    public SceneObject contentTransform = null!;
    public MeshRenderer renderer = null!;
    public TrailRenderer playerTrail = null!;

    /// <summary>
    /// The radius of the ring as modelled. The ring is drawn at the player's distance from it, so that it lies on the circle
    /// that the player swings round, whatever the rope's length (<see cref="RingDistance"/>).
    /// </summary>
    public float ringRadius;

    private Sequence? toggleSequence;

    /// <summary>The ring's own copy of its material, made when it is created.</summary>
    public Material material { get; private set; } = null!;

    /// <summary>The trail's colour as authored; its alpha follows the player's speed.</summary>
    public Color playerTrailColor { get; private set; }

    /// <summary>Where the player is, seen from the side: forward and up from the indicator.</summary>
    public Vector2 angleVec { get; private set; }

    public void Disappear()
    {
        toggleSequence?.Stop();
        toggleSequence = Run(DisappearSequence());
    }

    protected override void OnCreate()
    {
        contentTransform.LocalEulerAngles = new Vector3(angle, 0, 0);
        material = renderer.OwnMaterial;
        playerTrailColor = playerTrail.Color;
    }

    protected override void OnLateUpdate()
    {
        Player player = Player.instance;
        Vector3 offset = player.Object.Position - Object.Position;
        angleVec = new Vector2(Vector3.Dot(offset, Object.Forward), offset.Y);
        material.SetFloat(ShaderHash.BULGE_ANGLE, MathExt.Vector2AngleInDeg(angleVec) + angle);
        if (ringRadius > 0 && angleVec.Length() > 0)
            contentTransform.LocalScale = Vector3.One * (RingDistance(angleVec.Length()) / ringRadius);

        playerTrail.Object.Position = (player.graphics.currentPawnSkin.OrNull()?.bones.chest ?? player.Object).Position;
        float speed = player.physics.rigidbody.Velocity.Length();
        float trailAlpha = Maths.InverseLerp(TrailFromSpeed, TrailFullSpeed, speed);
        if (Camera.Main is { } camera)
        {
            Vector3 eye = camera.Object.Position;
            material.Visibility = Maths.InverseLerp(EdgeOnGone, EdgeOnClear, MathF.Abs(Vector3.Dot(eye - Object.Position, Object.Right)));
            trailAlpha *= Maths.InverseLerp(TrailGone, TrailClear, NearestTrailPoint(eye));
        }

        playerTrail.Color = playerTrailColor.SetA(trailAlpha);
    }

    private float NearestTrailPoint(Vector3 eye)
    {
        float nearest = Vector3.Distance(playerTrail.Object.Position, eye);
        foreach ((Vector3 position, _) in playerTrail.Points)
            nearest = MathF.Min(nearest, Vector3.Distance(position, eye));
        return nearest;
    }

    /// <summary>
    /// Where the ring is drawn for a player so far from it. The player comes in from further off than any rope reaches, while
    /// the rope is still being reeled in, and a ring drawn out there would sweep past the camera.
    /// </summary>
    private static float RingDistance(float playerDistance) => MathF.Min(playerDistance, PawnSwingingSystem.MAX_ROPE_LENGTH);

    private IEnumerable<Wait> DisappearSequence()
    {
        Color color = material.Color;
        Vector3 scale = Object.LocalScale;
        for (float t = 0; t < 1;)
        {
            t += Clock.Delta / DisappearSeconds;
            float left = 1 - Curves.smooth.Evaluate(t);
            Object.LocalScale = scale * left;
            material.Color = color.SetA(color.A * left);
            yield return Wait.Frame;
        }

        Object.SetActive(false);
    }
}
