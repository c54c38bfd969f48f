/*
 * Holds one empty static class in the Corvane.Content namespace, without behaviour.
 */
namespace Corvane.Content;

internal static class Anchor;
