/*
 * Passes a turn's calls on to two controllers: one moves the pawn and keeps the turn's flags, the
 * other builds and shows its model. MovePawn only starts the hops, so their end is polled through
 * PawnFinishedMoving, and the reward separately through PawnReceivedReward.
 */
namespace Corvane.Game;

/// <summary>The board's pawn, as a turn sees it.</summary>
public sealed class BoardGamePawnFacade : Component
{
    public BoardGamePawnMoveController pawnMoveController = null!;
    public BoardGamePawnGraphicsController pawnGraphicsController = null!;

    public void SetPawnGraphics() => pawnGraphicsController.SetPawnGraphics();

    public void SetPawnOnStartPosition() => pawnMoveController.SetOnStartPosition();

    public void PawnAppear(float delay) => pawnGraphicsController.PawnAppear(delay);

    public void MovePawn(int stepCount) => pawnMoveController.MovePawn(stepCount);

    public bool PawnFinishedMoving() => !pawnMoveController.IsPawnMoving();

    public bool PawnReceivedReward() => pawnMoveController.IsRewardReceived();

    public void SetPawnReceivedReward(bool received) => pawnMoveController.SetRewardReceived(received);
}
