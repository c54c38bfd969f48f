namespace Corvane.Game;

/// <summary>Decides which tiles carry gems and which the weekly event's tokens, and holds the models of both.</summary>
public sealed class BoardGameRewardGenerator : Component
{
    private const int DEFAULT_LAYER = 0;

    public BoardGameFieldDataContainer fieldDataContainer = null!;
    public BoardGameGemRewardContainer gemRewardContainer = null!;
    public SceneObject templateContainer = null!;
    public SceneObject boardGameTokenSphere = null!;

    private readonly Dictionary<GemTier, SceneObject> _gemRewardTemplates = [];

    // Empty for an item that earns no tokens. All new tiles of an item share its one record.
    private SceneObject? _tokenTemplateA;
    private SceneObject? _tokenTemplateB;
    private BoardGameRewardDataContainer? _tokenRewardA;
    private BoardGameRewardDataContainer? _tokenRewardB;
    private int _rewardsToInitialize;

    public TokenWeeklyEventItemRemote? CurrentWeeklyEvent { get; private set; }

    private List<BoardGameBlock> Visible => fieldDataContainer.VisibleBlocks;

    private bool OffersTokens => _tokenRewardA is not null || _tokenRewardB is not null;

    /// <summary>How many empty tiles follow a reward.</summary>
    public static int GenerateRewardGap() =>
        Rng.Shared.Range(Tarvex.gameConfig.boardGameMinRewardGap, Tarvex.gameConfig.boardGameMaxRewardGap) + 1;

    public static string? GetTokenSkinAssetGuid(InventoryItem? inventoryItem) =>
        UITokenProgressElement.GetTokenSkinAssetGuid(inventoryItem);

    /// <summary>Loads all reward models, and ends when each has arrived or been refused.</summary>
    public IEnumerable<Wait> InitializeRewards()
    {
        SetupTokens();
        foreach ((GemTier tier, InventoryCoins pack) in gemRewardContainer.gemRewards)
            LoadGemObjects(pack.worldSkin, tier);
        yield return Wait.While(() => _rewardsToInitialize > 0);
    }

    /// <summary>The item of the weekly pair that a token is for.</summary>
    public InventoryItem? GetTokenItem(BoardGameRewardDataContainer token) =>
        SideOf(token) == 0 ? CurrentWeeklyEvent?.inventoryItemA : CurrentWeeklyEvent?.inventoryItemB;

    public void GenerateRewardsOnStart(bool fieldLoaded)
    {
        if (!fieldLoaded)
        {
            TryGenerateRewards(generateAll: true);
            return;
        }

        fieldDataContainer.HiddenBlocks.Prepend(Visible[0]).ForEach(block => block.ClearRewardData());
        Visible.ForEach(block => block.SpawnReward(GetRewardTemplate(block.BlockData.rewardData)));

        // Since the board was saved, the roulette may have completed an item or a new week may have begun.
        ReplaceSpentTokens();
    }

    /// <summary>Places rewards on a fresh board, or on the tiles after the last reward.</summary>
    public void TryGenerateRewards(bool generateAll)
    {
        if (generateAll)
            Visible[0].BlockData.rewardData = new BoardGameRewardDataContainer { nextRewardGap = 1, tokenGap = 1 };

        int last = Visible.FindLastIndex(block => block.BlockData.rewardData.nextRewardGap >= 0);
        if (last < 0)
        {
            // The pawn stands here, so the tile only starts the count.
            last = 0;
            Visible[0].BlockData.rewardData = new() { tokenGap = NextTokenGap(0), nextRewardGap = GenerateRewardGap() };
        }

        BoardGameRewardDataContainer previous = Visible[last].BlockData.rewardData;
        int skipped = 0;
        foreach (BoardGameBlock block in Visible.Skip(last + 1))
        {
            if (skipped++ < previous.nextRewardGap)
                continue;

            previous = PlaceReward(block, NextTokenGap(previous.tokenGap), GenerateRewardGap());
            skipped = 0;
        }
    }

    /// <summary>Stops offering a completed item's tokens, and puts other rewards where they stood.</summary>
    public void TryRegenerateTokenRewards(int tokeIndex)
    {
        TokenTemplate(tokeIndex) = null;
        TokenReward(tokeIndex) = null;
        ReplaceSpentTokens();
    }

    /// <param name="tokenGap">Rewards still to come before the next token; at 0 it is a token, if any item earns them.</param>
    public BoardGameRewardDataContainer GenerateReward(int tokenGap) => (_tokenRewardA, _tokenRewardB) switch
    {
        _ when tokenGap > 0 => gemRewardContainer.GetRandomCoinReward(),
        ({ } a, { } b) => Rng.Shared.Chance(0.5f) ? a : b,
        (var a, var b) => a ?? b ?? gemRewardContainer.GetRandomCoinReward(),
    };

    public (SceneObject? Model, SceneObject? Sphere) GetRewardTemplate(BoardGameRewardDataContainer rewardData) =>
        rewardData.rewardType switch
        {
            BoardGameRewardType.Token => (TokenTemplate(SideOf(rewardData)), boardGameTokenSphere),
            BoardGameRewardType.Gem =>
                (_gemRewardTemplates.GetValueOrDefault(rewardData.gemTier)
                    ?? _gemRewardTemplates.Values.GetRandomOrDefault(), null),
            _ => (null, null),
        };

    /// <summary>Offers tokens for the items of the weekly pair that are shown and still need some.</summary>
    public void SetupTokens()
    {
        CurrentWeeklyEvent = Save.gameData.GetCurrentWeeklyEventPair(false);
        foreach (InventoryItem item in CurrentWeeklyEvent?.ItemsEarningTokens() ?? [])
            LoadToken(item, item == CurrentWeeklyEvent?.inventoryItemA ? 0 : 1);
    }

    /// <summary>0 for a token of item A, 1 for one of item B.</summary>
    internal static int SideOf(BoardGameRewardDataContainer token) => token.tokenIndex > 0 ? 1 : 0;

    private static int NextTokenGap(int tokenGap) => tokenGap > 0 ? tokenGap - 1 : Tarvex.gameConfig.boardGameGapBetweenTokens;

    private ref SceneObject? TokenTemplate(int side) => ref side > 0 ? ref _tokenTemplateB : ref _tokenTemplateA;

    private ref BoardGameRewardDataContainer? TokenReward(int side) => ref side > 0 ? ref _tokenRewardB : ref _tokenRewardA;

    private void LoadToken(InventoryItem inventoryItem, int tokenIndex)
    {
        TokenReward(tokenIndex) =
            new BoardGameRewardDataContainer { rewardType = BoardGameRewardType.Token, tokenIndex = tokenIndex };
        LoadTokens(GetTokenSkinAssetGuid(inventoryItem), tokenIndex, inventoryItem.boardGameWorldTokenOrientation);
    }

    private void LoadTokens(string? skinName, int tokenIndex, ObjectOrientation orientation) => LoadTemplate(skinName, model =>
    {
        orientation.ApplyTo(model);
        TokenTemplate(tokenIndex) = model;
    });

    private void LoadGemObjects(string? skinName, GemTier tier) =>
        LoadTemplate(skinName, model => _gemRewardTemplates[tier] = model);

    private void LoadTemplate(string? address, Action<SceneObject> keep)
    {
        _rewardsToInitialize++;
        PrizeModels.Spawn(address, model =>
        {
            _rewardsToInitialize--;
            if (model is null)
                return;

            foreach (MeshRenderer renderer in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
                renderer.OwnMaterial.SetKeyword(ShaderHash.TRANSPARENCY_KEYWORD, true);
            model.SetActive(false);
            model.SetParent(templateContainer, keepWorldPose: false);
            model.SetLayerRecursive(DEFAULT_LAYER);
            keep(model);
        });
    }

    private void ReplaceSpentTokens()
    {
        foreach (BoardGameBlock block in Visible)
        {
            BoardGameRewardDataContainer token = block.BlockData.rewardData;
            if (!block.HasToken || TokenReward(SideOf(token)) is not null)
                continue;

            block.ClearRewardData();
            PlaceReward(block, OffersTokens ? 0 : token.tokenGap, token.nextRewardGap);
        }
    }

    private BoardGameRewardDataContainer PlaceReward(BoardGameBlock block, int tokenGap, int nextRewardGap)
    {
        BoardGameRewardDataContainer reward = GenerateReward(tokenGap);
        reward.tokenGap = tokenGap;
        reward.nextRewardGap = nextRewardGap;
        block.BlockData.rewardData = reward;
        block.SpawnReward(GetRewardTemplate(reward));
        return reward;
    }
}
