using System.Globalization;

namespace Corvane.Toolkit;

public static partial class MathExt
{
    private static readonly string[] SMALL_SUFFIX = ["", "u", "d", "t", "q", "Q", "s", "S", "o", "n"];
    private static readonly string[] BIG_SUFFIX = ["", "D", "V", "T", "q", "Q", "s", "S", "O", "N"];
    private static readonly string[] EverydaySuffix = ["", "K", "M", "B"];

    /// <summary>A number in short form, such as 12.3K.</summary>
    /// <param name="number">The number; a negative one reads as 0.</param>
    /// <param name="maxPrecision">Decimals while the shortened value is below 10.</param>
    /// <param name="useSpace">Puts a blank before the suffix.</param>
    /// <param name="suffixSize">Size of the suffix in a rich-text tag, or -1 for no tag.</param>
    /// <param name="smallSuffix">Writes the suffix in lower case.</param>
    /// <param name="rounding">How the last shown digit is rounded.</param>
    public static string GetNumberWithSuffix(
        double number, int maxPrecision, bool useSpace, int suffixSize, bool smallSuffix, RoundingType rounding)
    {
        bool inRange = double.IsFinite(number) && number > 0;
        int group = inRange ? Math.Max(0, (int)Math.Floor(Math.Log10(number)) / 3) : 0;

        // In decimal, so that rounding down cannot turn an exact 1.15 into 1.14.
        decimal value = inRange ? (decimal)Math.Round(number / Math.Pow(10, 3 * group), 3) : 0;
        int decimals = number <= 100 || value >= 100 ? 0 : value < 10 ? maxPrecision : 1;
        value = Math.Round(value, decimals, rounding switch
        {
            RoundingType.Up => MidpointRounding.ToPositiveInfinity,
            RoundingType.Down => MidpointRounding.ToNegativeInfinity,
            _ => MidpointRounding.AwayFromZero,
        });
        string digits = Fixed((double)value, decimals);
        if (group == 0)
            return digits;

        string suffix = Suffix(group);
        suffix = smallSuffix ? suffix.ToLowerInvariant() : suffix.ToUpperInvariant();
        if (suffixSize != -1)
            suffix = $"<size={suffixSize}>{suffix}</size>";
        return digits + (useSpace ? " " : "") + suffix;
    }

    /// <summary>Whole minutes and seconds, as "02 : 05".</summary>
    public static string FloatToTime(float seconds) => $"{MathF.Floor(seconds / 60):00} : {MathF.Floor(seconds % 60):00}";

    /// <summary>The English ordinal ending of a number.</summary>
    public static string GetLastIntegerSuffix(int n) => (Math.Abs(n / 10 % 10), Math.Abs(n % 10)) switch
    {
        (1, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    /// <summary>A distance in metres, or in kilometres from 1000 on.</summary>
    public static string GetMetricNumber(float num, int numbersAfterComa, int spacesAfterNumber)
    {
        var gap = new string(' ', spacesAfterNumber);
        return num < 1000 ? $"{Fixed(num, 0)}{gap}m" : $"{Fixed(num / 1000, numbersAfterComa)}{gap}km";
    }

    internal static string Fixed(double value, int decimals) => value.ToString($"F{decimals}", CultureInfo.InvariantCulture);

    private static string Suffix(int group) => group switch
    {
        <= 3 => EverydaySuffix[group],
        < 100 => SMALL_SUFFIX[(group - 1) % 10] + BIG_SUFFIX[(group - 1) / 10],
        _ => SMALL_SUFFIX[group - 100] + "C",
    };
}
