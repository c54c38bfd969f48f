/*
 * Checks what the sound manager makes audible and how it sets the mixer through menu, race, pause
 * and restart. Tests of loudness start the mixer output, set the saved switches through Switch and
 * measure samples with Peak; the others look at gains, cutoffs, snapshots and pitches without
 * starting output. Every test launches its own game, so changed settings and static mixer state
 * don't reach the next one.
 */
namespace Corvane.Game.Tests;

public sealed class SoundManagerTests
{
    private static SoundManager Sound => SoundManager.instance;

    [Fact]
    public void A_race_is_silent_with_sound_and_music_off_and_each_comes_back_with_its_switch() => Isolated.Run(game =>
    {
        game.Menu();
        Switch(sound: false, music: false);
        Mixer.StartOutput(waitForClips: true);
        Scenes.Load(GameContent.GameSceneName);
        game.Wait(0.1f);
        game.Tap("Play");
        // A ticker and an explosion are asked for on purpose, so that the zero peak proves the
        // switches silence real requests.
        Sound.RandomTickerPlay();
        Audio.PlayClip(Sounds.Explosion.GetClip());
        Assert.Equal(0, Peak(game, seconds: 2));

        Switch(sound: false, music: true);
        Assert.InRange(Peak(game, seconds: 0.5f), 0.05f, Mixer.Ceiling);
        // Both gameplay layers must stand at the same sample, or a crossfade between them would
        // jump in the music.
        Assert.Equal(Sound.audioHolder.gameplaySource.SamplePosition, Sound.audioHolder.gameplayRunSource.SamplePosition);

        Switch(sound: true, music: false);
        // This reading is thrown away, which keeps the first 0.2 s after the switch out of the
        // measurement below.
        Peak(game, seconds: 0.2f);
        Assert.InRange(Peak(game, seconds: 0.5f), 0.01f, Mixer.Ceiling);
        Assert.True(Sound.audioHolder.gameplayAmboSource.IsPlaying && Sound.audioHolder.skySource.IsPlaying);
    });

    [Fact]
    public void A_restart_from_pause_keeps_the_manager_and_opens_the_filter_and_nothing_is_synthesised() => Isolated.Run(game =>
    {
        game.Menu();
        SoundManager manager = Sound;
        game.Wait(0.5f);
        // In the menu the base layer is at full gain and the run layer at zero; the checks below
        // expect the run layer up during a race and down again after the restart.
        Assert.Equal((Mix.All.Gain, 0f), (Mix.BaseLayer.Gain, Mix.RunLayer.Gain));
        game.Tap("Play");
        game.Tap("Pause");
        game.Wait(0.3f);
        Assert.Equal((1200f, 0f, Mix.All.Gain), (Mix.Music.Cutoff, Mix.Vehicles.Gain, Mix.RunLayer.Gain));

        game.Tap("Restart");
        game.Until("gameState", "MainMenu");
        game.Menu();
        game.Wait(0.5f);
        Assert.Equal((18000f, Mix.All.Gain, 0f), (Mix.Music.Cutoff, Mix.Ambience.Gain, Mix.RunLayer.Gain));
        Assert.Same(manager, Assert.Single(Scenes.FindAll<SoundManager>()));
        // The source counts as playing although its clip isn't ready, which shows that playback
        // doesn't force the clip to be made while output is off.
        Assert.True(manager.audioHolder.gameplaySource is { IsPlaying: true, Clip.IsReady: false });

        Sound.MusicFilterOn();
        GameStateManager.instance.BoardGameState();
        game.Until("screen", "BoardGame");
        Assert.Equal(18000f, Mix.Music.Cutoff);
    });

    [Fact]
    public void Gems_climb_their_scale_and_water_and_chest_cues_keep_their_state() => Isolated.Run(game =>
    {
        game.Menu();
        List<float> scale = Sound.gemSequence;
        // One call more than the scale has steps shows the wrap back to the first pitch.
        Assert.Equal([.. scale, scale[0]], Pitches(game, Sound.GemCollectorGo, times: scale.Count + 1));
        // Four calls start just two sounds, so the result is shorter than the number of calls.
        Assert.Equal(scale[..2], Pitches(game, Sound.GemsFlySound, times: 4));
        Sound.ResetSoundSteps();
        Assert.Equal([.. scale[..6], scale[0]], Pitches(game, Sound.DiceGemCollectGo, times: 7));

        AudioSource water = Sound.audioHolder.waterSource;
        Sound.ToggleWaterSource(true);
        game.Wait(0.1f);
        Sound.ToggleWaterSource(false);
        // The water fades instead of stopping at once: it still plays 0.3 s after being turned off
        // and has ended by 0.5 s.
        game.Wait(0.3f);
        Assert.True(water.IsPlaying);
        game.Wait(0.2f);
        Assert.False(water.IsPlaying);

        Sound.BestRewardSnapshot();
        Sound.FadeFromWhite(MixerHolder.MetaGameSnap);
        // A repeated call has no effect while the chest is open, so the Meta snapshot stays.
        // CloseChestAudio makes the next call count again.
        Sound.BestRewardSnapshot();
        Assert.Same(Mix.Meta, Mix.Desk.Snapshot);
        Sound.CloseChestAudio();
        Sound.BestRewardSnapshot();
        Assert.Same(Mix.Prizes, Mix.Desk.Snapshot);
    });

    [Fact]
    public void Something_that_shatters_beside_the_player_is_heard_above_the_music() => Isolated.Run(Races.On(Races.Flat), game =>
    {
        Player player = game.StartRace();
        Mixer.StartOutput(waitForClips: true);
        Switch(sound: false, music: true);
        // The music is measured alone first, as the yardstick: with a music peak of 0.5, the
        // shatter must reach at least 0.35.
        float music = Peak(game, seconds: 1);

        Switch(sound: true, music: false);
        Peak(game, seconds: 0.2f);
        SoundManager.PlayClipAt(Sounds.Shatter, player.Object.Position);
        Assert.InRange(Peak(game, seconds: 0.2f), 0.7f * music, Mixer.Ceiling);
    });

    private static void Switch(bool sound, bool music)
    {
        (Save.settingsSaveData.audioEnabled, Save.settingsSaveData.musicEnabled) = (sound, music);
        // Setting the saved flags is not enough; both refreshes have to run for the manager to
        // take them up.
        Sound.RefreshSound();
        Sound.RefreshMusic();
    }

    /// <summary>
    /// Returns the largest absolute sample heard during the wait, so negative swings count too. The
    /// buffer matches the frame rate: at 48,000 samples per second and 60 frames, 2 * 48,000 / 60
    /// gives 1,600 floats per read.
    /// </summary>
    private static float Peak(GameRun game, float seconds)
    {
        var samples = new float[2 * Mixer.SampleRate / game.Options.Fps];
        float peak = 0;
        game.Wait(seconds, () =>
        {
            Mixer.Read(samples);
            peak = MathF.Max(peak, samples.Max(MathF.Abs));
        });
        return peak;
    }

    /// <summary>The pitch of each sound that a cue starts when it is called again and again.</summary>
    private static List<float> Pitches(GameRun game, Action cue, int times)
    {
        List<float> pitches = [];
        for (int i = 0; i < times; i++)
        {
            game.Wait(1);
            // The list is taken right before the cue, with no frame between, so the difference
            // holds only sounds that the cue started. A cue that starts none adds nothing.
            List<GameSound> before = Scenes.FindAll<GameSound>();
            cue();
            pitches.AddRange(Scenes.FindAll<GameSound>().Except(before).Select(sound => sound.source.Pitch));
        }

        return pitches;
    }
}
