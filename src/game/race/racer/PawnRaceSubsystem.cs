namespace Corvane.Game;

/// <summary>A racer's place in the race and whether it has finished.</summary>
public class PawnRaceSubsystem : PawnComponent
{
    public bool crossedFinishline;
    public bool distanceFinisherReached;

    /// <summary>The current place; 1 is leading.</summary>
    public int _racePosition { get; private set; }

    public virtual void CrossFinishline()
    {
        if (pawn.health.alive)
            crossedFinishline = true;
    }

    public virtual void SetRacePosition(int position)
    {
        _racePosition = position;
        if (pawn is Enemy enemy)
            enemy.enemyUIController.SetRacePosition(position);
    }
}
