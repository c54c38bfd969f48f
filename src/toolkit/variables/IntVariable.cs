namespace Corvane.Toolkit;

/// <summary>A shared integer.</summary>
public sealed class IntVariable : NumberVariable<int>;
