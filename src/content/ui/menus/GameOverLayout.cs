/*
 * Builds the game-over screen in a single call: the kit makes a hidden screen, and this adds the
 * backdrop, the falling runner, the texts and the retry button before handing it back. The button
 * is bound to the screen's own ContinueButton.
 */
namespace Corvane.Content;

/// <summary>The game-over screen: a ribbon, a word of comfort and the button that tries again.</summary>
internal static class GameOverLayout
{
    public static GameOverScreen Build(Component screens)
    {
        GameOverScreen screen = Ui.Screen<GameOverScreen>(screens, GameScreen.GameScreenType.GameOver);
        screen.audio = new GameScreenAudio { openSound = Sounds.GameOver, openSnapshot = Mix.GameOver, snapshotTime = 0.5f };
        Ui.Backdrop(screen, Color.Hex(0x7A1070, 0.8f), Color.Hex(0x14106A, 0.88f));

        Widget fall = Ui.Area(screen, "Fall").At(0, 60);
        Ui.Rays(fall, 1000, Color.White.WithAlpha(0.3f));
        // The tilt sits on a parent of the icon, so Bob, which moves the icon within that parent,
        // travels its 20 units along the tilted axis.
        Image runner = Ui.Icon(Ui.Area(fall, "Tumble").Tilted(55), Icons.Runner, 420);
        runner.Object.Add(new UIShadow { m_EffectColor = UiColors.Shadow, m_EffectDistance = new(0, -28), globalOffset = true });
        runner.Animated(UiMotion.Bob);

        Ui.Heading(screen, "game_over", Tone.Red).At(0, 560).Animated(UiMotion.ShowHide);
        Ui.Caption(screen, "game_over_comfort", 60).At(0, -330);
        Ui.Button(screen, "Continue", "try_again", Tone.Green, screen.ContinueButton, 720, 200, Icons.Restart)
            .At(Anchor.Bottom, 0, 520).Animated(UiMotion.Breathe);
        return screen;
    }
}
