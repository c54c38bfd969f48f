/*
 * Adds nothing to Component, but stays unsealed so that skins can derive from it.
 */
namespace Corvane.Game;

public class MountableSkin : Component;
