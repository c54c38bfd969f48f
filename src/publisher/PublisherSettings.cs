namespace Corvane.Publisher;

/// <summary>The user's choices for the local service, read from an optional file in the data folder.</summary>
public sealed class PublisherSettings
{
    public const string FileName = "publisher.json";

    public string appKey = "corvane";

    /// <summary>The store's page address, to which the game's identifier is appended; empty when it is in no store.</summary>
    public string storeAddress = "";

    public bool interstitials;

    /// <summary>Real seconds that a rewarded advert must be watched.</summary>
    public float rewardedSeconds = 3;

    public bool rewardedAvailable = true;

    /// <summary>Real seconds that the service takes to start; negative for never.</summary>
    public float readyAfterSeconds;
}
