/*
 * Adds the pool and music mix that belong to each level, and the sound manager if none exists yet.
 * AddSound builds the manager from three helpers: SoundCues maps the clips, SoundSources creates
 * the audio sources, and SoundMixer gathers the mixer's snapshots and groups. Later scenes find
 * the manager through SoundManager.instance and leave it as it is. Anything a level must set up
 * anew therefore belongs before the early return.
 */
namespace Corvane.Content;

internal sealed partial class GameScene
{
    /// <summary>A five-note scale, in semitones from the gem's own pitch; it agrees with the key of every theme.</summary>
    private static readonly int[] GemScale = [-5, -3, 0, 2, 4, 7, 9, 12];

    /// <summary>The manager of the first scene, which is kept; bindings must not hold on to a later copy.</summary>
    private static SoundManager Sound => SoundManager.instance;

    /// <summary>
    /// The level's own part of the music: the mix of the race. The themes' tunes belong to the sound manager, which outlives
    /// the level, so no level has a soundtrack of its own.
    /// </summary>
    private readonly GameMusic gameMusic = new() { dynamicSnapshots = [Mix.Gameplay], snapTimeDyn = 0.18f };

    private void AddSound()
    {
        // Pooled sounds go through the effects group, the same one the manager has as its master
        // group.
        AddRoot("ObjectPooling").Add(new ObjectPooling { audioMixer = Mix.Effects });
        AddRoot("GameMusic").Add(gameMusic);
        // A second manager would bring a second set of looping sources. On this path the clip
        // preparation below is skipped as well, having been done when the manager was made.
        if (SoundManager.instance.Exists())
            return;

        SceneObject root = AddRoot("SoundManager");
        // Each step of the gem scale becomes a pitch factor, two to the power of semitones over an
        // octave: with 12 semitones to the octave, -5 gives about 0.75, 0 gives 1 and 12 gives 2.
        // The float cast matters, as whole-number division would turn the steps within an octave
        // into 1. SoundSources runs during this initializer, so its GroundSound is on the root
        // before the manager is.
        root.Add(new SoundManager
        {
            masterAudioMixer = Mix.Desk,
            masterAudioMixerGroup = Mix.Effects,
            playerRacePosition = Variables.PlayerRacePosition,
            refreshSoundEvent = Events.SoundSettingChanged,
            snapTime = 0.5f,
            snapTime2 = 0.3f,
            gemSequence = [.. GemScale.Select(semitones => MathF.Pow(2, semitones / (float)Notation.Octave))],
            environmentMusic = [.. Music.Themes],
            audioReferences = SoundCues(),
            audioHolder = SoundSources(root),
            mixerHolder = SoundMixer(),
        });
        // Runs once the cues and sources have been put together, and again only if a later scene
        // finds no manager.
        Studio.PrepareShortClips();
        Music.LevelComplete.Prepare();
    }

    /// <summary>
    /// The fade-in snapshots are held by position: 0 and 1 both give the menu mix and 2 the meta
    /// mix, so the repeated entry must stay to keep the third in place. The gameplay snapshot is
    /// the one that the level's GameMusic also uses.
    /// </summary>
    private static MixerHolder SoundMixer() => new()
    {
        audioMixer = Mix.Desk,
        raceWin = Mix.RaceWin,
        raceEnd = Mix.RaceEnd,
        firstChestSnapshot = Mix.Prizes,
        fadeInWhite = Mix.White,
        gameplaySnapshot = Mix.Gameplay,
        fadeInSnaps = [Mix.Menu, Mix.Menu, Mix.Meta],
        physicsMixerGroup = Mix.Physics,
        mountablesMixerGroup = Mix.Vehicles,
    };

    /// <summary>
    /// Creates the sources on the manager's own object, so they last as long as it does. Beds and
    /// music loop; the gem, key and dice sources are made without the loop flag. The dice, chest,
    /// shop and level-complete tracks each have a mixer group of their own, which lets a snapshot
    /// fade one without the others.
    /// </summary>
    private static AudioHolder SoundSources(SceneObject root)
    {
        // Without a clip the source starts empty, as the ambience and the two gameplay layers do;
        // their clips have to be set before they can sound.
        AudioSource Loop(MixerGroup group, AudioClip? clip = null) => Mix.Source(root, group, clip, loop: true);

        // No cue starts the wind: it waits from the outset for sound to be switched on.
        AudioSource sky = Loop(Mix.Ambience, Ambience.Sky);
        sky.SamplePosition = SoundManager.WaitingMark;
        // GroundSound and skySource share the one sky source, so the waiting mark set on it is
        // seen through both.
        return new AudioHolder
        {
            groundSound = root.Add(new GroundSound { theSky = sky }),
            gemsOut = Mix.Source(root, Mix.Interface),
            keysOut = Mix.Source(root, Mix.Effects, Sounds.KeyPickUp),
            diceGameSounds = Mix.Source(root, Mix.Interface),
            gameplayAmboSource = Loop(Mix.Ambience),
            waterSource = Loop(Mix.Ambience, Ambience.Water),
            skySource = sky,
            diceGameMusic = Loop(Mix.DiceMusic, Music.Dice),
            chestMusicOut = Loop(Mix.ChestMusic, Music.Chest.Search),
            chestMusicOut2 = Loop(Mix.ChestFoundMusic, Music.Chest.Found),
            shopOut = Loop(Mix.ShopMusic, Music.Shop),
            levelCompleteOut = Loop(Mix.CompleteMusic, Music.LevelComplete),
            gameplaySource = Loop(Mix.BaseLayer),
            gameplayRunSource = Loop(Mix.RunLayer),
        };
    }

    /// <summary>
    /// Pairs each cue field with the clip of the same name, so a new cue needs a field there and a
    /// line here. The tickers are told apart by position alone: 0 is the shop's and 1 the
    /// roulette's.
    /// </summary>
    private static AudioReferences SoundCues() => new()
    {
        buttonClick = Sounds.ButtonClick,
        buttonShow = Sounds.ButtonShow,
        chestBump = Sounds.ChestBump,
        skinReward = Sounds.SkinReward,
        lockedClick = Sounds.LockedClick,
        claimPrize = Sounds.ClaimPrize,
        moreKeys = Sounds.MoreKeys,
        keyLand = Sounds.KeyLand,
        gemLand = Sounds.GemLand,
        multiplier = Sounds.Multiplier,
        multiplierText = Sounds.MultiplierText,
        bonusMultiplier = Sounds.BonusMultiplier,
        shopNavi = Sounds.ShopNavi,
        openMenu = Sounds.OpenMenu,
        exitMenu = Sounds.ExitMenu,
        finishText1 = Sounds.FinishText1,
        finishText2 = Sounds.FinishText2,
        progressionBar = Sounds.ProgressionBar,
        newGearGotten = Sounds.NewGearGotten,
        nextEnvironment = Sounds.NextEnvironment,
        showReward = Sounds.ShowReward,
        mountReward = Sounds.MountReward,
        chestGameButton = Sounds.ChestGameButton,
        jumpCue = Sounds.JumpCue,
        gemCue = Sounds.GemCue,
        crossFinishFirst = Sounds.CrossFinishFirst,
        crossFinish = Sounds.CrossFinish,
        waterImpact = Sounds.WaterImpact,
        dicePawnMove = Sounds.DicePawnMove,
        diceCollision = Sounds.DiceCollision,
        tokenAdd = Sounds.TokenAdd,
        upGems = Sounds.UpGems,
        tileUp = Sounds.TileUp,
        tileDown = Sounds.TileDown,
        tileReward = Sounds.TileReward,
        tileRewardMissed = Sounds.TileRewardMissed,
        tickers = [Sounds.ShopTicker, Sounds.RouletteTicker],
    };
}
