namespace Corvane.Game;

/// <summary>Carries the start pattern's spawn points from the level generator to the opponent spawner.</summary>
public sealed class LevelSpawnPoints : DataAsset
{
    public List<SceneObject> spawnPoints = [];

    public void Set(IEnumerable<SceneObject> spawnPointArray) => spawnPoints = [.. spawnPointArray];
}
