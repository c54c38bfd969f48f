/*
 * Plays generated clips through the mixer and checks the samples that come out. Tests that use
 * Playing or StartOutput have an output to listen to; the first two leave it off and look only at
 * the state of a source. Record runs one game frame and then reads the same length of sound, so
 * game time and audio time advance together. Settled and Peak reduce a recording to a height that
 * can be compared with the 0.5 of a sine.
 */
namespace Corvane.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    /// <summary>
    /// Counts samples per channel in a sixtieth of a second; a stereo buffer needs twice as many
    /// floats.
    /// </summary>
    private const int FrameSamples = Mixer.SampleRate / 60;

    private readonly MixerDesk desk = new();

    [Fact]
    public void A_source_keeps_real_time_without_a_listener_and_never_makes_its_clip()
    {
        AudioClip clip = Sine(440);
        AudioSource source = Source(clip);
        source.Pitch = 2;
        // Stopping game time shows that the source follows real time: its position must still
        // advance below.
        Clock.TimeScale = 0;

        source.Play();
        Frames(16);
        Assert.InRange(source.SamplePosition, Mixer.SampleRate / 2 - 2, Mixer.SampleRate / 2 + 2);

        source.Pause();
        int pausedAt = source.SamplePosition;
        Seconds(1);
        Assert.Equal((false, pausedAt), (source.IsPlaying, source.SamplePosition));

        source.Resume();
        // Half a second of the clip is left and lasts 15 frames at double pitch, so 18 frames run
        // past its end and the position returns to 0.
        Frames(18);
        Assert.Equal((false, 0, false), (source.IsPlaying, source.SamplePosition, clip.IsReady));
    }

    [Fact]
    public void A_stopped_source_keeps_a_set_position_and_an_inactive_one_does_not_play()
    {
        AudioSource source = Source(Sine(440));
        source.SamplePosition = 1;
        Frames(3);
        Assert.Equal(1, source.SamplePosition);

        source.Play();
        source.Object.SetActive(false);
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Levels_of_nested_groups_and_snapshots_add_up_and_the_lowest_is_silence()
    {
        MixerGroup parent = desk.AddGroup("Parent", desk.Root);
        MixerGroup child = desk.AddGroup("Child", parent);
        desk.ExposeLevel("Parent", parent);
        Playing(Sine(441), child);

        desk.Set("Parent", -6);
        child.Level = -14;
        // Decibels add along the chain: -6 and -14 make -20, a factor of 0.1, which turns the
        // sine's 0.5 into 0.05.
        Assert.Equal(0.05f, Peak(Settled()), 0.001f);

        desk.AddSnapshot("Gone", (child, MixerGroup.SilentLevel)).TransitionTo(1);
        Clock.TimeScale = 0;
        Record(29);
        // The 30th frame is halfway through the one-second transition. Half of 0.05 shows that the
        // fade is linear in amplitude, not in decibels, and that it runs although game time is
        // stopped.
        Assert.Equal(0.025f, Peak(Record(1)), 0.002f);
        Record(30);
        Assert.Equal(0, Peak(Settled()));

        // This snapshot names no group, so the child goes back to its own level of -14.
        desk.AddSnapshot("Back").TransitionTo(0);
        Assert.Equal(0.05f, Peak(Settled()), 0.001f);
    }

    [Theory]
    [InlineData(200, 0.45f, 0.5f)]
    [InlineData(8000, 0, 0.02f)]
    public void A_parents_filter_passes_the_lows_and_takes_the_highs(float hz, float least, float most)
    {
        Playing(Sine(hz), desk.AddGroup("Child", desk.Root));
        Record(2);
        desk.Root.Cutoff = 1200;
        Assert.InRange(Peak(Settled()), least, most);
    }

    [Fact]
    public void Looping_pausing_resuming_and_stopping_make_no_click()
    {
        // Five whole cycles fit in 0.05 seconds, so the loop's seam is smooth in the clip itself
        // and a jump there would come from the mixer.
        AudioSource source = Playing(Sine(100, seconds: 0.05f));
        source.Pitch = 1.1f;
        List<Vector2> heard = [.. Record(20)];
        foreach (Action act in new Action[] { source.Pause, source.Resume, () => source.Volume = 0.2f, source.Stop })
        {
            act();
            heard.AddRange(Record(7));
        }

        // Without this, silence would pass the click check below.
        Assert.True(Peak(heard) > 0.49f);
        // At pitch 1.1 the tone is 110 Hz, whose steepest step is 0.5 * 2π * 110, about 346,
        // divided by the sample rate. A hard cut could jump by as much as 0.5.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0, 0.015f);
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Fact]
    public void A_pile_of_loud_sounds_stays_below_the_ceiling()
    {
        AudioSource source = Playing(Sine(220));
        for (int i = 0; i < 20; i++)
            source.PlayOnce(Sine(220 + 30 * i));
        Assert.InRange(Peak(Record(30)), 0.9f, Mixer.Ceiling + 1e-5f);
    }

    [Fact]
    public void A_placed_sound_is_heard_on_its_side_and_fades_with_distance()
    {
        Spawn().Add<Camera>();
        AudioSource source = Playing(Sine(441));
        (source.SpatialBlend, source.MinDistance) = (1, 5);
        source.Object.Position = new Vector3(10, 0, 0);

        Vector2[] heard = Settled();
        // Twice the minimum distance halves the sine's 0.5 to 0.25, heard in the right channel, Y.
        Assert.Equal(0.25f, heard.Max(frame => frame.Y), 0.005f);
        Assert.InRange(heard.Max(frame => frame.X), 0, 0.1f);

        (source.Rolloff, source.MaxDistance) = (Rolloff.Linear, 9);
        Assert.Equal(0, Peak(Settled()));
    }

    [Fact]
    public void A_device_does_not_wait_for_a_clip_and_joins_it_where_it_has_got_to()
    {
        using var release = new ManualResetEventSlim();
        var ramp = new AudioClip("Ramp", Mixer.SampleRate, 1, samples =>
        {
            // Holds up the making of the samples until the test has recorded 24 frames of silence.
            release.Wait();
            for (int i = 0; i < samples.Length; i++)
                samples[i] = i / (float)samples.Length;
        });
        Mixer.StartOutput(waitForClips: false);
        Source(ramp).Play();

        float whileUnmade = Peak(Record(24));
        release.Set();
        Assert.Equal((0, Mixer.SampleRate), (whileUnmade, ramp.Samples.Length));
        // 24 silent frames and 6 audible ones make half a second, where the one-second ramp has
        // reached 0.5. A clip started late from its beginning would give only 0.1.
        Assert.Equal(0.5f, Record(6)[^1].X, 0.001f);
    }

    private static AudioClip Sine(float hz, float seconds = 1) => new("Sine", (int)(seconds * Mixer.SampleRate), 1, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = 0.5f * (float)Math.Sin(Math.Tau * hz * i / Mixer.SampleRate);
    });

    private static AudioSource Source(AudioClip clip) => Spawn().Add(new AudioSource { Clip = clip });

    private static AudioSource Playing(AudioClip clip, MixerGroup? group = null)
    {
        Mixer.StartOutput(waitForClips: true);
        return Spawn().Add(new AudioSource { Clip = clip, Group = group, Loop = true, PlayOnEnable = true });
    }

    private static float Peak(IEnumerable<Vector2> frames) =>
        frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>
    /// Runs a quarter of a second and keeps the last frame, so that fades set off by an earlier
    /// change have run out.
    /// </summary>
    private static Vector2[] Settled() => Record(15)[^FrameSamples..];

    private static Vector2[] Record(int frames)
    {
        var samples = new float[2 * FrameSamples * frames];
        for (int i = 0; i < frames; i++)
        {
            Frames();
            Mixer.Read(samples.AsSpan(2 * FrameSamples * i, 2 * FrameSamples));
        }

        return [.. samples.Chunk(2).Select(pair => new Vector2(pair))];
    }
}
