/*
 * Carries the racer's physics state over to its model. The frame update feeds the animator, places
 * and tilts the skin, then eases a head offset and hands it to the skin; the physics step moves
 * the rope and the water trail. Smoothed velocity and head offset persist between frames, so each
 * frame closes only part of the gap to its target.
 */
namespace Corvane.Game;

// Following the racer's physics, once a frame and once a step.
public sealed partial class PawnGraphics
{
    private const float VelocitySmoothing = 5;
    private const float VelocityToParameter = 0.1f;
    private const float LeanToParameter = 0.05f;
    private const float NearGroundHeight = 1.3f;
    private const float LiftPerSlopeDegree = 0.01f;
    private const float LiftRate = 10;
    private const float SlopePitchRate = 50;
    private const float PreviewDegreesPerSecond = 30;
    private const float HeadTurnMinPathSpeed = 0.3f;
    private const float HeadFollowMinSpeed = 0.1f;
    private const float HeadForwardBias = 0.4f;
    private const float HeadYawGain = 2;
    private const float HeadTurnRate = 30;
    private const float HeadRelaxRate = 10;
    private const float HeadRestRate = 15;

    private Vector3 smoothLocalVelocity;
    private Quaternion headRotationOffset = Quaternion.Identity;

    /// <summary>Runs every frame for the player, and for the opponents in turn.</summary>
    public void LateUpdate()
    {
        // Without a skin the smoothed values simply stand still until one exists.
        if (!currentPawnSkin.Exists())
            return;
        FeedAnimator(currentPawnSkin.animator);
        PlaceSkin(currentPawnSkin);
        EaseHeadOffset();
        currentPawnSkin.HeadOffset = headRotationOffset;
    }

    public void PhysicsStep()
    {
        currentGrappleRope.OrNull()?.UpdateRope();
        // The trail starts at the ground contact point; from then on it follows the skin.
        if (surfaceTrailEffect.Exists() && currentPawnSkin.Exists())
            Place(surfaceTrailEffect.Object, currentPawnSkin.Object.Position, currentPawnSkin.Object.Rotation);
    }

    private void FeedAnimator(Animator animator)
    {
        PawnPhysics physics = pawn.physics;
        // At 60 frames a second this closes 5/60, about a twelfth, of the gap each frame.
        smoothLocalVelocity = Vec.Lerp(smoothLocalVelocity, physics.localVelocity, Clock.Delta * VelocitySmoothing);
        animator.SetFloat(AnimHash.LOCAL_VELOCITY_X, smoothLocalVelocity.X * VelocityToParameter);
        animator.SetFloat(AnimHash.LOCAL_VELOCITY_Z, smoothLocalVelocity.Z * VelocityToParameter);
        animator.SetFloat(AnimHash.YAW_LEAN, physics.yawLean * -LeanToParameter);
        animator.SetFloat(AnimHash.PITCH_LEAN, physics.pitchLean * LeanToParameter);
    }

    private void PlaceSkin(PawnSkin pawnSkin)
    {
        PawnPhysics physics = pawn.physics;
        SceneObject skin = pawnSkin.Object;
        bool nearGround = physics.groundBelow && pawn.Object.Position.Y < physics.groundHit.Point.Y + NearGroundHeight;
        // Away from the ground the slope counts as 0, so the lift below eases back out.
        float slope = nearGround ? physics.slopeAngle : 0;

        if (pawn.mountableSystem.isMounted && pawn.mountableSystem.currentMountable.OrNull()?.skin is { } vehicle)
            pawnSkin.animator.Object.Position = vehicle.pawnPoint.Position;
        // A 20 degree slope raises the skin by 0.2 units. While swimming, the local position is
        // left alone.
        if (physics.physicsStateType != PawnPhysics.PhysicsState.Swimming)
            skin.LocalPosition = Vec.Lerp(skin.LocalPosition, Vec.Up * slope * LiftPerSlopeDegree, Clock.Delta * LiftRate);

        if (GameStateManager.instance.currentGameState == GameStateManager.GameState.Gameplay
            && physics.physicsStateType == PawnPhysics.PhysicsState.Grounded)
        {
            pawn.Object.EulerAngles = physics.pathRotation.ToEuler() + new Vector3(0, physics.yaw, physics.yawLean);
            // The pitch goes on the skin alone; the racer's own object gets path rotation, yaw and
            // lean.
            skin.LocalRotation = Rot.Lerp(skin.LocalRotation, Rot.Euler(-slope, 0, 0), Clock.Delta * SlopePitchRate);
        }
        else if (previewRotate)
        {
            skin.LocalRotation *= Rot.AngleAxis(PreviewDegreesPerSecond * Clock.Delta, -Vec.Up);
        }
    }

    private void EaseHeadOffset()
    {
        (Quaternion target, float rate) = HeadTarget(pawn.physics);
        // A rate of 0 leaves the offset as it is.
        headRotationOffset = Rot.Lerp(headRotationOffset, target, Clock.Delta * rate);
    }

    private (Quaternion Target, float Rate) HeadTarget(PawnPhysics physics)
    {
        // Slow or backward movement along the path, or a trick, brings the head back to rest.
        if (physics.localPathVelocity.Z <= HeadTurnMinPathSpeed || pawn.tricks.doingTrick)
            return (Quaternion.Identity, HeadRestRate);

        Vector3 velocity = physics.rigidbody.Velocity;
        bool flying = velocity.Length() > HeadFollowMinSpeed && !physics.swingingSystem.swinging && !physics.flailing;
        switch (physics.physicsStateType)
        {
            case PawnPhysics.PhysicsState.Grounded:
                // With a yaw target of 20 and a yaw of 5, the head turns 30 degrees, ahead of the
                // body.
                return (Rot.Euler(0, (physics.yawTarget - physics.yaw) * HeadYawGain, 0), HeadTurnRate);
            case PawnPhysics.PhysicsState.MidAir when flying:
                Quaternion look = Rot.Look(pawn.Object.Forward * HeadForwardBias + velocity.Normalized());
                // The look direction is in world space, so the path's heading and the racer's yaw
                // are taken off again. The forward share keeps a straight fall from pointing the
                // head fully down: 0.4 forward against 1 down is about 68 degrees.
                return (Rot.AngleAxis(-(physics.pathRotation.ToEuler().Y + physics.yaw), Vec.Up) * look, HeadTurnRate);
            case PawnPhysics.PhysicsState.WallRun:
                // Holds the head as it was when the wall run began.
                return (headRotationOffset, 0);
            default:
                // Also takes mid-air racers that swing, flail or barely move, as the guarded case
                // above lets them through.
                return (Quaternion.Identity, HeadRelaxRate);
        }
    }
}
