/*
 * Declares a static class that has no members.
 */
namespace Corvane.Toolkit;

internal static class Anchor;
