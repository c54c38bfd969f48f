namespace Corvane.Game;

public sealed class Ghost;
