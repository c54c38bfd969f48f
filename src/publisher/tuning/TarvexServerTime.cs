namespace Corvane.Publisher;

/// <summary>The clock of the wall-clock timers: the service's timestamp plus the whole seconds since launch.</summary>
public static class TarvexServerTime
{
    public static int GetLiveTimeInUnix() =>
        Tarvex.remoteConfig.runtime.timestamp + (int)(Clock.UtcNow - Clock.LaunchUtc).TotalSeconds;

    public static DateTime GetLiveTimeAsDateTime() => DateTime.UnixEpoch.AddSeconds(GetLiveTimeInUnix());

    /// <summary>Ticks of 100 ns since 1 January of year 1.</summary>
    public static long GetLiveTimeInTicks() => GetLiveTimeAsDateTime().Ticks;
}
