namespace Corvane.Content;

/// <summary>The data assets that the parts of a race share.</summary>
public static class RaceAssets
{
    public static readonly RacePawns RacePawns = new() { Name = nameof(RacePawns) };

    public static readonly LevelSpawnPoints SpawnPoints = new() { Name = nameof(SpawnPoints) };
}
