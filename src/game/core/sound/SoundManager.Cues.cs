/*
 * Turns game events into sounds: each cue picks a group or clip from audioReferences and plays it
 * through PlayClip or on a shared source of audioHolder. Runs of gems rise in pitch or clip
 * because counters are kept between calls. Collected gems, keys and dice gems share gemStep,
 * flying gems use step, and chest gems use exciter. ResetSoundSteps and ResetGemSounds start these
 * runs again.
 */
namespace Corvane.Game;

public sealed partial class SoundManager
{
    private const int WaterTrailSound = 1;
    private const int DiceGemSteps = 6;
    private const float ChestGemPitch = 0.9f;

    private static readonly RangeF WaterImpactPitch = new(0.9f, 2);
    private static readonly RangeF TickPitch = new(0.8f, 1);
    private static readonly RangeF RouletteTickPitch = new(0.9f, 1);

    /// <summary>Set by <see cref="AllowClickCounter"/> and cleared by the chest game.</summary>
    public static bool exciterEnabled = true;

    /// <summary>The pitch of one gem after another; at least six.</summary>
    public List<float> gemSequence = [];

    private bool skipShot;
    private int exciter;
    private int gemStep;
    private int step;

    public void RandomJumpCue() => PlayClip(audioReferences.jumpCue);

    /// <summary>The sound of a vehicle's trail as it starts; only the jet ski's has one.</summary>
    public void PlayParticleSound(int particleSound)
    {
        if (particleSound != WaterTrailSound)
            return;
        audioReferences.waterImpact.pitch = WaterImpactPitch.GetRandom();
        PlayClip(audioReferences.waterImpact);
    }

    public void FinisherByPosition() => PlayClip(PlayerIsFirst ? audioReferences.crossFinishFirst : audioReferences.crossFinish);

    public void PositionTextSound() => PlayClip(PlayerIsFirst ? audioReferences.finishText1 : audioReferences.finishText2);

    /// <summary>A collected gem, one step up the scale from the last.</summary>
    public void GemCollectorGo() => PlayGemStep(gemSequence.Count);

    public void KeyCollectPlay()
    {
        GemCollectorGo();
        PlaySource(audioHolder.keysOut);
    }

    /// <summary>A flying gem; only every second one is heard.</summary>
    public void GemsFlySound()
    {
        // The pitch argument is evaluated before PlayClip checks the setting, so step advances
        // even while sound is off. With six pitches, calls 1, 3 and 5 use steps 0, 1 and 2, and
        // call 11 uses step 5, after which the remainder brings step back to 0.
        if (!skipShot)
            PlayClip(audioReferences.gemLand, pitch: gemSequence[step++]);
        skipShot = !skipShot;
        step %= gemSequence.Count;
    }

    public void ResetSoundSteps() => (gemStep, step) = (0, 0);

    public void ChestGemsPlay()
    {
        // Checked before the read, not after the increment, because GemsExciter also raises the
        // counter and may take it past the end. With five clips, a counter of 5 or 6 starts again
        // at clip 0.
        if (exciter >= audioReferences.upGems.Length)
            exciter = 0;
        audioHolder.gemsOut.Pitch = ChestGemPitch;
        audioHolder.gemsOut.Clip = audioReferences.upGems[exciter++];
        PlaySource(audioHolder.gemsOut);
    }

    public void PlayBestRewardSound()
    {
        PlayClip(audioReferences.skinReward);
        GemsExciter();
    }

    /// <summary>
    /// Skips one clip ahead, so the next chest gem sounds a step higher than it otherwise would.
    /// </summary>
    public void GemsExciter() => exciter++;

    public void ResetGemSounds() => exciter = 0;

    public void ChestGameButtonAppearSound() => PlayClip(audioReferences.chestGameButton);

    public void AllowClickCounter() => exciterEnabled = true;

    public void NaviButtonSound() => PlayClip(audioReferences.shopNavi);

    public void SpinTheWheel() => PlayClip(audioReferences.claimPrize);

    public void ClaimPrizeSound() => PlayClip(audioReferences.mountReward);

    public void RandomTickerPlay() => PlayTick(audioReferences.tickers[0], TickPitch);

    public void RouletteTickerPlay() => PlayTick(audioReferences.tickers[1], RouletteTickPitch);

    public void DiceTileSpawnSound() => PlayBoardTick(audioReferences.tileUp);

    public void DiceTileDeSpawnSound() => PlayBoardTick(audioReferences.tileDown);

    public void DiceRewardSpawnSound() => PlayBoardTick(audioReferences.tileReward);

    public void DiceRewardDeSpawnSound() => PlayBoardTick(audioReferences.tileRewardMissed);

    public void DiceCollisionSound() => PlayClip(audioReferences.diceCollision);

    public void DicePawnMove() => PlayClip(audioReferences.dicePawnMove);

    public void DiceGemCollectGo()
    {
        // PlayGemStep moves the counter whether or not anything is heard, so this check keeps the
        // scale in place while sound is off.
        if (SoundOn)
            PlayGemStep(DiceGemSteps);
    }

    public void DiceThrowSound() => PlayClip(audioReferences.claimPrize);

    public void DiceAppearSound() => PlayClip(audioReferences.tileDown);

    public void ButtonAppearSound() => PlayClip(audioReferences.buttonShow);

    public void OpenTokenScreenSound()
    {
        MusicFilterOn();
        PlayClip(audioReferences.openMenu);
    }

    public void CloseTokenScreenSound()
    {
        MusicFilterOff();
        PlayClip(audioReferences.exitMenu);
    }

    public void CollectTokenSound() => PlayClip(audioReferences.tokenAdd);

    private void PlayGemStep(int steps)
    {
        PlayClip(audioReferences.gemCue, pitch: gemSequence[gemStep]);
        // The limit is the caller's: with 6 steps the index runs 0 to 5 and then returns to 0. An
        // index left higher by the longer race scale is played once and then wraps as well.
        gemStep = gemStep + 1 < steps ? gemStep + 1 : 0;
    }

    private void PlayBoardTick(AudioClip clip)
    {
        if (SoundOn)
            PlayTick(clip, TickPitch);
    }

    private void PlayTick(AudioClip clip, RangeF pitch)
    {
        // The pitch belongs to the source that the ticks share, so it is drawn anew each time to
        // replace the last one's.
        audioHolder.diceGameSounds.Pitch = pitch.GetRandom();
        audioHolder.diceGameSounds.PlayOnce(clip);
    }
}
