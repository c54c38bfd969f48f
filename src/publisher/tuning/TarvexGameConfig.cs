namespace Corvane.Publisher;

/// <summary>The tuning record: every value that can be changed without a new build, with its compiled-in default.</summary>
public sealed class TarvexGameConfig
{
    /// <summary>Label of the configuration version; shown by the debug panel.</summary>
    public string AAAremoteConfigVersion = "Not Loaded";

    /// <summary>Board game: 1 hides the dice timer text in favour of a no-thanks choice.</summary>
    public int boardGameNoThanksInsteadOfTimer;

    /// <summary>Board game: least gap between rewards.</summary>
    public int boardGameMinRewardGap = 2;

    /// <summary>Board game: greatest gap between rewards.</summary>
    public int boardGameMaxRewardGap = 6;

    /// <summary>Board game: gap between token rewards.</summary>
    public int boardGameGapBetweenTokens = 2;

    /// <summary>';'-separated per-environment calendar of board-game levels.</summary>
    public string boardGameGaps = "6;11";

    /// <summary>Show the developer debug panel.</summary>
    public int enableDebugMenu;

    /// <summary>Request the banner advert at start when 1.</summary>
    public int enableBanner = 1;

    /// <summary>Advance the level after a finish while a ghost is being recorded.</summary>
    public int advanceLevelWhileRecordingGhost;

    /// <summary>1 lets ghost replays replace the opponents.</summary>
    public int ghostsEnabled = 1;

    /// <summary>First level index with opponents or ghosts.</summary>
    public int enemySpawnFromLevel = 1;

    /// <summary>Opponents spawned per level piece.</summary>
    public int enemyCountPerPattern = 2;

    /// <summary>Most opponents in a level.</summary>
    public int enemySpawnCap = 10;

    /// <summary>Fewest pieces at the level's end that are left without opponents.</summary>
    public int enemySpawnMinEndPadding = 1;

    /// <summary>Most pieces at the level's end that are left without opponents.</summary>
    public int enemySpawnMaxEndPadding = 1;

    /// <summary>Opponent spawner: pieces skipped between pieces with opponents.</summary>
    public int enemySpawnGap = 1;

    /// <summary>Opponents' speed factor while behind the player.</summary>
    public float enemyBehindSpeedModifier = 1.1f;

    /// <summary>Opponents' speed factor at the start of their distance scaling.</summary>
    public float enemyMaxSpeedDistanceModifier = 0.9f;

    /// <summary>Opponents' speed factor at the end of their distance scaling.</summary>
    public float enemyMinSpeedDistanceModifier = 0.5f;

    /// <summary>Opponents' forward-speed damping.</summary>
    public float enemyZVelocityDamping = 2f;

    /// <summary>Gems in the first box of the gem finisher.</summary>
    public int gemFinisherStartValue = 100;

    /// <summary>Gem finisher of the end piece: increase per box.</summary>
    public int gemFinisherValueIncrease = 10;

    /// <summary>Gem multiplier of the rewarded advert on the level-complete screen.</summary>
    public int gemLevelCompleteRewardedMultiplier = 5;

    /// <summary>Ghost replay speed factor at the start of the race.</summary>
    public float ghostStartSpeed = 1.1f;

    /// <summary>Ghost replay speed factor at the finish.</summary>
    public float ghostFinishSpeed = 0.9f;

    /// <summary>Ghost replay rubber banding: boost.</summary>
    public float ghostRubberBandingBoost = 0.2f;

    /// <summary>Ghost replay rubber banding: damping.</summary>
    public float ghostRubberBandingDamping = 0.2f;

    /// <summary>Ghost replay rubber banding: lower threshold.</summary>
    public float ghostRubberBandingMinThreshold;

    /// <summary>Ghost replay rubber banding: upper threshold.</summary>
    public float ghostRubberBandingMaxThreshold = 0.5f;

    /// <summary>Ground under main levels: 0 as built, 1 water that ends the run, 2 none.</summary>
    public int groundType;

    /// <summary>Board-game gem prizes.</summary>
    public string jsonBoardGameGemRewards = """{"Items": [{"tier": 1, "amount": 100, "weight": 5}, """
        + """{"tier": 2, "amount": 250, "weight": 3}, {"tier": 3, "amount": 500, "weight": 2}]}""";

    /// <summary>Board-game gems by step count.</summary>
    public string jsonBoardGamesGemsForStepCount = """{"Items": [10, 15, 20, 30, 50, 100]}""";

    /// <summary>JSON of the hand-made levels.</summary>
    public string? jsonManualLevels;

    /// <summary>JSON of the bonus levels.</summary>
    public string? jsonBonusLevels;

    /// <summary>JSON of the level order.</summary>
    public string? jsonLevelProgression;

    /// <summary>Gems by finishing place.</summary>
    public string jsonRewardsForPlace = """{"Items": [25, 10, 5, 2]}""";

    /// <summary>Mechanics unlocked by level index.</summary>
    public string jsonRewardsForLevel = """{"rewards": [{"level": 16, "reward": "FlyingVehicle"}, """
        + """{"level": 4, "reward": "GrapplingHook"}, {"level": 10, "reward": "GroundVehicle"}]}""";

    /// <summary>Level-complete screen style: 1 the current style, any other value the old style.</summary>
    public int levelCompleteType = 1;

    /// <summary>Chance that the level-complete screen offers its rewarded continue button.</summary>
    public float levelCompleteContinueButtonType = 0.5f;

    /// <summary>Number of last race times kept and averaged.</summary>
    public int difficultyAverageTimeRange = 4;

    /// <summary>Average race time in seconds below which randomized levels grow.</summary>
    public float difficultyAverageTimeMin = 25f;

    /// <summary>Average race time in seconds above which randomized levels shrink.</summary>
    public float difficultyAverageTimeMax = 45f;

    /// <summary>Fewest main pieces of a randomized level.</summary>
    public int difficultyMinPatterns = 2;

    /// <summary>Levels for which a used piece is held back.</summary>
    public int patternHoldCooldown = 3;

    /// <summary>Limit of distinct pieces handed to the piece choice of a randomized level.</summary>
    public int maxUniquePatterns = 3;

    /// <summary>Start value of the bonus-level gem multiplier count-down.</summary>
    public int bonusLevelGemsMultiplier = 10;

    /// <summary>End value of the bonus-level gem multiplier count-down.</summary>
    public int bonusLevelGemsMultiplierMin = 5;

    /// <summary>1: bonus levels follow <see cref="bonusLevelGaps"/>, else <see cref="environmentBonusLevels"/>.</summary>
    public int enableBonusLevelGaps;

    /// <summary>No level index below it is a bonus level.</summary>
    public int bonusLevelsFromLevel = 6;

    /// <summary>';'-separated positions of bonus levels within an environment.</summary>
    public string environmentBonusLevels = "3;9";

    /// <summary>';'-separated gaps between bonus levels, per environment.</summary>
    public string bonusLevelGaps = "6;6;4";

    /// <summary>';'-separated environment lengths in levels.</summary>
    public string environmentGaps = "6;11";

    /// <summary>';'-separated theme addresses of main levels, in order.</summary>
    public string mainLevelEnvironmentThemes = "ContrastyTheme;ArabicTheme;NewyorkColorfulTheme;GreenTheme1";

    /// <summary>';'-separated theme addresses of bonus levels.</summary>
    public string bonusLevelEnvironmentThemes = "NeonTheme";

    /// <summary>';'-separated piece addresses played as a manual level when set.</summary>
    public string? debugSingleLevel;

    /// <summary>Ground-vehicle kinds that vehicle pick-ups may give.</summary>
    public string jsonAllowedGroundVehicles = """{"Items": ["Skate"]}""";

    /// <summary>';'-separated level lengths; stored by the level data and not used.</summary>
    public string lengthSequence = "3;4;3;4;3;6";

    /// <summary>Gem prizes of the chest game.</summary>
    public string jsonChestGameGemPrizes = """{"Items": [60, 40, 100, 20, 30, 30, 20, 40, 60]}""";

    /// <summary>Best prizes of the chest game.</summary>
    public string? jsonChestGameBestPrizes;

    /// <summary>Chest keys appear from this level on (counted from 1).</summary>
    public int chestGameFromLevel = 1;

    /// <summary>Chest game: reward chance at the first try.</summary>
    public float chestRewardChanceFirstTry;

    /// <summary>Chest game: reward chance at the second try.</summary>
    public float chestRewardChanceSecondTry = 0.3f;

    /// <summary>Chest game: forced reward at the first try every this many games.</summary>
    public int chestRewardForceFirstTryEvery = 5;

    /// <summary>Chest game: forced reward at the second try every this many games.</summary>
    public int chestRewardForceSecondTryEvery = 3;

    /// <summary>Least level index for the rate-us screen.</summary>
    public int rate_us_after_level = 6;

    /// <summary>Gems of the gem offer.</summary>
    public int chestOfferGems = 1500;

    /// <summary>Least level index for skin offers.</summary>
    public int skinOffersFromLevel = 1;

    /// <summary>Levels between changes of the main menu's shop-button icon.</summary>
    public int shopIconChangeLevelsGap = 3;

    /// <summary>The main menu shows the shop button from this level number, counted from 1.</summary>
    public int shopIconFromLevel;

    /// <summary>';'-separated positions of skin-offer levels within an environment.</summary>
    public string environmentSkinOffers = "2;5;8";

    /// <summary>';'-separated runner skins offered in turn.</summary>
    public string skinOffersList = "NinjaSkin;SuperSkin;";

    /// <summary>Runner skin owned and worn by default.</summary>
    public string defaultPlayerSkin = "CasualDudeSkin";

    /// <summary>Hook skin worn by default.</summary>
    public string defaultHookSkin = "DefaultHook";

    /// <summary>Glider skin worn by default.</summary>
    public string defaultGliderSkin = "DefaultGliderSkin";

    /// <summary>Jet-ski skin worn by default.</summary>
    public string defaultJetSkiSkin = "DefaultJetSkiSkin";

    /// <summary>Ground-vehicle skin worn by default.</summary>
    public string defaultGroundVehicleSkin = "CasualSkateSkin2";

    /// <summary>Running speed on the ground.</summary>
    public float pawnRunSpeed = 120f;

    /// <summary>Swimming speed.</summary>
    public float swimmingSpeed = 70f;

    /// <summary>Jet-ski speed.</summary>
    public float waterVehicleSpeed = 300f;

    /// <summary>Climbing speed.</summary>
    public float wallClimbingSpeed = 18f;

    /// <summary>Wall jump power.</summary>
    public float wallJumpPower = 18f;

    /// <summary>Wall jump momentum.</summary>
    public float wallJumpMomentum = 1f;

    /// <summary>Wall jump upward power.</summary>
    public float wallJumpUpPower = 7f;

    /// <summary>Wall run: speed boost on entering it.</summary>
    public float wallRunVelocityBoost = 5f;

    /// <summary>Wall run: upward boost on entering it.</summary>
    public float wallUpVelocityBoost = 10f;

    /// <summary>Wall run: least speed.</summary>
    public float minWallRunVelocity = 10f;

    /// <summary>Skate, scooter and bicycle speed.</summary>
    public float groundVehicleSpeed = 300f;

    /// <summary>Ground jump momentum.</summary>
    public float groundJumpMomentum = 1f;

    /// <summary>Jump height on foot.</summary>
    public float groundJumpHeight = 15f;

    /// <summary>Jump height with the glider.</summary>
    public float gliderJumpHeight = 15f;

    /// <summary>Jump height on the skate.</summary>
    public float skateJumpHeight = 15f;

    /// <summary>Jump height on the scooter.</summary>
    public float scooterJumpHeight = 15f;

    /// <summary>Jump height on the bicycle.</summary>
    public float bicycleJumpHeight = 15f;

    /// <summary>Jump height on the jet ski.</summary>
    public float jetSkiJumpHeight = 45f;

    /// <summary>Steering sensitivity in the air.</summary>
    public float midAirControlSensitivity = 32f;

    /// <summary>Steering sensitivity on the ground.</summary>
    public float groundedControlSensitivity = 32f;

    /// <summary>Steering sensitivity while climbing.</summary>
    public float wallClimbControlSensitivity = 48f;

    /// <summary>Steering sensitivity while swinging.</summary>
    public float swingingControlSensitivity = 48f;

    /// <summary>Steering sensitivity on a ground vehicle.</summary>
    public float groundVehicleControlSensitivity = 24f;

    /// <summary>Steering sensitivity on the jet ski.</summary>
    public float waterVehicleControlSensitivity = 24f;

    /// <summary>Steering sensitivity while swimming.</summary>
    public float swimmingControlSensitivity = 32f;

    /// <summary>Steering sensitivity on the glider.</summary>
    public float gliderControlSensitivity = 48f;

    /// <summary>Factor of the glider's pitch control.</summary>
    public float flyingControlPitchMultiplier = -1f;

    /// <summary>Gravity factor of the jet ski in the air.</summary>
    public float waterVehicleMidAirGravity = 0.3f;

    /// <summary>Sideways speed in the air.</summary>
    public float midAirSideSpeed = 6f;

    /// <summary>Sideways speed while flailing.</summary>
    public float flailingSideSpeed = 1f;

    /// <summary>Sideways speed while flailing in the distance finisher.</summary>
    public float finisherFlailingSideSpeed = 15f;

    /// <summary>Speed factor of the distance finisher's throw.</summary>
    public float swingFinisherThrowSpeedMultiplier = 2f;

    /// <summary>Glider: seconds at normal speed.</summary>
    public float gliderNormalSpeedDuration = 6f;

    /// <summary>Glider: seconds of decreasing speed after that.</summary>
    public float gliderSpeedDecreasingDuration = 20f;

    /// <summary>1 enables the side step of the touch controls.</summary>
    public int sideSteppingEnabled;

    /// <summary>1 enables the ground stomp of the touch controls.</summary>
    public int groundStompingEnabled;

    /// <summary>Finisher of the end piece: multiplier step per box.</summary>
    public float finisherScoreMultiplierIncrement = 0.1f;

    /// <summary>Accepted in tuning files and not used.</summary>
    public int enemyPathAccuracy1 = 6;

    /// <summary>Accepted in tuning files and not used.</summary>
    public int enemyPathAccuracy2 = 4;

    /// <summary>Accepted in tuning files and not used.</summary>
    public int enemyPathAccuracy4 = 2;

    /// <summary>Roulette: coin amount overrides.</summary>
    public string rouletteCoinRewardsJson = "";

    /// <summary>Roulette: non-premium rewards.</summary>
    public string rouletteNonPremiumRewardsJson = "";

    /// <summary>Roulette: premium rewards.</summary>
    public string roulettePremiumRewardsJson = "";

    /// <summary>Roulette: non-premium unlock sequence.</summary>
    public string rouletteNonPremiumUnlockSequenceJson = "";

    /// <summary>Roulette: premium unlock sequence.</summary>
    public string roulettePremiumUnlockSequenceJson = "";

    /// <summary>Roulette: 0 offers a spin for gems when the player can pay it.</summary>
    public int rouletteSpinMode;

    /// <summary>Roulette: gems for a spin.</summary>
    public int rouletteSpinGemsPrice = 50;

    /// <summary>No roulette before this level number, counted from 1.</summary>
    public int rouletteFromLevel = 1;

    /// <summary>';'-separated per-environment calendar of roulette levels.</summary>
    public string rouletteGaps = "3";

    /// <summary>Weekly event prize pairs.</summary>
    public string weeklyEventRewardsJson = "";

    /// <summary>Hours a weekly prize pair lasts.</summary>
    public int weeklyEventDurationInHours = 168;

    /// <summary>Cooldown of the weekly event's play button in minutes.</summary>
    public int weeklyEventPlayButtonCooldownInMinutes = 1;

    /// <summary>The main menu shows the weekly-event button from this level number, counted from 1.</summary>
    public int weeklyEventButtonFromLevel;
}
