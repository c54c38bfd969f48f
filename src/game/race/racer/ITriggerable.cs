namespace Corvane.Game;

/// <summary>A part of the course that reacts to racers touching its trigger.</summary>
public interface ITriggerable
{
    void Enter(Pawn pawn);

    void Exit(Pawn pawn);

    void Stay(Pawn pawn);
}
