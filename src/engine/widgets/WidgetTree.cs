namespace Corvane.Engine;

/// <summary>What the canvases show at this moment, for drawing, for the pointer and for tools that look at the screen.</summary>
public static class WidgetTree
{
    /// <summary>Below this alpha a control cannot be pressed and a text cannot be read.</summary>
    private const float Faint = 0.05f;

    private static readonly List<ShownWidget> Shown = [];

    /// <summary>Lays the canvases out and lists their components, back to front. The list is valid until the next call.</summary>
    public static List<ShownWidget> Collect()
    {
        Shown.Clear();
        foreach (Canvas canvas in Canvas.Shown)
        {
            canvas.Widget.Size = Canvas.Size;
            Visit(canvas.Object, new ShownWidget(canvas, 1, Rect.Around(Vector2.Zero, Canvas.Size * 2), true, true));
        }

        return Shown;
    }

    /// <summary>The texts that can be read: in view, not faded out and not behind a cover.</summary>
    public static List<string> ReadableTexts() => ReadableLabels().ConvertAll(label => label.PlainText);

    /// <summary>The labels whose texts <see cref="ReadableTexts"/> gives, back to front.</summary>
    public static List<Label> ReadableLabels()
    {
        Collect();
        var labels = new List<Label>();
        for (int i = 0; i < Shown.Count; i++)
        {
            if (Shown[i].Component is Label label && Shown[i].Alpha * label.Color.A >= Faint
                && VisibleCenter(label, Shown[i].Clip) is { } center && !IsCovered(i, center)
                && label.PlainText is { Length: > 0 })
            {
                labels.Add(label);
            }
        }

        return labels;
    }

    /// <summary>The buttons and text fields that a click on their centre, given in view pixels, would reach now.</summary>
    public static List<(string Name, Vector2 Center)> PressableButtons()
    {
        var buttons = new List<(string, Vector2)>();
        foreach (ShownWidget shown in Collect())
        {
            if (shown.Component is Control control and (Button or TextField)
                && VisibleCenter(control, shown.Clip) is { } center && HitTest(center, out _) == control)
            {
                buttons.Add((control.Object.Name, Canvas.ToView(center)));
            }
        }

        return buttons;
    }

    /// <summary>The control that answers a press at a canvas point, among the widgets last collected.</summary>
    /// <param name="catcher">The widget that catches the press, answering or not.</param>
    internal static Control? HitTest(Vector2 point, out Component? catcher)
    {
        for (int i = Shown.Count - 1; i >= 0; i--)
        {
            ShownWidget shown = Shown[i];
            catcher = shown.Component;
            if (!shown.BlocksPresses || !shown.Clip.Contains(point))
                continue;
            if (shown.Component is Control control && shown.Alpha >= Faint && control.Widget.Contains(point))
                return shown.Interactable && control.Interactable ? control : null;
            if (shown.Component is Image { BlocksPresses: true } image && shown.Alpha > 0 && image.Widget.Contains(point))
                return null;
        }

        catcher = null;
        return null;
    }

    private static void Visit(SceneObject obj, ShownWidget inherited)
    {
        obj.Get<Widget>()?.FollowAnchor();
        obj.Get<WidgetLayout>()?.PlaceChildren();
        if (obj.Get<WidgetClip>() is { Enabled: true } clip)
            inherited = inherited with { Clip = inherited.Clip.Intersect(clip.Widget.CanvasRect) };
        if (obj.Get<WidgetGroup>() is { Enabled: true } group)
        {
            inherited = inherited with
            {
                Alpha = inherited.Alpha * Maths.Clamp01(group.Alpha),
                BlocksPresses = inherited.BlocksPresses && group.BlocksPresses,
                Interactable = inherited.Interactable && group.Interactable,
            };

            // A lowered cover stays in the scene through the race, and should cost nothing there.
            if (inherited is { Alpha: 0, BlocksPresses: false })
                return;
        }

        for (int i = 0; i < obj.Components.Count; i++)
        {
            if (obj.Components[i] is { Enabled: true } component and not Widget)
                Shown.Add(inherited with { Component = component });
        }

        for (int i = 0; i < obj.Children.Count; i++)
        {
            if (obj.Children[i].Active)
                Visit(obj.Children[i], inherited);
        }
    }

    private static Vector2? VisibleCenter(WidgetComponent component, Rect clip)
    {
        Rect visible = component.Widget.CanvasRect.Intersect(clip).Intersect(Rect.Around(Vector2.Zero, Canvas.Size));
        return visible.IsEmpty ? null : visible.Center;
    }

    private static bool IsCovered(int index, Vector2 point) => Shown.Skip(index + 1).Any(shown =>
        shown.Component is Image { BlocksPresses: true } image && shown.Alpha * image.Color.A > 1 - Faint
        && shown.Clip.Contains(point) && image.Widget.Contains(point));
}
