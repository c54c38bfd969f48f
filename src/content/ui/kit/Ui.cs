namespace Corvane.Content;

/// <summary>
/// The kit that every screen is built from. Each builder adds a centred child under the object of <c>parent</c> and returns its
/// main component, which <see cref="Placement"/> then puts in place. Lengths are canvas units.
/// </summary>
public static partial class Ui
{
    /// <summary>The space kept free along the edges of the view, and inside those of a panel.</summary>
    public const float Margin = 48;

    /// <summary>The space between neighbours.</summary>
    public const float Gap = 24;

    public const float SmallText = 44;
    public const float BodyText = 56;
    public const float LargeText = 76;
    public const float TitleText = 104;
    public const float LineHeight = 1.25f;

    /// <summary>A corner radius that makes a pill or a disc of any box.</summary>
    public const float Round = 10000;

    private const float OutlineWidth = 7;
    private const float TextOutline = 0.1f;

    /// <summary>A new canvas, as a draft.</summary>
    public static Widget Root(string name, int order = 0)
    {
        RichText.Sprites["Diamond"] = Icons.Gem;
        RichText.Sprites["Dice"] = Icons.Dice;
        return Canvas.Create(name, order).Require<Widget>();
    }

    /// <summary>An empty rectangle.</summary>
    public static Widget Area(Component parent, string name, float width = 0, float height = 0)
    {
        SceneObject child = parent.Object.AddChild(name);
        child.Layer = Layers.UI;
        return child.Add<Widget>().Sized(width, height);
    }

    /// <summary>A group that fills its parent.</summary>
    public static WidgetGroup Group(Component parent, string name) => Area(parent, name).Filling().Object.Add<WidgetGroup>();

    /// <summary>A screen with its group, which fills the canvas.</summary>
    public static T Screen<T>(Component canvas, GameScreen.GameScreenType type) where T : GameScreen, new()
    {
        WidgetGroup group = Group(canvas, $"{type}Screen").Hidden();
        return group.Object.Add(new T { type = type, canvasGroup = group });
    }

    public static Widget Row(Component parent, float gap = Gap) => Grid(parent, int.MaxValue, gap).Named("Row");

    public static Widget Column(Component parent, float gap = Gap) => Grid(parent, 1, gap).Named("Column");

    /// <summary>A point around which the active children are set in rows.</summary>
    public static Widget Grid(Component parent, int columns, float gap = Gap)
    {
        Widget grid = Area(parent, "Grid");
        grid.Object.Add(new WidgetLayout { columns = columns, spacing = new Vector2(gap) });
        return grid;
    }

    /// <summary>A rectangle that cuts off whatever its children draw outside it, models too.</summary>
    public static Widget Window(Component parent, string name, float width, float height) =>
        Area(parent, name, width, height).Object.Add<WidgetClip>().Widget;

    /// <summary>A sideways scroll view, with empty content of its own size.</summary>
    public static ScrollView Scroll(Component parent, string name, float width, float height)
    {
        Widget window = Window(parent, name, width, height);
        return window.Object.Add(new ScrollView { content = Area(window, "Content", width, height) });
    }

    /// <summary>A parent for 3D models and particles, on which one of their units is <paramref name="scale"/> long.</summary>
    public static Widget Stage(Component parent, string name, float scale)
    {
        Widget stage = Area(parent, name);
        stage.Object.LocalScale = new Vector3(scale);
        return stage;
    }

    public static Image Box(Component parent, float width, float height, Color color, float radius = 0) =>
        Area(parent, "Box", width, height).Object.Add(new Image { Color = color, CornerRadius = radius });

    /// <summary>An outlined box in a tone's gradient.</summary>
    public static Image Plate(Component parent, float width, float height, Tone tone, float radius = Round)
    {
        Image plate = Box(parent, width, height, tone.Top, radius).Named("Plate");
        plate.BottomColor = tone.Bottom;
        plate.Outline = OutlineWidth;
        plate.OutlineColor = UiColors.Ink;
        return plate;
    }

    /// <summary>A soft round light.</summary>
    public static Image Glow(Component parent, float size, Color color)
    {
        Image glow = Box(parent, size / 2, size / 2, color, Round).Named("Glow");
        glow.Softness = size / 2;
        return glow;
    }

    public static Image Icon(Component parent, Sprite? sprite, float size) =>
        Area(parent, "Icon", size, size).Object.Add(new Image { Sprite = sprite });

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Image Rays(Component parent, float size, Color color)
    {
        Image rays = Icon(parent, Icons.Rays, size).Tinted(color).Named("Rays");
        rays.Animated(UiMotion.SlowSpin);
        return rays;
    }

    /// <summary>One line of white, outlined text, which shrinks if it is wider than <paramref name="width"/>.</summary>
    public static Label Text(Component parent, string text, float size = BodyText, float width = 960) =>
        Area(parent, "Text", width, size * LineHeight).Object
            .Add(new Label { Text = text, FontSize = size, Outline = TextOutline, OutlineColor = UiColors.Ink });

    /// <summary>A <see cref="Text"/> that shows the localized text of a key.</summary>
    public static TarvexLocalizedTmpText Caption(Component parent, string key, float size = BodyText, float width = 960) =>
        Text(parent, "", size, width).Object.Add(new TarvexLocalizedTmpText { key = key });

    /// <summary>A <see cref="Caption"/> that stays empty until its owner gives it its arguments.</summary>
    public static TarvexLocalizedTmpText Format(Component parent, string key, float size = BodyText, float width = 960) =>
        Text(parent, "", size, width).Object.Add(new TarvexLocalizedTmpText { key = key, updateSelfOnStart = false });
}
