/*
 * Replays scripted bursts of presses on the menu, pause and end-of-level screens and checks that
 * each burst leaves one usable screen. Templates from Sequences are filled with button names and
 * handed to Play, which performs the steps and then asserts the state of the current screen. The
 * sequences of one test share a running game, so each pass has to bring it back to its starting
 * screen for the next. The follow-up test does without Play and presses whatever the game offers
 * until a new scene shows its Play button.
 */
using System.Globalization;
using static Corvane.Game.GameScreen;

namespace Corvane.Game.Tests;

/// <summary>Presses at a person's quickest on the way into and out of screens, and asks each time whether the game leads on.</summary>
public sealed class QuickPressTests
{
    private const string Rated = """ "showedRateUs": true """;
    private const string Keys = """ "collectedChestKeys": 3 """;
    /// <summary>
    /// Limits the passes of the follow-up loop, including those that find no button. Each pass
    /// waits at least 0.3 s, so 200 of them give the game a minute or more.
    /// </summary>
    private const int MostFollowUpPairs = 200;

    /// <summary>
    /// Buttons by name, pressed where they were last seen taking presses and whatever lies there by then; waits in seconds; and
    /// the Escape key. "{0}" is the button that opens the screen and "{1}" the one that leaves it.
    /// </summary>
    private static readonly string[] Sequences =
    [
        "{0} 0.5 {1} 0.05 {0}",
        "{0} {1} 0.03 {0}",
        "{0} 0.5 {1} 0.25 {0}",
        "{0} {0}",
        "{0} 0.05 Escape {0}",
        "{0} 0.5 Escape 0.1 {0}",
        "{0} 0.3 {1} {1}",
        "{0} {1} {0} {1} {0}",
    ];

    [Theory]
    [InlineData("Settings", "Back")]
    [InlineData("Shop", "Back")]
    [InlineData("WeeklyPrizes", "Back")]
    public void Quick_presses_on_a_screen_of_the_menu_leave_a_screen_that_leads_on(string opener, string wayBack) =>
        Isolated.Run(Races.AtLevel(2), game =>
        {
            foreach (string sequence in Sequences)
            {
                game.Menu();
                Play(game, string.Format(CultureInfo.InvariantCulture, sequence, opener, wayBack));
                // A sequence may end on the opened screen, which is allowed as long as its way
                // back still works. No current screen at all also differs from MainMenu and leads
                // to the tap.
                if (GameUI.instance.currentGameScreen?.type != GameScreenType.MainMenu)
                    game.Tap(wayBack, seconds: 1);
            }
        });

    [Fact]
    public void The_second_press_of_a_double_press_on_Back_is_not_taken_by_the_screen_coming_back() =>
        Isolated.Run(Races.AtLevel(2), game =>
        {
            foreach (string opener in (string[])["Shop", "Settings", "WeeklyPrizes"])
            {
                game.Menu();
                game.Tap(opener);
                game.Wait(0.5f);
                game.Tap("Back");
                game.Wait(0.03f);
                // Clicks where the pointer already is, without looking for a button, so the click
                // lands on whatever is there 0.03 s after Back.
                game.Click(game.Pointer.X, game.Pointer.Y);
                game.Wait(1);
                Assert.Equal(GameScreenType.MainMenu, GameUI.instance.currentGameScreen?.type);
            }
        });

    [Fact]
    public void Quick_presses_on_the_pause_screen_leave_a_screen_that_leads_on() => Isolated.Run(Races.On(Races.Flat), game =>
    {
        game.StartRace();
        foreach (string sequence in Sequences)
        {
            Play(game, string.Format(CultureInfo.InvariantCulture, sequence, "Pause", "Resume"));
            // The race is not restarted between sequences, so this tap is what makes Pause
            // available again for the next one.
            if (GameUI.instance.currentGameScreen?.type == GameScreenType.PauseMenu)
                game.Tap("Resume", seconds: 1);
        }

        Assert.Equal(GameStateManager.GameState.Gameplay, GameStateManager.instance.currentGameState);
    });

    [Theory]
    [InlineData(1, Rated)]
    [InlineData(2, Rated)]
    [InlineData(3, Rated)]
    [InlineData(4, Keys)]
    [InlineData(7, Keys)]
    [InlineData(21, Rated)]
    public void Quick_presses_through_the_follow_ups_of_a_level_lead_to_the_next(int level, string save) => Isolated.Run(
        Finishes.At(level, $""" "rouletteFromLevel": 1, "environmentSkinOffers": "2;8", {Finishes.NoMultiplier} """, save),
        game =>
        {
            // The gaps and the Escape test both repeat every three passes, so Escape always comes
            // with the 0.25 s gap: pass 2, 5, 8 and so on.
            float[] gaps = [0.03f, 0.1f, 0.25f];
            game.Finish();
            int scene = Scenes.LoadCount;
            // A new scene alone is not enough to stop, because the menu's buttons may come later
            // than the load.
            for (int pair = 0; Scenes.LoadCount == scene || !game.Buttons.Contains("Play"); pair++)
            {
                Assert.True(pair < MostFollowUpPairs, $"Nothing led to the next level: {game.State.ToJsonString()}");
                if (game.NextFollowUpButton() is { } name)
                {
                    // The same button twice, or with Escape between, whatever lies under the pointer by then.
                    Vector2 spot = WidgetTree.PressableButtons().Find(button => button.Name == name).Center / View.Size;
                    game.Click(spot.X, spot.Y);
                    if (pair % 3 == 2)
                        game.Key("Escape");
                    game.Wait(gaps[pair % gaps.Length]);
                    game.Click(spot.X, spot.Y);
                }

                game.Wait(0.3f);
            }

            // Equality also catches a burst that skips a level: 3 must lead to 4, not 5.
            Assert.Equal(level + 1, Save.gameData.levelPack.currentLevel);
        });

    private static void Play(GameRun game, string presses)
    {
        Dictionary<string, Vector2> seen = [];
        foreach (string step in presses.Split(' '))
        {
            // The invariant culture keeps "0.05" readable where the decimal sign is a comma.
            // Numbers are tried first, so a button name must not parse as one.
            if (float.TryParse(step, CultureInfo.InvariantCulture, out float seconds))
            {
                game.Wait(seconds);
            }
            else if (step == "Escape")
            {
                game.Key(step);
            }
            else
            {
                // A button not seen yet is waited for, as a person waits for it to appear.
                if (!seen.ContainsKey(step))
                    game.Until(() => game.Buttons.Contains(step), 2);
                // Positions are refreshed before each press, while a button that has gone keeps
                // its last one. In "Shop Back 0.03 Shop" the last press goes to the old place if
                // Shop is not pressable yet.
                foreach ((string name, Vector2 center) in WidgetTree.PressableButtons())
                    seen[name] = center / View.Size;
                game.Press(seen[step].X, seen[step].Y);
                game.Release();
            }
        }

        game.Wait(1);
        GameScreen shown = GameUI.instance.currentGameScreen!;
        string state = $"After {presses}: {game.State.ToJsonString()}";
        // The alpha is compared exactly with 1, so a screen stuck part of the way through its fade
        // fails even though it is open.
        Assert.True(shown.open && shown.Object.ActiveInHierarchy && shown.canvasGroup.Alpha == 1, state);
        Assert.True(game.Buttons.Count > 0, state);
        Assert.All(Enum.GetValues<GameScreenType>().Where(type => type != shown.type), type =>
            Assert.False(GameUI.instance.GetScreen(type) is { open: true }, $"{type} is open too. {state}"));
    }
}
