/*
 * Tests widgets from the outside: where anchors and grids put them, which button a press reaches,
 * how scrolling and typing respond, and which texts count as readable. Each test builds its
 * widgets on one canvas, then reports pointer, key or text input and runs frames so that the
 * widgets take it in. Later siblings lie above earlier ones, so the order of the Add calls decides
 * what covers what. Buttons made by AddButton write their names into clicks, which is what most
 * input tests compare.
 */
using static Corvane.Tests.Hand;

namespace Corvane.Engine.Tests;

public sealed class WidgetTests : EngineTest
{
    private readonly List<string> clicks = [];

    private static List<string> Pressable => WidgetTree.PressableButtons().ConvertAll(button => button.Name);

    /// <summary>
    /// Made on first use and then kept, so all widgets of a test share one canvas.
    /// </summary>
    private Widget Root => field ??= NewCanvas();

    [Fact]
    public void Anchors_follow_the_parent_and_the_view_even_while_inactive()
    {
        Widget strip = Add(Root, "Strip", -100, 200);
        strip.Anchor = Anchor.AcrossTop;
        strip.AnchoredPosition = new Vector2(0, -100);
        Widget corner = Add(strip, "Corner", 50, 50);
        corner.Anchor = Anchor.Right;
        corner.Pivot = Vector2.One;
        // Layout must go on while the strip is inactive, so it is switched off before the view
        // changes.
        strip.Object.SetActive(false);

        View.Size = new Vector2(1080, 2340);
        Frames();

        // The strip is 1080 - 100 = 980 wide, so its right edge is at 490; its middle lies 100
        // below the top, at 1170 - 100 = 1070. The corner's pivot puts its upper right there, and
        // its size of 50 gives the rest.
        Assert.Equal(new Rect(new(440, 1020), new(490, 1070)), corner.CanvasRect);
        Assert.Equal(corner.CanvasRect, corner.Copy(strip.Object).CanvasRect);
        // Moving the object directly must show up in the anchored position, which was zero until
        // now.
        corner.Object.LocalPosition += new Vector3(5, 0, 0);
        Assert.Equal(new Vector2(5, 0), corner.AnchoredPosition);
    }

    [Fact]
    public void A_grid_centres_its_rows_and_skips_inactive_children()
    {
        Widget grid = Add(Root, "Grid", 0, 0);
        grid.Object.Add(new WidgetLayout { columns = 2, spacing = new Vector2(20) });
        List<Widget> cells = [.. Enumerable.Range(0, 4).Select(_ => Add(grid, "Cell", 100, 60))];
        cells[1].Object.SetActive(false);
        cells.RemoveAt(1);
        Frames();

        // Two cells of 100 with a gap of 20 sit at -60 and 60, the third alone in the middle. Rows
        // of 60 with the same gap lie 80 apart, so at 40 and -40.
        Assert.Equal([new(-60, 40), new(60, 40), new(0, -40)], cells.Select(cell => cell.AnchoredPosition));
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_topmost_button()
    {
        AddButton(Root, "Under", 600);
        AddButton(Root, "Over", 200);

        Click(0, 0);
        // Over reaches only 100 from the centre, so this click lands on Under, which reaches 300.
        Click(200, 0);
        // Pressed on Over and released on Under, this adds no click to either.
        Drag(new(0, 0), new(200, 0));
        // Press and release are both reported before a frame runs, and the click must not be lost.
        Input.ReportPointer(Canvas.ToView(default), true);
        Input.ReportPointer(Canvas.ToView(default), false);
        Frames(2);

        Assert.Equal(["Over", "Under", "Over"], clicks);
    }

    /// <summary>
    /// A window tells only where the pointer is at the end of a frame: a mouse that flicks on as its button comes up is read
    /// as lifting far off the button it was held on, and that is still a click. One that was held off the button first is not.
    /// </summary>
    [Fact]
    public void A_click_is_judged_where_the_press_was_last_held()
    {
        AddButton(Root, "Play", 200);
        Vector2 away = Canvas.ToView(new Vector2(400, 400));

        Hold(default);
        Hold(default);
        Input.ReportPointer(away, false);
        Frames(1);
        Assert.Equal(["Play"], clicks);

        Hold(default);
        // Here the pointer is away while still held, so the later lift makes no click and the list
        // keeps its single entry.
        Input.ReportPointer(away, true);
        Frames(1);
        Lift();
        Assert.Single(clicks);
    }

    [Theory]
    [InlineData("transparent", "Under")]
    [InlineData("passing", "Under")]
    [InlineData("clipped", "Under")]
    [InlineData("scaled to nothing", "Under")]
    [InlineData("disabled", "Under")]
    [InlineData("locked", null)]
    [InlineData("covered", null)]
    public void A_button_that_is_out_of_reach_takes_no_press(string reason, string? reached)
    {
        AddButton(Root, "Under", 600);
        Widget holder = Add(Root, "Holder", 10, 10);
        holder.Object.Add(new WidgetGroup
        {
            Alpha = reason == "transparent" ? 0 : 1,
            BlocksPresses = reason != "passing",
            Interactable = reason != "locked",
        });
        // Expected results differ by whether Over lets the press through: a locked button still
        // takes it, so Under gets nothing, while a disabled one does not.
        Button over = AddButton(holder, "Over", 200);
        over.Enabled = reason != "disabled";
        if (reason == "scaled to nothing")
            holder.Object.LocalScale = Vector3.Zero;
        if (reason == "covered")
            Add(Root, "Cover", 300, 300).Object.Add(new Image { BlocksPresses = true });
        if (reason == "clipped")
        {
            holder.Object.Add<WidgetClip>();
            // The holder and its clip move 500 aside and the button 500 back, so it stays under
            // the pointer but outside the clip.
            holder.AnchoredPosition = new Vector2(500, 0);
            over.Widget.AnchoredPosition = new Vector2(-500, 0);
        }

        Click(0, 0);

        Assert.Equal(reached, clicks.SingleOrDefault());
        // The list of pressable buttons must agree with what the real click reached.
        Assert.Equal(reached, Pressable.SingleOrDefault());
    }

    [Fact]
    public void A_drag_scrolls_in_place_of_a_click_and_the_content_springs_back_within_its_ends()
    {
        Widget window = Add(Root, "Window", 400, 400);
        ScrollView view = window.Object.Add(new ScrollView { content = Add(window, "Content", 1400, 400), inertia = false });
        AddButton(view.content, "Item", 1400);
        view.NormalizedPosition = Vector2.Zero;
        // Content of 1400 in a window of 400 has 1000 to travel, so its start is at 500 and its
        // end at -500.
        Assert.Equal(500, view.content.AnchoredPosition.X);

        // A drag of 10 units is still short enough to be a click.
        Drag(new(100, 0), new(90, 0));
        Assert.Equal(["Item"], clicks);

        Drag(new(150, 0), new(-150, 100));
        Assert.Single(clicks);
        // Dragging 300 of the 1000 units gives 0.3 at most; the lower bound allows for some of the
        // way not reaching the content. The sideways part of the drag must not move it in Y.
        Assert.InRange(view.NormalizedPosition.X, 0.25f, 0.3f);
        Assert.Equal(0, view.content.AnchoredPosition.Y);

        // Pulling 750 to the right goes beyond the start, so the position turns negative until the
        // spring brings it back to 500.
        Drag(new(-150, 0), new(600, 0));
        Assert.True(view.NormalizedPosition.X < 0);
        Seconds(2);
        Assert.Equal(500, view.content.AnchoredPosition.X, 0.1f);
    }

    [Fact]
    public void A_text_field_hears_the_keyboard_only_between_a_click_on_it_and_one_elsewhere()
    {
        Widget box = Add(Root, "Name", 400, 100);
        TextField name = box.Object.Add(new TextField { label = box.Object.Add<Label>(), Text = "A" });

        Type("no");
        Click(0, 0);
        Type("<b>x\U0001F600");
        // One Backspace must remove the whole emoji, though it is two chars in a string; otherwise
        // half of it would remain.
        Input.ReportKey(Key.Backspace, true);
        Frames();
        Click(0, 500);
        Type("no");

        Assert.Equal("A<b>x", name.Text);
        // The typed tag is shown as it stands, not taken as markup.
        Assert.Equal(["A<b>x"], WidgetTree.ReadableTexts());

        static void Type(string text)
        {
            Input.ReportText(text);
            Frames();
        }
    }

    /// <summary>All is reported before one frame, the click on the field first: <c>\b</c> is a BackSpace, <c>\r</c> Enter.</summary>
    [Theory]
    [InlineData("\b\b\bMa", "Ma")]
    [InlineData("x\ba", "YOUa")]
    [InlineData("\b\bMa\bx\by", "YMy")]
    [InlineData("ab\rc", "YOUab")]
    public void A_text_field_applies_letters_and_backspaces_typed_within_one_frame_in_their_order(string typed, string shown)
    {
        Widget box = Add(Root, "Name", 400, 100);
        TextField name = box.Object.Add(new TextField { label = box.Object.Add<Label>(), Text = "YOU" });

        Input.ReportPointer(Canvas.ToView(Vector2.Zero), held: true);
        Input.ReportPointer(Canvas.ToView(Vector2.Zero), held: false);
        foreach (char key in typed)
        {
            if (key is '\b' or '\r')
            {
                Input.ReportKey(key == '\b' ? Key.Backspace : Key.Enter, held: true);
                Input.ReportKey(key == '\b' ? Key.Backspace : Key.Enter, held: false);
            }
            else
            {
                // Shift changes are reported between the letters, as on a real keyboard, and must
                // not disturb their order.
                Input.ReportKey(Key.Shift, held: char.IsUpper(key));
                Input.ReportText(key.ToString());
            }
        }

        // Two frames for each typed character give queued input time to be taken in.
        Frames(typed.Length * 2);

        Assert.Equal(shown, name.Text);
    }

    [Fact]
    public void Only_texts_in_view_and_not_behind_an_opaque_cover_can_be_read()
    {
        AddText("behind", 0);
        AddText("dimmed", 500);
        AddText("parked", 1000000);
        Add(Root, "Cover", 300, 300).Object.Add(new Image { BlocksPresses = true });
        Add(Root, "Dim", 2000, 3000).Object.Add(new Image { BlocksPresses = true, Color = Color.Black.WithAlpha(0.5f) });
        AddText("faded", 0).Object.Add<WidgetGroup>().Alpha = 0;
        AddText("<size=50%>front</size>", 0);

        // Cover reaches 150 from the centre, so it hides "behind" but not "dimmed" at 500. Dim
        // lies over both but is half transparent, and "front" was added after the covers; its tag
        // is stripped.
        Assert.Equal(["dimmed", "front"], WidgetTree.ReadableTexts());

        Label AddText(string text, float x)
        {
            Widget widget = Add(Root, "Text", 100, 100);
            widget.AnchoredPosition = new Vector2(x, 0);
            return widget.Object.Add(new Label { Text = text });
        }
    }

    private Button AddButton(Widget parent, string name, float size) =>
        Add(parent, name, size, size).Object.Add(new Button { Clicked = () => clicks.Add(name) });
}
