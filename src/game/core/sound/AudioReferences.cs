/*
 * Supplies the cue methods of SoundManager with what they play. Groups go through PlayClip, which
 * checks the sound setting and can take a pitch per call. The loose clips are played on two shared
 * sources of AudioHolder instead, gemsOut for the chest gems and diceGameSounds for the ticks.
 */
namespace Corvane.Game;

/// <summary>The sound groups and clips behind the named cues.</summary>
public sealed class AudioReferences
{
    public AudioGroup buttonClick = null!;
    public AudioGroup buttonShow = null!;
    public AudioGroup chestBump = null!;
    public AudioGroup skinReward = null!;
    public AudioGroup lockedClick = null!;
    /// <summary>
    /// Shared by the wheel's spin and the throw of the dice, so a change here is heard in both.
    /// </summary>
    public AudioGroup claimPrize = null!;
    public AudioGroup moreKeys = null!;
    public AudioGroup keyLand = null!;
    public AudioGroup gemLand = null!;
    public AudioGroup multiplier = null!;
    public AudioGroup multiplierText = null!;
    public AudioGroup bonusMultiplier = null!;
    public AudioGroup shopNavi = null!;
    public AudioGroup openMenu = null!;
    public AudioGroup exitMenu = null!;
    public AudioGroup finishText1 = null!;
    public AudioGroup finishText2 = null!;
    public AudioGroup progressionBar = null!;
    public AudioGroup newGearGotten = null!;
    public AudioGroup nextEnvironment = null!;
    public AudioGroup showReward = null!;
    public AudioGroup mountReward = null!;
    public AudioGroup chestGameButton = null!;
    public AudioGroup jumpCue = null!;
    public AudioGroup gemCue = null!;
    public AudioGroup crossFinishFirst = null!;
    public AudioGroup crossFinish = null!;
    /// <summary>
    /// PlayParticleSound overwrites this group's own pitch before each play, so a pitch set here
    /// doesn't last.
    /// </summary>
    public AudioGroup waterImpact = null!;
    public AudioGroup dicePawnMove = null!;
    public AudioGroup diceCollision = null!;
    public AudioGroup tokenAdd = null!;

    /// <summary>The shop's ticker, then the roulette's.</summary>
    public AudioClip[] tickers = [];

    /// <summary>The gems of one chest after another, each higher than the last.</summary>
    public AudioClip[] upGems = [];
    public AudioClip tileUp = null!;
    public AudioClip tileDown = null!;
    public AudioClip tileReward = null!;
    public AudioClip tileRewardMissed = null!;
}
