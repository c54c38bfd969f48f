/*
 * Mutable race state of one ghost; not a component, so other code must update it.
 */
namespace Corvane.Game;

public sealed class Ghost
{
    public SceneObject ghostTrans = null!;
    public EnemyUIController UIController = null!;
    public float pathPos;
    public int racePosition;
    public bool knockedDown;
}
