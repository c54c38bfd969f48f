namespace Corvane.Game;

/// <summary>The player's gems, as the screens read, pay and report them.</summary>
internal static class Wallet
{
    /// <summary>The whole gems of the balance.</summary>
    public static double Gems => Save.gameData.GetCurrency(Save.CurrencyType.Basic);

    /// <summary>The balance as the counters show it: gems that are paid but still in flight are not in it yet.</summary>
    public static double Shown => Gems - CurrencyParticles.Unshown;

    /// <summary>Reports gems as earned, against the balance that is shown before they arrive.</summary>
    public static void ReportIncome(int gems, string place) => AnalyticsWrapper.SoftIncome(gems, (int)Shown, place);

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
