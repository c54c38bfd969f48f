/*
 * Shares one flag for ghost use, false until something sets it.
 */
namespace Corvane.Game;

public sealed class GhostManager : Component
{
    public static GhostManager instance = null!;
    public bool usingGhosts;
}
