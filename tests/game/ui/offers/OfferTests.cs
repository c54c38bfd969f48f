/*
 * Takes the skin offer that follows a finished level through its endings: an advert watched or
 * closed, gems in place of a skin, a refusal, and a model that cannot be loaded. RaceToOffer
 * brings the game to the offer, so its callers must choose a level and tuning that lead there. The
 * results are read from the save, the reports and the next screen.
 */
using static Corvane.Game.Tests.Shopping;

namespace Corvane.Game.Tests;

public sealed class OfferTests
{
    /// <summary>The second level of its environment, which an offer follows.</summary>
    private const int OfferLevel = 1;

    [Fact]
    public void An_offered_skin_is_granted_for_a_watched_advert_and_worn_in_the_next_level() => Isolated.Run(
        With(0, OfferLevel, tuning: $"{{ {Finishes.NoMultiplier} }}"),
        game =>
        {
            RaceToOffer(game);
            Assert.False(Save.gameData.shouldShowSkinOffer);
            // This first advert is closed early and must grant nothing, and the offer must stay
            // open for the second try.
            game.Tap("Unlock");
            game.Tap("NoThanks");
            game.Wait(2);
            Assert.Empty(Save.itemData.unlockedPlayerSkins);

            game.DoubleTap("Unlock");
            game.Until(() => game.Buttons is ["Continue"]);
            // The skin is on disk before Continue is tapped, so leaving the game here would not
            // lose it.
            Assert.Contains("NinjaSkin", Storage.ReadText("ItemData.json"));
            // The wait gives a late refusal button time to appear, which must not happen once the
            // skin is owned.
            game.Wait(5);
            Assert.Equal(["Continue"], game.Buttons);

            game.DoubleTap("Continue");
            game.Menu();
            Assert.Equal("NinjaSkin", Player.instance.graphics.currentPawnSkin!.Object.Name);
            Assert.Equal(OfferLevel + 1, Save.gameData.levelPack.currentLevel);
        });

    [Fact]
    public void With_no_skin_left_a_chest_of_gems_is_offered_and_paid_once() => Isolated.Run(
        With(0, OfferLevel, tuning: $$"""{ {{Finishes.NoMultiplier}}, "skinOffersList": "CasualDudeSkin" }"""),
        game =>
        {
            RaceToOffer(game);
            double before = Gems;
            game.DoubleTap("Claim");
            game.Until(() => game.Buttons is ["Continue"]);
            Assert.Equal(before + 1500, Gems);
            // The last report is the one to read, since the race before the offer can report an
            // income of its own.
            Assert.Equal($"""[1500,{before},"gem_offer"]""", Reports("trackSoftIncome")[^1]);
            Assert.Contains($"{Gems}", game.Texts);
            Assert.Contains($"{Gems}", Storage.ReadText("SaveData.json"));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refusal_leads_to_the_board_when_the_finished_level_is_a_board_level(bool finishedIsBoardLevel)
    {
        // A separate launch finds the first board level from 11 to 40, because the level must be
        // known before the real launch is built. The other case uses the level just before it.
        int board = Isolated.Get(game =>
        {
            game.Menu();
            return Enumerable.Range(11, 30).First(LevelDataParser.IsBoardGameTime);
        });
        string tuning = $$"""{ {{Finishes.NoMultiplier}}, "environmentSkinOffers": "1;2;3;4;5;6;7;8;9;10" }""";
        const string Owned = """ "unlockedHookSkins": ["StarHook"], "unlockedGliderSkins": ["BatGliderSkin"], """;
        Isolated.Run(With(0, finishedIsBoardLevel ? board : board - 1, Owned, tuning), game =>
        {
            RaceToOffer(game);
            // The refusal is held back: after 4.5 seconds Unlock is still the sole button.
            game.Wait(4.5f);
            Assert.Equal(["Unlock"], game.Buttons);

            game.DoubleTap("NoThanks");
            Assert.StartsWith("""["NinjaSkin",2,""", Assert.Single(Reports("trackItemLoss")));
            game.Until("screen", finishedIsBoardLevel ? "BoardGame" : "MainMenu");
            Assert.Empty(Save.itemData.unlockedPlayerSkins);
        });
    }

    [Fact]
    public void An_offer_whose_model_is_missing_is_skipped() => Isolated.Run(With(0) with { AllowErrors = true }, game =>
    {
        game.Menu();
        GameUI.instance.SkinOffer(new InventoryPawn("NoSuchSkin"));
        // The offer must give way by itself: no button is pressed, the menu has to return, and the
        // one logged error has to name the skin.
        game.Wait(0.3f);
        game.Menu();
        Assert.Contains("NoSuchSkin", Assert.Single(game.Errors));
    });

    private static void RaceToOffer(GameRun game)
    {
        game.Finish();
        game.Tap("Continue");
        game.Until("screen", "SkinOffer");
    }
}
