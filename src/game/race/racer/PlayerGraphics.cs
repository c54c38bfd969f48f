/*
 * Keeps the player's blob shadow in place, visible and tinted. Setup must run first, since
 * ShadowStep does nothing without the material it stores. During play Player calls ShadowStep
 * after physics and again before drawing, while PhysicsStateSet hides the shadow for swimming or a
 * jet ski.
 */
namespace Corvane.Game;

/// <summary>The blob shadow that shows the player where it would land.</summary>
public sealed class PlayerGraphics : PawnComponent
{
    public SceneObject shadowTransform = null!;
    public MeshRenderer shadowRenderer = null!;

    private Material? shadowMaterial;
    private Color shadowColor;

    public override void Setup(Pawn pawn)
    {
        base.Setup(pawn);
        shadowMaterial = shadowRenderer.OwnMaterial;
        // The colour is kept from before BlobShadow.Lay is handed the material, so RestUnderFeet
        // can restore it.
        shadowColor = shadowMaterial.Color;
    }

    public void ShadowStep()
    {
        if (shadowMaterial is not null && shadowTransform.Active && pawn.graphics.currentPawnSkin.OrNull() is { } skin)
            BlobShadow.Lay(shadowTransform, shadowMaterial, shadowColor, skin.bones.belly.Position, pawn.physics.groundHit);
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
        // The racer's origin stands 1 above the ground, so going down 1 less the clearance leaves
        // the shadow just above it.
        shadowTransform.LocalPosition = Vec.Down * (PawnPhysics.STANDING_HEIGHT - BlobShadow.Clearance);
        shadowTransform.LocalRotation = Quaternion.Identity;
        shadowTransform.LocalScale = Vector3.One;
        shadowMaterial?.Color = shadowColor;
    }
}
