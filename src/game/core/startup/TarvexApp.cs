/*
 * Starts the service once, whichever scene asks first: LoadingScene and GameSceneInitializer both
 * call Init, and the static flag turns later calls into no-ops. The flag says only that the start
 * was requested; LoadingScene polls Tarvex.isInitialized to learn when the service is ready. The
 * string constants are placement ids that screens and sequences hand over when they ask for an
 * advert.
 */
namespace Corvane.Game;

/// <summary>Starts the publisher service, and names the places at which the game asks for adverts.</summary>
public static class TarvexApp
{
    public const bool purchasesEnabled = false;
    public const bool notificationsEnabled = true;
    public const string NO_ADS_ID = "test.noads";

    public const string AD_INTERSTITIAL_EXAMPLE = "ad_interstitial_example";
    public const string AD_INTERSTITIAL_LEVEL_COMPLETED_CONTINUE = "ad_interstitial_level_completed_continue";
    public const string AD_INTERSTITIAL_GAME_OVER_CONTINUE = "ad_interstitial_game_over_continue";
    public const string AD_INTERSTITIAL_SETTINGS_RESTART_LEVEL = "ad_interstitial_settings_restart_level";
    public const string AD_INTERSTITIAL_TRANSITION = "ad_interstitial_transition";
    public const string AD_INTERSTITIAL_CHEST_GAME_NO_THANKS = "ad_interstitial_chest_game_no_thanks";

    public const string AD_REWARDED_EXAMPLE = "ad_rewarded_example";
    public const string AD_REWARDED_CHEST_GAME_MORE_KEYS = "ad_rewarded_chest_game_more_keys";
    public const string AD_REWARDED_BONUS_LEVEL = "ad_rewarded_bonus_level";
    public const string AD_REWARDED_UNLOCK_RANDOM_SKIN = "ad_rewarded_unlock_random_skin";
    public const string AD_REWARDED_SKIN_OFFER = "ad_rewarded_skin_offer";
    public const string AD_REWARDED_ROULETTE_GET_RANDOM = "ad_rewarded_roulette_get_random";
    public const string AD_REWARDED_GET_MORE_DICES = "ad_rewarded_get_more_dices";
    public const string AD_REWARDED_LEVEL_COMPLETE_GEMS = "ad_rewarded_level_complete_gems";

    /// <summary>Whether the service has been asked to start; it may not be ready yet.</summary>
    public static bool isInitialized { get; private set; }

    public static void Init()
    {
        if (isInitialized)
            return;

        // Set before the service is called, so an Init made during that call returns at once.
        isInitialized = true;
        Tarvex.init(new TarvexConfig { appKey = Tarvex.settings.appKey });
        // Only the value 1 asks for the banner, and it is asked for without waiting for the
        // service to be ready.
        if (Tarvex.gameConfig.enableBanner == 1)
            Tarvex.showBanner();
    }
}
