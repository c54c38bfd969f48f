namespace Corvane.Content;

public static partial class Ui
{
    private const float PanelRadius = 72;
    private const float PanelLip = 18;

    /// <summary>Darkens all that lies behind a screen, and keeps presses from it.</summary>
    public static Image Dim(Component parent, float alpha = 0.8f) =>
        Backdrop(parent, Color.Hex(0x1A2496, alpha), Color.Hex(0x14106A, alpha));

    /// <summary>A gradient over the whole view that keeps presses from what lies behind it.</summary>
    public static Image Backdrop(Component parent, Color top, Color bottom)
    {
        Image backdrop = Box(parent, 0, 0, top).Filling().Named("Backdrop");
        backdrop.BottomColor = bottom;
        backdrop.BlocksPresses = true;
        return backdrop;
    }

    /// <summary>A rounded card with an outline and a lip, of paper unless a tone is given. It may be resized.</summary>
    public static Widget Panel(Component parent, float width, float height, Tone? tone = null, float radius = PanelRadius)
    {
        Tone shades = tone ?? Tone.White;
        Widget panel = Area(parent, "Panel", width, height);
        Image lip = Plate(panel, 0, PanelLip, shades with { Top = shades.Lip, Bottom = shades.Lip }, radius);
        lip.At(Anchor.Fill, 0, -PanelLip / 2).Named("Lip");
        Plate(panel, 0, 0, shades, radius).Filling().Named("Face").Outline = 0;
        return panel;
    }

    /// <summary>A panel with a ribbon across its top edge. Its contents should start 120 below that edge.</summary>
    public static Widget Dialog(Component parent, string titleKey, float width, float height, Tone? ribbon = null)
    {
        Widget panel = Panel(parent, width, height);
        Heading(panel, titleKey, ribbon, width - 100).At(Anchor.Top, 0, 10);
        return panel;
    }

    /// <summary>A title on a ribbon, 150 high, whose tails reach 90 beyond each side. Its caption is the child "Text".</summary>
    public static Widget Heading(Component parent, string key, Tone? tone = null, float width = 760)
    {
        const float Height = 150;
        Tone shades = tone ?? Tone.Blue;
        Widget heading = Area(parent, "Heading", width, Height);
        Icon(heading, Icons.RibbonTail, Height).Tinted(shades.Bottom).At(Anchor.Left, -20, -34);
        Icon(heading, Icons.RibbonTail, Height).Tinted(shades.Bottom).At(Anchor.Right, 20, -34).Object.LocalScale = new(-1, 1, 1);
        Gloss(Plate(heading, width, Height, shades, 28), Height, 20);
        Caption(heading, key, 84, width - 2 * Margin).textTransformation = TextTransformation.ToUpper;
        return heading;
    }

    /// <summary>A sunken area on a panel.</summary>
    public static Image Well(Component parent, float width, float height, float radius = 40) =>
        Box(parent, width, height, UiColors.Well, radius).Named("Well");

    /// <summary>A dark see-through pill, on which text can be read over the world.</summary>
    public static Image Pill(Component parent, float width, float height = 96) =>
        Box(parent, width, height, UiColors.Glass, Round).Named("Pill");

    /// <summary>The gem balance, or the gems of the running race. Screens dock it at their top right.</summary>
    public static CurrencyCounter GemCounter(Component parent, bool ofRace = false, float width = 300)
    {
        Widget counter = Area(parent, "GemCounter", width, 104);
        Image pill = Pill(counter, width, 104);
        Label text = Text(pill, "", 62, width - 40);
        Animator pop = pill.Animated(UiMotion.Pop);
        return counter.Object.Add(new CurrencyCounter { text = text, animator = pop, levelCurrency = ofRace });
    }

    public static ProgressBar Bar(Component parent, float width, float height = 56, Tone? tone = null)
    {
        Color dark = UiColors.Ink.Lighter(0.16f);
        Image track = Plate(parent, width, height, new Tone(dark, dark, dark)).Named("Bar");
        Image fill = Plate(track, 0, 0, tone ?? Tone.Green).Filling().Named("Fill");
        fill.Outline = 0;
        fill.FillAmount = 0;
        return track.Object.Add(new ProgressBar { barImage = fill });
    }

    /// <summary>A line to type into.</summary>
    public static TextField Field(Component parent, string name, float width, float height = 130)
    {
        Image box = Plate(parent, width, height, Tone.White with { Top = UiColors.PaperShade, Bottom = UiColors.Paper }, 36);
        Widget window = Window(box.Named(name), "Window", width - 2 * Gap, height);
        return box.Object.Add(new TextField { label = Text(window, "", 64, window.Size.X - Gap).Inked() });
    }

    /// <summary>The shine on the upper half of a surface.</summary>
    private static void Gloss(Component surface, float height, float radius)
    {
        const float Inset = 9;
        Image gloss = Box(surface, -2 * Inset, height * 0.45f, Color.White.WithAlpha(0.36f), radius).Named("Gloss");
        gloss.At(Anchor.AcrossTop, 0, -Inset - height * 0.225f).BottomColor = Color.White.WithAlpha(0.08f);
    }
}
