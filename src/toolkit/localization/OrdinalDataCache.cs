/*
 * Parses one language's ordinal rules once, then answers for place numbers from a dictionary,
 * running the rules only for a number not asked before. Rules are tried in written order, so
 * exceptions must precede general endings. With the format in the summary, 11 meets 11-13 and
 * gives "th", while 21 falls through to *1 and gives "st".
 */
namespace Corvane.Toolkit;

/// <summary>A language's rules for ordinals, such as <c>1=st,11-13=th,*1=st;th</c>. The first that matches holds.</summary>
public sealed class OrdinalDataCache
{
    private readonly string[] formatVariants;
    private readonly string fallback;
    private readonly Dictionary<int, string> chosen = [];

    public OrdinalDataCache(string format)
    {
        string[] formatGroups = format.Split(';');
        formatVariants = formatGroups[0].Split(',', StringSplitOptions.TrimEntries);
        // Without a semicolon the last variant doubles as the fallback, so "1=st,th" gives "th"
        // for 2.
        fallback = formatGroups.Length > 1 ? formatGroups[^1] : formatVariants[^1];
    }

    public string Choose(int placeNumber) =>
        chosen.TryGetValue(placeNumber, out string? known) ? known : chosen[placeNumber] = ApplyRules(placeNumber);

    private string ApplyRules(int placeNumber)
    {
        string digits = $"{placeNumber}";
        foreach (string variant in formatVariants)
        {
            // A bare number among the variants stands for itself and is returned unchanged.
            if (variant == digits)
                return digits;
            if (variant.Split('=', 2) is [{ Length: > 0 } left, var right] && Matches(left, placeNumber, digits))
                return right;
        }

        return fallback;
    }

    private static bool Matches(string left, int placeNumber, string digits)
    {
        if (left.StartsWith('*'))
            return digits.EndsWith(left[1..], StringComparison.Ordinal);
        if (!left.Contains('-'))
            return left == digits;
        // Both ends are included. A negative bound adds a third part to the split, so such a range
        // matches nothing.
        return left.Split('-') is [var from, var to]
            && int.TryParse(from, out int rangeStart) && int.TryParse(to, out int rangeEnd)
            && rangeStart <= placeNumber && placeNumber <= rangeEnd;
    }
}
