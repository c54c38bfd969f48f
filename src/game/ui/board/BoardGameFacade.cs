/*
 * Ties the parts of the board together and decides the order in which they act.
 * SetupBoardGameSequence prepares rewards, field, pawn and camera, and FieldAppear then brings
 * them into view. Each throw enters through ProgressOnBoard, whose sequence moves the pawn,
 * rebuilds the field behind it and then waits until the pawn is marked as having its reward.
 * RewardReceived sets that mark, so a turn in which a reward is won ends only after it.
 * turnRunning spans the whole turn and holds off further throws through CanThrow.
 */
namespace Corvane.Game;

/// <summary>Conducts the dice board game: sets the board up, and runs one turn for each number that is thrown.</summary>
public sealed class BoardGameFacade : Component
{
    private const int CameraPriority = 300;
    private const float PawnAppearDelay = 1.5f;
    private const float PauseSecondsPerTile = 0.15f;
    private const float CameraSecondsPerTile = 0.225f;

    public static BoardGameFacade instance = null!;

    public BoardGameFieldBuilder boardGameFieldBuilder = null!;
    public BoardGameFieldDataContainer fieldDataContainer = null!;
    public BoardGameRewardGenerator boardGameRewardGenerator = null!;
    public BoardGameRewardGrantController rewardGranController = null!;
    public BoardGameFieldAnimator boardGameFieldAnimator = null!;
    public BoardGameCameraMover boardGameCameraMover = null!;
    public BoardGamePawnFacade boardGamePawnFacade = null!;
    public BoardGameTitle boardGameTitle = null!;
    public BoardGameDiceTableFacade diceTableFacade = null!;
    public VirtualCamera boardGameCamera = null!;
    public SceneObject boardGameContainer = null!;
    public EnvironmentTheme boardGameTheme = null!;
    public GameEvent onTurnCompleted = null!;

    /// <summary>
    /// Looked up in OnStart; while it is null no throw is allowed and the setup skips the tokens.
    /// </summary>
    private BoardGameScreen? _boardGameScreen;
    private bool turnRunning;

    /// <summary>While set, every throw is steered to the first token.</summary>
    public bool ForceReceiveToken { get; set; }

    /// <summary>Whether a reward has been won with ordinary dice.</summary>
    public bool FreeTokenReceived { get; set; }

    /// <summary>Whether the dice have been refilled by an advert during this visit.</summary>
    public bool PremiumDice { get; set; }

    public BoardGameRewardGrantController RewardGranController => rewardGranController;

    public VirtualCamera BoardGameCamera => boardGameCamera;

    public BoardGameRewardGenerator GameRewardGenerator => boardGameRewardGenerator;

    /// <summary>Whether the board stands ready under its screen, with no turn under way and no prize about to be shown.</summary>
    public bool CanThrow => _boardGameScreen is { open: true } && !turnRunning && !rewardGranController.IsPrizeDue;

    public IEnumerable<Wait> SetupBoardGameSequence()
    {
        boardGameTheme.Apply();
        SoundManager.instance.PlayDiceMusic();
        _boardGameScreen?.SetupTokens();
        boardGamePawnFacade.SetPawnGraphics();
        boardGameContainer.SetActive(true);
        boardGameCamera.Priority = CameraPriority;
        // The field is generated only once the rewards are ready.
        yield return Wait.For(boardGameRewardGenerator.InitializeRewards());

        boardGameFieldBuilder.GenerateStartField();
        boardGamePawnFacade.SetPawnOnStartPosition();
        diceTableFacade.MoveTable();
        // A time of 0 puts the camera on the first tile at once, with no glide from where it last
        // stood.
        boardGameCameraMover.MoveCameraFollowPoint(boardGameFieldBuilder.GetBlockPosition(0), 0);
        // The help lasts until the save records a token won with ordinary dice.
        ForceReceiveToken = !Save.gameData.boarGameFreeTokenReceived;
        boardGameTitle.SetPosition(boardGameCamera.Object.Position);
    }

    public void FieldAppear()
    {
        boardGameFieldAnimator.TriggerFieldAppear();
        boardGamePawnFacade.PawnAppear(PawnAppearDelay);
    }

    public void ProgressOnBoard(int turnsMade) => Run(ProgressOnBoardSequence(turnsMade));

    /// <param name="stepIndex">The number of the hop, from 1.</param>
    public void GrantStepReward(int stepIndex) => rewardGranController.GrantStepReward(stepIndex);

    public void GrantTurnReward(int blockIndex) => rewardGranController.GrantTurnReward(blockIndex);

    public void RewardReceived()
    {
        ForceReceiveToken = false;
        // A reward won after an advert refill does not count here, but one already counted stays
        // so: false with PremiumDice set remains false, true remains true.
        FreeTokenReceived |= !PremiumDice;
        // This releases the wait at the end of the running turn.
        boardGamePawnFacade.SetPawnReceivedReward(true);
        boardGameFieldBuilder.SaveBlockData();
    }

    public void HighlightStartBlock() => fieldDataContainer.VisibleBlocks[0].SetOccupiedColor(animate: true);

    public int TurnsTillToken() => fieldDataContainer.TurnsTillReward();

    protected override void OnCreate()
    {
        instance = this;
        // The board stays out of sight, and its camera at the lowest priority it is given here,
        // until the setup raises both.
        boardGameContainer.SetActive(false);
        boardGameCamera.Priority = 0;
    }

    protected override void OnStart() => _boardGameScreen = BoardGameScreen.Find();

    private IEnumerable<Wait> ProgressOnBoardSequence(int tiles)
    {
        turnRunning = true;
        boardGameFieldAnimator.TriggerStepGraphicsAppear(tiles);
        yield return Wait.Seconds(tiles * PauseSecondsPerTile);

        boardGamePawnFacade.MovePawn(tiles);
        // The tile is looked up before RebuildBoard changes the field. For 4 tiles the move time
        // is 0.9 seconds, which the mover stretches to a glide of 1.8.
        boardGameCameraMover.MoveCameraFollowPoint(boardGameFieldBuilder.GetBlockPosition(tiles), tiles * CameraSecondsPerTile);
        yield return Wait.Until(boardGamePawnFacade.PawnFinishedMoving);

        boardGameFieldAnimator.TriggerBlocksDisappear(tiles);
        // The tiles get time to vanish, 0.6 seconds for 4 of them, before the rebuild moves on.
        yield return Wait.Seconds(tiles * PauseSecondsPerTile);

        boardGameFieldBuilder.RebuildBoard(tiles);
        diceTableFacade.MoveTable();
        boardGameFieldAnimator.TriggerBlocksAppear(tiles);
        yield return Wait.Until(boardGamePawnFacade.PawnReceivedReward);

        // Cleared before the event is raised, so that its listeners no longer find a turn under
        // way.
        turnRunning = false;
        onTurnCompleted.Raise();
    }
}
