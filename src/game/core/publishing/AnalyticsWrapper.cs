/*
 * Passes game events on to Tarvex and raises a matching static event for the level, stage and
 * custom ones. Both steps run synchronously inside the call, so an exception from the service
 * keeps listeners from hearing of the event, and one from a listener reaches the gameplay code
 * after the service was told. The currency methods only forward. Since the events are static, a
 * subscriber stays referenced until it unsubscribes.
 */
namespace Corvane.Game;

/// <summary>The game's entry to analytics: forwards to the service, then tells listeners. Levels count from 1.</summary>
public static class AnalyticsWrapper
{
    public static event Action<string, string?>? OnSendEvent;
    public static event Action<string, int, int, string?>? OnSendEventLevelInfo;
    public static event Action<int>? OnLevelStart;
    public static event Action<int, int>? OnLevelComplete;
    public static event Action<int, int>? OnLevelFail;
    public static event Action<int, int>? OnStageStart;
    public static event Action<int, int, int>? OnStageComplete;
    public static event Action<int, int, int>? OnStageFail;

    public static void SendEvent(string eventName, string? context)
    {
        Tarvex.trackEvent(eventName, context);
        OnSendEvent?.Invoke(eventName, context);
    }

    /// <summary>
    /// Custom events with a level and stage raise OnSendEventLevelInfo and not OnSendEvent, so a
    /// listener that wants both kinds has to subscribe twice.
    /// </summary>
    public static void SendEvent(string eventName, int level, int stage, string? context)
    {
        Tarvex.trackEvent(eventName, level, stage, context);
        OnSendEventLevelInfo?.Invoke(eventName, level, stage, context);
    }

    public static void LevelStart(int level)
    {
        Tarvex.trackLevelStarted(level);
        OnLevelStart?.Invoke(level);
    }

    public static void LevelComplete(int level, int score)
    {
        Tarvex.trackLevelCompleted(level, score);
        OnLevelComplete?.Invoke(level, score);
    }

    public static void LevelFail(int level, int score)
    {
        Tarvex.trackLevelFailed(level, score);
        OnLevelFail?.Invoke(level, score);
    }

    public static void StageStart(int level, int stage)
    {
        // The stage calls give the service only the stage, while listeners also receive the level.
        Tarvex.trackLevelStageStarted(stage);
        OnStageStart?.Invoke(level, stage);
    }

    public static void StageComplete(int level, int stage, int score)
    {
        Tarvex.trackLevelStageCompleted(stage, score);
        OnStageComplete?.Invoke(level, stage, score);
    }

    public static void StageFail(int level, int stage, int score)
    {
        Tarvex.trackLevelStageFailed(stage, score);
        OnStageFail?.Invoke(level, stage, score);
    }

    /// <summary>Here and below, <paramref name="total"/> is the balance before the change.</summary>
    public static void SoftIncome(int amount, int total, string? place = null) => Tarvex.trackSoftIncome(amount, total, place);

    public static void SoftOutcome(int amount, int total, string? place = null) => Tarvex.trackSoftOutcome(amount, total, place);

    /// <summary>
    /// A caller that has already paid out must work the old balance back: after adding 50 to reach
    /// 150, it passes 50 and 100.
    /// </summary>
    public static void HardIncome(int amount, int total, string? place = null) => Tarvex.trackHardIncome(amount, total, place);

    public static void HardOutcome(int amount, int total, string? place = null) => Tarvex.trackHardOutcome(amount, total, place);
}
