namespace Corvane.Toolkit;

/// <summary>The base of the objects that <see cref="ObjectPooling"/> recycles.</summary>
public abstract class PooledObject : Component
{
    /// <summary>Readies the object for one use.</summary>
    public virtual void Initialize(PooledObjectSettings settings)
    {
        Object.Position = settings.position;
        Object.SetActive(settings.enabled);
    }

    /// <summary>Runs once, when the pool has made the object.</summary>
    protected internal virtual void OnMade() => Object.SetActive(false);

    /// <summary>Runs each time the pool takes the object back.</summary>
    protected internal virtual void OnReturn()
    {
    }

    /// <summary>Where a pooled object appears, and whether it is active.</summary>
    public class PooledObjectSettings(Vector3 position, bool enabled)
    {
        public Vector3 position = position;
        public bool enabled = enabled;

        public PooledObjectSettings(bool enabled)
            : this(Vector3.Zero, enabled)
        {
        }
    }
}
