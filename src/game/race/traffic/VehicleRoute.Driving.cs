/*
 * Drives the route's vehicles with sequences that advance once a frame. Spawn draws a random
 * vehicle from the pool whenever the delay, the count on the route and the player's distance
 * allow, and starts a VehicleSequence for it. That sequence moves t, the share of the path's
 * length covered, from 0 to 1; the placing methods turn t into a pose and return a heading, whose
 * change sets how far t moves next.
 */
namespace Corvane.Game;

public sealed partial class VehicleRoute
{
    /// <summary>A car points the way that the route ran this share of its length earlier, as its rear wheels would.</summary>
    public const float NOT_CHAINED_VEHICLE_ROTATION_TIME_OFFSET = -0.01f;

    /// <summary>
    /// Rates per second: in a frame of 1/60 s a trailing vehicle closes 6/60, a tenth, of the gap
    /// to its place.
    /// </summary>
    private const float PositionCatchUp = 6;
    private const float RotationCatchUp = 10;

    /// <summary>Degrees of turn in one frame that bring the full slowdown.</summary>
    private const float SharpTurn = 3;

    private bool LifespanIsOver =>
        limitRouteLifespanByVehicleCount && maxVehiclesInRouteLifespan != -1
            && spawnedVehiclesInTotal >= maxVehiclesInRouteLifespan;

    /// <summary>
    /// At t = 0, the first frame of each lap, the part jumps to its place instead of sliding there
    /// across the map.
    /// </summary>
    private static void SetVehiclePosition(SceneObject part, float t, Vehicle vehicle, Vector3 position) => part.Position =
        t != 0 && vehicle.lerpPosition ? Vec.Lerp(part.Position, position, Clock.Delta * PositionCatchUp) : position;

    private static void SetVehicleRotation(SceneObject part, float t, Vehicle vehicle, Quaternion rotation) => part.Rotation =
        t != 0 && vehicle.lerpRotation ? Rot.Lerp(part.Rotation, rotation, Clock.Delta * RotationCatchUp) : rotation;

    private IEnumerable<Wait> Spawn()
    {
        spawnBlockerTime = Clock.Time + delayBeforeFirstSpawn.GetRandom();
        while (!LifespanIsOver)
        {
            if (Clock.Time >= spawnBlockerTime && activeVehicles.Count < maxVehiclesOnRoute && IsRouteReachable()
                && vehiclePool.GetRandomOrDefault().OrNull() is { } vehicle && vehicle.curSkin.Exists())
            {
                var active = new ActiveVehicle(vehicle);
                activeVehicles.Add(active);
                active.drive = Run(VehicleSequence(active, vehicle.curSkin));
                // The delay runs from this start, not from the vehicle's arrival.
                spawnBlockerTime = Clock.Time + delayBeforeRespawn.GetRandom();
                spawnedVehiclesInTotal++;
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> VehicleSequence(ActiveVehicle active, VehicleSkin skin)
    {
        Vehicle vehicle = active.vehicle;
        vehiclePool.Remove(vehicle);
        vehicle.Object.SetActive(true);
        // A speed of 40 on a path 800 long gives 0.05, so 20 seconds a lap before slowdown.
        float lapsPerSecond = vehicleSpeed.GetRandom() / path.Length;
        bool stop = false;
        do
        {
            // Identity stands for no heading yet; resetting it each lap keeps the jump from end to
            // start from counting as a turn.
            Quaternion previous = Quaternion.Identity;
            for (float t = 0; t < 1 && !stop;)
            {
                // Until it is placed the vehicle stands where its last drive ended, which says nothing about this one.
                stop = t > 0 && !GetIsChainedVehicle() && !IsNearPlayer(skin.GetMainPosition());
                Quaternion heading = skin.IsTrain ? PlaceTrain(vehicle, skin, t) : PlaceCar(vehicle, skin, t);
                float turn = previous.IsIdentity ? 0 : Rot.Angle(previous, heading);
                previous = heading;
                // With a multiplier of 0.1, a turn of 1.5 degrees is half of SharpTurn and leaves
                // 0.55 of the speed.
                t += Maths.Lerp(1, slowdownMultiplierOnTurns, turn / SharpTurn) * Clock.Delta * lapsPerSecond;
                yield return Wait.Frame;
            }
        }
        while (loopTime && !stop);

        // Reached only when the drive ends by itself; after DeactivateRoute stops one,
        // ActivateRoute hides the vehicles and refills the pool.
        vehicle.Object.SetActive(false);
        vehiclePool.Add(vehicle);
        activeVehicles.Remove(active);
    }

    private Quaternion PlaceCar(Vehicle vehicle, VehicleSkin skin, float t)
    {
        Quaternion heading =
            path.OrientationAt(path.PositionOfDistance((t + NOT_CHAINED_VEHICLE_ROTATION_TIME_OFFSET) * path.Length));
        SetVehiclePosition(vehicle.Object, t, vehicle, path.PositionAt(path.PositionOfDistance(t * path.Length)));
        SetVehicleRotation(vehicle.Object, t, vehicle, heading * Rot.Euler(skin.rotationOffset));
        return heading;
    }

    /// <summary>Gives the heading of the train's head.</summary>
    private Quaternion PlaceTrain(Vehicle vehicle, VehicleSkin skin, float t)
    {
        float head = t * path.Length;
        for (int i = 0; i < skin.chainParts.Count; i++)
        {
            // The distances leave out the head, hence i - 1: with the head at 30, a part 12 behind
            // it goes to 18.
            float place = path.PositionOfDistance(i == 0 ? head : head - skin.chainPartDistances[i - 1]);
            SetVehiclePosition(skin.chainParts[i], t, vehicle, path.PositionAt(place));
            SetVehicleRotation(skin.chainParts[i], t, vehicle, path.OrientationAt(place) * Rot.Euler(skin.rotationOffset));
        }

        return path.OrientationAt(path.PositionOfDistance(head));
    }
}
