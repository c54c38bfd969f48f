/*
 * Stands the player on a platform after a level and, given a reward, runs a timed sequence that
 * shows it, hands it over and poses the player again. Setup has to run first, because it fetches
 * the player that the other methods use. SpawnRewardObject is a coroutine whose loads answer
 * through callbacks into its locals, and it waits on those before going on. It ends in PoseWith,
 * which turns the spawn point and resets the player a second time.
 */
namespace Corvane.Game;

/// <summary>The showcase on which the player poses after a level, and is handed a newly unlocked mechanic.</summary>
public sealed class LevelCompletePlatform : Component
{
    private const float BeforeReward = 1;
    private const float RewardShowSeconds = 2.5f;

    public VirtualCamera virtualCamera = null!;
    public VirtualCamera rewardCamera = null!;
    public SceneObject playerSpawnPoint = null!;
    public SceneObject rewardSpawnPoint = null!;
    public Animator rewardAnimator = null!;

    private Player player = null!;

    /// <summary>
    /// Looked up at each use, so a skin swapped during the sequence is the one that poses.
    /// </summary>
    private PawnSkin? Skin => player.graphics.currentPawnSkin.OrNull();

    public void Setup()
    {
        player = Player.instance;
        player.Object.SetActive(true);
        player.mountableSystem.Unmount(jumpUp: true, 1);
        player.physics.SetState(PawnPhysics.PhysicsState.Grounded, force: true);
        ResetPlayer();

        // The shadow only follows during the race; the platform brings its own.
        player.playerGraphics.shadowTransform.SetActive(false);
        Skin?.StrikeWinPose();
        // Stays off until PoseWith has the player in place.
        rewardCamera.Object.SetActive(false);
    }

    /// <summary>Puts the player at rest on the spawn point.</summary>
    public void ResetPlayer()
    {
        PawnPhysics physics = player.physics;
        physics.SetSliding(false);
        // A kinematic body isn't moved by gravity or contacts, so the player stays where the pose
        // below puts it.
        physics.rigidbody.IsKinematic = true;
        physics.rigidbody.Velocity = physics.rigidbody.AngularVelocity = Vector3.Zero;
        player.Object.SetPose(playerSpawnPoint.Position, playerSpawnPoint.Rotation);
        physics.SnapYaw(playerSpawnPoint.EulerAngles.Y);
        player.ResetSkinRotation();
        // The physics component holds its own velocities and leans beside the body's, so they are
        // cleared separately.
        physics.localVelocity = physics.localAngularVelocity = Vector3.Zero;
        physics.yawLean = physics.pitchLean = 0;
    }

    /// <summary>Shows the mechanic's model on the stand, then has the player take it and pose with it.</summary>
    public IEnumerable<Wait> SpawnRewardObject(UnlockableData rewardData)
    {
        yield return Wait.Seconds(BeforeReward);
        LevelRewardGraphicItem? spawned = null;
        AssetManager.instance.LoadAndSpawn(rewardData.rewardAssetAdress, model => spawned = model.Get<LevelRewardGraphicItem>());
        yield return Wait.Until(() => spawned is not null);

        LevelRewardGraphicItem reward = spawned!;
        // Takes on the spawn point's pose, and as its child is hidden along with it later.
        reward.Object.SetParent(rewardSpawnPoint, keepWorldPose: false);
        SoundManager.PlayClip(SoundManager.instance.audioReferences.showReward);
        // Null stands for every reward that isn't a vehicle, and the later branches rely on that.
        Mountable? vehicle = reward.type == LevelRewardGraphicItem.RewardGraphicType.Vehicle ? reward.vehicleTemplate : null;
        MountableSkin? vehicleSkin = null;
        if (vehicle is not null)
        {
            // Loaded before the show starts, so the skin is ready when the vehicle is handed over.
            SpawnSelectedSkin(vehicle.mountableType, skin => vehicleSkin = skin);
            yield return Wait.Until(() => vehicleSkin is not null);
        }

        rewardAnimator.SetTrigger(AnimHash.SHOW);
        yield return Wait.Seconds(RewardShowSeconds);

        rewardSpawnPoint.SetActive(false);
        if (rewardData.progressBarUnlockedSound is { } fanfare)
            SoundManager.PlayClip(fanfare);
        reward.collectEffect?.Copy(player.Object.Position, player.Object.Rotation, null);
        if (vehicle is null)
            player.graphics.LoadCurrentHookSkin();
        else
            player.mountableSystem.CollectMountable(vehicle, vehicleSkin);

        // The vehicle is only for show, and must not drone over the music.
        vehicleSkin?.engineLoop?.Stop();
        vehicleSkin?.particleSource?.Stop();
        PoseWith(reward, vehicle);
    }

    private static void SpawnSelectedSkin(AnimHash.VehicleId kind, Action<MountableSkin> spawned)
    {
        // With nothing selected, the load below falls back on the configured default skin.
        InventoryVehicle? selected = AssetManager.instance.GetSelectedVehicleSkin(kind);
        Log.Info($"inventoryVehicle: {selected?.name ?? "null"}");
        Log.Info($"mountableType: {kind}");

        // A ground vehicle of another kind may be selected already, won from a chest.
        AssetManager.instance.LoadAndSpawn(selected?.GetSkin().Address ?? Tarvex.gameConfig.defaultGroundVehicleSkin, skin =>
        {
            // Switched off before it is handed on, so it doesn't appear beside the model on the
            // stand.
            skin.SetActive(false);
            spawned(skin.Require<MountableSkin>());
        });
    }

    private void PoseWith(LevelRewardGraphicItem reward, Mountable? vehicle)
    {
        // Has to precede ResetPlayer, which copies the spawn point's rotation and yaw to the
        // player.
        playerSpawnPoint.LocalEulerAngles = reward.platformPlayerRotation;
        ResetPlayer();
        player.graphics.previewRotate = true;
        if (vehicle is null)
        {
            Skin?.SetAnimTrigger(AnimHash.COLLECT_ITEM);
            Skin?.animator.SetInteger(AnimHash.COLLECT_ITEM_ID, reward.collectAnimId);
        }
        else
        {
            Skin?.SetAnimTrigger(AnimHash.STOP_ALL_ACTIONS);
            player.graphics.SetVehicleId(vehicle.mountableType);
        }

        rewardCamera.Object.SetActive(true);
    }
}
