/*
 * Assembles the developers' canvas and wires it to the DebugControls that the caller passes in.
 * Build puts the controls on the root, hands them the labels and the panel object, then fills a
 * three-column grid with buttons that call their methods. The overlays hang on the root beside the
 * panel, so hiding the panel leaves them alone. AddSecretMenu runs last and splits its work: the
 * menu component goes on the root, while its button and sheet go on the panel.
 */
using System.Runtime.InteropServices;

namespace Corvane.Content;

/// <summary>The developers' panel, its overlays and the hidden information menu. Its captions are not localized.</summary>
internal static class DebugPanelLayout
{
    private const int CanvasOrder = 80;
    /// <summary>
    /// One amount serves both gem buttons, so a press of Add Gems and a press of Take Gems ask for
    /// the same 500.
    /// </summary>
    private const int Gift = 500;

    /// <summary>
    /// The label and canvas fields of the controls are filled only after they have been added to
    /// the root, so nothing that runs while they are being added can count on those fields.
    /// </summary>
    public static SceneObject Build(DebugControls debug)
    {
        Widget root = Ui.Root("Debug", CanvasOrder);
        root.Object.Add(debug);

        Widget overlays = Ui.Column(root, gap: 0).At(Anchor.TopLeft, 350, -520);
        debug.fpsText = Overlay(overlays);
        debug.patternText = Overlay(overlays);
        debug.timerText = Overlay(overlays);
        debug.levelLoadTimerText = Overlay(overlays);
        debug.ghostTimerText = Overlay(overlays).Wrapped(lines: 2);

        Image panel = Ui.Dim(root, alpha: 0.85f);
        // The controls get the dimmed panel as their canvas, not the root. Handing them the root
        // would make the overlays and the secret menu go away with the panel.
        debug.canvas = panel.Object;
        debug.gameVersionText = Ui.Text(panel, "", Ui.SmallText).At(Anchor.Top, 0, -130);
        debug.remoteConfigVersionText = Ui.Text(panel, "", Ui.SmallText).At(Anchor.Top, 0, -200);
        AddButtons(Ui.Grid(panel, columns: 3).At(0, -40), debug);
        AddSecretMenu(root, panel);
        return root.Object;
    }

    /// <summary>
    /// Starts empty, for the controls to fill. Left alignment keeps the start of the text still
    /// while its length changes.
    /// </summary>
    private static Label Overlay(Widget column) => Ui.Text(column, "", Ui.SmallText, width: 600).Aligned(TextAlignment.Left);

    /// <summary>
    /// The order of the calls shapes the grid. Six blue and twelve purple buttons fill whole rows
    /// of three, the eight slate ones leave one cell for Wipe Saves, and Close Panel starts the
    /// tenth row. A button added to a group shifts all those after it.
    /// </summary>
    private static void AddButtons(Widget grid, DebugControls debug)
    {
        // Fast Forward has to close the panel first: closing puts back the old time scale, which
        // would undo a change made before it.
        Add(grid, Tone.Blue,
            ("Prev Level", debug.PrevLevel),
            ("Next Level", debug.NextLevel),
            ("Next World", debug.NextEnvironment),
            ("Reload", debug.RestartScene),
            ("Fast Forward", AfterClosing(debug, debug.ToggleFastForward)),
            ("Glider", debug.ForceGlider));
        Add(grid, Tone.Purple,
            ("Add Gems", () => debug.AddCurrency(Gift)),
            ("Take Gems", () => debug.ReduceCurrency(Gift)),
            ("No Gems", debug.ResetCurrency),
            ("All Runners", debug.UnlockAllCharacterSkins),
            ("All Vehicles", debug.UnlockAllVehicleSkins),
            ("All Hooks", debug.UnlockAllHookSkins),
            ("All Skins", debug.UnlockAllSkins),
            ("End Week", debug.ResetWeeklyEventTimer),
            ("End Cooldown", debug.ResetDiceGamePlayTimer),
            ("Chest Game", AfterClosing(debug, debug.OpenChessGame)),
            ("Record Ghost", debug.StartRecordingGhost),
            ("Stop Ghost", debug.StopRecordingGhost));
        Add(grid, Tone.Slate,
            ("Frame Rate", debug.ToggleFPS),
            ("Race Timer", debug.ToggleTimer),
            ("Load Timer", debug.ToggleLevelLoadTimer),
            ("Piece Name", debug.TogglePatternDetection),
            ("Scale 100", debug.ResolutionDefault),
            ("Scale 80", debug.Resolution1),
            ("Scale 60", debug.Resolution2),
            ("Scale 40", debug.Resolution3));
        Add(grid, Tone.Red, ("Wipe Saves", debug.Reset));
        // The button lies on the panel and can be pressed only while that is open, so toggling
        // amounts to closing.
        Add(grid, Tone.Green, ("Close Panel", debug.TogglePanel));
    }

    /// <summary>For what needs running time: the panel stops it, and puts back the old time scale as it closes.</summary>
    private static Action AfterClosing(DebugControls debug, Action operation) => debug.TogglePanel + operation;

    /// <summary>Each button is named as its caption, without the blanks.</summary>
    private static void Add(Component parent, Tone tone, params (string Caption, Action Clicked)[] buttons)
    {
        foreach ((string caption, Action clicked) in buttons)
            Ui.Text(Ui.BlankButton(parent, caption.Replace(" ", ""), tone, clicked, 320, 140).Face(), caption, Ui.SmallText, 290);
    }

    private static void AddSecretMenu(Component root, Component panel)
    {
        // On the root, so that it counts the frames of the race while the panel is closed.
        SecretMenu menu = root.Object.Add(new SecretMenu { clicksNeeded = 3, versionInfo = ThisBuild });
        // Centred at -165, midway between the two version texts at -130 and -200, and without a
        // caption of its own.
        Ui.BareButton(panel, "Secret", menu.Click, 960, 160).At(Anchor.Top, 0, -165);

        // A child of the panel, so it disappears along with it, and hidden until the menu shows
        // it.
        Image sheet = Ui.Dim(panel, alpha: 1).Hidden();
        menu.panel = sheet.Object;
        menu.infoText = Ui.Text(sheet, "", Ui.SmallText).Wrapped(lines: 8).Aligned(TextAlignment.Left).At(0, 200);
        menu.fpsText = Ui.Text(sheet, "", Ui.TitleText).At(0, 620);
        Add(Ui.Row(sheet).At(0, -260), Tone.Green, ("Close Info", menu.Close));
    }

    /// <summary>
    /// Worked out at the first read and then kept for the rest of the run, so later reads return
    /// the same object without touching the disk.
    /// </summary>
    private static VersionInfo ThisBuild => field ??= Describe(File.GetLastWriteTimeUtc(AppContext.BaseDirectory));

    /// <summary>
    /// The time is given in UTC and on a 24-hour clock, so five past six in the evening reads
    /// 18:05. The device is the runtime identifier of the platform the game is running on, such as
    /// win-x64, and the count holds the application's version.
    /// </summary>
    private static VersionInfo Describe(DateTime built) => new()
    {
        buildDate = built.ToString("yyyy-MM-dd"),
        buildTime = built.ToString("HH:mm"),
        buildDevice = RuntimeInformation.RuntimeIdentifier,
        buildCount = Application.Version,
    };
}
