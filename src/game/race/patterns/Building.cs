namespace Corvane.Game;

/// <summary>A prop that is a building.</summary>
public sealed class Building : Prop;
