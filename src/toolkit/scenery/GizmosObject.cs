namespace Corvane.Toolkit;

/// <summary>Marks an object that is only a point of reference for whoever builds the scene.</summary>
public sealed class GizmosObject : Component;
