/*
 * Pins down the order in which the engine creates, steps, updates and destroys objects, and when
 * asset and scene loads give their answers. Probes write into one shared journal, which Take joins
 * into a line and empties, so that each assertion sees only the calls since the last one. Most
 * effects come only when Frames runs the loop, so the place of a Frames call between two
 * assertions is part of what is tested.
 */
namespace Corvane.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> journal = [];

    [Fact]
    public void A_scene_is_created_root_first_before_anything_starts_and_inactive_objects_wait()
    {
        (SceneObject a, SceneObject b) = (new SceneObject("a"), new SceneObject("b"));
        SceneObject hidden = b.AddChild(new SceneObject("hidden") { Active = false });
        // Probes are added out of tree order, so the journal can only match if creation follows
        // roots and parents instead of the order of adding.
        foreach (SceneObject target in new[] { b, a.AddChild("child"), a, hidden })
            Probe.On(target, journal);
        Scenes.Register("scene", () => [a, b]);
        Scenes.Load("scene");
        Assert.Empty(journal);

        Frames();
        Assert.Equal(
            "a.create a.enable child.create child.enable b.create b.enable a.start child.start b.start " +
            "a.step child.step b.step a.update child.update b.update a.late child.late b.late",
            Take());

        // The late object is created and enabled inside SetActive itself, with no frame run
        // between the call and the check.
        hidden.SetActive(true);
        Assert.Equal("hidden.create hidden.enable", Take());
    }

    [Fact]
    public void Destruction_waits_for_the_frames_end_and_leaves_references_absent()
    {
        SceneObject parent = Spawn("parent");
        var probe = Probe.On(parent.AddChild("child"), journal);
        Frames();
        Take();

        parent.Destroy();
        // Destroy only marks the tree: the child still gets a whole frame of step, update and late
        // before it is disabled and destroyed.
        Assert.True(probe.Exists());
        Frames();

        Assert.Equal("child.step child.update child.late child.disable child.destroy", Take());
        Assert.Null(probe.OrNull());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_scene_load_keeps_survivors_and_time_and_drops_the_old_scenes_completions()
    {
        (SceneObject survivor, SceneObject local) = (Spawn().AddChild("survivor"), Spawn());
        survivor.KeepAcrossScenes();
        Assets.Register("thing", () => new SceneObject("thing"));
        Scenes.Register("next", () => []);
        Seconds(1);

        Assets.Spawn("thing", null, _ => journal.Add("spawned"));
        Scenes.Load("next");
        Frames(2);

        // The survivor was a child, yet it ends as the only root, so keeping it must not keep its
        // parent.
        Assert.Equal([survivor], Scenes.Roots);
        Assert.False(local.Exists());
        Assert.Empty(journal);
        Assert.True(Clock.Time > 1);
    }

    [Fact]
    public void A_first_load_answers_later_a_repeated_one_at_once_and_a_failed_one_can_be_retried()
    {
        int attempts = 0;
        // The counter rises before the test, so attempt 1 throws and attempt 2 makes the asset.
        Assets.Register("flaky", () => ++attempts > 1 ? new SceneObject("flaky") : throw new InvalidOperationException("broken"));
        void Load() => Assets.Load<SceneObject>("flaky", asset => journal.Add(asset?.Name ?? "null"));

        Load();
        Assert.Empty(journal);
        Frames();
        ExpectError("broken");
        Load();
        Frames();
        // No frame follows this third load, so its "flaky" in the journal proves that a loaded
        // asset is answered within the call.
        Load();

        Assert.Equal("null flaky flaky", Take());
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        Spawn().Add(new Probe { Called = call => _ = call == "update" ? throw new InvalidOperationException("oops") : 0 });
        Probe.On(Spawn("next"), journal);
        Camera.BeforeRender += _ => throw new InvalidOperationException("smudge");
        // The camera's notification is passed as the frame's render callback, so the second
        // exception is thrown inside the same Advance as the first.
        FrameLoop.Advance(Clock.StepLength, Spawn().Add<Camera>().NotifyBeforeRender);

        // The stack comes with the message, down to the frame that threw.
        ExpectError($"InvalidOperationException: oops{Environment.NewLine}   at Corvane.Engine.Tests.LifecycleTests");
        ExpectError("smudge");
        Assert.Contains("next.update", journal);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Steps_keep_their_rate_and_late_updates_see_even_motion(int framesPerSecond)
    {
        SceneObject mover = Spawn();
        mover.SmoothMotion = true;
        List<float> shown = [];
        mover.Add(new Probe()).Called = call =>
        {
            if (call == "step")
                mover.Position += Vec.Forward;
            else if (call == "late")
                shown.Add(mover.Position.Z);
        };

        Frames(framesPerSecond, framesPerSecond);

        Assert.Equal(60, mover.Position.Z);
        // Movement comes in steps of 1 unit, 60 a second, but what is shown must be even: 2 units
        // a frame at 30 frames a second, about 0.417 at 144. The first three differences are left
        // out.
        Assert.All(
            shown.Zip(shown.Skip(1)).Skip(3), pair => Assert.Equal(60f / framesPerSecond, pair.Second - pair.First, 1e-3f));
    }

    private string Take()
    {
        string calls = string.Join(' ', journal);
        journal.Clear();
        return calls;
    }
}
