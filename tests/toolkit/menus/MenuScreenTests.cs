/*
 * Opens, closes and steps back between two screens, A and B, which the constructor places under
 * one root and registers before each test. The tests follow three things: which screen is open,
 * whether its object is active, and which screen it links back to. Animated closes and opening
 * sequences are checked by advancing time in parts.
 */
namespace Corvane.Toolkit.Tests;

public sealed class MenuScreenTests : EngineTest
{
    private readonly MenuScreen a = new();
    private readonly MenuScreen b = new();

    public MenuScreenTests()
    {
        SceneObject root = Spawn();
        root.AddChild("A").Add(a);
        root.AddChild("B").Add(b);
        MenuScreen.SetupMenuScreens(root);
        MenuScreen.TestWhipeCurrentMenu(true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Going_back_reopens_the_previous_screen_and_keeps_its_link(bool waitForAnimation)
    {
        MenuScreen.Open("A");
        MenuScreen.Open("B");
        Assert.Equal((false, true, a), (a.Object.Active, b.open, b.previousMenu));

        b.Back(waitForAnimation);
        // Without waiting, A opens within the call itself; otherwise it opens during the 0.3
        // seconds that follow.
        Assert.Equal(!waitForAnimation, a.open);
        Seconds(0.3f);

        Assert.Equal((true, false, null), (a.open, b.open, a.previousMenu));
        Assert.Null(MenuScreen.Open("C"));
        ExpectError("Can't find menu screen C");
    }

    [Fact]
    public void A_closed_screen_can_be_reopened_and_never_links_to_itself()
    {
        MenuScreen.Open(a);
        // Opening a screen that is already open returns null, and closing it first makes the call
        // work again.
        Assert.Null(MenuScreen.Open(a));
        a.Close();

        Assert.Same(a, MenuScreen.Open(a));
        Assert.Equal((true, null), (a.open, a.previousMenu));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_animated_close_switches_off_later_unless_the_screen_is_reopened(bool reopen)
    {
        a.animator = a.Object.Add(new Animator { controller = AnimatorController.Playing(Clip.Loop(1)) });
        a.Open();
        a.Close();
        Seconds(0.2f);
        Assert.True(a.Object.Active);

        // Reopened while the close is still pending, the screen must survive the moment it would
        // have been switched off.
        if (reopen)
            a.Open();
        Seconds(0.1f);
        Assert.Equal(reopen, a.Object.Active);
    }

    [Fact]
    public void An_opening_sequence_keeps_its_delays_and_pauses()
    {
        List<int> done = [];
        a.useAnimationSequence = true;
        // The first step's action records 1 and then pauses its own sequence, so a further second
        // brings nothing until Unpause.
        a.openSequence.sequenceDatas =
        [
            new() { delay = 0.5f, endAction = (() => done.Add(1)) + (Action)a.openSequence.Pause },
            new() { endAction = () => done.Add(2) },
        ];

        a.Open();
        Seconds(0.4f);
        Assert.Empty(done);
        Seconds(1);
        Assert.Equal([1], done);
        a.openSequence.Unpause();
        Frames(2);
        Assert.Equal([1, 2], done);
    }
}
