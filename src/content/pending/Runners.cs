/*
 * Gives the list of opponents, which is empty, so callers must cope with none.
 */
namespace Corvane.Content;

public static class Runners
{
    public static IReadOnlyList<string> Opponents => [];
}
