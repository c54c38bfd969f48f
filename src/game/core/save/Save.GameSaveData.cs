using System.Runtime.InteropServices;

namespace Corvane.Game;

public static partial class Save
{
    /// <summary>The player's progress. Only the operations that say so write the file.</summary>
    public sealed partial class GameSaveData() : SaveData("SaveData.json")
    {
        public const int KeysForChestGame = 3;

        // No player gets near these; they keep a damaged file from overflowing sums or building an endless level.
        private const int MaxCount = 100_000;
        private const int MaxDynamicLength = 100;
        private const double MaxBalance = 999_999_999;
        private const float MaxSeconds = 1_000_000;

        public string? saveVersion;
        public bool showedRateUs;
        public bool shouldShowSkinOffer;
        public LevelPack levelPack;
        public List<AdditionalPatternData> patternsOnHold = [];
        public List<Currency> currency = [new(CurrencyType.Basic, 0)];

        /// <summary>Race times in seconds of the last randomized levels, oldest first.</summary>
        public List<float> previousLevelCompleteTimes = [];
        public bool boarGameFreeTokenReceived;
        public int collectedChestKeys;
        public int chestGameBestPrizeIndex;
        public int chestGameSinceBestPrizeIndex = 1;
        public int skinOfferIndex = -1;

        /// <summary>Pieces added to, or taken from, a randomized level to suit the player's race times.</summary>
        public int curDynamicLength;
        public float levelLoadTimerActivationTime;
        public string previousTipKey = "";
        public int rouletteCollectedPremiumItems;
        public int rouletteCollectedNonPremiumItems;

        /// <summary>In ticks of the server clock, as is the cooldown's start.</summary>
        public long weeklyEventStartTime;
        public int lastEventPairIndex = -1;
        public int[]? weeklyEventProgress;
        public bool[]? weeklyEventAlreadyUnlockedItems;
        public long weeklyEventPlayButtonCooldownStartTime;
        public int completedWeeklyEvents;
        public string playerName = "YOU";
        public int regionIndex;

        protected override SaveData Current => gameData;

        public override void Save()
        {
            saveVersion = GAME_SAVEDATA_SAVE_VERSION;
            base.Save();
        }

        public override void Reset()
        {
            gameData = new GameSaveData();
            gameData.Save();
        }

        public override void ApplyDataString(string dataString) => gameData = Read<GameSaveData>(dataString);

        /// <summary>The balance as it is shown: in single precision, rounded down.</summary>
        public double GetCurrency(CurrencyType currencyType) =>
            currencyType == CurrencyType.IAP ? 0 : MathF.Floor((float)currency[EntryFor(currencyType)].amount);

        /// <summary>Adds the amount, which is negative to spend, and answers the unrounded balance.</summary>
        public double ModifyCurrency(CurrencyType currencyType, double amount)
        {
            if (currencyType == CurrencyType.IAP)
                return 0;

            int entry = EntryFor(currencyType);
            currency[entry] = new Currency(currencyType, currency[entry].amount + amount);
            return currency[entry].amount;
        }

        public double TakeCurrency(CurrencyType currencyType, double amount) => ModifyCurrency(currencyType, -Math.Abs(amount));

        public void SetCurrency(CurrencyType currencyType, double amount)
        {
            for (int i = 0; i < currency.Count; i++)
            {
                if (currencyType != CurrencyType.IAP && currency[i].currencyType == currencyType)
                    currency[i] = new Currency(currencyType, amount);
            }
        }

        public bool CanShowRateUs() => !showedRateUs && levelPack.currentLevel >= Tarvex.gameConfig.rate_us_after_level;

        public bool CanShowChestGame() => collectedChestKeys >= KeysForChestGame;

        /// <summary>The piece's place in <see cref="patternsOnHold"/>, or -1.</summary>
        public int GetPatternOnHoldIndex(string patternAddress) =>
            patternsOnHold.FindIndex(held => held.pattern == patternAddress);

        /// <summary>Raises the level index and writes the file.</summary>
        public void AdvanceLevel()
        {
            levelPack.currentLevel++;
            Save();
        }

        protected override void OnLoaded() => ProcessSaveVersion();

        protected override void Mend()
        {
            Limit(ref levelPack.currentLevel, 0, MaxCount, nameof(levelPack.currentLevel));
            Limit(ref levelPack.currentBonusLevel, 0, MaxCount, nameof(levelPack.currentBonusLevel));
            Limit(ref collectedChestKeys, 0, MaxCount, nameof(collectedChestKeys));
            Limit(ref chestGameBestPrizeIndex, 0, MaxCount, nameof(chestGameBestPrizeIndex));
            Limit(ref chestGameSinceBestPrizeIndex, 0, MaxCount, nameof(chestGameSinceBestPrizeIndex));
            Limit(ref skinOfferIndex, -1, MaxCount, nameof(skinOfferIndex));
            Limit(ref curDynamicLength, -MaxDynamicLength, MaxDynamicLength, nameof(curDynamicLength));
            Limit(ref levelLoadTimerActivationTime, 0, MaxSeconds, nameof(levelLoadTimerActivationTime));
            Limit(ref rouletteCollectedPremiumItems, 0, MaxCount, nameof(rouletteCollectedPremiumItems));
            Limit(ref rouletteCollectedNonPremiumItems, 0, MaxCount, nameof(rouletteCollectedNonPremiumItems));
            Limit(ref regionIndex, 0, MaxCount, nameof(regionIndex));
            Drop(patternsOnHold, held => held.pattern is null || held.patternInfo is < 0 or > MaxCount, nameof(patternsOnHold));
            Drop(previousLevelCompleteTimes, time => time is not (>= 0 and <= MaxSeconds), nameof(previousLevelCompleteTimes));
            foreach (ref Currency entry in CollectionsMarshal.AsSpan(currency))
                Limit(ref entry.amount, -MaxBalance, MaxBalance, nameof(currency));
            MendWeeklyEvent();
        }

        private void ProcessSaveVersion()
        {
            if (saveVersion != GAME_SAVEDATA_SAVE_VERSION)
            {
                // No version of this record needs converting; reading the version reports one that makes no sense.
                ReadVersion(saveVersion);
                Save();
            }

            FixNullCollection(ref currency!);
        }

        private int EntryFor(CurrencyType currencyType)
        {
            for (int i = 0; i < currency.Count; i++)
            {
                if (currency[i].currencyType == currencyType)
                    return i;
            }

            currency.Add(new Currency(currencyType, 0));
            return currency.Count - 1;
        }
    }
}
