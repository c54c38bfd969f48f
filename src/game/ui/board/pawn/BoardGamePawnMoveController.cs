/*
 * Moves the pawn along the visible tiles, where index 0 is the tile it stands on and hop n ends on
 * tile n. MovePawn resets the flags and starts MoveSequence, which waits for each Hop, has the
 * board grant that hop's gems, and calls Land on the last tile. The list must therefore keep its
 * order until the hops end.
 */
namespace Corvane.Game;

/// <summary>Hops the pawn from tile to tile, and asks for the rewards as it lands.</summary>
public sealed class BoardGamePawnMoveController : Component
{
    private const float HopSeconds = 0.25f;
    private const float HopHeight = 3;
    private const float PauseSeconds = 0.05f;

    /// <summary>The share of a hop after which the runner braces for the landing.</summary>
    private const float LandingShare = 0.9f;

    public BoardGamePawnGraphicsController pawnGraphics = null!;
    public BoardGameFieldDataContainer fieldDataContainer = null!;
    public SceneObject pawnTransform = null!;

    private bool _pawnMoving;
    private bool _rewardReceived;
    private int _stepCount;

    public void SetOnStartPosition()
    {
        SceneObject mark = fieldDataContainer.VisibleBlocks[0].StepOnTransform;
        pawnTransform.SetPose(mark.Position, mark.Rotation);
    }

    public void MovePawn(int stepCount)
    {
        // Both flags are reset before the sequence starts, so a poll after this call can't read
        // the previous turn's result.
        _pawnMoving = true;
        _rewardReceived = false;
        _stepCount = stepCount;
        Run(MoveSequence());
        SoundManager.instance.ResetSoundSteps();
    }

    public bool IsPawnMoving() => _pawnMoving;

    public bool IsRewardReceived() => _rewardReceived;

    public void SetRewardReceived(bool received) => _rewardReceived = received;

    private IEnumerable<Wait> MoveSequence()
    {
        for (int step = 1; step <= _stepCount; step++)
        {
            // A throw of 3 hops 0 to 1, 1 to 2 and 2 to 3, so the list needs at least one tile
            // more than the throw.
            BoardGameBlock from = fieldDataContainer.VisibleBlocks[step - 1];
            BoardGameBlock to = fieldDataContainer.VisibleBlocks[step];
            SoundManager.instance.DicePawnMove();
            from.FadeInReward();
            from.SetDefaultColor(animate: true);
            // A tile that is merely passed hides its reward under the pawn and shows it again as
            // the next hop leaves it; the last tile keeps its reward visible for collecting.
            if (step < _stepCount)
                to.FadeOutReward();
            yield return Wait.For(Hop(from.StepOnTransform, to.StepOnTransform));

            BoardGameFacade.instance.GrantStepReward(step);
            if (step == _stepCount)
                Land(to, step);
            yield return Wait.Seconds(PauseSeconds);
            SoundManager.instance.DiceGemCollectGo();
        }

        // Marks the end of the hops alone; the reward of the last tile may still be on its way.
        _pawnMoving = false;
    }

    private IEnumerable<Wait> Hop(SceneObject from, SceneObject to)
    {
        pawnGraphics.TriggerMove();
        bool landing = false;
        return Ease.Linearly(HopSeconds, t =>
        {
            // The height follows a half sine: 0 at the start, 3 at t = 0.5 and 0 again at the end,
            // so the pawn meets both tiles exactly.
            Vector3 arc = Vec.Up * (HopHeight * float.SinPi(t));
            pawnTransform.Position = Vec.Lerp(from.Position, to.Position, Curves.smooth.Evaluate(t)) + arc;
            pawnTransform.Rotation = Rot.Lerp(from.Rotation, to.Rotation, t);
            // Reached 0.225 s into the 0.25 s hop; the flag keeps later updates of the same hop
            // from firing the trigger again.
            if (t >= LandingShare && !landing)
            {
                landing = true;
                pawnGraphics.TriggerStopMove();
            }
        });
    }

    private void Land(BoardGameBlock block, int blockIndex)
    {
        block.SetOccupiedColor(animate: true);
        if (block.HasReward)
            BoardGameFacade.instance.GrantTurnReward(blockIndex);
        else
            _rewardReceived = true;
    }
}
