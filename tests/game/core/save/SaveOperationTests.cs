/*
 * Checks the rounding and sign rules of currency, then follows weekly event pairs from first token
 * to an exhausted list. The currency tests work on records made in memory; the weekly test
 * launches the game, because it fills a static list of pairs and reads the saved file back. That
 * test is one long sequence in which each assertion rests on the tokens, unlocks and time shifts
 * before it, so its steps can't be reordered.
 */
namespace Corvane.Game.Tests;

public sealed class SaveOperationTests
{
    private const Save.CurrencyType Basic = Save.CurrencyType.Basic;

    /// <summary>
    /// A float can't hold 16,777,217, which becomes 16,777,216. Rounding goes down rather than
    /// towards zero, so -0.5 gives -1.
    /// </summary>
    [Theory]
    [InlineData(12.7, 12)]
    [InlineData(-0.5, -1)]
    [InlineData(16_777_217, 16_777_216)]
    public void The_balance_is_shown_in_single_precision_rounded_down(double stored, double shown)
    {
        var record = new Save.GameSaveData();
        record.SetCurrency(Basic, stored);
        Assert.Equal(shown, record.GetCurrency(Basic));
    }

    [Fact]
    public void Spending_ignores_the_sign_and_a_missing_entry_is_made()
    {
        var record = new Save.GameSaveData { currency = [] };
        Assert.Equal(100.5, record.ModifyCurrency(Basic, 100.5));
        Assert.Equal(70.5, record.TakeCurrency(Basic, -30));
        Assert.Equal(40.5, record.TakeCurrency(Basic, 30));
        // Adding 5 to IAP returns 0 and creates no entry, so the list still holds just the Basic
        // one.
        Assert.Equal(0, record.ModifyCurrency(Save.CurrencyType.IAP, 5));
        Assert.Single(record.currency);
    }

    [Fact]
    public void Weekly_pairs_collect_tokens_expire_and_skip_what_is_owned() => Isolated.Run(game =>
    {
        game.Menu();
        InventoryHook[] prizes = [.. "abcdef".Select(name => new InventoryHook($"{name}") { tokensToUnlock = 3 })];
        List<TokenWeeklyEventItemRemote> pairs = TokenWeeklyEventScreen.TokenWeeklyEventsRemote;
        pairs.Clear();
        pairs.AddRange(prizes.Chunk(2).Select(two =>
            new TokenWeeklyEventItemRemote { ItemA = two[0].name, inventoryItemA = two[0], inventoryItemB = two[1] }));
        Save.gameData.Reset();
        Save.GameSaveData record = Save.gameData;

        Assert.Same(pairs[0], record.GetCurrentWeeklyEventPair());
        Assert.True(record.CollectTokenForItem(prizes[1], 2));
        Assert.True(record.CollectAllTokensForItem(prizes[0]));
        // Prize a already has its three tokens and c is outside the current pair a-b, so both are
        // refused.
        Assert.False(record.CollectTokenForItem(prizes[0]));
        Assert.False(record.CollectTokenForItem(prizes[2]));
        Assert.Equal((3, 2), record.GetCurrentWeeklyEventProgress());
        Assert.Same(pairs[0], record.GetCurrentWeeklyEventPair(immediatellyOutdatedIfDone: true));

        // The range covers c, d and e. Pair c-d is then skipped as fully owned, while e-f is still
        // offered with e flagged as unlocked.
        Array.ForEach(prizes[2..5], prize => prize.UnlockItem());
        Clock.LaunchUtc = Clock.LaunchUtc.AddDays(30);
        Assert.False(record.IsWeeklyEventOutdated());
        record.weeklyEventStartTime -= TimeSpan.FromHours(168).Ticks;
        Assert.Same(pairs[2], record.GetCurrentWeeklyEventPair());
        Assert.Equal([true, false], pairs[2].isAlreadyUnlocked!);
        Assert.Equal((1, (0, 0)), (record.completedWeeklyEvents, record.GetCurrentWeeklyEventProgress()));
        Assert.Equal(TimeSpan.FromHours(168), record.GetWeeklyEventRemainingTime());

        record.CollectAllTokensForItem(prizes[4]);
        record.CollectAllTokensForItem(prizes[5]);
        Array.ForEach(prizes, prize => prize.UnlockItem());
        Assert.Same(pairs[2], record.GetCurrentWeeklyEventPair());
        Assert.Null(record.GetCurrentWeeklyEventPair(immediatellyOutdatedIfDone: true));
        Assert.Contains("\"lastEventPairIndex\":-1", Storage.ReadText("SaveData.json"));

        // The list has shrunk since the index was saved, and nothing is left to win.
        record.lastEventPairIndex = pairs.Count + 1;
        // Writes the out-of-range index to disk first, so the -1 found below must come from the
        // lookup that follows.
        record.Save();
        Assert.Null(record.GetCurrentWeeklyEventPair());
        Assert.Contains("\"lastEventPairIndex\":-1", Storage.ReadText("SaveData.json"));
    });
}
