namespace Corvane.Game;

/// <summary>The soft shadow under an opponent or a ghost, as a child of the racer or of the ghost's skin.</summary>
public sealed class BlobShadow : Component
{
    /// <summary>How far a shadow lies above the ground, to be clear of its markings.</summary>
    public const float Clearance = 0.1f;

    private const float FadeHeight = 5;
    private const float SmallestScale = 0.3f;
    private const float SteepestNormal = 0.5f;

    public MeshRenderer renderer = null!;

    private Pawn? racer;
    private PawnSkin? ghostSkin;
    private Color color;

    /// <summary>Lays a shadow on the ground below a body: the higher the body, the smaller and fainter.</summary>
    public static void Lay(SceneObject shadow, Material material, Color fullColor, Vector3 body, in RayHit ground)
    {
        var closeness = ground.Collider is null ? 0 : Maths.InverseLerp(FadeHeight, 0, body.Y - ground.Point.Y);
        material.Color = fullColor with { A = fullColor.A * closeness };
        if (closeness <= 0)
            return;

        // The body may have moved along a slope since the ground was probed.
        var drop = Vector3.Dot(body - ground.Point, ground.Normal) / MathF.Max(ground.Normal.Y, SteepestNormal);
        shadow.LocalScale = new Vector3(Maths.Lerp(SmallestScale, 1, closeness));
        shadow.Position = body + Vec.Down * (drop - Clearance);
        shadow.Rotation = Rot.FromTo(Vec.Up, ground.Normal);
    }

    protected override void OnCreate()
    {
        racer = Object.GetInParent<Pawn>();
        ghostSkin = Object.GetInParent<PawnSkin>();
        color = renderer.OwnMaterial.Color;
    }

    // After the late updates, which turn the racer and the shadow with it.
    protected override void OnPresent()
    {
        renderer.Enabled = false;
        if ((racer?.graphics.currentPawnSkin ?? ghostSkin).OrNull() is not { Object.Active: true } skin)
            return;

        Vector3 belly = skin.bones.belly.Position;
        renderer.Enabled = Physics.Raycast(belly, Vec.Down, out RayHit ground, FadeHeight, PawnPhysics.GroundMask)
            && ground.Collider?.Object.Layer != Layers.Liquid;
        if (renderer.Enabled)
            Lay(Object, renderer.OwnMaterial, color, belly, ground);
    }
}
