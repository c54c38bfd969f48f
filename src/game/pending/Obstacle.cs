/*
 * Describes how an obstacle is passed; type defaults to NoTrick, trick may be null.
 */
namespace Corvane.Game;

public sealed class Obstacle : Component
{
    public enum ObstacleType { NoTrick, Jump, SpecialTrick }
    public ObstacleType type;
    public PawnTrick? trick;
    public Vector3 jumpVelocity;
}
