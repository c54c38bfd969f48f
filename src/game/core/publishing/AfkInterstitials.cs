namespace Corvane.Game;

/// <summary>An idle timer for a screen to poll: it asks for an interstitial after a minute without a touch.</summary>
public static class AfkInterstitials
{
    public const float AfkPeriod = 60;
    public const string InterstitialKey = "";

    private static float afkInterstitialTime;

    public static void ShowIfReady()
    {
        bool due = Clock.Time > afkInterstitialTime;
        if (due)
            SaferInterstitials.ShowInterstitial(InterstitialKey);
        if (due || Input.PointerHeld)
            ResetTimer();
    }

    public static void ResetTimer() => afkInterstitialTime = Clock.Time + AfkPeriod;
}
