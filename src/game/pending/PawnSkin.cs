/*
 * An unsealed type without members, unrelated by inheritance to MountableSkin.
 */
namespace Corvane.Game;

public class PawnSkin : Component;
