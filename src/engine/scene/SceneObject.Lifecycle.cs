namespace Corvane.Engine;

public sealed partial class SceneObject
{
    private static readonly Stack<List<SceneObject>> SpareLists = [];

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshState(IsLive);
            RefreshComponents();
        }
    } = true;

    /// <summary>Live, and active together with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>In a scene, as opposed to a draft or a template.</summary>
    public bool IsLive { get; private set; }

    internal bool IsDestroyed { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>Counts deactivations; a sequence that finds it changed knows that its host went away meanwhile.</summary>
    internal int Deactivations { get; private set; }

    public void SetActive(bool active) => Active = active;

    /// <summary>Destroys the object and its descendants at the end of this frame.</summary>
    public void Destroy() => Destruction.Schedule(this);

    /// <summary>Moves the object to the root and exempts it from scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesSceneLoads = true;
    }

    /// <summary>A copy with the same local pose: live at the scene's root, or as live as the parent given.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Place(CopyAsDraft(), parent);

    /// <summary>A copy that has the given world pose before any of its components is created.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject copy = CopyAsDraft();
        copy.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    /// <summary>A copy that is in no scene yet. <see cref="CopiedAttribute"/> says what a copy takes along.</summary>
    public SceneObject CopyAsDraft() => ObjectCopier.Copy(this);

    internal void RefreshState(bool live)
    {
        bool active = live && Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (live == IsLive && active == ActiveInHierarchy)
            return;
        if (ActiveInHierarchy && !active)
            Deactivations++;
        IsLive = live;
        ActiveInHierarchy = active;
        if (SmoothMotion)
            MotionSmoothing.Track(this);
        foreach (SceneObject child in children)
            child.RefreshState(live);
    }

    /// <summary>Runs the creations, enables and disables that <see cref="RefreshState"/> made due, root first.</summary>
    internal void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();
        if (children.Count == 0)
            return;

        // A callback may move or add children, so walk a snapshot.
        List<SceneObject> snapshot = SpareLists.TryPop(out List<SceneObject>? spare) ? spare : [];
        snapshot.AddRange(children);
        foreach (SceneObject child in snapshot)
        {
            if (child.Active)
                child.RefreshComponents();
        }

        snapshot.Clear();
        SpareLists.Push(snapshot);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;

        List<SceneObject> doomed = SelfAndDescendants();
        foreach (SceneObject node in doomed)
        {
            for (int i = 0; i < node.components.Count; i++)
                node.components[i].NotifyDestroyed();
        }

        // Children that a callback rescued live on.
        foreach (SceneObject node in SelfAndDescendants())
            node.IsDestroyed = true;
        Unlink();
        Parent = null;
        InvalidatePose();
    }

    /// <summary>Takes a destroyed tree apart, so that a leftover reference into it does not keep all of it in memory.</summary>
    internal void Dismantle()
    {
        foreach (SceneObject child in children)
            child.Dismantle();
        children.Clear();
        components.Clear();
    }

    private static SceneObject Place(SceneObject draft, SceneObject? parent) =>
        parent.Exists() ? parent.AddChild(draft) : Scenes.Add(draft);
}
