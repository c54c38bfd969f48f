/*
 * Builds the rating screen as two cards, the question and the thanks, under one area whose
 * animator swaps them. OPEN brings in the question and its stars one after another, and
 * CLOSE_THANK_YOU shrinks the question away and lets the thanks grow. The clips find their targets
 * by name, so "Question", "Thanks" and "Star0" onwards must match between Build and the motions.
 */
namespace Corvane.Content;

/// <summary>The question for a rating, which gives way to a thank-you card.</summary>
internal static class RateUsLayout
{
    private const int Stars = 5;

    /// <summary>
    /// The swap happens at one moment, 0.3 of 0.55 seconds: the question has shrunk to nothing and
    /// goes off just as the thanks come on at scale 0.4.
    /// </summary>
    private static AnimatorController Motion => field ??= new AnimatorController()
        .State("Idle")
        .On(AnimHash.OPEN, "Open", Opening())
        .On(AnimHash.CLOSE_THANK_YOU, "ThankYou", Clip.Once(0.55f)
            .Scale("Question", (0, 1), (0.3f, 0))
            .Active("Question", (0, true), (0.3f, false))
            .Active("Thanks", (0, false), (0.3f, true))
            .Scale("Thanks", (0.3f, 0.4f), (0.75f, 1.08f), (1, 1)));

    public static RateUsScreen Build(Component screens)
    {
        RateUsScreen screen = Ui.Screen<RateUsScreen>(screens, GameScreen.GameScreenType.RateUs);
        screen.audio.openSound = Sounds.OpenMenu;
        Ui.Dim(screen);
        Widget cards = Ui.Area(screen, "Cards").At(0, 60);
        screen.animator = cards.Animated(Motion);

        Widget question = Ui.Dialog(cards, "rate_title", 880, 860).Named("Question");
        for (int i = 0; i < Stars; i++)
        {
            // Runs from -2 to 2 and bends the stars into an arch: sizes 144, 162, 180, 162, 144 at
            // heights 144, 186, 200, 186, 144, tilted from 18 to -18 degrees. The arch is even
            // only for an odd number of stars.
            int side = i - Stars / 2;
            Ui.Icon(question, Icons.Star, 180 - Math.Abs(side) * 18).At(side * 156, 200 - side * side * 14)
                .Tilted(side * -9).Named($"Star{i}");
        }

        Ui.Caption(question, "rate_question", Ui.BodyText, 760).Wrapped(2).Inked().At(0, -40);
        Ui.Button(question, "Rate", "rate", Tone.Green, screen.RateButton).Silent().At(Anchor.Bottom, 0, 160);
        Ui.TextButton(question, "NoThanks", "no_thanks", screen.NoThanksButton).Silent().At(Anchor.Bottom, 0, -130);

        Widget thanks = Ui.Area(cards, "Thanks").Hidden();
        Ui.Rays(thanks, 1300, Tone.Blue.Top.WithAlpha(0.8f)).At(0, 120);
        Particles.StarBurst().OnScreen(150).Under(thanks.Object, new Vector3(0, 120, 0));
        Ui.Icon(thanks, Icons.Star, 480).At(0, 120);
        Ui.Heading(thanks, "thank_you", Tone.Green).At(0, -230);
        return screen;
    }

    private static Clip Opening()
    {
        Clip clip = Clip.Once(1.1f).Scale("Question", (0, 0.7f), (0.18f, 1.05f), (0.3f, 1));
        for (int i = 0; i < Stars; i++)
        {
            // Each star starts 0.11 after the one before. The last starts at 0.64 and ends at
            // 0.96, still inside the clip; a sixth would run on to 1.07.
            float start = 0.2f + i * 0.11f;
            clip.Scale($"Question/Star{i}", (start, 0), (start + 0.18f, 1.35f), (start + 0.32f, 1));
        }

        return clip;
    }
}
