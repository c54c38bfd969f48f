namespace Corvane.Game;

/// <summary>Holds a loose body ready and then lets it go.</summary>
public interface IPhysicsObstacleSpawner
{
    void SpawnPhysicsObstacle();

    void DropPhysicsObstacle();

    void LoadSpawnAsset(string objectName, SceneObject objectContainer);
}
