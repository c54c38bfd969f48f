/*
 * Tests the popup that announces a new mechanic before the menu, at levels 4, 10, 16 and 22. The
 * launches start on such a level or finish the one before it, then wait for the mechanic's name
 * among the visible texts. What matters is the timing against its neighbours: the menu's Play
 * button, the loading cover and the results screen.
 */
namespace Corvane.Game.Tests;

public sealed class MechanicsUnlockTests
{
    [Theory]
    [InlineData(4, "Grappling hook", "swing")]
    [InlineData(10, "Wheels", "steer")]
    [InlineData(16, "Glider", "dive")]
    [InlineData(22, "Jet ski", "Swim")]
    public void A_new_mechanic_is_announced_once_before_the_menu(int level, string name, string hint) =>
        Isolated.Run(Races.On(Races.Flat, level), game =>
    {
        game.Tap("Accept");
        game.Until(() => game.Texts.Contains(name));
        Assert.Contains(game.Texts, text => text.Contains(hint));
        Assert.Empty(game.Buttons);

        game.Wait(2);
        // Raising the load event again must not bring the popup back over the race that starts
        // next.
        Events.AssetsLoaded.Raise();
        game.StartRace();
        game.Wait(1.5f);
        Assert.True(GameUI.instance.inGameScreen.open);
        Assert.DoesNotContain(name, game.Texts);
    });

    [Fact]
    public void A_press_on_Play_as_soon_as_it_shows_after_the_popup_starts_the_race() =>
        Isolated.Run(Races.On(Races.Flat, level: 4), game =>
    {
        game.Tap("Accept");
        game.Until(() => game.Texts.Contains("Grappling hook"));

        // The popup takes no key: it gives way to the menu in its own time, and comes back with the next load of the level.
        game.Key("Escape");
        game.Wait(1);
        Assert.Contains("Grappling hook", game.Texts);

        game.Until(() => game.Texts.Contains("PLAY"));
        // The press is aimed at the label as soon as it can be read, without waiting for the
        // button to be reported as ready. The centre is turned into a fraction of the view,
        // because Press takes fractions.
        Vector2 play = WidgetTree.ReadableLabels().Find(label => label.PlainText == "PLAY")!.Widget.CanvasRect.Center;
        play = Canvas.ToView(play) / View.Size;
        game.Press(play.X, play.Y);
        game.Release();
        game.Wait(0.5f);
        Assert.Equal(GameStateManager.GameState.Gameplay, GameStateManager.instance.currentGameState);
    });

    [Fact]
    public void Play_takes_a_press_after_the_popup_only_once_the_press_starts_the_race() =>
        Isolated.Run(Races.On(Races.Flat, level: 10), game =>
    {
        game.Tap("Accept");
        for (int arrival = 0; arrival < 2; arrival++)
        {
            game.Until(() => game.Texts.Contains("Wheels"));
            game.Tap("Play");
            // A single frame is allowed between the tap and the race, so a Play that takes the
            // press without acting on it fails here.
            game.Frame();
            Assert.Equal(GameStateManager.GameState.Gameplay, GameStateManager.instance.currentGameState);

            // A wipeout brings the level, and its popup, back.
            Player.instance.Object.Position += new Vector3(0, -100, 0);
            game.Tap("Continue");
        }
    });

    [Theory]
    [InlineData(0.03f, false)]
    [InlineData(0.15f, true)]
    [InlineData(0.5f, true)]
    public void The_popup_after_a_level_shows_whole_and_alone_however_the_results_are_left(float gap, bool escape) =>
        Isolated.Run(Finishes.At(3), game =>
    {
        game.Finish();
        game.Tap("Continue", seconds: 10);
        game.Wait(gap);
        if (escape)
            game.Key("Escape");

        float fullSeconds = 0;
        // The screens are looked up anew in every frame, because references kept from the old
        // scene would no longer describe what is shown.
        game.Until(() =>
        {
            // The next level is a fresh scene with screens of its own.
            WidgetGroup cover = GameUI.instance.fade.fadeGroup;
            WidgetGroup popup = GameUI.instance.mechanicsUnlockScreen.canvasGroup;
            bool shown = GameUI.instance.mechanicsUnlockScreen.open;
            Assert.False(shown && popup.Alpha > 0 && cover.Alpha > 0, $"The popup at {popup.Alpha} over the cover at {cover.Alpha}");
            // Adds up the time at full opacity, frame by frame. The limits of 2 to 2.1 seconds
            // catch a popup that Escape cuts short as well as one that is shown twice.
            fullSeconds += shown && popup.Alpha == 1 ? Clock.Delta : 0;
            return GameUI.instance.currentGameScreen?.type == GameScreen.GameScreenType.MainMenu;
        }, 20);

        Assert.InRange(fullSeconds, 2, 2.1f);
        Assert.True(ProgressionRewardsManager.instance.IsGrapplingHooksUnlocked());
    });
}
