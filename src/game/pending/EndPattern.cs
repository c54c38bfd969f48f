/*
 * Ties a level's end, held by LevelGenerator, to its finisher.
 */
namespace Corvane.Game;

public sealed class EndPattern : Component
{
    public enum MultiplierType { Multiply, Add }
    public FinisherBase finisher = null!;
}
