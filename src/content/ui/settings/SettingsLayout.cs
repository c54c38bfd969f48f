/*
 * Assembles the settings screen in one pass and returns it with its fields wired. Build puts the
 * dialog of switches and the profile dialog into one scroller; the snap component on that scroller
 * supplies the callbacks of the two page buttons, so it has to exist before they do. Profile fills
 * the second dialog and returns the component that holds its name field, region text and flag
 * scroller.
 */
namespace Corvane.Content;

/// <summary>The settings screen: a scroller with two dialogs, one of switches and one for the profile.</summary>
internal static class SettingsLayout
{
    private const float PageWidth = 1320;
    private const float DialogWidth = 880;
    private const float DialogHeight = 760;
    private const float InnerWidth = 760;
    private const float FlagPitch = 190;

    public static SettingsScreen Build(Component screens)
    {
        SettingsScreen screen = Ui.Screen<SettingsScreen>(screens, GameScreen.GameScreenType.Settings);
        screen.audio.openSound = Sounds.OpenMenu;
        Ui.Dim(screen, 0.88f);

        // As wide as the widest canvas, so that the other page is always out of sight.
        ScrollView view = Ui.Scroll(screen, "Pages", PageWidth, DialogHeight + 240).At(0, 200);
        (view.bounded, view.inertia) = (false, false);
        OptionsLayout.AddSwitches(screen, Ui.Dialog(view.content, "settings", DialogWidth, DialogHeight)).At(0, -30);
        screen.profileSettings = Profile(Ui.Dialog(view.content, "profile", DialogWidth, DialogHeight, Tone.Purple));

        SettingsScrollSnapRect pages = view.Object.Add<SettingsScrollSnapRect>();
        // Both buttons get the same place and size from PageButton, so two on show at once would
        // overlap.
        pages.arrows =
        [
            PageButton(screen, "Next", "profile", Tone.Purple, Icons.ArrowRight, pages.NextScreen),
            PageButton(screen, "Previous", "settings", Tone.Blue, Icons.ArrowLeft, pages.PreviousScreen),
        ];
        Ui.Button(screen, "Resume", "done", Tone.Green, screen.ResumeButton, InnerWidth, 200).At(0, -560);
        Ui.IconButton(screen, "Back", Icons.Back, Tone.Blue, screen.BackButton).Docked(Anchor.TopLeft);
        OptionsLayout.AddSmallPrint(screen);
        return screen;
    }

    private static SceneObject PageButton(Component screen, string name, string key, Tone tone, Sprite arrow, Action clicked) =>
        Ui.Button(screen, name, key, tone, clicked, InnerWidth, 160, arrow).At(0, -340).Object;

    private static ProfileSettings Profile(Widget dialog)
    {
        Ui.Caption(dialog, "player_name", Ui.SmallText).Inked().At(0, 240);
        TextField name = Ui.Field(dialog, "Name", InnerWidth).At(0, 135);
        Ui.Icon(name, Icons.Pencil, 84).At(Anchor.TopRight, -10, -6);

        Ui.Caption(dialog, "home_region", Ui.SmallText).Inked().At(0, 5);
        Image well = Ui.Well(dialog, InnerWidth, 210).At(0, -140);
        // The amber plate is added before the window, so the flags pass in front of it. At 214
        // wide it shows 12 units on both sides of an unscaled 190-unit flag.
        Ui.Plate(well, 214, 176, Tone.Amber, 36);
        Widget window = Ui.Window(well, "Regions", InnerWidth, 210);
        Widget flags = Ui.Area(window, "Flags");
        // The pattern for one flag has no sprite yet. Its size is also the scroller's spacing, so
        // unscaled flags stand edge to edge and 760 / 190 = 4 fit across the window.
        Image template = Ui.Icon(dialog, null, FlagPitch).Named("RegionTemplate");
        return dialog.Object.Add(new ProfileSettings
        {
            playerNameField = name,
            regionName = Ui.Text(dialog, "", 64, InnerWidth).Inked().At(0, -300),
            contentRectTransform = flags,
            infiniScroll = window.Object.Add(FlagScroller(flags, Mix.Source(window.Object, Mix.Interface))),
            regionDataContainer = Regions.Container,
            regionObjectTemplate = template.Object.Add(
                new RegionSelectableObject { rectTransform = template.Widget, regionImage = template }),
        });
    }

    /// <summary>
    /// The lengths follow FlagPitch: transformationDistance is 2 * 190 = 380, half the width of the
    /// window. The curve peaks at 1.05 in its middle and falls to 0.7 at both ends, so a flag is
    /// about 200 units wide at the peak and 133 at an end.
    /// </summary>
    private static InfiniScrollRect FlagScroller(Widget flags, AudioSource ticker) => new()
    {
        elementHolder = flags,
        initByUser = true,
        spacing = FlagPitch,
        slidingFactor = 6000,
        moveToClosestPower = 0.3f,
        moveToClosestDamping = 8,
        transformationDistance = 2 * FlagPitch,
        transforming = { useScaling = true, scalingCurve = Curve.Through((0, 0.7f), (0.5f, 1.05f), (1, 0.7f)) },
        sounds = { audioSource = ticker, scroll = Sounds.ScrollTick },
    };
}
