namespace Corvane.Game;

/// <summary>The blob shadow that shows the player where it would land.</summary>
public sealed class PlayerGraphics : PawnComponent
{
    private const float FadeHeight = 5;
    private const float SmallestScale = 0.3f;
    private const float Clearance = 0.1f;
    private const float SteepestNormal = 0.5f;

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

        var normal = physics.groundHit.Normal;
        var drop = Vector3.Dot(belly - physics.groundPoint, normal) / MathF.Max(normal.Y, SteepestNormal);
        shadowTransform.LocalScale = new Vector3(Maths.Lerp(SmallestScale, 1, closeness));
        shadowTransform.Position = belly + Vec.Down * (drop - Clearance);
        shadowTransform.Rotation = Rot.FromTo(Vec.Up, normal);
    }

    public void PhysicsStateSet(PawnPhysics.PhysicsState state)
    {
        var onJetSki = pawn.Exists() && pawn.mountableSystem.Rides(AnimHash.VehicleId.JetSki);
        shadowTransform.SetActive(state != PawnPhysics.PhysicsState.Swimming && !onJetSki);
        if (state == PawnPhysics.PhysicsState.Grounded && !PawnPhysics.Racing)
            RestUnderFeet();
    }

    // Outside the race nothing steps the shadow, and the runner may have been stood somewhere new.
    private void RestUnderFeet()
    {
        shadowTransform.LocalPosition = Vec.Down * (PawnPhysics.STANDING_HEIGHT - Clearance);
        shadowTransform.LocalRotation = Quaternion.Identity;
        shadowTransform.LocalScale = Vector3.One;
        shadowMaterial?.Color = shadowColor;
    }
}
