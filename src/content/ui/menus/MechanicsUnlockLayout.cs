/*
 * Builds the popup for a newly unlocked mechanic and gives the screen the four mechanics it can
 * present. Everything that belongs to the mechanic hangs under one area, while the dimmed
 * background stays outside it. The name and the instructions start empty for the screen to fill,
 * and AddEntrance gives the prize its timed sounds and confetti.
 */
namespace Corvane.Content;

/// <summary>The popup of a new mechanic: its icon in a blaze, its name, and how it is done with the mouse.</summary>
internal static class MechanicsUnlockLayout
{
    public static MechanicsUnlockScreen Build(Component screens)
    {
        MechanicsUnlockScreen screen = Ui.Screen<MechanicsUnlockScreen>(screens, GameScreen.GameScreenType.MechanicsUnlock);
        screen.audio.openSound = Sounds.MechanicUnlocked;
        screen.iconContainer = ShopIcons.Container;
        screen.hookMechanics = Mechanics.GrapplingHook;
        screen.vehicleMechanics = Mechanics.GroundVehicle;
        screen.gliderMechanics = Mechanics.FlyingVehicle;
        screen.jetskiesMechanics = Mechanics.WaterVehicle;
        Ui.Dim(screen, 0.94f);

        // Prize, heading, name and card share this parent, so the screen can handle them as one
        // through mechanicsTransform.
        Widget zoom = Ui.Area(screen, "Mechanic");
        screen.mechanicsTransform = zoom.Object;
        Widget prize = Ui.Area(zoom, "Prize").At(0, 170);
        Ui.Rays(prize, 1600, Tone.Blue.Top.WithAlpha(0.9f));
        Ui.Plate(prize, 600, 600, Tone.Amber);
        Ui.Plate(prize, 520, 520, Tone.Blue);
        screen.mechanicsIcon = Ui.Icon(prize, Icons.Gift, 440);
        screen.mechanicsIcon.Animated(UiMotion.Bob);
        Particles.Sparkle(3.6f).OnScreen().Under(prize.Object);
        AddEntrance(prize);

        Ui.Heading(zoom, "unlocked", Tone.Purple, 720).At(0, 650);
        screen.mechanicsLabel = Ui.Text(zoom, "", 120).At(0, -270);
        Widget card = Ui.Panel(zoom, 940, 230, radius: 56).At(0, -530);
        Ui.Icon(card, Icons.Mouse, 160).At(Anchor.Left, 110, 0);
        screen.howToLabel = Ui.Text(card, "", 54, 700).Wrapped(2).Inked().Aligned(TextAlignment.Left).At(90, 0);
        return screen;
    }

    /// <summary>The prize sweeps in, and confetti bursts from it as the popup reaches its full size.</summary>
    private static void AddEntrance(Widget prize)
    {
        // A fraction of the clip, not seconds: 0.9 of 0.55 s is about 0.5 s. The confetti and its
        // sound both use it, so they stay together.
        const float Arrival = 0.9f;
        SceneObject confetti = Particles.Confetti().OnScreen(110).Under(prize.Object).Object;
        // Off from the start, so that nothing bursts before the clip switches it on at Arrival.
        confetti.SetActive(false);
        prize.Object.Add(new AnimationSoundComponent { startSound = Sounds.Swish, endSound = Sounds.Confetti });
        // This clip changes no position or size; it only switches the confetti and plays the two
        // sounds. It finds the confetti by its object's name.
        prize.Animated(AnimatorController.Playing(Clip.Once(0.55f)
            .Active(confetti.Name, (0, false), (Arrival, true))
            .Event<AnimationSoundComponent>(0, static sounds => sounds.PlayStartSound())
            .Event<AnimationSoundComponent>(Arrival, static sounds => sounds.PlayEndSound())));
    }
}
