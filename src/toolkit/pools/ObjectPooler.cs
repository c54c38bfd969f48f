namespace Corvane.Toolkit;

/// <summary>Keeps copies of templates by kind and hands them out, so that play makes no objects. It outlives its scene.</summary>
public class ObjectPooler<T, TEnum> : Component
    where T : Component, IPooledObject<TEnum>
{
    public PoolerSettings poolerSettings = new();

    protected List<T> pool = [];

    private bool hasDisabledAllObjects;

    public bool PoolHasBeenInitialized => pool.Count > 0;

    public SceneObject PooledObjectHolder => poolerSettings.PooledObjectHolder;

    public virtual void InitializePool()
    {
        pool = [];
        foreach (TemplateData entry in poolerSettings.GetTemplateData())
        {
            for (int n = 1; n <= entry.NumberToInstantiate; n++)
            {
                SceneObject copy = AddCopy(entry.Template).Object;
                copy.Name += n;
                copy.SetActive(false);
            }
        }
    }

    /// <summary>A free object of the kind, which the caller activates, or else a new copy; nothing without a template.</summary>
    public virtual T? Get(TEnum type)
    {
        if (pool.RemoveNulls())
            Log.Error($"{Object.Name} had one of its pooled objects destroyed! Should not be destroying pooled objects!");
        T? found = FindFree(type) ?? MakeOnDemand(type);
        found?.HasBeenRequested = true;
        return found;
    }

    /// <summary>Takes an object back, even one made elsewhere; it is deactivated and free from the next frame.</summary>
    public virtual void ReparentToPool(T pooled)
    {
        pool.AddIfNotContains(pooled);
        pooled.Object.SetParent(PooledObjectHolder);
        Run(DisableNextFrame(pooled));
    }

    /// <summary>Takes an object back in the next frame; it is free once something deactivates it.</summary>
    public virtual void ReparentToPoolAfterDelay(T pooled) => Run(ReparentNextFrame(pooled));

    public virtual void ReturnAllPooledObjects()
    {
        foreach (T pooled in pool.FindAll(entry => entry.Exists() && entry.Object.ActiveInHierarchy))
            ReparentToPool(pooled);
    }

    protected override void OnCreate()
    {
        Run(EndFirstFrame());
        InitializePool();
        Object.KeepAcrossScenes();
    }

    private static bool IsOfKind(T pooled, TEnum type) => EqualityComparer<TEnum>.Default.Equals(pooled.Type, type);

    private static IEnumerable<Wait> DisableNextFrame(T pooled)
    {
        yield return Wait.Frame;
        if (pooled.Exists() && pooled.Object.ActiveInHierarchy)
            pooled.Object.SetActive(false);
        pooled.HasBeenRequested = false;
    }

    private T? FindFree(TEnum type)
    {
        foreach (T pooled in pool)
        {
            if (IsOfKind(pooled, type) && !pooled.HasBeenRequested && !(hasDisabledAllObjects && pooled.Object.ActiveInHierarchy))
                return pooled;
        }

        return null;
    }

    private T? MakeOnDemand(TEnum type)
    {
        foreach (TemplateData entry in poolerSettings.GetTemplateData())
        {
            if (IsOfKind(entry.Template.Require<T>(), type))
                return AddCopy(entry.Template);
        }

        Log.Error($"Failed to get a prefab of type {type} from {Object.Name}");
        return null;
    }

    private T AddCopy(SceneObject template) => pool.AddReturn(template.Copy(PooledObjectHolder).Require<T>());

    private IEnumerable<Wait> EndFirstFrame()
    {
        yield return Wait.Frame;
        hasDisabledAllObjects = true;
    }

    private IEnumerable<Wait> ReparentNextFrame(T pooled)
    {
        yield return Wait.Frame;
        if (pooled.Exists())
            pooled.Object.SetParent(PooledObjectHolder);
        pooled.HasBeenRequested = false;
    }
}
