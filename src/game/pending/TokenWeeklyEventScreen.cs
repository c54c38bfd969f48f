/*
 * Shares one static list, whose contents callers can change but not replace.
 */
namespace Corvane.Game;

public sealed class TokenWeeklyEventScreen
{
    public static List<TokenWeeklyEventItemRemote> TokenWeeklyEventsRemote { get; } = [];
}
