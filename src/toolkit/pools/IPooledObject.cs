namespace Corvane.Toolkit;

/// <summary>A component that an <see cref="ObjectPooler{T, TEnum}"/> can hand out.</summary>
public interface IPooledObject<out TEnum>
{
    TEnum Type { get; }

    /// <summary>True from when the pool hands the object out until it is returned.</summary>
    bool HasBeenRequested { get; set; }
}
