namespace Corvane.Toolkit;

/// <summary>The place for calls into a phone's own code; the game needs none.</summary>
public sealed class MyNativeBindings;
