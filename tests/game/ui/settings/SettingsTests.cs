/*
 * Tests the settings screen by pointer and keyboard: the switches, the player's name, the region
 * flags, the turning of pages and the back key. OpenSettings comes first, and Rename also needs
 * the second page, so tests tap Next and wait for the glide before typing. Rename and Drag find
 * their targets through ViewPoint, because the input calls take positions as fractions of the
 * view. The relaunch test runs two games on one data folder, while the leaderboard test starts
 * from a prepared save and finishes a race.
 */
namespace Corvane.Game.Tests;

public sealed class SettingsTests
{
    private static ProfileSettings Profile => GameUI.instance.settingsScreen.profileSettings;

    /// <summary>
    /// Counts from 0: the switches are on page 0, the name and region on page 1.
    /// </summary>
    private static int Page => GameUI.instance.Object.GetInChildren<SettingsScrollSnapRect>()!.GetCurrentPageIndex();

    [Fact]
    public void Switches_name_and_region_are_still_there_after_a_relaunch()
    {
        using var folder = new DataFolder();
        Isolated.Run(folder.Options, game =>
        {
            OpenSettings(game);
            foreach (string button in (string[])["Sound", "Music", "Vibration", "Next"])
                game.Tap(button);
            game.Wait(1);
            Rename(game, " <size=9>Ada ");

            // Two flags to the right of the first, round the end of the list. The page must stay where it is.
            Vector2 flags = ViewPoint(Profile.infiniScroll);
            // Both ends of the drag lie on the flags. The pointer rests for 0.2 s before the
            // release, so this is no flick like the one that turns a page.
            Drag(game, flags, 2 * Profile.infiniScroll.spacing, seconds: 0.6f, rest: 0.2f);
            Assert.Equal(1, Page);
            Assert.Contains("Blossom Isles", game.Texts);
            game.Tap("Back");
            game.Menu();
        });
        Isolated.Run(folder.Options, game =>
        {
            OpenSettings(game);
            Save.SettingsSaveData now = Save.settingsSaveData;
            var fresh = new Save.SettingsSaveData();
            // One tap must have turned sound and music off. The vibration is compared with the
            // opposite of a fresh save's value, so this part holds whichever default is in use.
            Assert.Equal((false, false, !fresh.vibrationsEnabled), (now.audioEnabled, now.musicEnabled, now.vibrationsEnabled));
            game.Tap("Next");
            game.Wait(1);
            Assert.Contains(" <size=9>Ada ", game.Texts);
            Assert.Contains("Blossom Isles", game.Texts);

            // A name of nothing but spaces must be refused, so the final check still finds the
            // earlier name, with its own outer spaces intact.
            Rename(game, "   ");
            game.Tap("Resume");
            game.Menu();
            Assert.Equal((" <size=9>Ada ", 6), (Save.gameData.playerName, Save.gameData.regionIndex));
        });
    }

    [Fact]
    public void A_quick_swipe_turns_the_page_and_a_slow_one_does_not() => Isolated.Run(game =>
    {
        OpenSettings(game);
        Vector2 music = ViewPoint(GameUI.instance.settingsScreen.musicEnabledIcon);
        // Both drags cover 200 units and differ only in time: 0.5 s is about 400 units a second,
        // 0.15 s about 1333.
        Drag(game, music, -200, seconds: 0.5f);
        Assert.Equal(0, Page);
        Drag(game, music, -200, seconds: 0.15f);
        Assert.Equal(1, Page);
        // The swipes began on the music switch, so this shows that a drag is not also taken as a
        // press.
        Assert.True(Save.settingsSaveData.musicEnabled);
        Assert.DoesNotContain("Music", game.Buttons);

        game.Key("Escape");
        game.Menu();
    });

    [Fact]
    public void The_back_key_waits_while_the_name_is_being_typed() => Isolated.Run(game =>
    {
        OpenSettings(game);
        game.Tap("Next");
        game.Wait(1);
        Rename(game, "Ada");
        game.Key("Escape");
        Assert.True(GameUI.instance.settingsScreen.open);

        // The first Escape left the screen open because the field was in use. Enter ends the
        // typing, and only then does Escape lead back to the menu.
        game.Key("Enter");
        game.Key("Escape");
        game.Menu();
        Assert.Equal("Ada", Save.gameData.playerName);
    });

    [Fact]
    public void The_leaderboard_shows_a_name_as_typed_and_mends_an_unknown_region() => Isolated.Run(
        Finishes.At(2, save: """ "playerName": "<size=9>Ada", "regionIndex": 99 """), game =>
    {
        game.Finish();
        game.Until(() => game.Texts.Contains("<size=9>Ada"));
        // Index 99 matches no region and must be replaced by the first, 0.
        Assert.Equal(0, SavedGame.regionIndex);
    });

    private static void OpenSettings(GameRun game)
    {
        game.Menu();
        game.Tap("Settings");
        game.Wait(0.5f);
    }

    private static Vector2 ViewPoint(Component widget) =>
        Canvas.ToView(widget.Object.Require<Widget>().CanvasRect.Center) / View.Size;

    private static void Rename(GameRun game, string name)
    {
        Vector2 field = ViewPoint(Profile.playerNameField);
        game.Click(field.X, field.Y);
        // Empties a name of any length. The loop relies on the click having put the field in use,
        // since otherwise the text would never get shorter.
        while (Profile.playerNameField.Text.Length > 0)
            game.Key("Backspace");
        game.Type(name);
    }

    private static void Drag(GameRun game, Vector2 from, float canvasUnits, float seconds, float rest = 0)
    {
        game.Press(from.X, from.Y);
        // Turns canvas units into a fraction of the width, which Move expects; a negative distance
        // goes left.
        game.Move(from.X + canvasUnits / GameUI.instance.canvasRect.Rect.Width, from.Y, seconds);
        game.Wait(rest);
        game.Release();
        // Leaves time for the page or the flags to settle, so callers can check the result at
        // once.
        game.Wait(1.5f);
    }
}
