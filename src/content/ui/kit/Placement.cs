namespace Corvane.Content;

/// <summary>Places and dresses the widget under any component, and hands the component on.</summary>
public static class Placement
{
    /// <summary>Puts the widget's centre this far from its parent's.</summary>
    public static T At<T>(this T item, float x, float y) where T : Component => item.At(Anchor.Center, x, y);

    /// <summary>Puts the widget's centre this far, right and up, from a point of its parent.</summary>
    public static T At<T>(this T item, Anchor anchor, float x, float y) where T : Component
    {
        Widget widget = item.Object.Require<Widget>();
        widget.Anchor = anchor;
        widget.AnchoredPosition = new Vector2(x, y);
        return item;
    }

    /// <summary>Tucks the widget into a corner of its parent, or against the middle of an edge, a margin away from it.</summary>
    public static T Docked<T>(this T item, Anchor anchor, float margin = Ui.Margin) where T : Component
    {
        Vector2 size = item.Object.Require<Widget>().Size;
        Vector2 offset = (Vector2.One - anchor.Min - anchor.Max) * (size / 2 + new Vector2(margin));
        return item.At(anchor, offset.X, offset.Y);
    }

    /// <summary>Makes the widget fill its parent but for a margin on every side.</summary>
    public static T Filling<T>(this T item, float margin = 0) where T : Component =>
        item.Sized(-2 * margin, -2 * margin).At(Anchor.Fill, 0, 0);

    public static T Sized<T>(this T item, float width, float height) where T : Component
    {
        item.Object.Require<Widget>().Size = new Vector2(width, height);
        return item;
    }

    /// <summary>Turns the widget anticlockwise.</summary>
    public static T Tilted<T>(this T item, float degrees) where T : Component
    {
        item.Object.LocalEulerAngles = new Vector3(0, 0, degrees);
        return item;
    }

    public static T Named<T>(this T item, string name) where T : Component
    {
        item.Object.Name = name;
        return item;
    }

    public static T Hidden<T>(this T item) where T : Component
    {
        item.Object.SetActive(false);
        return item;
    }

    /// <summary>Colours the widget's image or label.</summary>
    public static T Tinted<T>(this T item, Color color) where T : Component
    {
        item.Object.Require<Graphic>().Color = color;
        return item;
    }

    /// <summary>Sets the label in plain ink, for paper.</summary>
    public static T Inked<T>(this T item) where T : Component
    {
        item.Object.Require<Label>().Outline = 0;
        return item.Tinted(UiColors.Ink);
    }

    public static T Aligned<T>(this T item, TextAlignment alignment) where T : Component
    {
        item.Object.Require<Label>().Alignment = alignment;
        return item;
    }

    /// <summary>Lets the label run to this many lines.</summary>
    public static T Wrapped<T>(this T item, int lines) where T : Component
    {
        Label label = item.Object.Require<Label>();
        label.Wrap = true;
        return item.Sized(label.Widget.Size.X, label.FontSize * Ui.LineHeight * lines);
    }

    /// <summary>Gives the object an animator on real time, and a group whose alpha its clips can drive.</summary>
    public static Animator Animated(this Component item, AnimatorController controller)
    {
        if (item.Object.Get<WidgetGroup>() is null)
            item.Object.Add<WidgetGroup>();
        return item.Object.Add(new Animator { controller = controller, unscaledTime = true });
    }
}
