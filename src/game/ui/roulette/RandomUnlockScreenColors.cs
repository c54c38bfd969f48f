namespace Corvane.Game;

/// <summary>The roulette's background colour for each <see cref="RandomUnlockStateType"/>.</summary>
public record struct RandomUnlockScreenColors(Color defaultColor, Color spinColor, Color receiveColor);
