/*
 * Holds one empty static class, which gives the namespace a type.
 */
namespace Corvane.Game;

internal static class Anchor;
