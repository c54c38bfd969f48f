namespace Corvane.Game;

/// <summary>A plain part of a racer, owned and stepped by its <see cref="Pawn"/>.</summary>
public abstract class PawnComponent
{
    public Pawn pawn { get; private set; } = null!;

    public virtual void Setup(Pawn pawn) => this.pawn = pawn;
}
