namespace Corvane.Game;

/// <summary>The signs of one piece of the landing field, in the order in which they are numbered.</summary>
public sealed class ScoreMultiplierGroup : Component
{
    public ScoreMultiplier[] scoreMultipliers = [];
}
