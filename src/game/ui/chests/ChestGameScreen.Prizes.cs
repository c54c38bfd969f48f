using System.Text.Json;

namespace Corvane.Game;

// What the chests hold: the tuning's lists, the choice of the best prize, the odds, and the granting.
public sealed partial class ChestGameScreen
{
    private const float LastKeysChance = 0.5f;
    private const float GemFlightDelay = 1.9f;
    private const int MostFlyingGems = 40;
    private const float GemBurstRadius = 200;

    private static readonly int[] FallbackGemPrizes = [35, 16, 50, 10, 15, 12, 8, 14, 24];

    private List<int> remainingChestGameGemPrizes = [];
    private bool chestButtonsHaveBestPrize;

    /// <summary>The gems of the ordinary chests.</summary>
    public int[] ChestGameGemPrizes => field ??=
        ReadList<int>(Tarvex.gameConfig.jsonChestGameGemPrizes) is { Count: TOTAL_CHESTS } gems ? [.. gems] : FallbackGemPrizes;

    /// <summary>The best prizes in the order in which they come up; empty when none of the tuning's is sound.</summary>
    public List<ChestGameRemotePrize> ChestGameBestPrizes => field ??= ReadBestPrizes();

    public ChestGameRemotePrize bestPrize { get; private set; } = null!;

    /// <summary>Walks the list as a ring from the saved place: skins that are not owned come first, then gems.</summary>
    public ChestGameRemotePrize GetBestPrize()
    {
        List<ChestGameRemotePrize> prizes = ChestGameBestPrizes;
        int saved = Save.gameData.chestGameBestPrizeIndex;
        int start = saved > 0 && saved < prizes.Count ? saved : 0;
        List<ChestGameRemotePrize> ring = [.. prizes[start..], .. prizes[..start]];
        return ring.Find(prize => !prize.IsUnlocked)
            ?? ring.Find(prize => prize.IsGem)
            ?? new ChestGameRemotePrize(fallbackBestPrizeGems) { IsBestPrize = true };
    }

    /// <summary>A chest is filled only as it is opened, since the odds depend on how many were opened before it.</summary>
    public void SetupPrizeForChestButton(ChestButton chest)
    {
        if (Rng.Shared.Value <= BestPrizeChance() && !chestButtonsHaveBestPrize && (bestPrize.IsGem || skinObject.Exists()))
        {
            chest.SetPrize(bestPrize);
            chestButtonsHaveBestPrize = true;
        }
        else
        {
            chest.SetPrize(new ChestGameRemotePrize(remainingChestGameGemPrizes.PopRandom()));
        }
    }

    private static List<T> ReadList<T>(string? json)
    {
        try
        {
            return string.IsNullOrWhiteSpace(json) ? [] : JsonCollectionHelper.FromJsonToList<T>(json);
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private List<ChestGameRemotePrize> ReadBestPrizes()
    {
        List<ChestGameRemotePrize> prizes = ReadList<ChestGameRemotePrize>(Tarvex.gameConfig.jsonChestGameBestPrizes);
        if (prizes.Count == 0)
            prizes.Add(new ChestGameRemotePrize(fallbackBestPrizeGems));
        prizes.RemoveAll(prize => prize?.TryParse() != true);
        prizes.ForEach(prize => prize.IsBestPrize = true);
        return prizes;
    }

    private float BestPrizeChance()
    {
        TarvexGameConfig config = Tarvex.gameConfig;
        return openedChestCount switch
        {
            < MAX_KEYS => IsDue(config.chestRewardForceFirstTryEvery) ? 1 : config.chestRewardChanceFirstTry,
            < 2 * MAX_KEYS => IsDue(config.chestRewardForceSecondTryEvery) ? 1 : config.chestRewardChanceSecondTry,
            < TOTAL_CHESTS - 1 => LastKeysChance,
            _ => 1,
        };

        static bool IsDue(int every) => every > 0 && Save.gameData.chestGameSinceBestPrizeIndex >= every;
    }

    private void SaveCollectedPrize(ChestGameRemotePrize prize)
    {
        if (prize.IsGem)
        {
            int gems = Math.Max(prize.Gems, 0);
            CurrencyParticles.PlayCurrencyAnimation(
                currencyCounter, Save.CurrencyType.Basic, gems, lastOpenedChest!.Object, worldSpace: false,
                GemFlightDelay, MostFlyingGems, worldExplodeRange: GemBurstRadius);
            if (gems > 0)
                Wallet.ReportIncome(gems, "chest_game_gems");
        }
        else if (prize.InventoryItem is { } item)
        {
            item.UnlockItem();
            Save.itemData.Save();
        }
    }

    private void SaveGoToNextBestPrize()
    {
        Save.gameData.chestGameBestPrizeIndex = ChestGameBestPrizes.IndexOf(bestPrize) + 1;
        Save.gameData.Save();
    }
}
