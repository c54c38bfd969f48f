namespace Corvane.Game;

/// <summary>A hazard that goes to no expense unless the player is coming its way.</summary>
public interface IDistanceChecker
{
    bool ObstacleIsBehindPlayer();

    bool ObstacleIsFarAway();
}
