namespace Corvane.Game;

/// <summary>Shows and pays the gems of each hop, and the gems or the token of the tile that a turn ends on.</summary>
public sealed class BoardGameRewardGrantController : Component
{
    private const float GemFlyDelay = 0.25f;
    private const float GemPopupSeconds = 2;
    private const int MaxGemImages = 30;
    private const float GemImageScale = 0.75f;
    private const float GemSpread = 50;
    private const float TokenFlyDelay = 0.1f;
    private const float TokenFlySeconds = 0.7f;
    private const float TokenSwerve = 5;
    private const float PrizeDelay = 0.25f;

    public BoardGameFieldDataContainer fieldDataContainer = null!;
    public GemTurnReward gemTurnReward = null!;
    public GameEffect tokenBlowEffect = null!;
    public GameEffect gemBlowEffect = null!;

    private BoardGameScreen _boardGameScreen = null!;

    /// <summary>Whether a token has completed its item and the offer screen is about to open.</summary>
    public bool IsPrizeDue { get; private set; }

    /// <param name="stepIndex">The number of the hop, from 1, which is also the tile that it has reached.</param>
    public void GrantStepReward(int stepIndex)
    {
        int[] gems = CorvaneInitializer.boardGameGemsForStep;
        fieldDataContainer.VisibleBlocks[stepIndex].PopStepReward(gems[Math.Min(stepIndex, gems.Length) - 1]);
    }

    public void GrantTurnReward(int blockIndex)
    {
        BoardGameBlock block = fieldDataContainer.VisibleBlocks[blockIndex];
        BoardGameRewardDataContainer reward = block.BlockData.rewardData;
        Run(block.HasToken ? TokenSequence(block, reward) : GemSequence(block, reward));
    }

    protected override void OnStart() => _boardGameScreen = BoardGameScreen.Find()!;

    private static void PlayAt(GameEffect effect, SceneObject place)
    {
        effect.Object.Position = place.Position;
        effect.ForcePlayAllParticleSystems();
    }

    /// <summary>Flies a token to where it is seen under its counter, keeping its distance from the camera.</summary>
    private static IEnumerable<Wait> TokenFlight(SceneObject token, UITokenProgressElement counter)
    {
        Vector3 start = token.Position;
        Vector3 eye = CameraSystem.instance.CamTransform.Position;
        Vector3 widget = BoardGameScreen.GetTokenElementProgressWorldPosition(counter);
        Vector3 end = widget + (widget - eye).Normalized() * Vector3.Distance(start, eye) + Vec.Up;
        Vector3 swerve = Vec.Right * (Rng.Shared.Chance(0.5f) ? TokenSwerve : -TokenSwerve);
        return Ease.Linearly(TokenFlySeconds, t =>
        {
            token.Position = Vec.Lerp(start, end, Curves.smooth.Evaluate(t)) + swerve * float.SinPi(t);
            token.LocalScale = new Vector3(t);
        });
    }

    /// <summary>The gems are paid as the popup shows them, and fly a moment later.</summary>
    private IEnumerable<Wait> GemSequence(BoardGameBlock block, BoardGameRewardDataContainer rewardData)
    {
        block.CollectReward(isToken: false);
        block.BlockData.rewardData = new BoardGameRewardDataContainer();
        gemTurnReward.ShowReward(rewardData.amount, block.StepOnTransform.Position);
        CurrencyParticles.PlayCurrencyAnimation(
            _boardGameScreen.CurrencyCounter, Save.CurrencyType.Basic, rewardData.amount, gemTurnReward.GemTransform,
            worldSpace: true, GemFlyDelay, MaxGemImages, saveValue: true, GemImageScale, GemSpread);
        BoardGameFacade.instance.boardGameFieldBuilder.SaveBlockData();
        PlayAt(gemBlowEffect, block.RewardHolder);
        yield return Wait.Seconds(GemFlyDelay);

        BoardGameFacade.instance.RewardReceived();
        yield return Wait.Seconds(GemPopupSeconds);
        gemTurnReward.HideReward();
    }

    /// <summary>
    /// The token is counted, and the tile saved without it (but in its place in the spacing of rewards), as the pawn lands.
    /// The rebuild saves the landing tile as the first, which a restored board empties, so a token counted only at the end
    /// of its flight could be lost.
    /// </summary>
    private IEnumerable<Wait> TokenSequence(BoardGameBlock block, BoardGameRewardDataContainer rewardData)
    {
        BoardGameRewardGenerator generator = BoardGameFacade.instance.GameRewardGenerator;
        InventoryItem item = generator.GetTokenItem(rewardData)!;
        UITokenProgressElement counter = _boardGameScreen.prizeGroup.FindTokenProgressElement(item)!;
        bool completes = TokenPrizes.Collect(item);
        block.BlockData.rewardData = new BoardGameRewardDataContainer
        {
            nextRewardGap = rewardData.nextRewardGap,
            tokenGap = rewardData.tokenGap,
        };
        BoardGameFacade.instance.boardGameFieldBuilder.SaveBlockData();

        block.TokenSphere?.SetActive(false);
        block.RewardHolder.LocalScale = Vector3.Zero;
        PlayAt(tokenBlowEffect, block.RewardHolder);
        yield return Wait.Seconds(TokenFlyDelay);
        yield return Wait.For(TokenFlight(block.RewardHolder, counter));

        block.CollectReward(isToken: true);
        counter.UpdateCounter();
        IsPrizeDue = completes;
        counter.PlayReceivedEffect(pop: false);
        BoardGameFacade.instance.RewardReceived();
        if (!IsPrizeDue)
            yield break;

        yield return Wait.Seconds(PrizeDelay);
        IsPrizeDue = false;
        GameUI.instance.TokenRewardOffer(item);
        generator.TryRegenerateTokenRewards(BoardGameRewardGenerator.SideOf(rewardData));
    }
}
