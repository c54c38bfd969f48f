/*
 * Moves the ghosts along their recorded frames while the game is in its Gameplay state. OnStep
 * poses each ghost between two frames, advances it at a pace that ReplaySpeed bends towards the
 * player, and on taking a new target frame applies that frame's entries to the animator, vehicle
 * and rope. A ghost leaves curGhosts through EndGhost when its last frame becomes the target; one
 * that was knocked down stays in the list, but stands still.
 */
namespace Corvane.Game;

public sealed partial class GhostManager
{
    /// <summary>How far the player must be past a knocked-down ghost before it returns, in path units.</summary>
    private const float ComebackDistance = 0.5f;

    /// <summary>The path's last units lie beyond the finish.</summary>
    private const float RunOutLength = 2;
    private const float LeanSharpness = 20;
    private const float LeanScale = 0.05f;
    private const float FallAwaySpeedScale = 20;
    private const float FallAwaySeconds = 5;
    private const float GroundVehicleLift = 0.5f;
    private const float GliderAndJetSkiLift = 1;

    /// <summary>
    /// The ghost keeps its frame and progress, so once OnStep lifts knockedDown the replay resumes
    /// from where it was hit.
    /// </summary>
    public void HitByRepulsiveObstacle(Ghost ghost, Vector3 contactPoint)
    {
        ghost.knockedDown = true;
        ghost.ghostTrans.SetActive(false);
        ghost.UIController.racePlaceCanvas.SetActive(false);
        ghost.rope.Hide();
    }

    /// <summary>Lets a ghost whose data has run out fall away.</summary>
    public void EndGhost(Ghost ghost)
    {
        curGhosts.Remove(ghost);
        ghost.rope.Hide();
        ghost.coll.IsTrigger = false;
        ghost.body.IsKinematic = false;
        // A stride of 0.5 units gives 0.5 * 20 = 10, twice the recorded pace at 10 frames a
        // second.
        ghost.body.Velocity = ghost.Stride * FallAwaySpeedScale;
        DestroyAfterTime.On(ghost.ghostTrans, FallAwaySeconds);
        DestroyAfterTime.On(ghost.UIController.Object, FallAwaySeconds);
    }

    protected override void OnStep()
    {
        if (curGhostCount == 0 || GameStateManager.instance.currentGameState != GameStateManager.GameState.Gameplay)
            return;

        float playerPathPos = Player.instance.physics.pathPosition;
        for (int i = 0; i < curGhosts.Count; i++)
        {
            Ghost ghost = curGhosts[i];
            // A ghost knocked down with a pathPos of 40 is skipped until the player is beyond
            // 40.5.
            if (ghost.knockedDown && ghost.pathPos >= playerPathPos - ComebackDistance)
                continue;
            ghost.knockedDown = false;
            ghost.ghostTrans.SetActive(true);

            Pose(ghost);
            // A step of 0.02 s at 10 frames a second and a speed of 1 adds 0.2, so a frame lasts
            // five steps.
            ghost.curPos += ReplaySpeed(ghost, playerPathPos) * Clock.StepLength * ghostDataFps;
            // Once the last frame is the target, the ghost is let go after a single pose, so
            // curFrame never runs past the data.
            if (ghost.curFrame >= ghost.gameplayFrameCount)
            {
                EndGhost(ghost);
                // EndGhost has removed this entry, and the next ghost has moved into its index.
                i--;
            }
            else if (ghost.curPos >= 1)
            {
                // The overshoot carries over, 1.1 becoming 0.1, which keeps the pace even across
                // frames.
                ghost.curPos--;
                ghost.curFrame++;
                ApplyStateChanges(ghost);
            }
        }
    }

    private static void Pose(Ghost ghost)
    {
        float lift = !ghost.isMounted ? 0
            : ghost.mountableType is AnimHash.VehicleId.Glider or AnimHash.VehicleId.JetSki ? GliderAndJetSkiLift
            : GroundVehicleLift;
        ghost.ghostTrans.SetPose(
            Vec.Lerp(ghost.prevPos, ghost.targetPos, ghost.curPos) + lift * Vec.Up,
            Rot.Lerp(ghost.prevRot, ghost.targetRot, ghost.curPos));

        Vector3 angles = ghost.ghostTrans.EulerAngles;
        ghost.yawLean = Maths.LerpAngle(ghost.yawLean, angles.Y, Clock.StepLength * LeanSharpness);
        ghost.pitchLean = Maths.LerpAngle(ghost.pitchLean, angles.X, Clock.StepLength * LeanSharpness);

        Animator animator = ghost.ghostSkin.animator;
        animator.SetFloat(AnimHash.LOCAL_VELOCITY_X, ghost.Stride.X);
        animator.SetFloat(AnimHash.LOCAL_VELOCITY_Z, ghost.Stride.Z);
        animator.SetFloat(AnimHash.YAW_LEAN, ghost.yawLean * LeanScale);
        animator.SetFloat(AnimHash.PITCH_LEAN, ghost.pitchLean * LeanScale);
        if (ghost.isRopeActive)
            ghost.rope.UpdateRope();
    }

    /// <summary>A factor on the recorded pace: easing off along the course, and drawn towards the player.</summary>
    private static float ReplaySpeed(Ghost ghost, float playerPathPos)
    {
        TarvexGameConfig config = Tarvex.gameConfig;
        float progress = Maths.InverseLerp(0, LevelPath.instance.GetMaxPos() - RunOutLength, ghost.pathPos);
        float speed = Maths.Lerp(config.ghostStartSpeed, config.ghostFinishSpeed, progress);
        // Between the two thresholds the pace is left alone. Min counts for a ghost behind the
        // player, Max for one ahead: with both at 5 and the player at 50, the boost applies below
        // 45 and the damping above 55.
        if (ghost.pathPos < playerPathPos - config.ghostRubberBandingMinThreshold)
            return speed + config.ghostRubberBandingBoost;
        if (ghost.pathPos > playerPathPos + config.ghostRubberBandingMaxThreshold)
            return speed - config.ghostRubberBandingDamping;
        return speed;
    }

    private void ApplyStateChanges(Ghost ghost)
    {
        // A coordinate missing from the frame leaves an infinity here, so the rope is shot only
        // when all three are given.
        Vector3 ropePoint = Vector3.PositiveInfinity;
        bool wantsMount = false;
        foreach ((string code, int value) in ghost.ghostData[ghost.curFrame].animStateChanges)
        {
            SetParameter(ghost.ghostSkin.animator, code, value);
            switch (code)
            {
                case GhostCodes.VehicleMounted:
                    Dismount(ghost);
                    // A dismount clears the flag, but a mount leaves it to Mount, which sets it
                    // only when the type has a model.
                    ghost.isMounted &= value == 1;
                    wantsMount = value == 1;
                    break;
                case GhostCodes.VehicleId:
                    Dismount(ghost);
                    // A new id while riding swaps the vehicle, as Dismount does not clear
                    // isMounted.
                    wantsMount |= ghost.isMounted;
                    ghost.mountableType = (AnimHash.VehicleId)value;
                    break;
                case GhostCodes.Swimming:
                    ShowWaterTrails(ghost, value == 1);
                    break;
                case GhostCodes.RopeReleased:
                    ghost.rope.Hide();
                    ghost.isRopeActive = false;
                    break;
                case GhostCodes.RopeX or GhostCodes.RopeY or GhostCodes.RopeZ:
                    // The first letter picks the axis: "yr" with 1250 sets component 'y' - 'x' = 1
                    // to 12.5.
                    ropePoint[code[0] - 'x'] = value / GhostCodes.RopeScale;
                    break;
            }
        }

        // Mounting waits for the end of the loop, so that it uses the new type whichever code came
        // first.
        if (wantsMount)
            Mount(ghost);
        if (ropePoint.IsFinite())
        {
            ghost.isRopeActive = true;
            ghost.rope.ghostRopeEndPoint = ropePoint;
            ghost.rope.Shoot();
        }
    }

    private void SetParameter(Animator animator, string code, int value)
    {
        if (!animParamHashesInverse.TryGetValue(code, out int hash))
            return;
        if (GhostCodes.KindOf(code) == GhostCodes.Bool)
            animator.SetBool(hash, value == 1);
        else if (GhostCodes.KindOf(code) == GhostCodes.Integer)
            animator.SetInteger(hash, value);
        else
            animator.SetTrigger(hash);
    }
}
