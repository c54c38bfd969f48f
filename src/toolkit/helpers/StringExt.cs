using System.Globalization;

namespace Corvane.Toolkit;

/// <summary>Formatting of numbers for reading.</summary>
public static class StringExt
{
    /// <summary>The number in groups of three digits, as "1 234 567".</summary>
    public static string ToStringSpaceThousands(this int n) => n.ToString("N0", CultureInfo.InvariantCulture).Replace(',', ' ');
}
