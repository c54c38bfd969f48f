/*
 * Checks how a sound group picks its clip, how played sounds take their settings and go back to
 * the pool, and which vibration calls reach the device. Sounds need an ObjectPooling component in
 * the scene, so the playback tests spawn one first. Vibrations are read back from the list the
 * device keeps.
 */
namespace Corvane.Toolkit.Tests;

/// <summary>Sound groups, their playback, and haptics.</summary>
public sealed class FeedbackTests : EngineTest
{
    private static readonly List<AudioClip> Clips =
        [.. "ABCD".Select(name => new AudioClip($"{name}", Mixer.SampleRate, 1, _ => { }))];

    [Fact]
    public void A_group_chooses_by_its_rule()
    {
        var group = new AudioGroup { clipList = Clips, maxVelocity = 10, type = AudioGroup.Type.RandomNotLast };
        // Four clips share the range 0 to 10 in bands of 2.5: 2.4 gives A and 5 gives C. Values
        // outside the range take the end clips, and a clip may repeat here despite RandomNotLast.
        Assert.Equal("AACDD", string.Concat(new[] { -1, 2.4f, 5, 10, 15 }.Select(velocity => group.GetClip(velocity)!.Name)));

        var picks = Enumerable.Range(0, 60).Select(_ => group.GetClip()).ToList();
        Assert.Equal(4, picks.Distinct().Count());
        Assert.DoesNotContain(picks.Zip(picks.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void A_sound_returns_to_the_pool_in_real_time_and_a_loop_stays_out()
    {
        ObjectPooling pool = Spawn().Add<ObjectPooling>();
        Clock.TimeScale = 0;
        var group = new AudioGroup { clipList = Clips, pitch = 4, volume = 0.5f };
        // The group's values are multiplied by the call's: volume 0.5 * 0.5 = 0.25 and pitch 4 *
        // 0.5 = 2.
        GameSound sound = Audio.PlayClip(group, vol: 0.5f, pitch: 0.5f)!;
        GameSound loop = Audio.PlayClip(group, loop: true)!;
        Assert.Equal((0.25f, 2f, 0f), (sound.source.Volume, sound.source.Pitch, sound.source.SpatialBlend));

        Seconds(0.6f);
        // The sound has stopped, but 58 shows that it is still out along with the loop. It is back
        // by 0.75 seconds, though the time scale is zero.
        Assert.Equal((false, 58), (sound.source.IsPlaying, pool.AvailableObjects.Count));
        Seconds(0.15f);
        Assert.Equal((true, 59), (loop.source.IsPlaying, pool.AvailableObjects.Count));
    }

    [Fact]
    public void Only_a_group_that_asks_for_it_is_placed_and_empty_settings_become_the_defaults()
    {
        Spawn().Add<ObjectPooling>();
        var group = new AudioGroup { clipList = Clips, audioGroup3DSoundSettings = new(0, 0, Rolloff.Linear, 0, 0) };
        Assert.Equal(0.2f, Audio.PlayClipAt(group, Vector3.One, spacBl: 0.2f)!.source.SpatialBlend);

        group.use3DSound = true;
        AudioSource source = Audio.PlayClipAt(group, Vector3.One, spacBl: 0.2f)!.source;
        Assert.Equal((1f, 500f, Rolloff.Logarithmic), (source.SpatialBlend, source.MaxDistance, source.Rolloff));
        Assert.Null(Audio.PlayClip(new AudioGroup()));
    }

    [Fact]
    public void Haptics_follow_the_switch_and_the_systems_age()
    {
        Vibration.enabled = true;
        Vibration.Notification(2);
        Vibration.Impact(3);
        Vibration.Vibrate(HapticTypes.None);
        // Of the three calls, one leaves a record. Its even entries are pauses, with amplitude 0.
        VibrationCall failure = Assert.Single(Device.Vibrations);
        Assert.Equal([0, 40, 30, 40, 30, 80, 30, 30], failure.Milliseconds);
        Assert.Equal([0, 120, 0, 120, 0, 255, 0, 60], failure.Amplitudes!);

        // Android accepts amplitudes from API level 26, so at 25 the record carries none.
        Device.ApiLevel = 25;
        Vibration.Impact(0);
        Assert.Null(Device.Vibrations[1].Amplitudes);

        Vibration.VibrateDelayed(0.1f, Spawn().Add<GameEventRaiser>());
        // Switched off while the delayed call is still waiting, which must silence that call too.
        Vibration.enabled = false;
        Vibration.Vibrate(HapticTypes.Success);
        Seconds(0.2f);
        Assert.Equal(2, Device.Vibrations.Count);
    }
}
