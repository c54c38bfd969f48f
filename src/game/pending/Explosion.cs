/*
 * Adds nothing to Component, so it only marks an object by type.
 */
namespace Corvane.Game;

public sealed class Explosion : Component;
