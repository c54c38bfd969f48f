/*
 * A sealed type without members; it does not derive from MountableSkin.
 */
namespace Corvane.Game;

public sealed class VehicleSkin : Component;
