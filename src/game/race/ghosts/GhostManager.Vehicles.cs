/*
 * Gives a ghost the vehicle that its recording rides, and throws it off again. ApplyStateChanges
 * calls Dismount ahead of Mount; Mount loads a random model of the type, and Seat hangs it under
 * the ghost on arrival. MountChanges links them, as the ghost may have changed vehicle by then.
 */
namespace Corvane.Game;

public sealed partial class GhostManager
{
    private const float GliderDrop = 2;
    private const float VehicleDrop = 1;
    private const float DiscardSpeedScale = 15;
    private const int SlowestDiscardSpin = 5;
    private const int FastestDiscardSpin = 9;
    private const float DiscardSeconds = 2;

    private void Mount(Ghost ghost)
    {
        string[] models = ghost.mountableType switch
        {
            AnimHash.VehicleId.Glider => ghostGliderSkinAddresses,
            AnimHash.VehicleId.Skate => ghostSkateSkinAddresses,
            AnimHash.VehicleId.Scooter => ghostScooterSkinAddresses,
            AnimHash.VehicleId.Bicycle => ghostBicycleSkinAddresses,
            AnimHash.VehicleId.JetSki => ghostJetSkiSkinAddresses,
            _ => [],
        };
        if (models.GetRandomOrDefault() is not { } address)
            return;

        ghost.isMounted = true;
        // Numbers this request: if it is 3 and a Dismount makes the count 4 before the model
        // arrives, the model is destroyed instead of seated.
        int request = ++ghost.MountChanges;
        AssetManager.instance.LoadAsset<SceneObject>(address, () => AssetManager.instance.SpawnAsset(address, (model, _) =>
        {
            if (request == ghost.MountChanges && ghost.ghostTrans.Exists() && model?.Get<MountableSkin>() is { } vehicle)
                Seat(ghost, vehicle);
            else
                model?.Destroy();
        }));
    }

    private static void Seat(Ghost ghost, MountableSkin vehicle)
    {
        float drop = ghost.mountableType == AnimHash.VehicleId.Glider ? GliderDrop : VehicleDrop;
        ghost.ghostTrans.AddChild(vehicle.Object);
        vehicle.Object.LocalRotation = Quaternion.Identity;
        // Puts the vehicle's pawnPoint the drop below the ghost's origin: with the point at height
        // 0.6 and a drop of 1, the vehicle sits at -1.6.
        vehicle.Object.LocalPosition = drop * Vec.Down - vehicle.pawnPoint.LocalPosition;
        ghost.mountable = vehicle;
        // The swimming entry may have come before the model, when there were no trails to show, so
        // the animator's flag is asked.
        if (vehicle.enableTrailsAutomatically)
            vehicle.EnableTrails();
        else if (ghost.ghostSkin.animator.GetBool(AnimHash.SWIMMING))
            ShowWaterTrails(ghost, shown: true);
    }

    private static void ShowWaterTrails(Ghost ghost, bool shown)
    {
        if (ghost.mountableType != AnimHash.VehicleId.JetSki || !ghost.mountable.Exists())
            return;
        if (shown)
            ghost.mountable.EnableTrails();
        else
            ghost.mountable.DisableTrails();
    }

    private static void Dismount(Ghost ghost)
    {
        // Counted even without a vehicle, to call off a model that is still loading.
        ghost.MountChanges++;
        if (ghost.mountable.OrNull() is not { } vehicle)
            return;

        ghost.mountable = null;
        vehicle.Object.SetParent(null);
        vehicle.ShowDiscardedGraphics();
        vehicle.discardedBody.Velocity = ghost.Stride * DiscardSpeedScale;
        vehicle.discardedBody.AngularVelocity =
            Rng.Shared.OnUnitSphere() * Rng.Shared.Range(SlowestDiscardSpin, FastestDiscardSpin + 1);
        DestroyAfterTime.On(vehicle.Object, DiscardSeconds);
    }
}
