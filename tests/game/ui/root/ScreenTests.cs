/*
 * Runs whole games to check the first level's menu, pause and restart, the switching of screens
 * through GameUI, the category on the shop button and the gem animation. Some steps go through
 * buttons and keys, others call the screens directly to reach states that depend on timing. Each
 * step builds on the state the last one left in the running game and its save. The gem test starts
 * two games in turn on one data folder, so the second sees only what the first has stored.
 */
using static Corvane.Game.GameScreen;

namespace Corvane.Game.Tests;

public sealed class ScreenTests
{
    [Fact]
    public void The_first_level_is_explained_paused_and_restarted_by_pointer_and_key() => Isolated.Run(game =>
    {
        game.Menu();
        Assert.Equal(["Settings", "Play"], game.Buttons);
        Assert.Contains(game.Texts, text => text.Contains("mouse"));
        Assert.DoesNotContain("LEVEL 1", game.Texts);

        game.Tap("Play");
        game.Tap("Pause");
        game.Tap("Vibration");
        game.Tap("Music");
        Assert.Equal((0f, true, false), (Clock.TimeScale, Vibration.enabled, Save.settingsSaveData.musicEnabled));
        Assert.False(GameUI.instance.pauseScreen.musicEnabledIcon.Object.Active);

        game.Key("Escape");
        Assert.DoesNotContain("Restart", game.Buttons);
        Assert.Equal((1f, GameScreenType.GamePlay), (Clock.TimeScale, GameUI.instance.currentGameScreen!.type));

        game.Tap("Pause");
        game.Tap("Restart");
        game.Wait(0.4f);
        Assert.Empty(game.Buttons);
        // The key is kept so that the next tip, shown after the fall below, can be checked to be a
        // different one.
        string tip = Save.gameData.previousTipKey;
        Assert.Contains(Tarvex.getLocalizedString(tip), game.Texts);
        game.Menu();
        Assert.Equal(1, Clock.TimeScale);

        game.Tap("Play");
        // A drop of 100 units ends the run without a finish, so the saved level is still 0 at the
        // end.
        Player.instance.Object.Position += new Vector3(0, -100, 0);
        game.Tap("Continue");
        game.Menu();
        Assert.NotEqual(tip, Save.gameData.previousTipKey);
        Assert.Equal(0, Save.gameData.levelPack.currentLevel);
    });

    [Fact]
    public void Screens_are_switched_parked_and_closed_through_the_root() => Isolated.Run(Races.AtLevel(2), game =>
    {
        game.Menu();
        GameUI ui = GameUI.instance;
        GameScreen menu = ui.currentGameScreen!;
        // The saved level counts from 0 and the label from 1, so level 2 reads as LEVEL 3.
        Assert.Contains("LEVEL 3", game.Texts);
        Assert.Contains("Shop", game.Buttons);

        // With closePrevious off the menu stays open but its texts are out of sight, and it is not
        // recorded as the previous screen.
        ui.OpenScreen(GameScreenType.GameOver, closePrevious: false);
        Assert.True(menu.open);
        Assert.DoesNotContain("LEVEL 3", game.Texts);
        Assert.Null(ui.previousGameScreen);

        // Closed while it is still opening, a screen fades out from where it has got to.
        GameScreen gameOver = ui.currentGameScreen!;
        game.Wait(0.05f);
        // The upper bound for the fade-out: a fade that restarted from 1 would exceed it, and a
        // sudden cut to 0 would miss the lower bound of 0.01.
        float reached = gameOver.canvasGroup.Alpha;
        ui.OpenScreen(GameScreenType.MainMenu);
        // Asking again for the screen already being opened must change nothing, or the previous
        // screen would no longer be the game-over one.
        ui.OpenScreen(GameScreenType.MainMenu);
        Assert.InRange(gameOver.canvasGroup.Alpha, 0.01f, reached);
        Assert.Same(gameOver, ui.previousGameScreen);

        game.Wait(0.25f);
        Assert.False(gameOver.Object.Active);
        Assert.DoesNotContain("Play", game.Buttons);
        game.Wait(0.2f);
        game.Tap("Play");
        game.Wait(0.5f);
        // Matches a place in the race by its first and last characters, such as 1st, 2nd, 3rd or
        // 5th.
        Assert.Contains(game.Texts, text => text is [>= '1' and <= '9', .., 't' or 'd' or 'h']);

        ui.CloseAllScreens();
        game.Wait(0.3f);
        Assert.Empty(game.Texts);
    });

    [Fact]
    public void The_shop_button_shows_the_unlocked_categories_in_turn() => Isolated.Run(game =>
    {
        game.Menu();
        var menu = (MainMenuScreen)GameUI.instance.currentGameScreen!;

        int[] levels = [3, 30, 32, 33, 36, 39, 42, 45];
        // Levels up to 32 give category 0. Then 33, 36, 39 and 42 give 1 to 4, and 45 comes round
        // to 0 again.
        Assert.Equal([0, 0, 0, 1, 2, 3, 4, 0], levels.Select(level => (int)CategoryAt(level)));
        menu.iconContainer.shopButtonIcons.ForEach(entry => entry.available = false);
        Assert.Equal(ShopCategory.ComingSoon, CategoryAt(30));

        ShopCategory CategoryAt(int level)
        {
            Save.gameData.levelPack.currentLevel = level;
            return menu.GetCurrentShopButtonCategory();
        }
    });

    [Fact]
    public void Flying_gems_are_saved_as_they_start_and_counted_up_as_they_land()
    {
        using var folder = new DataFolder();
        Isolated.Run(folder.Options, game =>
        {
            game.Menu();
            Fly(12345);
            Assert.Equal((12345, 0), (SavedGame.GetCurrency(Save.CurrencyType.Basic), ShownGems));
            game.Until(() => ShownGems > 0);
            // The first gems to land add fewer than 40 of the 12345, which shows that the counter
            // climbs and does not jump to the total.
            Assert.InRange(ShownGems, 1, 39);
            game.Wait(3);
            Assert.Equal((12345, 12345), (Gems, ShownGems));
            Assert.Contains("12.3K", game.Texts);

            // Neither an animation without credit nor a negative amount may change the saved or
            // the shown balance.
            Fly(10, credited: false);
            Fly(-5);
            game.Wait(3);
            Assert.Equal((12345, 12345), (Gems, ShownGems));

            Fly(100);
            game.Until(() => ShownGems > 12345);
            // The scene is replaced while part of the 100 is still in flight. The new counter must
            // show 12445, with nothing lost or counted twice.
            Scenes.Load(GameContent.GameSceneName);
            game.Wait(3);
            Assert.Equal((12445, 12445), (Gems, ShownGems));

            Fly(55);
            // The game ends before the 55 can all have been counted, yet the next one must read
            // 12445 + 55 = 12500.
            game.Wait(0.2f);
        });
        Isolated.Run(folder.Options, game =>
        {
            game.Menu();
            Assert.Equal(12500, Gems);
        });
    }

    private static void Fly(int amount, bool credited = true) => CurrencyParticles.PlayCurrencyAnimation(
        GameUI.instance.Object.GetInChildren<CurrencyCounter>()!, Save.CurrencyType.Basic, amount, Player.instance.Object,
        worldSpace: true, saveValue: credited);
}
