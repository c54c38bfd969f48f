/*
 * Gives the Corvane.Playtest namespace a type without any members.
 */
namespace Corvane.Playtest;

internal static class Anchor;
