/*
 * Dresses a racer and passes its movement on to the skin's animator. Setup only chooses a skin
 * address; the loaded model arrives through SetPawnSkin, which replaces the old one and, for the
 * player, then loads the selected hook into the new hand. The animator commands act on whatever
 * skin is current, so one sent while there is none is lost and not repeated later. Hooks load
 * through callbacks too, so SetupHookSkin checks again what the racer wears when its object
 * arrives.
 */
namespace Corvane.Game;

/// <summary>A racer's looks: its skin, hook and rope, the commands to its animator, and its boost and water effects.</summary>
public sealed partial class PawnGraphics : PawnComponent
{
    /// <summary>When not empty, the skin that this racer wears whatever is selected.</summary>
    public string debugSkinAddress = "";
    public GrappleRope? debugGrappleRope;
    public GrappleRope? currentGrappleRope;
    public HookSkin? currentHookSkin;
    public PawnSkin? currentPawnSkin;

    /// <summary>Outside the race, turns the skin slowly to show it off.</summary>
    public bool previewRotate;
    public string currentPawnSkinAddress = "";
    public PawnEffectTemplates effects = new();

    /// <summary>
    /// Looked up on each use, so commands follow a swap of skins. It is null without a skin, which
    /// makes the calls below do nothing.
    /// </summary>
    private Animator? Animator => currentPawnSkin.OrNull()?.animator;

    private static bool IsHookUnlocked => ProgressionRewardsManager.instance.IsGrapplingHooksUnlocked(0);

    public override void Setup(Pawn pawn)
    {
        // Comes first because the steps below read the pawn member and not this parameter.
        base.Setup(pawn);
        if (debugGrappleRope is not null)
            SetGrappleRope(debugGrappleRope);
        SetCurrentSkinAddress();
        CreateBoostEffect();
    }

    /// <summary>Opponents get the default skin here; their driver hands them another one later.</summary>
    public void SetCurrentSkinAddress()
    {
        // A debug address wins for opponents too. The player gets the default skin when there is
        // no asset manager or no selection. This only stores the address and loads nothing.
        if (debugSkinAddress.Length > 0)
            currentPawnSkinAddress = debugSkinAddress;
        else if (pawn.isPlayer && AssetManager.instance.OrNull()?.GetSelectedPlayerSkin() is { } selected)
            currentPawnSkinAddress = selected.GetSkin().Address;
        else
            currentPawnSkinAddress = Tarvex.gameConfig.defaultPlayerSkin;
    }

    /// <summary>
    /// Wears a copy, so the next change destroys that copy and leaves the template intact.
    /// </summary>
    public void SetGrappleRope(GrappleRope template)
    {
        currentGrappleRope.OrNull()?.Object.Destroy();
        currentGrappleRope = template.Copy();
        currentGrappleRope.Setup(pawn);
    }

    /// <summary>
    /// Takes over the given object: it becomes a child of the racer and is destroyed when the next
    /// skin comes.
    /// </summary>
    public void SetPawnSkin(SceneObject skinObject, bool setGroundedAnimation)
    {
        // The player's hook hangs from the old skin's hand, which is why a hook is loaded anew at
        // the end.
        currentPawnSkin.OrNull()?.Object.Destroy();
        skinObject.SetParent(pawn.Object);
        skinObject.LocalPosition = Vector3.Zero;
        skinObject.LocalRotation = Quaternion.Identity;
        skinObject.LocalScale = Vector3.One;
        currentPawnSkin = skinObject.Get<PawnSkin>();
        // The field is already null here, so animator commands are ignored until another skin
        // arrives.
        if (currentPawnSkin is null)
        {
            Log.Error($"The skin '{skinObject.Name}' has no {nameof(PawnSkin)} component.");
            return;
        }

        // Tells the skin its racer, which SetAnimTrigger needs to record the player's run, and
        // switches its effects on.
        currentPawnSkin.Setup(pawn);
        if (!pawn.isPlayer)
            FadeNearCamera(currentPawnSkin);
        // The one state flag set on a new skin; the others keep the animator's own values until
        // the next command.
        if (setGroundedAnimation)
            currentPawnSkin.animator.SetBool(AnimHash.GROUNDED, true);
        // Must follow the assignment of currentPawnSkin, as SetupHookSkin destroys a hook that
        // finds no skin to hold it. Opponents get no hook here, and their rope then starts at the
        // right hand.
        if (pawn.isPlayer)
            LoadCurrentHookSkin();
    }

    /// <summary>
    /// The old skin stays on until the callback delivers the new one.
    /// </summary>
    public void RefreshSkin(string skinName) => AssetManager.instance.LoadAndSpawn(skinName, skin => SetPawnSkin(skin, false));

    public void RefreshHookSkin(string skinName)
    {
        // Removed before the unlock check, so the hand ends up empty while hooks are locked.
        RemoveHookSkin();
        if (IsHookUnlocked)
            LoadHookSkin(skinName);
    }

    public void LoadCurrentHookSkin()
    {
        RemoveHookSkin();
        if (IsHookUnlocked && AssetManager.instance.GetSelectedHookSkin() is { } hook)
            LoadHookSkin(hook.GetSkin().Address);
    }

    public void LoadHookSkin(string skinAddress)
    {
        // An address that the catalogue lacks is skipped without a message, leaving the hand as
        // the caller left it.
        if (AssetManager.AddressableResourceExists(skinAddress))
            AssetManager.instance.LoadAndSpawn(skinAddress, SetupHookSkin);
    }

    public void SetupHookSkin(SceneObject hookObject)
    {
        // Loads are not cancelled, so an earlier one may have put its hook in the hand since this one was asked for.
        RemoveHookSkin();
        // The skin may have gone while the hook was loading. A hook that cannot be worn has no
        // other owner here, so it is destroyed.
        if (hookObject.Get<HookSkin>() is not { } hook || !currentPawnSkin.Exists())
        {
            hookObject.Destroy();
            return;
        }

        currentHookSkin = hook;
        hookObject.SetParent(currentPawnSkin.rightHandHookHolder, keepWorldPose: false);
    }

    public void RemoveHookSkin()
    {
        currentHookSkin.OrNull()?.Object.Destroy();
        // Cleared so that the rope's starting point falls back to the right hand.
        currentHookSkin = null;
    }

    public void GroundJump() => SetTrigger(AnimHash.JUMP);

    public void WallJump() => SetTrigger(AnimHash.WALL_JUMP);

    public void Land() => SetTrigger(AnimHash.LAND);

    public void Roll() => SetTrigger(AnimHash.ROLL);

    public void SetFlailing(bool flailing) => Animator?.SetBool(AnimHash.FLAILING, flailing);

    public void SetStomping(bool stomping) => Animator?.SetBool(AnimHash.GROUND_STOMPING, stomping);

    public void SetVehicleMounted(bool mounted) => Animator?.SetBool(AnimHash.VEHICLE_MOUNTED, mounted);

    public void SetVehicleId(AnimHash.VehicleId id) => Animator?.SetInteger(AnimHash.VEHICLE_ID, (int)id);

    public void EnbableSideStep(PawnPhysics.Side side)
    {
        Animator?.SetBool(AnimHash.SIDESTEP, true);
        // Right gives 1 and any other side -1. DisableSideStep clears only the flag, so this
        // number stays until the next side step.
        Animator?.SetInteger(AnimHash.SIDESTEP_ID, side == PawnPhysics.Side.Right ? 1 : -1);
    }

    public void DisableSideStep() => Animator?.SetBool(AnimHash.SIDESTEP, false);

    public void TogglePoleStance(bool stance) => Animator?.SetBool(AnimHash.POLE_STANCE, stance);

    public void SetSliding(bool sliding) => Animator?.SetBool(AnimHash.SLIDING, sliding);

    public void StartSwinging(int swingId)
    {
        if (Animator is not { } animator)
            return;
        // The other poses are cleared and the swing's number is set before the trigger fires, so
        // the animator already has the right values when it reacts.
        animator.SetBool(AnimHash.SWIMMING, false);
        animator.SetBool(AnimHash.GROUNDED, false);
        animator.SetBool(AnimHash.WALL_CLIMBING, false);
        animator.SetBool(AnimHash.SWINGING, true);
        animator.SetInteger(AnimHash.SWINGING_ID, swingId);
        SetTrigger(AnimHash.START_SWINGING);
    }

    public void StopSwinging() => Animator?.SetBool(AnimHash.SWINGING, false);

    public void PhysicsStateSet(PawnPhysics.PhysicsState state)
    {
        if (Animator is { } animator)
        {
            // At most one of these four flags is true: WallRun sets WALL_RUNNING and clears the
            // rest, and a state not named here clears them all.
            animator.SetBool(AnimHash.GROUNDED, state == PawnPhysics.PhysicsState.Grounded);
            animator.SetBool(AnimHash.WALL_CLIMBING, state == PawnPhysics.PhysicsState.Climbing);
            animator.SetBool(AnimHash.SWIMMING, state == PawnPhysics.PhysicsState.Swimming);
            animator.SetBool(AnimHash.WALL_RUNNING, state == PawnPhysics.PhysicsState.WallRun);
        }

        // Outside the animator check, so the trail stops even when the racer has no skin.
        if (state != PawnPhysics.PhysicsState.Swimming)
            StopWaterTrail();
    }

    /// <summary>
    /// An opponent that comes between the camera and the player, or runs right under the camera, fades out of the way; one
    /// beside or ahead of the player is always farther off than this and is drawn whole.
    /// </summary>
    private static void FadeNearCamera(PawnSkin skin)
    {
        const float ClearDistance = 7;
        const float GoneDistance = 5.5f;
        // Inactive parts are included, so one that is switched on later has its fade as well.
        foreach (JointedRenderer body in skin.Object.GetAllInChildren<JointedRenderer>(includeInactive: true))
            body.Object.Add(new NearFade { clearDistance = ClearDistance, goneDistance = GoneDistance });
    }

    /// <summary>
    /// Goes through the skin and not straight to the animator, because the skin also adds the
    /// player's triggers to a running ghost recording.
    /// </summary>
    private void SetTrigger(int hash) => currentPawnSkin.OrNull()?.SetAnimTrigger(hash);
}
