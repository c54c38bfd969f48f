/*
 * Spawns the platform near the camera and clears the box piles behind it. LevelCompleteSequence
 * starts ShowPlayerPlatformSequence without waiting for it; that works out the pose, switches off
 * the piles, finds a height above the ground and then waits for the loaded object.
 * levelCompletePlatform is null until that object arrives, which HidePlatform allows for.
 */
namespace Corvane.Game;

// Putting up the platform on which the player poses.
public sealed partial class LevelCompleteScreen
{
    public const string PlatformAddress = "LevelCompletePlatform";

    private const float PlatformBelowCamera = 8;
    private const float PlatformBehindCamera = 10;
    private const float PlatformRadius = 2.7f;
    private const float PlatformClearance = 12;
    private const float PlatformHeightOverNothing = 20;
    private const float ProbeHeight = 10000;

    public LevelCompletePlatform? levelCompletePlatform { get; private set; }

    /// <summary>Takes the platform away with the rest of the finished level, so that it stands in none of the board's views.</summary>
    public void HidePlatform() => levelCompletePlatform.OrNull()?.Object.SetActive(false);

    private static void DisableBoxPilesBehind(Vector3 position)
    {
        foreach (Pattern piece in LevelGenerator.instance.endPattern.spawnedExtraPatterns)
        {
            foreach (ScoreMultiplierPile pile in piece.scoreMultiplierPiles)
            {
                // Compared in the parent's space, so that behind means a smaller Z along the piece
                // itself, however it is turned in the world.
                if (pile.Object.LocalPosition.Z < pile.Object.Parent!.PointToLocal(position).Z)
                    pile.Object.SetActive(false);
            }
        }
    }

    private static float PlatformHeightAt(Vector3 position)
    {
        // A wide sphere dropped from far above meets the highest ground under the platform's
        // footprint, not just under its centre. Ground at height 5 gives 17; a first hit without a
        // Surface falls back to the end of the current pattern.
        if (Physics.SphereCast(position + Vec.Up * ProbeHeight, PlatformRadius, Vec.Down, out RayHit hit)
            && hit.Collider?.Object.Get<Surface>() is not null)
        {
            return hit.Point.Y + PlatformClearance;
        }

        return PatternVisibilityManager.instance.curPattern.OrNull() is { Object.Active: true } pattern
            ? pattern.endPoint.Position.Y + PlatformClearance
            : PlatformHeightOverNothing;
    }

    private IEnumerable<Wait> ShowPlayerPlatformSequence()
    {
        SceneObject camera = CameraSystem.instance.CamTransform;
        // Only the camera's turn about the vertical axis is kept, so its tilt does not tip the
        // platform.
        Quaternion rotation = Rot.Euler(0, camera.EulerAngles.Y, 0);
        float behind = LevelGenerator.instance.endPattern.dontCatsBackOnFinish ? 0 : PlatformBehindCamera;
        Vector3 position = camera.Position + rotation.Rotate(new Vector3(0, -PlatformBelowCamera, -behind));
        DisableBoxPilesBehind(position);
        // Replaces the height taken from the camera; X and Z stay.
        position.Y = PlatformHeightAt(position);

        SceneObject? spawned = null;
        AssetManager.instance.LoadAndSpawn(PlatformAddress, platform => spawned = platform);
        yield return Wait.Until(() => spawned is not null);

        levelCompletePlatform = spawned!.Require<LevelCompletePlatform>();
        spawned.SetPose(position, rotation);
        levelCompletePlatform.Setup();

        // The save is on the next level by now, so this asks what the finished one has earned.
        if (ProgressionRewardsManager.instance.NeedShowMechanicsUnlocked(out UnlockableData? earned) && earned is MechanicData)
            levelCompletePlatform.Run(levelCompletePlatform.SpawnRewardObject(earned));
    }
}
