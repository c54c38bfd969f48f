/*
 * Subtracts the epoch without regard to the date's Kind, so callers should pass UTC; fractions are
 * cut.
 */
namespace Corvane.Toolkit;

/// <summary>Conversions of dates.</summary>
public static class DateTimeExt
{
    public static readonly DateTime UNIX_START_DATETIME = DateTime.UnixEpoch;

    public static int ToUnixTimeSeconds(this DateTime date) => (int)(date - UNIX_START_DATETIME).TotalSeconds;
}
