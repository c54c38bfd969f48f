namespace Corvane.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. An exception in a callback is logged and costs only that call.
/// </summary>
public abstract partial class Component
{
    private bool created;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool IsDestroyed => Object is { IsDestroyed: true };

    /// <summary>One bit for each <see cref="Callback"/> whose list holds this component.</summary>
    internal int ListedFor { get; set; }

    /// <summary>Counts calls of <see cref="StopSequences"/>.</summary>
    internal int SequenceStops { get; private set; }

    /// <summary>
    /// Starts a sequence and runs it up to its first wait. It ends for good when the object is deactivated, but goes on while
    /// the component is merely disabled. On an inactive object it does not run at all.
    /// </summary>
    public Sequence Run(IEnumerable<Wait> steps) => Sequence.Start(this, steps);

    public void StopSequences() => SequenceStops++;

    public override string ToString() => $"{GetType().Name} on '{Object?.Path}'";

    /// <summary>Once, the first time the object is active in the hierarchy, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first enable and before the first step or update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every physics step, before the simulation.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after updates and waits. For the engine's animation.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Every frame, after the late updates. For cameras and whatever else must see final poses.</summary>
    protected virtual void OnPresent() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, after the last disable, if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} cannot be attached twice.");
        Object = owner;
    }

    internal void Refresh()
    {
        if (!created && Object.ActiveInHierarchy)
        {
            created = true;
            Invoke(Callback.Create);
        }

        bool shouldRun = Enabled && Object.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Callbacks.Enlist(this);
        Invoke(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void NotifyDestroyed()
    {
        if (!created)
            return;
        created = false;
        Invoke(Callback.Destroy);
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{callback} of {this}");
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Step:
                OnStep();
                break;
            case Callback.Update:
                OnUpdate();
                break;
            case Callback.Animate:
                OnAnimate();
                break;
            case Callback.LateUpdate:
                OnLateUpdate();
                break;
            case Callback.Present:
                OnPresent();
                break;
            case Callback.Create:
                OnCreate();
                break;
            case Callback.Enable:
                OnEnable();
                break;
            case Callback.Start:
                HasStarted = true;
                OnStart();
                break;
            case Callback.Disable:
                OnDisable();
                break;
            case Callback.Destroy:
                OnDestroy();
                break;
            case Callback.Pause or Callback.Resume:
                OnApplicationPause(callback == Callback.Pause);
                break;
            case Callback.Quit:
                OnApplicationQuit();
                break;
        }
    }
}
