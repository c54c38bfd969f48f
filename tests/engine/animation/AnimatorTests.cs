/*
 * Tests how an Animator plays the states, rules, blends and events of a controller. Animate builds
 * the common subject: a host with a Gauge, a child named Arm, and the animator itself. A test then
 * sets parameters by hash, lets time pass through Frames and Seconds or by calling Advance
 * directly, and compares the state's name, the Arm's pose or the gauge. The Arm rests at height 1
 * and clips move it relative to that, hence the sums such as 1 + 0.75.
 */
namespace Corvane.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private static readonly int Pop = Animator.Hash("Pop");
    private static readonly int Open = Animator.Hash("Open");
    private static readonly int Wet = Animator.Hash("Wet");
    private static readonly int Speed = Animator.Hash("Speed");
    /// <summary>
    /// Pairs a getter with a setter, so that a clip can drive the gauge's level and the animator
    /// can read the value to put back.
    /// </summary>
    private static readonly Field<Gauge> Level = new(gauge => gauge.level, (gauge, value) => gauge.level = value);

    [Fact]
    public void Parameters_are_read_back_whether_the_controller_knows_them_or_not()
    {
        Animator animator = Animate(new AnimatorController().StartsOn(Open).State("Idle"));
        // The parameters are set while the object is off, and must survive its being switched on.
        animator.Object.SetActive(false);
        animator.SetInteger(Pop, int.MaxValue);
        animator.SetFloat(Speed, 0.25f);
        animator.SetTrigger("Unheard of");
        Assert.True(animator.GetBool(Open));
        animator.SetBool(Open, false);
        animator.Object.SetActive(true);
        Frames();

        Assert.Equal((int.MaxValue, 0.25f), (animator.GetInteger(Pop), animator.GetFloat(Speed)));
        // Open starts out true by StartsOn, so false here shows that switching on does not reset
        // it. Wet was never set and reads as false.
        Assert.False(animator.GetBool(Open) || animator.GetBool(Wet));
    }

    [Theory]
    [InlineData(false, "Popped")]
    [InlineData(true, "Opened")]
    public void A_trigger_waits_for_its_rule_unless_it_lapses(bool lapsing, string expected)
    {
        // Pop is fired in Shut, where no rule asks for it. Kept, it is still there when Open leads
        // to Opened, and carries on to Popped; lapsing, it is gone after the five frames and
        // Opened stays.
        Animator animator = Animate(new AnimatorController().Lapsing(lapsing ? [Pop] : [])
            .State("Shut").State("Opened").State("Popped")
            .From("Shut", "Opened", When.On(Open)).From("Opened", "Popped", When.Fired(Pop)));
        animator.SetTrigger(Pop);
        Frames(5);
        animator.SetBool(Open, true);
        Frames(5);

        Assert.Equal(expected, animator.State);
    }

    [Fact]
    public void A_trigger_is_seen_by_every_layer_and_then_is_gone()
    {
        // Key times are fractions of the clip's length, so 0.25 seconds into a clip of 0.5 the Arm
        // is halfway from 0 to 4.
        Animator animator = Animate(new AnimatorController()
            .State("Idle").On(Pop, "Pop", Clip.Once(0.5f).Move("Arm", (0, 0, 0, 0), (1, 4, 0, 0)), then: "Idle")
            .Layer().State("Idle").On(Pop, "Grow", Clip.Once(0.5f).Scale("Arm", (0, 1), (1, 3))));
        animator.SetTrigger(Pop);
        Seconds(0.25f);
        Assert.Equal(2, Arm(animator).LocalPosition.X, 0.01f);
        Seconds(1);

        // The first layer has returned to Idle, which keys nothing, so the position is back at
        // rest. Grow names no following state and holds its last scale, 3. A trigger left over
        // would have started Pop again.
        Assert.Equal("Idle", animator.State);
        Assert.Equal(Vec.Up, Arm(animator).LocalPosition);
        Assert.Equal(new Vector3(3), Arm(animator).LocalScale);
    }

    [Fact]
    public void The_first_rule_that_holds_wins_and_a_held_state_plays_to_its_end()
    {
        // The rule to Walk has no condition and would end Hop at once; Hold keeps it off until the
        // clip's 0.5 seconds are over, between the two checks below.
        Animator animator = Animate(new AnimatorController().State("Walk").State("Swim")
            .Go("Swim", When.On(Wet)).On(Pop, "Hop", Clip.Once(0.5f)).Hold("Hop").Go("Walk"));
        animator.SetTrigger(Pop);
        Seconds(0.4f);
        Assert.Equal("Hop", animator.State);
        Seconds(0.2f);
        Assert.Equal("Walk", animator.State);

        // Both rules hold now, and the one for Swim was added first, so Hop must not show even for
        // one frame.
        animator.SetBool(Wet, true);
        animator.SetTrigger(Pop);
        for (int frame = 0; frame < 3; frame++)
        {
            Frames();
            Assert.Equal("Swim", animator.State);
        }
    }

    [Fact]
    public void An_interrupted_blend_goes_on_from_the_pose_shown_and_turns_the_short_way()
    {
        // The angle 300 is -60 by the short way. Halfway through its fade, at frame 15, the yaw is
        // near -30, and from there it must turn to 40.
        Animator animator = Animate(new AnimatorController().State("Idle")
            .On(Open, "Far", Clip.Loop(1).Turn("Arm", (0, 0, 300, 0)), fade: 0.5f)
            .On(Pop, "Near", Clip.Loop(1).Turn("Arm", (0, 0, 40, 0)), fade: 0.5f));
        Frames();
        animator.SetTrigger(Open);
        float last = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            if (frame == 15)
                animator.SetTrigger(Pop);
            Frames();
            // The signed difference avoids the jump from 0 to 360, so that the limit of 4 degrees
            // a frame catches only real leaps, such as restarting the blend from 0 or -60.
            float yaw = Maths.DeltaAngle(0, Arm(animator).LocalEulerAngles.Y);
            Assert.InRange(yaw - last, -4, 4);
            Assert.InRange(yaw, -31, 40.01f);
            last = yaw;
        }

        Assert.Equal(40, last, 0.01f);
    }

    /// <summary>
    /// The parameter picks its neighbours by their thresholds: 2 is halfway between 1 and 3, so 20
    /// and 50 give 35. Values beyond the ends, and NaN, take an end clip. With a second parameter
    /// across, the length of the two counts: the root of 1.44 + 2.56 is 2, which gives 35 again.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0, 10)]
    [InlineData(-5, 0, 10)]
    [InlineData(0.5f, 0, 15)]
    [InlineData(2, 0, 35)]
    [InlineData(9, 0, 50)]
    [InlineData(-1.2f, 1.6f, 35)]
    public void A_blend_mixes_the_two_clips_around_its_parameter(float speed, float across, float expected)
    {
        var blend = new Blend(Speed, (0, Holding(10)), (1, Holding(20)), (3, Holding(50))) { Across = across > 0 ? Wet : null };
        Animator animator = Animate(AnimatorController.Playing(blend));
        animator.SetFloat(Speed, speed);
        animator.SetFloat(Wet, across);
        Frames();

        Assert.Equal(expected, animator.Object.Require<Gauge>().level, 0.001f);

        // A single key keeps the level constant, so the result depends on the weights and not on
        // the time.
        static Clip Holding(float level) => Clip.Loop(1).Drive("", Level, (0, level));
    }

    [Theory]
    [InlineData(7, true, 10)]
    [InlineData(144, true, 10)]
    [InlineData(60, false, 2)]
    public void Each_event_comes_once_a_cycle_at_any_frame_rate(int perSecond, bool loops, int expected)
    {
        // The events lie at 0 and at half of each second. In 4.75 seconds a loop passes 0, 0.5 and
        // so on up to 4.5, which makes 10, and a single run makes 2. At 7 frames a second the 34
        // frames last 4.86 seconds, still short of the event at 5.
        Clip clip = (loops ? Clip.Loop(1) : Clip.Once(1)).Event<Gauge>(0, gauge => gauge.ticks++)
            .Event<Gauge>(0.5f, gauge => gauge.ticks++);
        Animator animator = Animate(AnimatorController.Playing(clip));
        for (int frame = 0; frame < perSecond * 4.75f; frame++)
            animator.Advance(1f / perSecond);

        Assert.Equal(expected, animator.Object.Require<Gauge>().ticks);
    }

    [Fact]
    public void Keys_are_never_overshot_and_what_no_state_keys_is_put_back_and_left_alone()
    {
        // The steep rise to 0.9 followed by a nearly flat stretch would tempt a smooth curve above
        // 1. The track for a missing child must be passed over without an error.
        Clip fade = Clip.Once(1).Drive("", Level, (0, 0), (0.1f, 0.9f), (0.8f, 1), (1, 1)).Active("Arm", (0, true), (0.5f, false))
            .Move("No such child", (0, 1, 1, 1));
        Animator animator = Animate(new AnimatorController().State("Fade", fade, then: "Idle").State("Idle"));
        Gauge gauge = animator.Object.Require<Gauge>();
        // Set before the first frame, so that this is the value to be restored when the clip ends.
        gauge.level = 0.5f;
        for (int frame = 1; frame < 59; frame++)
        {
            Frames();
            Assert.InRange(gauge.level, 0, 1);
            // Frame 30 falls exactly on the key that switches the Arm off, where rounding may
            // decide either way, so it is not checked.
            Assert.True(frame == 30 || Arm(animator).Active == frame < 30);
        }

        Seconds(0.5f);
        Assert.Equal((0.5f, true), (gauge.level, Arm(animator).Active));
        // Idle keys nothing, so the animator must restore the level once and not write it again on
        // later frames.
        gauge.level = 7;
        Frames();
        Assert.Equal(7, gauge.level);
    }

    [Fact]
    public void Disabling_pauses_but_switching_the_object_off_starts_afresh()
    {
        Animator animator = Animate(new AnimatorController().State("Rise", Rising()).On(Pop, "Gone", null));
        Seconds(0.5f);
        animator.Enabled = false;
        Seconds(1);
        animator.Enabled = true;
        Seconds(0.25f);
        // The second spent disabled does not count: 0.5 + 0.25 seconds of rising make 0.75.
        Assert.Equal(1 + 0.75f, Arm(animator).LocalPosition.Y, 0.001f);

        // No frame runs before the object goes off, so the trigger is still pending and must be
        // dropped. Otherwise Gone, which has no clip, would leave the Arm at 1.
        animator.SetTrigger(Pop);
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        Seconds(0.25f);
        Assert.Equal(1 + 0.25f, Arm(animator).LocalPosition.Y, 0.001f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5f)]
    public void Only_an_unscaled_animator_plays_while_time_stands_still(bool unscaled, float risen)
    {
        // With time standing still, the unscaled animator rises by 0.25 seconds at speed 2, which
        // is 0.5.
        Animator animator = Animate(AnimatorController.Playing(Rising()));
        (animator.unscaledTime, animator.speed, Clock.TimeScale) = (unscaled, 2, 0);
        Seconds(0.25f);

        Assert.Equal(1 + risen, Arm(animator).LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void A_copy_made_in_the_middle_of_a_clip_keeps_the_true_rest_pose()
    {
        Animator original = Animate(new AnimatorController().State("Idle").On(Pop, "Rise", Rising()));
        original.SetTrigger(Pop);
        Seconds(0.5f);
        // The original's Arm is at 1.5 now. A copy that took this for its rest pose would show 1.5
        // in Idle instead of 1.
        Animator copy = original.Copy();
        Frames();
        Assert.Equal(Vec.Up, Arm(copy).LocalPosition);

        // The new controller drives only the scale, so the position left by Rise must go back to
        // rest.
        original.controller = AnimatorController.Playing(Clip.Loop(1).Scale("Arm", (0, 2)));
        Frames();
        Assert.Equal((Vec.Up, new Vector3(2)), (Arm(original).LocalPosition, Arm(original).LocalScale));
    }

    [Fact]
    public void Playing_and_changing_state_allocate_nothing()
    {
        Animator animator = Animate(new AnimatorController().Lapsing(Pop)
            .State("Idle", new Blend(Speed, (-1, Rising()), (1, Clip.Once(1).Turn("Arm", (0, 9, 0, 0)))))
            .On(Pop, "Pop", Clip.Once(0.1f).Drive("", Level, (0, 0), (1, 1))
                .Event<Gauge>(0, gauge => gauge.ticks++), "Idle", 0.1f));
        // The first round does whatever is done only once, such as compiling methods and filling
        // caches, so that the second can be measured alone.
        Play();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // The 30 steps make 0.6 seconds, enough for Pop with its event and for the fade back to
        // the blend in Idle.
        void Play()
        {
            animator.SetTrigger(Pop);
            for (int frame = 0; frame < 30; frame++)
                animator.Advance(0.02f);
        }
    }

    /// <summary>
    /// Being linear, the height gained equals the seconds played, which the tests use as a clock.
    /// </summary>
    private static Clip Rising() => Clip.Once(1).Move("Arm", (0, 0, 0, 0), (1, 0, 1, 0)).Linear();

    private static SceneObject Arm(Animator animator) => animator.Object.Find("Arm")!;

    /// <summary>
    /// The Arm's resting height is not zero, so a clip that overwrote the rest pose instead of
    /// adding to it would be noticed.
    /// </summary>
    private static Animator Animate(AnimatorController controller)
    {
        SceneObject host = Spawn();
        host.AddChild("Arm", Vec.Up);
        host.Add<Gauge>();
        return host.Add(new Animator { controller = controller });
    }

    private sealed class Gauge : Component
    {
        public float level;
        public int ticks;
    }
}
