namespace Corvane.Publisher;

/// <summary>The game's one door to the publisher service, which runs on this computer and uses no network.</summary>
public static partial class Tarvex
{
    private static LocalService service = new(new PublisherBundle());

    /// <summary>The start-up record.</summary>
    public static TarvexConfig config => service.Config;

    /// <summary>The user's choices for the service.</summary>
    public static PublisherSettings settings => service.Settings;

    /// <summary>Whether the service is ready.</summary>
    public static bool isInitialized => service.IsReady;

    /// <summary>How far the service's start has come, from 0 to 1.</summary>
    public static float initializedProgress => service.Progress;

    /// <summary>Everything the service has delivered; until it is ready, the compiled-in tuning and a timestamp of 0.</summary>
    public static RemoteConfig remoteConfig => service.Delivered;

    /// <summary>The current tuning record. It is replaced when the service becomes ready, so read it at every use.</summary>
    public static TarvexGameConfig gameConfig => service.Delivered.gameSettings;

    internal static AdvertSchedule Adverts => service.Adverts;

    /// <summary>Replaces the service by one, not yet started, that serves what the game ships with.</summary>
    public static void install(PublisherBundle bundle) => service = new LocalService(bundle);

    /// <summary>Starts the service; later calls do nothing.</summary>
    public static void init(TarvexConfig withConfig) => service.Start(withConfig);

    /// <summary>The text of a key with {0} to {4} filled in. A missing key is logged and stands for itself.</summary>
    public static string getLocalizedString(
        string key, string? arg0 = null, string? arg1 = null, string? arg2 = null, string? arg3 = null, string? arg4 = null) =>
        service.Texts.Format(key, [arg0, arg1, arg2, arg3, arg4]);

    public static bool hasLocalizedString(string key) => service.Texts.Contains(key);

    /// <summary>Asks for the banner, which shows once the service is ready, if the tuning that it delivers allows it.</summary>
    public static void showBanner()
    {
        Report([]);
        Adverts.RequestBanner();
    }

    /// <summary>Answers whether an advert is shown; only then does <paramref name="onCloseCallback"/> follow.</summary>
    public static bool showInterstitial(string place, Action? onCloseCallback)
    {
        Report([place]);
        return Adverts.TryShowInterstitial(onCloseCallback);
    }

    /// <summary>Whether a rewarded advert is ready; every placement gets the same answer.</summary>
    public static bool isRewardedAvailable(string adKey) => Adverts.IsRewardedAvailable;

    /// <summary>Shows a rewarded advert and tells whether it was earned; when none can be shown, says "no" at once.</summary>
    public static void showRewarded(string place, Action<bool>? onClose)
    {
        Report([place]);
        if (!Adverts.TryShowRewarded(onClose))
            onClose?.Invoke(false);
    }

    /// <summary>Records that the player is being asked for a rating. The prompt itself is the game's own screen.</summary>
    public static void showCustomRateAppPopup(bool force) => Report([force]);

    /// <summary>Withdraws the player's consent: nothing is logged from now on, and the question is not asked again.</summary>
    public static void revokeGdprConsent()
    {
        Consent.Answer(granted: false);
        service.Overlay.OrNull()?.ConfirmRevocation();
    }
}
