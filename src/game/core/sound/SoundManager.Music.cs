/*
 * Decides which music is heard and how the mixer moves between the race, finish, chest, shop and
 * dice board. Methods start or stop sources in audioHolder, and blend the mix by moving to a
 * snapshot over a short time. Sources started through PlayOrMark while music is off are marked as
 * waiting, and RefreshMusic starts them once it is on. A theme's layers must be set by
 * SetCurEnvironmentMusic before the PlayCurEnvironment methods can play them.
 */
namespace Corvane.Game;

public sealed partial class SoundManager
{
    private const float FinishSeconds = 0.15f;
    private const float GameplaySeconds = 0.18f;
    private const float ToWhiteSeconds = 0.1f;
    private const float FromWhiteSeconds = 0.5f;
    private const float ShopSeconds = 0.1f;

    /// <summary>Whether the snapshot of the first best chest is still to come.</summary>
    public static bool firstChestOpened = true;

    /// <summary>Seconds to a triggered snapshot, and to that of the dice board.</summary>
    public float snapTime;

    /// <summary>Seconds to the snapshots of the skin offer and the first best chest.</summary>
    public float snapTime2;

    /// <summary>Cut-offs of the pause filter, in Hz.</summary>
    public int filterOpen = 18000, filterClosed = 1200;
    public List<EnvironmentMusic> environmentMusic = [];

    public EnvironmentMusic? GetCurEnvironmentMusic(int musicId) => environmentMusic.Find(entry => entry.musicId == musicId);

    /// <summary>Gives the three layers the clips of the current theme.</summary>
    public void SetCurEnvironmentMusic(bool playOnSet)
    {
        // Needs a current theme; the lookup below then takes the first entry with its id.
        int musicId = EnvironmentManager.currentThemeData!.audio.musicId;
        if (GetCurEnvironmentMusic(musicId) is not { } music)
        {
            // An unknown id leaves the clips and whatever is playing as they were.
            Log.Error($"Environment music not found ({musicId})");
            return;
        }

        StopCurEnvironmentMusic();
        // Must come before the clips are assigned, because the unloading recognises the
        // environment just stopped by the clip that gameplaySource still holds.
        UnloadOtherEnvironmentMusic(music);
        audioHolder.gameplaySource.Clip = music.baseLayerClip;
        audioHolder.gameplayRunSource.Clip = music.runLayerClip;
        audioHolder.gameplayAmboSource.Clip = music.amboClip;
        if (!playOnSet)
            return;
        PlayCurEnvironmentAmbo();
        PlayCurEnvironmentBaseMusic();
        PlayCurEnvironmentRunMusic();
    }

    /// <summary>
    /// Ambience follows the sound setting, unlike the two music layers.
    /// </summary>
    public void PlayCurEnvironmentAmbo() => PlayOrMark(audioHolder.gameplayAmboSource, SoundOn);

    public void PlayCurEnvironmentBaseMusic() => PlayLayer(audioHolder.gameplaySource);

    public void PlayCurEnvironmentRunMusic() => PlayLayer(audioHolder.gameplayRunSource);

    public void StopCurEnvironmentMusic()
    {
        audioHolder.gameplaySource.Stop();
        audioHolder.gameplayRunSource.Stop();
        audioHolder.gameplayAmboSource.Stop();
    }

    /// <summary>Turns from the race's music to that of the completed level.</summary>
    public void PlaySnapshot()
    {
        (PlayerIsFirst ? mixerHolder.raceWin : mixerHolder.raceEnd).TransitionTo(FinishSeconds);
        PlayOrMark(audioHolder.levelCompleteOut, MusicOn);
    }

    public void PlayGameplaySnapshot() => mixerHolder.gameplaySnapshot.TransitionTo(GameplaySeconds);

    public void FinisherMusicOff() => audioHolder.levelCompleteOut.Stop();

    public void FadeToWhite() => mixerHolder.fadeInWhite.TransitionTo(ToWhiteSeconds);

    public void FadeFromWhite(int goToSnap) => mixerHolder.fadeInSnaps[goToSnap].TransitionTo(FromWhiteSeconds);

    public void SnapshotTrigger(MixerSnapshot snapy) => snapy.TransitionTo(snapTime);

    /// <summary>Muffles the music and silences the ambience, as under the pause screen.</summary>
    public void MusicFilterOn() => SetFilter(open: false);

    public void MusicFilterOff() => SetFilter(open: true);

    public void BestRewardSnapshot()
    {
        // Only the first call after ResetChestCounter moves the mixer; later best chests leave the
        // mix alone.
        if (firstChestOpened)
            mixerHolder.firstChestSnapshot.TransitionTo(snapTime2);
        firstChestOpened = false;
    }

    public void ResetChestCounter() => firstChestOpened = true;

    public void PlayChestGameMusic()
    {
        PlayClip(audioReferences.openMenu);
        PlayOrMark(audioHolder.chestMusicOut, MusicOn);
        PlayOrMark(audioHolder.chestMusicOut2, MusicOn);
    }

    public void StopChestGameMusic()
    {
        audioHolder.chestMusicOut.Stop();
        audioHolder.chestMusicOut2.Stop();
    }

    public void CloseChestAudio()
    {
        StopChestGameMusic();
        // Lets the next chest game have its first-chest snapshot again.
        ResetChestCounter();
        FadeToWhite();
    }

    public void SkinOfferSoundsequence()
    {
        PlayClip(audioReferences.skinReward);
        mixerHolder.fadeInSnaps[MixerHolder.MetaGameSnap].TransitionTo(snapTime2);
        // While the dice board's music plays, the chest music and its opening sound are left out,
        // so two tracks don't overlap.
        if (!audioHolder.diceGameMusic.IsPlaying)
            PlayChestGameMusic();
    }

    public void ShopMusicOn()
    {
        PlayClip(audioReferences.openMenu);
        Run(EnterShop());
    }

    public void ShopMusicOff()
    {
        PlayClip(audioReferences.exitMenu);
        Run(LeaveShop());
    }

    public void ShopMusicHardStop() => audioHolder.shopOut.Stop();

    public void PlayDiceMusic()
    {
        if (MusicOn)
            audioHolder.diceGameMusic.Play();
        SnapshotTrigger(mixerHolder.fadeInSnaps[MixerHolder.MetaGameSnap]);
    }

    public void StopDiceMusic() => audioHolder.diceGameMusic.Stop();

    private static void PlayLayer(AudioSource source)
    {
        // An environment may lack a layer; its source is then neither played nor marked as
        // waiting.
        if (source.Clip is not null)
            PlayOrMark(source, MusicOn);
    }

    private void SetFilter(bool open)
    {
        // The closed filter lets through only what lies below filterClosed, 1200 Hz by default,
        // while the ambience level drops to its minimum.
        mixerHolder.audioMixer.Set(MixerHolder.PauseFilter, open ? filterOpen : filterClosed);
        SetLevel(MixerHolder.AmbienceLevel, open);
    }

    private IEnumerable<Wait> EnterShop()
    {
        if (MusicOn)
            audioHolder.shopOut.Play();
        // Gives the shop's music a tenth of a second before the mixer begins to turn towards it.
        yield return Wait.Seconds(ShopSeconds);
        mixerHolder.firstChestSnapshot.TransitionTo(ShopSeconds);
    }

    private IEnumerable<Wait> LeaveShop()
    {
        mixerHolder.fadeInSnaps[MixerHolder.AfterShopSnap].TransitionTo(ShopSeconds);
        // Waits as long as the transition takes, so the shop's source is stopped only after the
        // mix has moved away from it.
        yield return Wait.Seconds(ShopSeconds);
        ShopMusicHardStop();
    }

    /// <summary>An environment's music takes some 20 MB. The one just stopped is spared, since it is still fading out.</summary>
    private void UnloadOtherEnvironmentMusic(EnvironmentMusic next)
    {
        foreach (EnvironmentMusic other in environmentMusic)
        {
            // Going from A to B while C is loaded, B is next and A's base clip is still on the
            // source, so only C is unloaded. A goes at a later change, once the source holds
            // another clip.
            if (other == next || other.baseLayerClip == audioHolder.gameplaySource.Clip)
                continue;
            other.baseLayerClip?.Unload();
            other.runLayerClip?.Unload();
            other.amboClip?.Unload();
        }
    }
}
