/*
 * Drives the debug panel, its hot keys and the developer console as a player would, with simulated
 * keys, taps and drags. Each test runs its own game through Isolated.Run, and the run options
 * decide whether the tools are switched on. Effects are read back from static state such as Clock,
 * Save, Scenes and Console, so the order of steps inside a test matters: later assertions build on
 * the panel, level or speed that earlier steps left behind.
 */
using Console = Corvane.Vanrik.Console;

namespace Corvane.Game.Tests;

public sealed class DeveloperToolsTests
{
    private static RunOptions SwitchedOn => Races.AtLevel(1, """{ "enableDebugMenu": 1 }""");

    private static int Level => Save.gameData.levelPack.currentLevel;

    [Fact]
    public void Switched_off_they_answer_no_key_unless_this_is_a_debug_build() => Isolated.Run(Races.AtLevel(1), game =>
    {
        game.Menu();
        Device.Photographer = (_, _) => [];
        // Folds load count, speed, gems, level, buttons, console state and the first screenshot's
        // existence into one string, so a change in any of them makes the two pictures differ.
        string Picture() => $"{Scenes.LoadCount} {Clock.TimeScale} {Gems} {Level} {string.Join(' ', game.Buttons)} "
            + $"{Console.isEnabled} {Storage.Exists($"{Console.ScreenShotFolder}/Shot_1.png")}";
        string before = Picture();

        foreach (string key in "G T R S F D O U I A B Shift+R Shift+S Backquote F8 F9 F10".Split(' '))
            game.Key(key);
        game.Wait(3);

        // One assertion serves both builds: outside a debug build the pictures must match, and in
        // a debug build at least one key must have changed something.
        Assert.Equal(!Application.IsDebugBuild, before == Picture());

        // A phone reaches the panel only through this switch, which is hidden and does nothing.
        game.Menu();
        game.Tap("Settings");
        game.Wait(0.5f);
        Assert.Equal(Application.IsDebugBuild, game.Buttons.Contains("Debug"));
        // Called directly because the button may be absent, so the handler has to refuse by
        // itself. A stopped clock is the sign that the panel opened.
        GameUI.instance.settingsScreen.ToggleDebug();
        Assert.Equal(Application.IsDebugBuild, Clock.TimeScale == 0);
    });

    [Fact]
    public void The_panel_and_its_keys_change_time_gems_levels_and_scale() => Isolated.Run(SwitchedOn, game =>
    {
        game.Menu();
        game.Key("G");
        Assert.InRange(Gems, 25, 34);
        game.Key("F");
        game.Key("Shift+T");
        Assert.Equal(3, Clock.TimeScale);

        // Opening the panel stops the clock but must not forget the speed of 3, which comes back
        // at ClosePanel below.
        game.Key("T");
        Assert.Equal(0, Clock.TimeScale);
        game.Tap("TakeGems");
        game.Tap("Scale60");
        // The expected size is 0.6 of 540 by 960.
        Assert.Equal((0, (324, 576)), (Gems, RenderResolution.Current));
        game.Tap("PieceName");
        game.Tap("EndWeek");
        // EndWeek leaves just under 15 seconds; the range allows for the time that passes before
        // the value is read.
        Assert.InRange(Save.gameData.GetWeeklyEventRemainingTime().TotalSeconds, 14, 15);
        for (int i = 0; i < 5; i++)
            game.Tap("Secret");
        Assert.Contains(game.Texts, text => text.Contains("Settings version: 1"));
        game.Tap("CloseInfo");
        game.Tap("ClosePanel");
        Assert.Equal(3, Clock.TimeScale);

        game.Key("S");
        game.StartRace();
        game.Key("D");
        game.Until("player.vehicle", "Glider", 1);
        Assert.Contains(LevelGenerator.instance.startPattern.Object.Name, game.Texts);
        // The run began at level 1, so exactly one level has been gained by now.
        Assert.Equal(2, Level);

        // Read before the jump, since the lookup depends on the current level. The length equals
        // the next environment's first level only while level 2 lies in an environment that starts
        // at 0.
        int firstOfNext = EnvironmentManager.GetLevelEnvironmentData(Level).length;
        game.Key("Shift+S");
        game.Menu();
        Assert.Equal(firstOfNext, Level);
        game.Key("T");
        game.Tap("AllSkins");
        game.Menu();
        Assert.DoesNotContain(AssetManager.instance.inventoryPawnSkins, skin => skin.IsItemLocked());
        // AllSkins has just unlocked each pawn skin, so finding a locked one after this key shows
        // that the items were reset along with the level.
        game.Key("Shift+R");
        game.Menu();
        Assert.Equal(0, Level);
        Assert.Contains(AssetManager.instance.inventoryPawnSkins, skin => skin.IsItemLocked());
    });

    /// <summary>
    /// Each key is pressed twice in one run: first with the settings open, where nothing may
    /// replace them, then from the menu, where it must have its effect.
    /// </summary>
    [Theory]
    [InlineData("O", "Shop")]
    [InlineData("U", "RandomUnlockOffer")]
    [InlineData("I", "TokenWeeklyEvent")]
    [InlineData("A", "SkinOffer TokenReward")]
    [InlineData("B", "BoardGame")]
    [InlineData("R", "Reload")]
    public void A_key_opens_what_it_names_but_not_while_the_settings_are_open(string key, string opens) =>
        Isolated.Run(SwitchedOn, game =>
        {
            game.Menu();
            game.Tap("Settings");
            game.Wait(0.5f);
            // Taken once for both checks, so a scene load anywhere after this point reads as
            // "Reload".
            int loads = Scenes.LoadCount;
            // Reduces the state to one text, testing for a reload first, then for the board, and
            // only then for the open screen. A skin offer adds its content type, as in "SkinOffer
            // TokenReward"; with no screen open the text is empty.
            string Outcome()
            {
                if (Scenes.LoadCount != loads)
                    return "Reload";
                if (GameStateManager.instance.currentGameState == GameStateManager.GameState.BoardGame)
                    return "BoardGame";
                return GameUI.instance.currentGameScreen?.type switch
                {
                    GameScreen.GameScreenType.SkinOffer =>
                        $"SkinOffer {((SkinOfferScreen)GameUI.instance.currentGameScreen).contentType}",
                    var type => $"{type}",
                };
            }

            game.Key(key);
            game.Wait(1);
            Assert.Equal("Settings", Outcome());

            game.Key("Escape");
            game.Menu();
            game.Key(key);
            game.Wait(1);
            Assert.Equal(opens, Outcome());
        });

    [Fact]
    public void The_other_buttons_step_levels_count_gems_time_the_race_and_record_a_ghost() => Isolated.Run(
        Races.AtLevel(3, """{ "enableDebugMenu": 1 }"""), game =>
        {
            // Opens the panel afresh for each button and returns to the menu, where the assertions
            // read the result.
            void Press(string button)
            {
                game.Key("T");
                game.Tap(button);
                game.Menu();
            }

            game.Menu();
            Press("PrevLevel");
            Assert.Equal(2, Level);
            Press("NextLevel");
            Assert.Equal(3, Level);
            Press("AllVehicles");
            Press("AllHooks");
            Assert.DoesNotContain(AssetManager.instance.inventoryVehicleSkins, skin => skin.IsItemLocked());
            Assert.DoesNotContain(AssetManager.instance.inventoryHookSkins, skin => skin.IsItemLocked());
            // The vehicle and hook buttons must leave pawn skins alone.
            Assert.Contains(AssetManager.instance.inventoryPawnSkins, skin => skin.IsItemLocked());

            game.Key("T");
            game.Tap("AddGems");
            game.Tap("AddGems");
            // Comparing the balance and the text together shows that the counter on screen follows
            // the saved amount.
            Assert.Equal((1000, true), (Gems, game.Texts.Contains("1000")));
            game.Tap("NoGems");
            Assert.Equal((0, false), (Gems, game.Texts.Contains("1000")));
            game.Tap("EndCooldown");
            Assert.InRange(Save.gameData.GetWeeklyEventRemainingCooldown().TotalSeconds, 14, 15);

            // ClosePanel comes last, because the other buttons are on the panel and the clock must
            // run again for the race.
            foreach (string overlay in (string[])["FrameRate", "RaceTimer", "LoadTimer", "RecordGhost", "ClosePanel"])
                game.Tap(overlay);
            game.StartRace();
            // After 2.5 seconds the timers stand at two whole seconds, so only the text up to the
            // seconds is compared and the fraction is left free.
            game.Wait(2.5f);
            string level = LevelGenerator.instance.currentLevelData.levelName;
            Assert.Contains("60", game.Texts);
            Assert.Contains(game.Texts, text => text.StartsWith("2:", StringComparison.Ordinal));
            Assert.Contains(game.Texts, text => text.StartsWith($"{level}\n00:00:02:", StringComparison.Ordinal));

            game.Key("T");
            game.Tap("StopGhost");
            Assert.False(GhostRecordingManager.recordingGhost);
            game.Tap("ChestGame");
            game.Until(() => GameUI.instance.currentGameScreen?.type == GameScreen.GameScreenType.ChestGame, 3);
        });

    [Fact]
    public void Fast_forward_outlasts_the_panel_and_a_size_that_never_comes_holds_off_others_for_2_s() => Isolated.Run(SwitchedOn, game =>
    {
        game.Menu();
        game.Key("T");
        View.Size = View.Size with { Y = View.Height + 100 };
        game.Tap("Scale80");
        // Scale80 is still pending after 1.7 seconds, so Scale40 is turned away and the scale
        // stays 0.8. Another 0.3 seconds completes the 2 seconds, after which the wait is given
        // up.
        game.Wait(1.7f);
        game.Tap("Scale40");
        Assert.Equal((true, 0.8f), (DebugControls.instance.changingResolution, View.RenderScale));
        game.Wait(0.3f);
        Assert.False(DebugControls.instance.changingResolution);

        game.Tap("FastForward");
        // The button closes the panel itself, and the speed of 3 must survive that closing.
        Assert.Equal((false, 3), (DebugControls.instance.panelEnabled, Clock.TimeScale));
    });

    [Fact]
    public void The_back_key_waits_while_the_console_or_an_advert_has_the_keyboard() => Isolated.Run(SwitchedOn, game =>
    {
        game.StartRace();
        game.Tap("Pause");
        game.Key("Backquote");
        game.Key("Escape");
        // The first Escape goes to the console alone; the pause screen beneath must not react to
        // the same key.
        Assert.Equal((false, true), (Console.isEnabled, GameUI.instance.pauseScreen.open));

        Tarvex.showRewarded(TarvexApp.AD_REWARDED_EXAMPLE, null);
        game.Key("Escape");
        Assert.True(GameUI.instance.pauseScreen.open);

        // The console is opened while the advert is up. After the wait, G earns nothing because
        // the console holds the keyboard.
        game.Key("Backquote");
        game.Wait(4);
        game.Key("G");
        Assert.Equal(0, Gems);

        // Two presses are needed: the first closes the console, the second the pause screen.
        game.Key("Escape");
        game.Key("Escape");
        Assert.False(GameUI.instance.pauseScreen.open);
    });

    [Fact]
    public void The_console_edits_browses_and_runs_commands_and_keeps_the_keys_to_itself() => Isolated.Run(SwitchedOn, game =>
    {
        void Enter(string command)
        {
            game.Type(command);
            game.Key("Enter");
        }

        game.Menu();
        game.Key("Backquote");
        game.Key("G");
        Assert.Equal(0, Gems);

        // Left puts the caret between x and s, Backspace removes the x, and P is typed at the
        // caret, giving "FPs". The command runs whatever its case, and the history keeps it as
        // typed.
        game.Type("Fxs");
        game.Key("Left");
        game.Key("Backspace");
        Enter("P");
        Assert.True(Console.instance.fpsVisible);
        Enter("map");
        Enter("map");
        Assert.Contains("'map' is an invalid command", game.Texts);
        // The repeated "map" is stored once, and a command that was refused is still remembered.
        Assert.Equal(["FPs", "map"], Console.instance.commandHistory);

        Enter("time scale x");
        // A bad argument leaves the speed alone and the line in place, so deleting the x and
        // typing 0.5 completes the same command.
        Assert.Equal((1, "time scale x"), (Clock.TimeScale, Console.instance.inputText));
        game.Key("Backspace");
        Enter("0.5");
        Assert.Equal(0.5f, Clock.TimeScale);

        game.Key("Up");
        game.Key("Down");
        // Down from the newest entry stays on it.
        Assert.Equal("time scale 0.5", Console.instance.inputText);
        game.Key("Escape");
        // With text on the line, Escape does not close the console, unlike on an empty line.
        Assert.True(Console.isEnabled);
        game.Key("Enter");

        int loads = Scenes.LoadCount;
        Enter("map GAME");
        Enter("restart");
        Assert.Equal(loads + 2, Scenes.LoadCount);
        game.Menu();
        game.Key("F9");
        // Counted after F9 has stopped the clock, so the single step gained during the wait can
        // only be F10's.
        long steps = Clock.Steps;
        game.Key("F10");
        game.Wait(0.2f);
        Assert.Equal(steps + 1, Clock.Steps);

        List<(int, int)> sizes = [];
        // Stands in for the camera: it notes each requested size in order and returns no bytes,
        // yet a numbered file is still written for each of the four shots.
        Device.Photographer = (width, height) =>
        {
            sizes.Add((width, height));
            return [];
        };
        game.Key("F8");
        Assert.Equal([(2048, 2732), (1242, 2208), (1242, 2688), (414, 896)], sizes);
        Assert.True(Storage.Exists("ScreenShots/Shot_4.png"));

        Enter("quit");
        Assert.True(Application.QuitRequested);
    });

    [Fact]
    public void The_console_is_dragged_by_its_foot_to_a_height_within_the_view() => Isolated.Run(SwitchedOn, game =>
    {
        game.Menu();
        game.Key("Backquote");
        Widget foot = Console.instance.Object.GetAllInChildren<Widget>().Find(widget => widget.Object.Name == "Resize")!;
        // Press and Move take fractions of the view, so the widget's centre is converted from
        // canvas to view units and divided by the view's size.
        Vector2 grip = Canvas.ToView(foot.CanvasRect.Center) / View.Size;

        game.Press(grip.X, grip.Y);
        game.Move(grip.X, grip.Y - 0.25f, 0.2f);
        // The console starts 160 high and grows as the pointer's Y falls, by the distance dragged.
        Assert.Equal(160 + 0.25f * View.Height, Console.instance.height, 0.5f);
        game.Move(grip.X, 0, 0.2f);
        Assert.Equal(View.Height, Console.instance.height);
        game.Release();
        // After the release, pointer movement must no longer resize it.
        game.Move(grip.X, 0.5f, 0.2f);
        Assert.Equal(View.Height, Console.instance.height);
    });
}
