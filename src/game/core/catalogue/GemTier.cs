namespace Corvane.Game;

/// <summary>The size class of a gem prize.</summary>
public enum GemTier
{
    Tier0 = 0,
    Tier1 = 1,
    Tier2 = 2,
    Tier3 = 3,
}
