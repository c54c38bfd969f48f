namespace Corvane.Game;

/// <summary>The moods of the roulette, each with its own background colour.</summary>
public enum RandomUnlockStateType
{
    Default,
    Spin,
    Reward,
}
