namespace Corvane.Game;

/// <summary>Staggers the animations of the board's tiles. Each works on the tiles as they lie when it is triggered.</summary>
public sealed class BoardGameFieldAnimator : Component
{
    private const int GHOST_BLOCK_COUNT = 2;
    private const float FieldDelay = 0.5f;
    private const float Stagger = 0.1f;
    private const float GhostScaleStep = 0.1f;

    public BoardGameFieldDataContainer fieldDataContainer = null!;

    private List<BoardGameBlock> Visible => fieldDataContainer.VisibleBlocks;

    public IEnumerable<Wait> FieldAppearSequence()
    {
        yield return Wait.Seconds(FieldDelay);
        TriggerBlocksAppear(Visible.Count);
    }

    public void TriggerFieldAppear() => Run(FieldAppearSequence());

    /// <summary>Shows the last tiles in play, and after them the ghosts of the next.</summary>
    public void TriggerBlocksAppear(int blockCount) =>
        Run(BlocksAppearSequence(Visible[^blockCount..], fieldDataContainer.HiddenBlocks[..GHOST_BLOCK_COUNT]));

    public void TriggerBlocksDisappear(int blockCount) =>
        Run(OneByOne(Visible[..blockCount], (block, _) => block.Disappear(animate: true)));

    /// <summary>Marks the path of a turn. Only the tile on which it ends keeps its reward.</summary>
    public void TriggerStepGraphicsAppear(int blockCount) => Run(OneByOne(Visible.GetRange(1, blockCount), (block, index) =>
    {
        block.ShowStepOnGraphics();
        block.SetPathColor(animate: true);
        if (index < blockCount - 1)
            block.HideReward();
    }));

    private static IEnumerable<Wait> BlocksAppearSequence(List<BoardGameBlock> blocks, List<BoardGameBlock> ghostBlocks)
    {
        yield return Wait.For(OneByOne(blocks, (block, _) => block.Appear(ghost: false, animate: true, 1)));
        yield return Wait.For(
            OneByOne(ghostBlocks, (block, index) => block.Appear(ghost: true, animate: true, GhostScale(index))));
    }

    private static float GhostScale(int index) => 1 - (index + 1) * GhostScaleStep;

    private static IEnumerable<Wait> OneByOne(List<BoardGameBlock> blocks, Action<BoardGameBlock, int> animate)
    {
        for (int i = 0; i < blocks.Count; i++)
        {
            animate(blocks[i], i);
            yield return Wait.Seconds(Stagger);
        }
    }
}
