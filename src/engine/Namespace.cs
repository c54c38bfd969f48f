/*
 * Declares a static class without members, visible only within its assembly.
 */
namespace Corvane.Engine;

internal static class Anchor;
