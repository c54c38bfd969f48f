namespace Corvane.Engine;

/// <summary>A number of a component that clips can drive. Make each one once: clips blend only where they share it.</summary>
public sealed record Field<T>(Func<T, float> Get, Action<T, float> Set)
    where T : Component;
