/*
 * Starts with an empty grab point list; the spawn point may be null.
 */
namespace Corvane.Game;

public class Pattern : Component
{
    public List<GrabPoint> grabPoints = [];
    public SceneObject? playerSpawnPoint;
}
