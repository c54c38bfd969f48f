namespace Corvane.Game;

/// <summary>Something that racers get past with a jump or a trick, started by its <see cref="ObstacleTrigger"/>.</summary>
public sealed class Obstacle : Component
{
    public ObstacleType type;

    /// <summary>The trick of a <see cref="ObstacleType.SpecialTrick"/> obstacle.</summary>
    public PawnTrick? trick;

    /// <summary>In the path frame.</summary>
    public Vector3 jumpVelocity = new(0, 15, 8);

    /// <summary>What a racer does to get past.</summary>
    public enum ObstacleType
    {
        NoTrick,
        Jump,
        SpecialTrick,
    }

    public void Enter(Pawn pawn) => pawn.physics.ExecuteObstacle(this);
}
