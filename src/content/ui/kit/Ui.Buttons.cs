namespace Corvane.Content;

public static partial class Ui
{
    public const float ButtonWidth = 620;
    public const float ButtonHeight = 180;
    public const float IconButtonSize = 140;

    private const string FaceName = "Face";

    /// <summary>A chunky button with a localized caption, after an icon if there is one.</summary>
    public static GameButton Button(
        Component parent, string name, string key, Tone tone, Action? clicked,
        float width = ButtonWidth, float height = ButtonHeight, Sprite? icon = null)
    {
        GameButton button = BlankButton(parent, name, tone, clicked, width, height);
        Legend(button.Face(), key, icon, width, height);
        return button;
    }

    public static GameButton IconButton(
        Component parent, string name, Sprite icon, Tone tone, Action? clicked, float size = IconButtonSize)
    {
        GameButton button = BlankButton(parent, name, tone, clicked, size, size);
        Icon(button.Face(), icon, size * 0.68f);
        return button;
    }

    /// <summary>A chunky button with nothing on its <see cref="Face"/> yet.</summary>
    public static GameButton BlankButton(Component parent, string name, Tone tone, Action? clicked, float width, float height)
    {
        GameButton button = Pressable(parent, name, clicked, width, height);
        Dress(button, tone);
        return button;
    }

    /// <summary>Plain text that declines, such as "No thanks".</summary>
    public static GameButton TextButton(Component parent, string name, string key, Action? clicked, float width = 520)
    {
        GameButton button = BareButton(parent, name, clicked, width, 120);
        Caption(button.Face(), key, 60, width);
        return button;
    }

    /// <summary>A button with no look of its own. What is put on its <see cref="Face"/> swells under the pointer.</summary>
    public static GameButton BareButton(Component parent, string name, Action? clicked, float width, float height)
    {
        GameButton button = Pressable(parent, name, clicked, width, height);
        button.Object.Add(new ButtonLook { control = button, face = Area(button, FaceName).Filling() });
        return button;
    }

    /// <summary>A rewarded advert's button. With no key, fill its <c>contentHolder</c> right of the video mark.</summary>
    public static WatchAdButton AdButton(
        Component parent, string name, string? key, string placement, Action? clicked,
        float width = ButtonWidth, float height = ButtonHeight)
    {
        var button = new WatchAdButton { adKey = placement, Clicked = clicked };
        Area(parent, name, width, height).Object.Add(button);
        Dress(button, Tone.Amber);
        button.contentHolder = Area(button.Face(), "Content").Filling();
        Legend(button.contentHolder, key, Icons.Video, width, height);
        button.loadingHolder = Icon(button.Face(), Icons.Spinner, height * 0.55f).Named("Loading").Hidden().Widget;
        button.loadingHolder.Animated(UiMotion.Spin);
        button.adNotReadyAnimator = Toast(button, "ad_not_ready").At(Anchor.Top, 0, 70);
        return button;
    }

    /// <summary>A hidden notice, which pops up for a moment when it is activated and given the trigger "Pop".</summary>
    public static Animator Toast(Component parent, string key, float width = 560)
    {
        Image plate = Plate(parent, width, 92, Tone.Red).Named("Toast").Hidden();
        Caption(plate, key, SmallText, width - Margin);
        Animator animator = plate.Animated(UiMotion.Toast);
        plate.Object.Require<WidgetGroup>().Alpha = 0;
        return animator;
    }

    /// <summary>A row with an icon, a caption and a switch. It returns the image that is shown while the setting is on.</summary>
    public static Image SwitchRow(Component parent, string name, string key, Sprite icon, Action clicked, float width = 760)
    {
        const float Height = 150;
        GameButton button = BareButton(parent, name, clicked, width, Height).Silent();
        Image well = Well(button.Face(), width, Height);
        Icon(well, icon, 104).At(Anchor.Left, 84, 0);
        Caption(well, key, 60, width - 400).Inked().Aligned(TextAlignment.Left).At(-36, 0);
        Image off = Switch(well, Tone.Slate, Anchor.Left).Docked(Anchor.Right, 32);
        return Switch(off, Tone.Green, Anchor.Right).Named("On");
    }

    /// <summary>The part of a kit button that moves, and carries its contents.</summary>
    public static Widget Face(this Button button) => button.Object.Require<ButtonLook>().face;

    /// <summary>Takes the click sound off a button whose handler makes its own.</summary>
    public static GameButton Silent(this GameButton button)
    {
        button.onDownFeedbackEvent = null;
        return button;
    }

    private static GameButton Pressable(Component parent, string name, Action? clicked, float width, float height) =>
        Area(parent, name, width, height).Object
            .Add(new GameButton { Clicked = clicked, onDownFeedbackEvent = Events.ButtonPressed });

    private static void Dress(Button button, Tone tone)
    {
        Vector2 size = button.Widget.Size;
        float radius = Math.Min(size.X, size.Y) * 0.28f;
        float lip = Math.Clamp(size.Y * 0.1f, 10, 20);
        var lipTone = new Tone(tone.Lip, tone.Lip, tone.Lip);

        Image shadow = Box(button, 0, 0, UiColors.Shadow, radius).Filling(-4).At(Anchor.Fill, 0, -14).Named("Shadow");
        shadow.Softness = 22;

        // The outline is in two parts, so that its top goes down with the face.
        Plate(button, 0, -lip, lipTone, radius).At(Anchor.Fill, 0, -lip / 2).Named("Base");
        Widget face = Area(Area(button, "Top", 0, -lip).At(Anchor.Fill, 0, lip / 2), FaceName).Filling();
        Plate(face, 0, -2 * OutlineWidth, lipTone, radius).At(Anchor.Fill, 0, OutlineWidth).Named("Rim");
        Image surface = Plate(face, 0, 0, tone, radius).Filling().Named("Surface");
        surface.Outline = 0;
        Gloss(surface, size.Y - lip, radius - 8);
        Image veil = Box(face, 0, 0, Color.Clear, radius).Filling().Named("Veil");
        button.Object.Add(new ButtonLook { control = button, face = face, travel = lip * 0.75f, veil = veil });
    }

    private static void Legend(Component face, string? key, Sprite? icon, float width, float height)
    {
        float iconSize = icon is null ? 0 : height * 0.58f;
        float inset = height * 0.2f;
        if (icon is not null)
            Icon(face, icon, iconSize).At(Anchor.Left, inset + iconSize / 2, 0);
        if (key is null)
            return;

        float room = width - 2 * inset - iconSize - (icon is null ? 0 : Gap);
        TarvexLocalizedTmpText caption = Caption(face, key, height * 0.41f, room).At(Anchor.Right, -inset - room / 2, 2);
        caption.textTransformation = TextTransformation.ToUpper;
    }

    private static Image Switch(Component parent, Tone tone, Anchor knobSide)
    {
        Image track = Plate(parent, 170, 84, tone with { Top = tone.Bottom, Bottom = tone.Top }).Named("Switch");
        Plate(track, 64, 64, Tone.White).Docked(knobSide, 10).Outline = 5;
        return track;
    }
}
