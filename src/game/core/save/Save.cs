namespace Corvane.Game;

/// <summary>
/// Holds the three persistent records. Loading or resetting one replaces the object, so read it from here at every use.
/// </summary>
public static partial class Save
{
    public const string GAME_SAVEDATA_SAVE_VERSION = "1.6.0";
    public const string ITEM_SAVEDATA_SAVE_VERSION = "1.6.0";

    public static SettingsSaveData settingsSaveData = new();
    public static GameSaveData gameData = new();
    public static ItemSaveData itemData = new();

    /// <summary>The kinds of balance. Only Basic, the gems, is in use.</summary>
    public enum CurrencyType
    {
        Basic = 0,
        IAP = 1,
    }

    /// <summary>The index of the level to play and the number of bonus levels completed.</summary>
    public struct LevelPack
    {
        public int currentLevel;
        public int currentBonusLevel;
    }

    /// <summary>A level piece that is held back from reuse, and the level index at which it was last used.</summary>
    public struct AdditionalPatternData(string pattern, int patternInfo)
    {
        public string pattern = pattern;
        public int patternInfo = patternInfo;
    }

    /// <summary>One balance.</summary>
    public struct Currency(CurrencyType currencyType, double amount)
    {
        public CurrencyType currencyType = currencyType;
        public double amount = amount;
    }
}
