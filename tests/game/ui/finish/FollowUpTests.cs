/*
 * Checks which screen comes between the results and the next level, and what it leaves in the
 * save. Finishes.At builds a launch from a level, tuning and save members; the race is then
 * finished, Continue is tapped and the next screen is awaited.
 */
using static Corvane.Game.Tests.Finishes;

namespace Corvane.Game.Tests;

public sealed class FollowUpTests
{
    private const string Rated = """ "showedRateUs": true """;
    private const string Keys = """ "collectedChestKeys": 3 """;

    /// <summary>
    /// The save member replaces the default one, so the Keys rows also leave the rating unasked.
    /// That is why level 7 gets RateUs ahead of the chest game its three keys would allow, while
    /// level 4 gets the chest game.
    /// </summary>
    [Theory]
    [InlineData(1, Rated, "SkinOffer")]
    [InlineData(2, Rated, "RandomUnlockOffer")]
    [InlineData(2, """ "shouldShowSkinOffer": true """, "SkinOffer")]
    [InlineData(4, Keys, "ChestGame")]
    [InlineData(7, Keys, "RateUs")]
    [InlineData(21, Rated, "BoardGame")]
    public void A_level_gets_the_first_follow_up_that_applies(int level, string save, string screen) => Isolated.Run(
        At(level, $""" "rouletteFromLevel": 1, "environmentSkinOffers": "2;8", {NoMultiplier} """, save), game =>
    {
        game.Finish();
        game.Tap("Continue");
        if (screen == "ChestGame")
            game.Tap("Continue");
        game.Until(() => GameUI.instance.currentGameScreen is not (null or LevelCompleteScreen), 15);
        Assert.Equal(screen, GameUI.instance.currentGameScreen!.type.ToString());
    });

    [Fact]
    public void A_bonus_level_has_no_follow_up_and_leaves_its_offer_for_later() => Isolated.Run(At(7, save: Keys), game =>
    {
        game.FinishWith(gems: 30, bonusLevel: true);
        game.DoubleTap("Continue");
        game.UntilNextLevel();
        // Level 7 with these keys leads to RateUs after an ordinary race; here the keys and the
        // unasked rating must both survive.
        Assert.Equal((30, 3, false), (Gems, Save.gameData.collectedChestKeys, Save.gameData.showedRateUs));
        Assert.True(SavedGame.shouldShowSkinOffer);
    });

    [Theory]
    [InlineData("Rate", "https://store.example/app?id=", "https://store.example/app?id=corvane")]
    [InlineData("Rate", "", "")]
    [InlineData("NoThanks", "https://store.example/app?id=", "")]
    public void The_rating_is_asked_for_once_and_takes_one_answer(string answer, string store, string expectedPages)
    {
        RunOptions options = At(6, save: Keys);
        options.Files["publisher.json"] = $$"""{ "storeAddress": "{{store}}" }""";
        Isolated.Run(options, game =>
        {
            // Pages are joined into one string, so a double tap that opened the store twice would
            // show as a doubled address.
            string pages = "";
            Device.Browser = page => pages += page;
            game.Finish();
            game.Tap("Continue");
            game.Until("screen", "RateUs");
            // The rating counts as asked once its screen appears, before any answer is given.
            Assert.True(SavedGame.showedRateUs);

            game.Wait(1);
            game.DoubleTap(answer);
            Assert.Equal(answer == "Rate", game.Within(2, () => game.Texts.Contains("THANK YOU!")));
            game.UntilNextLevel();
            Assert.Equal((expectedPages, 3, 2), (pages, Save.gameData.collectedChestKeys, Reports("showInterstitial").Count));
        });
    }
}
