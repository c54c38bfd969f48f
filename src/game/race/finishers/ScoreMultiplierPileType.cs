namespace Corvane.Game;

/// <summary>How a pile of boxes looks until it is hit.</summary>
public enum ScoreMultiplierPileType
{
    /// <summary>It shows its boxes.</summary>
    Default,

    /// <summary>It shows one unbroken model, which its boxes are the pieces of.</summary>
    Gib,
}
