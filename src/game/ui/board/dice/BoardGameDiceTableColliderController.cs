namespace Corvane.Game;

/// <summary>Marks the colliders of the dice table.</summary>
public sealed class BoardGameDiceTableColliderController : Component;
