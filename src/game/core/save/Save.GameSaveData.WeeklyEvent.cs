/*
 * Keeps the weekly event inside the game save: which pair of items is on offer, how many tokens
 * each side has, and when the event and its button cooldown began. GetCurrentWeeklyEventPair is
 * the way in; it moves on through StartNextPair when the pair is missing or out of time, then
 * copies the saved progress into the pair object. Collecting tokens goes through it too, so even
 * that can start a new pair. All times come from the server clock in ticks, and MendWeeklyEvent
 * limits the stored values after a file is read.
 */
namespace Corvane.Game;

public static partial class Save
{
    public sealed partial class GameSaveData
    {
        private const int ItemsInPair = 2;

        /// <summary>The weekly event's pair, or null when all are owned. Starting a new pair writes the file.</summary>
        public TokenWeeklyEventItemRemote? GetCurrentWeeklyEventPair(bool immediatellyOutdatedIfDone = false)
        {
            List<TokenWeeklyEventItemRemote> pairs = TokenWeeklyEventScreen.TokenWeeklyEventsRemote;
            // An index of -1, or one past the end of the list, gives null here, and so leads to a
            // new pair instead of an exception.
            TokenWeeklyEventItemRemote? pair = pairs.ElementAtOrDefault(lastEventPairIndex);
            if (pair is null || IsWeeklyEventOutdated() || (immediatellyOutdatedIfDone && pair.IsCompleted()))
                pair = StartNextPair(pairs, anotherEnded: pair is not null);

            if (pair is not null)
            {
                // The pair is an object in the shared list, so its token counts are only a copy,
                // refreshed on each call; the saved fields are what lasts.
                pair.isAlreadyUnlocked = weeklyEventAlreadyUnlockedItems;
                (pair.collectedTokensA, pair.collectedTokensB) = GetCurrentWeeklyEventProgress();
            }

            return pair;
        }

        /// <summary>Adds tokens up to what the item needs; false when it is not in the current pair or needs none.</summary>
        public bool CollectTokenForItem(InventoryItem? inventoryItem, int tokensToCollect = 1)
        {
            if (inventoryItem is null || GetCurrentWeeklyEventPair(false) is not { } pair)
                return false;

            // Side B is tried only when A refuses, which it does for another item or when it is
            // already full.
            return Collect(0, pair.inventoryItemA, ref pair.collectedTokensA)
                || Collect(1, pair.inventoryItemB, ref pair.collectedTokensB);

            bool Collect(int side, InventoryItem? prize, ref int collected)
            {
                int missing = inventoryItem.tokensToUnlock - collected;
                if (prize != inventoryItem || missing <= 0)
                    return false;

                // With 45 of 50 tokens collected, a gift of 10 adds 5; a negative gift adds
                // nothing, yet the call still answers true.
                collected += Math.Clamp(tokensToCollect, 0, missing);
                // The count is written to the save as well, or the next refresh of the pair would
                // undo it. The file itself is left to the caller.
                WeeklyProgress()[side] = collected;
                return true;
            }
        }

        public bool CollectAllTokensForItem(InventoryItem? inventoryItem) => CollectTokenForItem(inventoryItem, int.MaxValue);

        public (int A, int B) GetCurrentWeeklyEventProgress() => (WeeklyProgress()[0], WeeklyProgress()[1]);

        public TimeSpan GetWeeklyEventRemainingTime() =>
            TimeLeft(weeklyEventStartTime, Tarvex.gameConfig.weeklyEventDurationInHours, TimeSpan.TicksPerHour);

        public bool IsWeeklyEventOutdated() => GetWeeklyEventRemainingTime() == TimeSpan.Zero;

        public TimeSpan GetWeeklyEventRemainingCooldown()
        {
            // A setting of zero or less turns the cooldown off, whatever start time is stored.
            int minutes = Tarvex.gameConfig.weeklyEventPlayButtonCooldownInMinutes;
            return minutes > 0
                ? TimeLeft(weeklyEventPlayButtonCooldownStartTime, minutes, TimeSpan.TicksPerMinute)
                : TimeSpan.Zero;
        }

        public void SetWeeklyEventPlayButtonToCooldown() =>
            weeklyEventPlayButtonCooldownStartTime = TarvexServerTime.GetLiveTimeInTicks();

        private static TimeSpan TimeLeft(long startTicks, int units, long ticksPerUnit)
        {
            // Computed in 128 bits because int.MaxValue hours are about 7.7e19 ticks, beyond the
            // 9.2e18 a long can hold. A time that has passed becomes exactly zero, which
            // IsWeeklyEventOutdated compares against.
            Int128 left = startTicks + (Int128)units * ticksPerUnit - TarvexServerTime.GetLiveTimeInTicks();
            return new TimeSpan((long)Int128.Clamp(left, 0, long.MaxValue));
        }

        private int[] WeeklyProgress()
        {
            // Resize makes a zeroed array from null, pads or cuts a wrong length, and leaves a
            // correct one alone. Callers get the saved array itself, so writing to an element
            // changes the save.
            Array.Resize(ref weeklyEventProgress, ItemsInPair);
            return weeklyEventProgress;
        }

        private TokenWeeklyEventItemRemote? StartNextPair(List<TokenWeeklyEventItemRemote> pairs, bool anotherEnded)
        {
            if (anotherEnded)
                completedWeeklyEvents++;

            // The count of ended events doubles as the starting place, so pairs come in list
            // order. With 5 pairs and 7 ended events nothing is left to scan, and the choice falls
            // to a random pair that is not fully unlocked.
            TokenWeeklyEventItemRemote? next = pairs.Skip(completedWeeklyEvents).FirstOrDefault(pair => !pair.IsFullyUnlocked());
            if (next is null && pairs.FindAll(pair => !pair.IsFullyUnlocked()) is { Count: > 0 } open)
                next = open[Rng.Shared.Range(0, open.Count)];

            // Must be worked out before the index is overwritten below. Once everything is owned
            // and the index is -1, repeated calls no longer write the file.
            bool forgetsIndex = next is null && lastEventPairIndex != -1;
            weeklyEventStartTime = TarvexServerTime.GetLiveTimeInTicks();
            lastEventPairIndex = next is null ? -1 : pairs.IndexOf(next);
            weeklyEventProgress = null;

            // Comparing with false keeps a missing pair or item from counting as owned, since null
            // is not equal to false.
            bool ownedA = next?.inventoryItemA?.CanBeUnlocked() == false;
            bool ownedB = next?.inventoryItemB?.CanBeUnlocked() == false;
            weeklyEventAlreadyUnlockedItems = ownedA || ownedB ? [ownedA, ownedB] : null;

            // Left on disk, an index past a list that has since shrunk would later pass for a pair that ran out long ago.
            if (next is not null || anotherEnded || forgetsIndex)
                Save();
            return pairs.ElementAtOrDefault(lastEventPairIndex);
        }

        private void MendWeeklyEvent()
        {
            long lastTick = DateTime.MaxValue.Ticks;
            Limit(ref weeklyEventStartTime, 0, lastTick, nameof(weeklyEventStartTime));
            Limit(ref weeklyEventPlayButtonCooldownStartTime, 0, lastTick, nameof(weeklyEventPlayButtonCooldownStartTime));
            Limit(ref completedWeeklyEvents, 0, MaxCount, nameof(completedWeeklyEvents));
            // A null array gives an empty span, so an event without progress passes through
            // untouched.
            foreach (ref int tokens in weeklyEventProgress.AsSpan())
                Limit(ref tokens, 0, MaxCount, nameof(weeklyEventProgress));

            // Null is left as it is, because it means that neither item was owned when the pair
            // began.
            if (weeklyEventAlreadyUnlockedItems is { Length: not ItemsInPair })
                Array.Resize(ref weeklyEventAlreadyUnlockedItems, ItemsInPair);
        }
    }
}
