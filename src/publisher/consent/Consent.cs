namespace Corvane.Publisher;

/// <summary>The player's answer to the question whether play may be logged, kept in the preferences.</summary>
public static class Consent
{
    private const string Key = "AnalyticsConsent";
    private const int Unanswered = -1;

    public static bool IsAnswered => Preferences.GetInt(Key, Unanswered) != Unanswered;

    public static bool IsGranted => Preferences.GetInt(Key, Unanswered) == 1;

    public static void Answer(bool granted) => Preferences.SetInt(Key, granted ? 1 : 0);
}
