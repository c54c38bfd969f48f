namespace Corvane.Game;

/// <summary>The board's tiles in the order of the path. Tiles only ever move between the two lists.</summary>
public sealed class BoardGameFieldDataContainer : Component
{
    /// <summary>The tiles in play; the pawn stands on the first.</summary>
    public List<BoardGameBlock> VisibleBlocks { get; } = [];

    /// <summary>The tiles that continue the path and wait to come in.</summary>
    public List<BoardGameBlock> HiddenBlocks { get; } = [];

    /// <summary>The throw that reaches the first token, or the highest throw when none is in reach.</summary>
    public int TurnsTillReward() =>
        VisibleBlocks.FindIndex(block => block.HasToken) is var steps and >= 0 and < ThrowableDice.Faces
            ? steps
            : ThrowableDice.Faces;
}
