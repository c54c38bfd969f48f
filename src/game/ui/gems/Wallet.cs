namespace Corvane.Game;

/// <summary>The player's gems, as the screens read, pay and report them.</summary>
internal static class Wallet
{
    /// <summary>The whole gems of the balance.</summary>
    public static double Gems => Save.gameData.GetCurrency(Save.CurrencyType.Basic);

    /// <summary>Reports gems as earned; to be called before they are credited.</summary>
    public static void ReportIncome(int gems, string place) => AnalyticsWrapper.SoftIncome(gems, (int)Gems, place);

    /// <summary>Reports gems, and credits and saves them at once, without a flight.</summary>
    public static void Earn(double gems, string place)
    {
        ReportIncome((int)gems, place);
        Save.gameData.ModifyCurrency(Save.CurrencyType.Basic, gems);
        Save.gameData.Save();
    }

    /// <summary>Takes the price, or as much of it as there is, and saves.</summary>
    public static void Spend(double price)
    {
        Save.gameData.TakeCurrency(Save.CurrencyType.Basic, Math.Min(price, Gems));
        Save.gameData.Save();
    }
}
