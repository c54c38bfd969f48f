/*
 * Builds the pause screen as one dialog over a dimmed view, with the switches and small print that
 * OptionsLayout provides.
 */
namespace Corvane.Content;

/// <summary>The pause screen: one dialog with the switches, resume and restart.</summary>
internal static class PauseLayout
{
    public static PauseMenuScreen Build(Component screens)
    {
        PauseMenuScreen pause = Ui.Screen<PauseMenuScreen>(screens, GameScreen.GameScreenType.PauseMenu);
        pause.audio.openSound = Sounds.OpenMenu;
        Ui.Dim(pause);
        Widget dialog = Ui.Dialog(pause, "paused", 880, 1160).At(0, 40);
        // The column is 498 high, so around -385 it ends 634 below the dialog's top; Resume starts
        // at 690, which leaves 56 between them.
        OptionsLayout.AddSwitches(pause, dialog).At(Anchor.Top, 0, -385);
        Ui.Button(dialog, "Resume", "resume", Tone.Green, pause.ResumeButton, 750, 200, Icons.Play).At(Anchor.Bottom, 0, 370);
        Ui.Button(dialog, "Restart", "restart", Tone.Blue, pause.RestartLevelButton, 750, 170, Icons.Restart)
            .At(Anchor.Bottom, 0, 145);
        OptionsLayout.AddSmallPrint(pause);
        return pause;
    }
}
