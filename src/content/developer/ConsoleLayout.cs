/*
 * Builds the widget tree of the console and hands its parts to a Vanrik.Console component, which
 * is what drives them. Build creates the root and the component first, since each later widget is
 * stored in one of its fields or calls back into it. Strip places the bars along an edge, Line
 * makes the text in a row, and LogEntry makes the template row for the history.
 */
namespace Corvane.Content;

/// <summary>The developers' console, which drops from the top of the view.</summary>
internal static class ConsoleLayout
{
    private const int CanvasOrder = 1000;
    private const float RowHeight = 56;
    private const float TextSize = 38;

    public static SceneObject Build()
    {
        Widget root = Ui.Root("Console", CanvasOrder);
        Vanrik.Console console = root.Object.Add(new Vanrik.Console { screenShotResolution = Vanrik.ScreenShotResolution.All });

        Image background = Ui.Box(root, 0, 0, UiColors.Ink.WithAlpha(0.94f));
        background.BlocksPresses = true;
        background.Object.Add<WidgetClip>();
        // Starts at height 0 with its pivot on the top edge, so that any height given later
        // extends it downwards.
        console.consoleHolder = Strip(background, Anchor.AcrossTop, 0);

        console.textField = Line(Strip(Ui.Area(background, "Input"), Anchor.AcrossBottom, RowHeight));
        console.textField.ParseTags = false;
        console.textFieldUnderline = Ui.Box(console.textField, 0, 4, UiColors.Gold).Named("Underline")
            .Object.Add(new UnderLine { text = console.textField });

        Handle handle = Strip(Ui.Area(background, "Resize"), Anchor.AcrossBottom, RowHeight).Object.Add<Handle>();
        handle.Grabbed = console.GrabToResize;

        Widget history = Strip(Ui.Area(background, "History"), Anchor.AcrossBottom, 0);
        // Lifted by one row, 56, to leave the bottom of the background to the input line.
        history.AnchoredPosition = new Vector2(0, RowHeight);
        console.historyHolder = history.Object;
        console.logHistoryTemplate = LogEntry(history);

        // Hangs from the root and not the background, so the background's clip does not cut it
        // off.
        console.infoContents = Strip(Ui.Area(root, "Info"), Anchor.AcrossTop, RowHeight);
        console.fpsText = Ui.Text(console.infoContents, "", TextSize);
        console.fpsHolder = console.fpsText.Object;
        return root.Object;
    }

    private static ConsoleLogEntry LogEntry(Widget history)
    {
        Image row = Ui.Box(history, 0, 0, Color.Clear);
        Strip(row, Anchor.AcrossBottom, RowHeight);
        return row.Object.Add(new ConsoleLogEntry
        {
            background = row,
            textField = Line(row),
            flashImage = Ui.Box(row, 0, 0, Color.White).Filling(),
            evenColor = Color.White.WithAlpha(0.04f),
            oddColor = Color.White.WithAlpha(0.1f),
        });
    }

    private static Label Line(Component row) =>
        Ui.Text(row, "", TextSize).Aligned(TextAlignment.Left).Filling().Sized(-Ui.Margin, 0);

    /// <summary>Stretches a widget along the top or the bottom of its parent, growing away from that edge.</summary>
    private static Widget Strip(Component item, Anchor edge, float height)
    {
        Widget widget = item.Object.Require<Widget>();
        // The pivot sits on the chosen edge, 0 for the bottom and 1 for the top, which keeps that
        // edge fixed when the height changes.
        widget.Pivot = new Vector2(0.5f, edge.Min.Y);
        return widget.Sized(0, height).At(edge, 0, 0);
    }

    private sealed class Handle : Control
    {
        public Action? Grabbed { get; set; }

        /// <summary>
        /// Does nothing on a press until Grabbed has been set, as Build does with the console's
        /// GrabToResize.
        /// </summary>
        protected override void OnPress() => Grabbed?.Invoke();
    }
}
