/*
 * Drives a scrolling list by pointer and by code and checks where its elements end up. Build makes
 * a window of 500 with five elements, and Positions reads their rounded horizontal places in child
 * order. Frames have to pass between input and check wherever the list moves over time.
 */
using static Corvane.Tests.Hand;

namespace Corvane.Toolkit.Tests;

public sealed class InfiniScrollRectTests : EngineTest
{
    [Fact]
    public void A_looping_list_wraps_its_ends_and_snaps_after_a_drag()
    {
        InfiniScrollRect list = Build(new InfiniScrollRect { moveToClosestPower = 0.5f, moveToClosestDamping = 8 });
        Frames(2);
        // Elements lie 100 apart on a loop of 500, so those due at 300 and 400 appear at -200 and
        // -100.
        Assert.Equal([0, 100, 200, -200, -100], Positions(list));

        Hold(new(0, 0));
        Hold(new(60, 0));
        Frames(2);
        // The drag adds 60 to each; the third would reach 260, past the half loop of 250, and
        // wraps to -240.
        Assert.Equal([60, 160, -240, -140, -40], Positions(list));

        Lift();
        Seconds(3);
        // Element 4 was nearest to the middle at -40, so everything moves on by 40.
        Assert.Equal([100, 200, -200, -100, 0], Positions(list));
        Assert.Equal((4, true), (list.GetClosestElement()!.baseIndex, list.resting));
    }

    [Fact]
    public void A_list_that_does_not_loop_stops_half_a_spacing_beyond_its_ends()
    {
        var list = Build(new InfiniScrollRect { loopAround = false, scrollType = InfiniScrollRect.ScrollType.Vertical });
        Hold(new(0, 0));
        Hold(new(0, 900));
        // Half of the spacing of 100. At the other end the limit is four spacings and a half,
        // hence -450.
        Assert.Equal(50, list.scrollValue);
        Hold(new(0, -900));
        Assert.Equal(-450, list.scrollValue);
    }

    [Fact]
    public void A_tap_between_two_steps_neither_sticks_nor_flings()
    {
        InfiniScrollRect list = Build(new InfiniScrollRect { moveToClosestElement = false });
        foreach (float x in new[] { -200f, 200f })
        {
            // Press and release are both reported before a frame runs, so the list may never see
            // the pointer held.
            Input.ReportPointer(Canvas.ToView(new Vector2(x, 0)), true);
            Input.ReportPointer(Canvas.ToView(new Vector2(x, 0)), false);
            Frames(20, perSecond: 240);
            Assert.Equal((false, 0f, 0), (list.grabbed, list.scrollSpeed, Positions(list)[0]));
        }
    }

    [Fact]
    public void A_jump_holds_at_once_and_a_spin_ends_on_its_element_whatever_is_done_meanwhile()
    {
        InfiniScrollRect list = Build(new InfiniScrollRect());
        // Sets the list up by hand, as no frame has run before the jumps.
        list.Init();
        list.JumpToElement(3);
        list.JumpToElement(3);
        Assert.Equal(3, list.GetClosestElement()!.baseIndex);

        list.ScrollToElement(1, spinDuration: 1, spinDistance: 1230, delay: 0);
        Seconds(0.5f);
        // The spin to element 1 is halfway, so this request and the grab must both be ignored.
        list.ScrollToElement(4, 0.1f, 0, 0);
        list.Grab(Vector2.Zero);
        Assert.False(list.grabbed);
        Seconds(1);
        Assert.Equal(0, Positions(list)[1]);
    }

    private static InfiniScrollRect Build(InfiniScrollRect list)
    {
        Widget window = Add(NewCanvas(), "List", 500, 500);
        // The elements must exist before the list component is added, which finds them as
        // children.
        for (int i = 0; i < 5; i++)
            Add(window, "Element", 90, 90);
        return window.Object.Add(list);
    }

    private static List<int> Positions(InfiniScrollRect list) =>
        [.. list.Object.Children.Select(element => Maths.RoundToInt(element.LocalPosition.X))];
}
