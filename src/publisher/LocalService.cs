/*
 * Takes the service from installed through started to ready, and builds several of its parts at
 * their first use. Start records the configuration and the time; readiness then follows from the
 * clock and readyAfterSeconds, with no timer or callback. The first read of Delivered after that
 * puts the tuning together and keeps it, and until then readers get the compiled-in defaults.
 */
namespace Corvane.Publisher;

/// <summary>The service behind <see cref="Tarvex"/>: its start-up, and the parts that it is made of.</summary>
internal sealed class LocalService(PublisherBundle bundle)
{
    private readonly RemoteConfig undelivered = new();
    private RemoteConfig? delivered;
    private float? startTime;

    public TarvexConfig Config { get; private set; } = new();

    public PublisherSettings Settings => field ??= ReadSettings();

    public TextTable Texts => field ??= new TextTable(bundle.TextTables);

    public AdvertSchedule Adverts => field ??= new AdvertSchedule(this);

    public AnalyticsLog Analytics { get; } = new();

    public TarvexOverlay? Overlay { get; private set; }

    public bool IsReady => delivered is not null || Progress >= 1;

    /// <summary>
    /// With readyAfterSeconds at 4, one second after Start gives 0.25. Zero has its own case, which
    /// keeps it out of the division.
    /// </summary>
    public float Progress => (startTime, Settings.readyAfterSeconds) switch
    {
        (null, _) or (_, < 0) => 0,
        (_, 0) => 1,
        (float start, float duration) => Maths.Clamp01((Clock.RealTime - start) / duration),
    };

    public RemoteConfig Delivered => delivered ?? (startTime is not null && IsReady ? delivered = Deliver() : undelivered);

    public void Start(TarvexConfig config)
    {
        if (startTime is not null)
            return;

        Config = config;
        // Set before the overlay is built, so code that runs in BuildOverlay already meets a
        // started service.
        startTime = Clock.RealTime;
        if (bundle.BuildOverlay is null)
            return;

        Overlay = bundle.BuildOverlay();
        Scenes.Add(Overlay.Object);
        Overlay.Object.KeepAcrossScenes();
    }

    private static PublisherSettings ReadSettings()
    {
        var settings = new PublisherSettings();
        SettingsFile.LayUserFileOver(settings, PublisherSettings.FileName);
        return settings;
    }

    private RemoteConfig Deliver()
    {
        var remote = new RemoteConfig();
        SettingsFile.LayOver(remote.gameSettings, bundle.Tuning, "the bundled tuning", Log.Error);
        // The user's file is laid on last, so its values win over the bundled tuning.
        SettingsFile.LayUserFileOver(remote.gameSettings, RemoteConfig.TuningFileName);
        remote.runtime.timestamp = (int)(Clock.LaunchUtc - DateTime.UnixEpoch).TotalSeconds;
        return remote;
    }
}
