namespace Corvane.Toolkit;

/// <summary>A pooled object that carries nothing of its own.</summary>
public sealed class BasicPooledObject : PooledObject;
