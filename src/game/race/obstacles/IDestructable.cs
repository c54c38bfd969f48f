namespace Corvane.Game;

/// <summary>An obstacle that can be broken.</summary>
public interface IDestructable
{
    void DestroyObstacle();
}
