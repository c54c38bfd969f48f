namespace Corvane.Publisher;

/// <summary>The record with which the game starts the service.</summary>
public sealed class TarvexConfig
{
    public string appKey = "";

    /// <summary>The language that the service shows, whatever the computer's is.</summary>
    public Language overrideSystemLanguage = Language.English;
}
