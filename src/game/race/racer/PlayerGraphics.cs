namespace Corvane.Game;

/// <summary>The blob shadow that shows the player where it would land.</summary>
public sealed class PlayerGraphics : PawnComponent
{
    private const float FadeHeight = 5;
    private const float SmallestScale = 0.3f;
    private const float Clearance = 0.1f;

    public SceneObject shadowTransform = null!;
    public MeshRenderer shadowRenderer = null!;

    private Material? shadowMaterial;
    private Color shadowColor;

    public override void Setup(Pawn pawn)
    {
        base.Setup(pawn);
        shadowMaterial = shadowRenderer.OwnMaterial;
        shadowColor = shadowMaterial.Color;
    }

    public void ShadowStep()
    {
        if (shadowMaterial is null || !shadowTransform.Active || pawn.graphics.currentPawnSkin.OrNull() is not { } skin)
            return;

        var physics = pawn.physics;
        var belly = skin.bones.belly.Position;
        var closeness = physics.groundBelow ? Maths.InverseLerp(FadeHeight, 0, belly.Y - physics.groundPoint.Y) : 0;
        shadowMaterial.Color = shadowColor with { A = shadowColor.A * closeness };
        if (closeness <= 0)
            return;

        shadowTransform.LocalScale = new Vector3(Maths.Lerp(SmallestScale, 1, closeness));
        shadowTransform.Position = belly with { Y = physics.groundPoint.Y + Clearance };
        shadowTransform.Rotation = Rot.FromTo(Vec.Up, physics.groundHit.Normal);
    }

    public void PhysicsStateSet(PawnPhysics.PhysicsState state)
    {
        var onJetSki = pawn.Exists() && pawn.mountableSystem.Rides(AnimHash.VehicleId.JetSki);
        shadowTransform.SetActive(state != PawnPhysics.PhysicsState.Swimming && !onJetSki);
    }
}
