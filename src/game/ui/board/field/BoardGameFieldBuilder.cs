/*
 * Keeps 18 tiles in path order, 12 in play in VisibleBlocks and 6 waiting in HiddenBlocks, and
 * reuses them instead of making new ones. GenerateStartField must run first and fills both lists;
 * RebuildBoard then moves passed tiles from the front of the first list to the back of the second.
 * Lay places a tile and advances _blockIndexOnSide and _spawnDirection, so tiles have to be laid
 * strictly in path order. Both methods end by saving the records in that order, from which a later
 * start restores the board.
 */
namespace Corvane.Game;

/// <summary>Lays the board's zig-zag of tiles, moves the passed ones to its far end, and saves it.</summary>
public sealed class BoardGameFieldBuilder : Component
{
    public const int BLOCKS_PER_SIDE = BoardGameBlockDataContainer.BlocksPerSide;
    public const int MAX_BLOCKS_VISIBLE = 12;
    public const int ADDITIONAL_BLOCK_COUNT = 6;

    public static readonly Vector3 LeftRotationVector = new(0, -45, 0);
    public static readonly Vector3 RightRotationVector = new(0, 45, 0);
    public static readonly Vector3 NextBlockOffset = new(0, 0, 5);

    public BoardGameFieldDataContainer fieldDataContainer = null!;
    public BoardGameRewardGenerator boardGameRewardGenerator = null!;
    public BoardGameBlock fieldBlockTemplate = null!;

    // Both describe the place after the last hidden tile.
    private int _blockIndexOnSide;
    private BoardBlockDirection _spawnDirection = BoardBlockDirection.Right;

    private List<BoardGameBlock> Visible => fieldDataContainer.VisibleBlocks;

    private List<BoardGameBlock> Hidden => fieldDataContainer.HiddenBlocks;

    /// <summary>Builds all tiles, hidden: as they were saved or, with nothing saved, afresh.</summary>
    public void GenerateStartField()
    {
        fieldBlockTemplate.Object.SetActive(true);
        List<BoardGameBlockDataContainer> saved = Save.itemData.boardGameBlockDataList;
        bool restoring = saved.Count > 0;
        Vector3 position = restoring ? ResumeAt(saved[0]) : Vector3.Zero;
        for (int i = 0; i < MAX_BLOCKS_VISIBLE + ADDITIONAL_BLOCK_COUNT; i++)
        {
            BoardGameBlock block = fieldBlockTemplate.Copy(Object);
            // The order matters: Disappear would wipe a saved reward and Lay writes an empty
            // record, so the saved one goes in last.
            block.Disappear(animate: false);
            position = Lay(block, position);
            if (i < saved.Count)
                block.BlockData = saved[i];
            (i < MAX_BLOCKS_VISIBLE ? Visible : Hidden).Add(block);
        }

        boardGameRewardGenerator.GenerateRewardsOnStart(restoring);
        SaveBlockData();
        fieldBlockTemplate.Object.SetActive(false);
    }

    /// <summary>Moves the first tiles to the end of the path, and brings as many hidden ones into play.</summary>
    public void RebuildBoard(int blockCount)
    {
        // The count may be at most 6, the number of tiles that Hidden holds to replace them.
        List<BoardGameBlock> freedBlocks = Visible[..blockCount];
        Visible.RemoveRange(0, blockCount);
        freedBlocks.ForEach(block => block.Disappear(animate: false));
        Visible.AddRange(Hidden[..blockCount]);
        // Comes before the used tiles leave Hidden, because it lays on from Hidden's last tile:
        // with a count of 6 the list would otherwise be empty here.
        MoveFreedBlocks(freedBlocks);
        Hidden.RemoveRange(0, blockCount);
        boardGameRewardGenerator.TryGenerateRewards(generateAll: false);
        SaveBlockData();
    }

    public void MoveFreedBlocks(List<BoardGameBlock> freedBlocks)
    {
        Vector3 position = PlaceAfter(Hidden[^1]);
        foreach (BoardGameBlock block in freedBlocks)
        {
            position = Lay(block, position);
            Hidden.Add(block);
        }
    }

    public Vector3 GetBlockPosition(int index) => Visible[index].Object.Position;

    public void SaveBlockData()
    {
        Save.itemData.boardGameBlockDataList = [.. Visible.Concat(Hidden).Select(block => block.BlockData)];
        Save.itemData.Save();
    }

    public Quaternion GetBlockDirection() =>
        Rot.Euler(_spawnDirection == BoardBlockDirection.Left ? LeftRotationVector : RightRotationVector);

    public Quaternion SwapDirection()
    {
        _spawnDirection = _spawnDirection == BoardBlockDirection.Right ? BoardBlockDirection.Left : BoardBlockDirection.Right;
        return GetBlockDirection();
    }

    protected override void OnCreate() => fieldBlockTemplate.Object.SetActive(false);

    private static Vector3 PlaceAfter(BoardGameBlock block) =>
        block.Object.Position + block.Object.Rotation.Rotate(NextBlockOffset);

    /// <summary>Takes up a saved tile's place on the zig-zag that starts at the origin, and gives its position.</summary>
    private Vector3 ResumeAt(BoardGameBlockDataContainer first)
    {
        // Positions are not saved, so the place is worked out from index and direction. A left
        // side begins where a right side of 4 tiles from the origin ends: a first tile with Left
        // and index 2 lies 20 units along the right diagonal and then 10 along the left.
        _blockIndexOnSide = first.blockIndexOnSide;
        _spawnDirection = first.blockDirection;
        Vector3 corner = _spawnDirection == BoardBlockDirection.Left
            ? Rot.Euler(RightRotationVector).Rotate(NextBlockOffset * BLOCKS_PER_SIDE)
            : Vector3.Zero;
        return corner + GetBlockDirection().Rotate(NextBlockOffset * _blockIndexOnSide);
    }

    /// <summary>Lays an empty tile, and gives the position of the next.</summary>
    private Vector3 Lay(BoardGameBlock block, Vector3 position)
    {
        // The side turns when a fifth tile is due, not after the fourth: indices run from 0 to 3,
        // the counter rests at 4, and the next call swaps direction and starts again at 0.
        if (_blockIndexOnSide >= BLOCKS_PER_SIDE)
        {
            SwapDirection();
            _blockIndexOnSide = 0;
        }

        // The position was reached along the previous tile's direction, so a corner tile lies at
        // the end of the old side but faces along the new one.
        block.Object.SetPose(position, GetBlockDirection());
        block.BlockData =
            new BoardGameBlockDataContainer { blockDirection = _spawnDirection, blockIndexOnSide = _blockIndexOnSide++ };
        return PlaceAfter(block);
    }
}
