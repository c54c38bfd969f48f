/*
 * Exercises the roulette screen: how a spin is paid, what it wins, how tokens reach their items,
 * and how the reward lists are read from tuning texts. A test starts a game, with tuning, gems or
 * a save of its own where it needs them, and gets to the screen after a race or directly through
 * Open. SpinToTheClaim must come before Claim, since the claim button appears only when the strip
 * has stopped. The winner is already fixed in predefinedReward before the spin, which is what lets
 * the tests compare it with the card that stops.
 */
using static Corvane.Game.Tests.PrizeGames;

namespace Corvane.Game.Tests;

public sealed class RouletteTests
{
    /// <summary>
    /// The first sequence holds nothing but a token and the premium one a token before a GemSack,
    /// so a token is the first win either way. At a price of 1000, a balance of 0 cannot pay and
    /// one of 1000 pays exactly once.
    /// </summary>
    private const string TokensOnly = """
        {
            "rouletteGaps": "1",
            "rouletteSpinGemsPrice": 1000,
            "rouletteNonPremiumUnlockSequenceJson": { "Items": ["Token"] },
            "roulettePremiumUnlockSequenceJson": { "Items": ["Token", "GemSack"] },
            "weeklyEventRewardsJson": { "Items": [{ "ItemA": "FoxSkin", "ItemB": "StarHook" }] }
        }
        """;

    private const GameScreen.GameScreenType Roulette = GameScreen.GameScreenType.RandomUnlockOffer;

    /// <summary>
    /// Asks GameUI.instance at each use and keeps no reference, so it follows the screen that is
    /// current there.
    /// </summary>
    private static RandomUnlockOfferScreen Screen => (RandomUnlockOfferScreen)GameUI.instance.GetScreen(Roulette)!;

    [Fact]
    public void After_a_race_a_gem_spin_wins_gems_and_a_bonus_spin_a_skin() => Isolated.Run(
        Launch("""{ "rouletteGaps": "1" }""", gems: 50), game =>
        {
            game.RaceTo(Roulette);
            game.Wait(4);
            Assert.Equal(["Spin"], game.Buttons);
            // The card that will win is already among the first three on the strip while it waits
            // for the spin.
            Assert.Contains(Screen.predefinedReward, Screen.spawnedItems[..3].Select(card => card.representingReward));

            double before = Gems;
            SpinToTheClaim(game);
            // Before the claim the counter shows only the price taken, while the save already
            // holds price and prize together: 50 off and 100 on make before + 50.
            Assert.Equal((before - 50, before + 50), (ShownGems, SavedGame.GetCurrency(Save.CurrencyType.Basic)));
            Assert.Contains("100", game.Texts);
            Claim(game);

            game.Until(() => game.Buttons.Contains("NoThanks"));
            Assert.Equal(before + 50, Gems);
            SpinToTheClaim(game);
            Claim(game);
            Assert.Equal("AstronautSkin", SavedItems.currentPlayerSkinName);

            game.Menu();
            // The bonus spin has cost no gems, and its skin adds none, so the balance is the same
            // as after the first claim.
            Assert.Equal(before + 50, SavedGame.GetCurrency(Save.CurrencyType.Basic));
            Assert.Equal((1, 1), (SavedGame.rouletteCollectedNonPremiumItems, SavedGame.rouletteCollectedPremiumItems));
        });

    /// <summary>The roulette stays up under the cover that fades in as the level goes: it closed at once, and the results'
    /// podium under it showed again through the fading cover.</summary>
    [Fact]
    public void No_thanks_leaves_the_roulette_up_until_the_cover_hides_it() => Isolated.Run(
        Launch("""{ "rouletteGaps": "1" }""", gems: 49), game =>
    {
        game.RaceTo(Roulette);
        // 49 gems are one short of the price of 50, so the spin is offered for an advert, together
        // with a button to decline it.
        game.Until(() => game.Buttons.Contains("NoThanks"));
        WidgetGroup cover = ScreenFade.instance.fadeGroup;
        game.Tap("NoThanks");
        // Holds the lowest alpha seen. It starts at 1 and can only fall, so a single frame of
        // fading or hiding is still visible in the final check.
        float least = 1;
        game.Until(() =>
        {
            // Runs at each poll of Until and serves as a probe. The screen's existence is tested
            // first because it goes away with the level, and an inactive screen counts as alpha 0.
            if (Screen.Exists() && cover.Alpha < 1)
                least = MathF.Min(least, Screen.Object.ActiveInHierarchy ? Screen.canvasGroup.Alpha : 0);
            return !Screen.Exists() || cover.Alpha >= 1;
        }, 3, "the cover");
        Assert.Equal(1, least);
        game.Until(() => GameUI.instance.GetScreen(GameScreen.GameScreenType.MainMenu) is { open: true }, 10, "the menu");
    });

    /// <summary>
    /// No row loses gems: 49 is one short of the usual 50, mode 1 takes an advert in spite of 500
    /// gems, and a price of -5 makes the spin free.
    /// </summary>
    [Theory]
    [InlineData("{}", 49, true, 49)]
    [InlineData("""{ "rouletteSpinMode": 1 }""", 500, true, 500)]
    [InlineData("""{ "rouletteSpinGemsPrice": -5 }""", 7, false, 7)]
    public void The_balance_and_the_tuning_decide_how_a_spin_is_paid(string tuning, int gems, bool advert, int left) =>
        Isolated.Run(Launch(tuning, gems) with { Fps = 10 }, game =>
        {
            Open(game);
            game.Wait(3.5f);
            // The button to decline belongs to an advert spin and the word FREE to a spin without
            // one, so exactly one of the two may be there.
            Assert.Equal((advert, !advert), (game.Buttons.Contains("NoThanks"), game.Texts.Contains("FREE")));
            SpinToTheClaim(game);
            Assert.Equal((left, advert), (ShownGems, Screen.isPremium));
        });

    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    public void A_token_goes_to_the_item_that_earns_it_and_its_offer_is_seen_to_the_end(int gems)
    {
        // The first item of the pair is unlocked and the second has 4 tokens, so the next token
        // must go to the second and make it 5. The start time turns Boards.Now from seconds since
        // 1970 into .NET ticks.
        string oneShort = $$"""
            { "lastEventPairIndex": 0, "weeklyEventStartTime": {{DateTime.UnixEpoch.AddSeconds(Boards.Now).Ticks}},
              "weeklyEventAlreadyUnlockedItems": [true, false], "weeklyEventProgress": [0, 4] }
            """;
        Isolated.Run(Launch(TokensOnly, gems, oneShort), game =>
        {
            game.RaceTo(Roulette);
            game.Until(() => Screen.canStartSpin, 1);
            // With no gems the first spin is already the premium one, so the second half of the
            // test, with a further spin, applies only to the row with 1000.
            Assert.Equal(gems == 0, Screen.isPremium);
            SpinToTheClaim(game);
            Claim(game);
            game.Until("screen", "SkinOffer");
            Assert.Equal([0, 5], SavedGame.weeklyEventProgress!);

            int scene = Scenes.LoadCount;
            // Eight seconds without a press must not load another scene, or the offer would be cut
            // off before the player has answered it.
            game.Wait(8);
            Assert.Equal(scene, Scenes.LoadCount);
            game.Tap("Continue");
            game.Until("screen", "RandomUnlockOffer");
            if (gems > 0)
            {
                // No item earns tokens any more, so the bonus spin passes over its token.
                SpinToTheClaim(game);
                // The premium sequence is Token, then GemSack. With the token passed over, the
                // GemSack's 300 is what shows.
                Assert.Contains("300", game.Texts);
                Claim(game);
            }

            game.Menu();
            Assert.Contains("StarHook", SavedItems.unlockedHookSkins);
        });
    }

    [Fact]
    public void A_token_that_has_won_before_does_not_pass_for_a_skin_once_the_event_is_over() =>
        Isolated.Run(Launch(TokensOnly, gems: 1000), game =>
        {
            Open(game);
            RouletteSimpleRewardRemote token = Screen.predefinedReward;
            // The token carries the event item it counts towards, and that item is still locked.
            // Judging availability by the item alone would therefore accept the token even without
            // an event.
            Assert.True(token is { isToken: true, inventoryItem: not null } && token.inventoryItem.IsItemLocked());
            Assert.False(token.IsRewardAvailable(null));
        });

    [Fact]
    public void A_card_is_whole_again_after_its_token_has_flown() => Isolated.Run(Launch(TokensOnly, gems: 1000), game =>
    {
        Open(game);
        SpinToTheClaim(game);
        Claim(game);
        game.Until(() => game.Buttons.Contains("NoThanks"));
        // Only the sum is checked, as the token may go to either item. It is 1 although the claim
        // was double-clicked.
        Assert.Equal(1, SavedGame.weeklyEventProgress!.Sum());
        Assert.All(Screen.spawnedItems, card =>
        {
            Assert.True(card.itemHost.ActiveInHierarchy);
            Assert.Equal((Vector3.Zero, Vector3.One), (card.itemHost.LocalPosition, card.itemHost.LocalScale));
        });
    });

    [Fact]
    public void A_refused_model_holds_up_no_spin() => Isolated.Run(Launch(gems: 50) with { AllowErrors = true }, game =>
    {
        game.Menu();
        // The name is changed after the menu is up and before the roulette opens, so the roulette
        // is what meets the missing model.
        Catalogue.GemPacks[(int)GemTier.Tier1].skin = "NoSuchModel";
        Open(game);
        SpinToTheClaim(game);
        Claim(game);
        // The prize is still paid: 50 gems less the price of 50, plus 100.
        game.Until(() => Gems == 100);
        Assert.Contains("Couldn't get model for GemPile", game.Errors);
    });

    [Fact]
    public void Broken_texts_are_reported_and_leave_a_strip_of_the_fallback_reward() => Isolated.Run(
        Launch("""
            { "rouletteNonPremiumRewardsJson": "{", "roulettePremiumRewardsJson": "[1]", "rouletteCoinRewardsJson": "gems",
              "rouletteNonPremiumUnlockSequenceJson": " ", "roulettePremiumUnlockSequenceJson": "{\"Items\": 1}",
              "rouletteGaps": "1", "rouletteSpinMode": 1 }
            """) with { AllowErrors = true }, game =>
        {
            game.RaceTo(Roulette);
            game.Until(() => Screen.canStartSpin, 1);
            Assert.Equal([Screen.fallbackReward], Screen.fakeRewards.Distinct());
            // Five texts are unusable, but the one that is merely blank makes no fifth report.
            Assert.Equal(4, game.Errors.Count(error => error.StartsWith("Couldn't read roulette", StringComparison.Ordinal)));
            double before = Gems;
            SpinToTheClaim(game);
            Claim(game);
            game.Menu();
            // The fallback reward is worth 100 and the spin costs no gems in this mode. The error
            // count is checked again to show that spinning and claiming added none.
            Assert.Equal((before + 100, 4), (Gems, game.Errors.Count));
        });

    [Fact]
    public void Unsound_entries_are_dropped_and_the_sequence_is_walked_past_what_is_owned() => Isolated.Run(
        Launch("""
            { "roulettePremiumRewardsJson": { "Items": [
                { "Type": "skin", "RewardItem": "NinjaSkin" }, { "RewardItem": "NoSuchSkin" }, null,
                { "Type": "Token", "Weight": 9 }, { "RewardItem": "DefaultHook" },
                { "Type": "Coins", "RewardItem": "GemSack", "Weight": 2 },
                { "Type": "Coins", "RewardItem": "GemSack", "Weight": 3 }] },
              "roulettePremiumUnlockSequenceJson": { "Items": ["NinjaSkin", "Token", "DefaultHook", "GemSack"] },
              "rouletteCoinRewardsJson": { "Items": [
                { "RewardItem": "GemSack", "Amount": 1, "IsPremium": 1 },
                { "RewardItem": "GemSack", "Amount": 33, "IsPremium": 2 },
                { "RewardItem": "GemSack", "Amount": 5 }, { "RewardItem": "Nothing", "Amount": 7, "IsPremium": 1 }] } }
            """), game =>
        {
            game.Menu();
            // With one premium item collected, the walk starts at index 1 of the cleaned sequence,
            // not at its token. That is DefaultHook, which is already owned, so it moves on to
            // GemSack.
            Save.gameData.rouletteCollectedPremiumItems = 1;
            Open(game);
            // NinjaSkin is dropped although the sequence names it first, the token keeps its
            // weight with an empty item name, and the first of the two GemSack entries wins with
            // weight 2.
            Assert.Equal(
                [("", 9), ("DefaultHook", 0), ("GemSack", 2)],
                Screen.remoteData.PremiumUnlockSequenceRemote.Select(reward => (reward.RewardItem, reward.Weight)));
            // Four coin entries compete here: the amount must come from the GemSack entry with
            // IsPremium 2, not from the 1, the 5 or the unknown item's 7.
            Assert.Equal(33, Screen.predefinedReward.CoinAmount);
            Assert.DoesNotContain(Screen.fakeRewards, reward => reward.RewardItem == "DefaultHook");
        });

    [Fact]
    public void Every_bundled_reward_is_sound_and_can_be_won() => Isolated.Run(game =>
    {
        Open(game);
        RouletteRemoteParser lists = Screen.remoteData;
        Check(Tarvex.gameConfig.roulettePremiumRewardsJson, lists.PremiumUnlockSequenceRemote);
        Check(Tarvex.gameConfig.rouletteNonPremiumRewardsJson, lists.NonPremiumUnlockSequenceRemote);
        // On a fresh save no chest prize is unlocked yet, so the two counts agree only if each
        // listed prize was read and is still to be won.
        Assert.Equal(
            JsonCollectionHelper.FromJson<ChestGameRemotePrize>(Tarvex.gameConfig.jsonChestGameBestPrizes!).Length,
            new ChestGameScreen().ChestGameBestPrizes.Count(prize => !prize.IsUnlocked));

        static void Check(string listed, List<RouletteSimpleRewardRemote> sequence)
        {
            // Equal counts mean that no listed entry was dropped and that the sequence reaches
            // each one. Distinct is needed because a sequence may name the same reward repeatedly.
            Assert.Equal(JsonCollectionHelper.FromJson<RouletteSimpleRewardRemote>(listed).Length, sequence.Distinct().Count());
            Assert.All(sequence, reward => Assert.True(reward.Weight > 0 && reward.IsRewardAvailable(Screen.currentWeeklyEvent)));
        }
    });

    /// <summary>
    /// Calls the screen up without a race and returns only when a spin can start, so callers can
    /// read the chosen reward and the parsed lists straight away.
    /// </summary>
    private static void Open(GameRun game)
    {
        game.Menu();
        GameUI.instance.RandomUnlockOffer();
        game.Until(() => Screen.canStartSpin, 1);
    }

    /// <summary>Spins, and checks that the strip stops with the winning card between the pointers.</summary>
    private static void SpinToTheClaim(GameRun game)
    {
        game.Tap("Spin");
        game.Until(() => game.Buttons.Contains("Continue"));
        Assert.Equal(["Continue"], game.Buttons);
        // Compares references, so a different card with an equal reward would not pass.
        Assert.Same(Screen.predefinedReward, Screen.rewardUnlockItem.representingReward);
        Assert.Equal(0, Screen.rewardUnlockItem.rectTransform.CanvasRect.Center.X, tolerance: 1);
    }

    /// <summary>Double-clicks the claim button, which must count once.</summary>
    private static void Claim(GameRun game) => game.DoubleTap("Continue");
}
