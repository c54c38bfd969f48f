/*
 * Turns game events into entries of the analytics log. Each track method packs its arguments, in
 * order and without their names, into an array for Report, which names the entry after the calling
 * method and appends it if consent is granted. Other methods of Tarvex that call Report are logged
 * in the same way.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Publisher;

public static partial class Tarvex
{
    public static void trackEvent(string eventName, string? context) => Report([eventName, context]);

    public static void trackEvent(string eventName, int level, int stage, string? context) =>
        Report([eventName, level, stage, context]);

    public static void trackLevelStarted(int level) => Report([level]);

    public static void trackLevelCompleted(int level, int score) => Report([level, score]);

    public static void trackLevelFailed(int level, int score) => Report([level, score]);

    public static void trackLevelStageStarted(int stage) => Report([stage]);

    public static void trackLevelStageCompleted(int stage, int score) => Report([stage, score]);

    public static void trackLevelStageFailed(int stage, int score) => Report([stage, score]);

    public static void trackSoftIncome(int amount, int total, string? place = null) => Report(Transfer(amount, total, place));

    public static void trackSoftOutcome(int amount, int total, string? place = null) => Report(Transfer(amount, total, place));

    public static void trackHardIncome(int amount, int total, string? place = null) => Report(Transfer(amount, total, place));

    public static void trackHardOutcome(int amount, int total, string? place = null) => Report(Transfer(amount, total, place));

    /// <summary>Reports that a rewarded advert was offered to the player.</summary>
    public static void trackRewardedOffer(string place, string? extra) => Report([place, extra]);

    /// <summary>Reports an item gained.</summary>
    public static void trackItem(string item) => Report([item]);

    /// <summary>Reports an item that was on offer and not taken.</summary>
    public static void trackItemLoss(string item, int ownedItems, ItemSource source, string? customData = null) =>
        Report([item, ownedItems, (int)source, customData]);

    /// <summary>
    /// A missing place is left out, not logged as null: 5 and 20 give two entries, and a place
    /// makes a third. In trackEvent, by contrast, a null context keeps its position.
    /// </summary>
    private static object?[] Transfer(int amount, int total, string? place) =>
        place is null ? [amount, total] : [amount, total, place];

    /// <summary>
    /// The parameter call receives the name of the method that calls Report. A helper in between
    /// would put its own name in the log, which is why Transfer just builds the array, and renaming
    /// a track method renames its entries.
    /// </summary>
    private static void Report(object?[] args, [CallerMemberName] string call = "")
    {
        // Without consent the entry is dropped, not kept for later.
        if (Consent.IsGranted)
            service.Analytics.Append(call, args);
    }
}
