/*
 * Declares one empty static class, with no members and no behaviour.
 */
namespace Corvane.Publisher;

internal static class Anchor;
