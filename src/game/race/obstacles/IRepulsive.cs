namespace Corvane.Game;

/// <summary>Knocks racers away.</summary>
public interface IRepulsive
{
    void Repulse(Pawn pawn, Vector3 contactPoint);
}
