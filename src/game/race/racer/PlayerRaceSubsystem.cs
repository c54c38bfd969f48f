namespace Corvane.Game;

/// <summary>The player's race state, which also publishes its place to the screens.</summary>
public sealed class PlayerRaceSubsystem : PawnRaceSubsystem
{
    public override void SetRacePosition(int position)
    {
        base.SetRacePosition(position);
        ((Player)pawn).playerRacePosition.Set(position);
    }
}
