namespace Corvane.Content;

/// <summary>The parts that the pause and the settings screen share.</summary>
internal static class OptionsLayout
{
    /// <summary>The three switches in a column, 760 wide and 498 high.</summary>
    public static Widget AddSwitches(OptionsScreen screen, Component parent)
    {
        Widget column = Ui.Column(parent);
        screen.soundEnabledIcon = Ui.SwitchRow(column, "Sound", "sound", Icons.Sound, screen.ToggleSound);
        screen.musicEnabledIcon = Ui.SwitchRow(column, "Music", "music", Icons.Music, screen.ToggleMusic);
        screen.vibrationEnabledIcon = Ui.SwitchRow(column, "Vibration", "vibration", Icons.Vibration, screen.ToggleVibration);
        return column;
    }

    /// <summary>The withdrawal of consent at the foot of the screen, and the developer's button in its corner.</summary>
    public static void AddSmallPrint(OptionsScreen screen)
    {
        GameButton withdraw = Ui.BareButton(screen, "WithdrawConsent", screen.WithdrawConsent, 700, 100)
            .At(Anchor.Bottom, 0, 230);
        Ui.Caption(withdraw.Face(), "withdraw_consent", Ui.SmallText, 700).Tinted(UiColors.Well);
        screen.debugButton = Ui.IconButton(screen, "Debug", Icons.Wrench, Tone.Slate, screen.ToggleDebug)
            .Docked(Anchor.TopRight).Object;
    }
}
