namespace Corvane.Content;

/// <summary>The values that scenes and screens share.</summary>
public static class Variables
{
    /// <summary>Off for the first load, which shows the splash; on for the plain cover between levels.</summary>
    public static readonly BoolVariable SimpleLoading = DataAsset.Enable(new BoolVariable());

    /// <summary>The racers of the running race, and their standings.</summary>
    public static readonly RacePawns RacePawns = new();

    /// <summary>The marks on the current start piece.</summary>
    public static readonly LevelSpawnPoints SpawnPoints = new();

    /// <summary>The player's place in the race, from 1.</summary>
    public static readonly IntVariable PlayerRacePosition =
        DataAsset.Enable(new IntVariable { eventToRaiseOnCurrentValueChange = Events.PlaceChanged });

    /// <summary>The point in the world from which the next die is thrown.</summary>
    public static readonly Vector3Variable DiceStartPosition = DataAsset.Enable(new Vector3Variable());
}
