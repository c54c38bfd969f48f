namespace Corvane.Game;

/// <summary>A way of moving that unlocks at a level: the hook or a kind of vehicle.</summary>
public sealed class MechanicData(string name) : UnlockableData(name);
