/*
 * Checks widgets that depend on time, layout or the pointer: the advert button, a camera framed by
 * a widget, an image tiler, a slider and a fill bar. The first test needs the publisher service,
 * which is why the class builds on PublisherTest. Each test builds its widgets on a new canvas and
 * reads the resulting state or rectangles.
 */
using static Corvane.Tests.Hand;

namespace Corvane.Toolkit.Tests;

public sealed class WidgetTests : PublisherTest
{
    [Fact]
    public void The_advert_button_loads_until_an_advert_is_ready_and_pauses_before_a_second_check()
    {
        Start("""{"readyAfterSeconds": 2}""");
        Widget box = Add(NewCanvas(), "Advert", 100, 100);
        var button = new WatchAdButton { loadingHolder = Add(box, "Loading", 0, 0), contentHolder = Add(box, "Content", 0, 0) };
        box.Object.Add(button);

        AssertLoadsFor(2);
        // The advert is ready by now, yet a check not caused by enabling still shows the loading
        // state for a second.
        button.CheckAd(onEnable: false);
        AssertLoadsFor(1);

        button.CheckAd(onEnable: false);
        // Switching off in mid-check ends the check but leaves the loading sign up. Switching on
        // again must put that right at once.
        box.Object.SetActive(false);
        Assert.Equal((false, true), (button.checkingForAd, button.loadingHolder.Object.Active));
        box.Object.SetActive(true);
        Assert.True(button.contentHolder.Object.Active);

        void AssertLoadsFor(float seconds)
        {
            // Looks 0.1 seconds before and after the expected moment, so each call uses up 0.1
            // seconds more than it was given.
            Seconds(seconds - 0.1f);
            Assert.Equal((true, false), (button.loadingHolder.Object.Active, button.contentHolder.Object.Active));
            Seconds(0.2f);
            Assert.Equal((false, true), (button.loadingHolder.Object.Active, button.contentHolder.Object.Active));
        }
    }

    [Fact]
    public void A_camera_held_in_a_widget_aims_at_its_middle_and_tiles_stay_square()
    {
        Widget window = Add(NewCanvas(), "Window", 600, 300);
        // Off the canvas's middle, so a camera that ignored the widget's place would fail.
        window.AnchoredPosition = new Vector2(100, 500);
        Camera camera = Spawn().Add<Camera>();
        window.Object.Add(new UICameraRect { camera = camera });
        Image pattern = Add(NewCanvas(), "Pattern", Canvas.Size.X, Canvas.Height).Object.Add<Image>();
        pattern.Object.Add(new ImageTiler { image = pattern, rows = 4 });
        Frames();

        Vector3 seen = camera.WorldToView(Vec.Forward);
        Assert.Equal(0, Vector2.Distance(window.AnchoredPosition, Canvas.FromView(seen.AsVector2())), 0.01f);
        Assert.Equal(0, Vector3.Distance(Vec.Forward, camera.ViewToWorld(seen)), 0.001f);
        // The widget's 600 by 300.
        Assert.Equal(2, camera.Aspect, 0.001f);
        // Four rows make each tile a quarter of the height, and three such squares cover the
        // width.
        Assert.Equal(3 * 4, pattern.Object.Children.Count);
        Assert.All(pattern.Object.Children, tile => Assert.Equal(Canvas.Height / 4, tile.Require<Widget>().Rect.Width, 0.5f));
    }

    [Fact]
    public void A_slider_follows_a_held_pointer_beyond_its_track_and_a_bar_grows_from_its_left_edge()
    {
        Widget track = Add(NewCanvas(), "Slider", 400, 50);
        Slider slider = track.Object.Add(new Slider
        {
            valueMin = 10,
            valueMax = 20,
            digitsAfterComa = 1,
            valueTextSuffix = " m",
            handle = Add(track, "Handle", 10, 10),
            valueText = track.Object.Add<Label>(),
        });
        Image bar = Add(track, "Bar", 100, 10).Object.Add<Image>();
        bar.Object.Add(new FillBar { image = bar, fillType = FillBar.FillType.RectOffset, value = 0.25f, endOffset = 200 });

        // The pointer ends far above the 50 high track. Only X counts: 100 lies at 300 of 400 from
        // the left end, which is 0.75 and gives 17.5 between 10 and 20.
        Drag(new(0, 0), new(100, 400));
        Input.ReportPointer(Vector2.Zero, false);
        Frames();

        Assert.Equal("17.5 m", slider.valueText!.Text);
        Assert.Equal(100, slider.handle!.CanvasRect.Center.X, 0.01f);
        // The left edge stays at -50, and a quarter of the endOffset of 200 makes the bar 50 wide.
        Assert.Equal((-50, 0), (bar.Widget.CanvasRect.Min.X, bar.Widget.CanvasRect.Max.X));
    }
}
