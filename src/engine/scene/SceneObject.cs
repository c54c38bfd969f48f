namespace Corvane.Engine;

/// <summary>
/// A named node of the scene graph, with a pose, children and components. A new object is a draft: it belongs to no scene
/// and gets no callbacks until it is put under a live parent or given to <see cref="Scenes.Add"/>. Templates stay drafts.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];

    public string Name { get; set; } = name;

    /// <summary>One of <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to this object, joined by '/'.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. Widgets draw in this order.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition, Layer = Layer });

    /// <summary>Adopts an object, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the object under another parent, or with null to the root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"'{Path}' cannot be put under itself.", nameof(parent));

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && IsLive)
            Scenes.AddRoot(this);

        InvalidatePose();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale);
        }

        RefreshState(parent?.IsLive ?? IsLive);
        RefreshComponents();
    }

    /// <summary>Whether this is the given object or lies somewhere beneath it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent is not null && Parent.IsWithin(ancestor));

    /// <summary>The descendant at a path of names such as "Body/Head", or null.</summary>
    public SceneObject? Find(string path)
    {
        SceneObject? found = this;
        foreach (Range step in path.AsSpan().Split('/'))
            found = found?.ChildNamed(path.AsSpan(step));
        return found;
    }

    /// <summary>This object and everything beneath it, parents before their children.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        List<SceneObject> all = [];
        Collect(this);
        return all;

        void Collect(SceneObject node)
        {
            all.Add(node);
            foreach (SceneObject child in node.children)
                Collect(child);
        }
    }

    public override string ToString() => Path;

    private SceneObject? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (SceneObject child in children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }

    private void Unlink()
    {
        if (Parent is not null)
            Parent.children.Remove(this);
        else if (IsLive)
            Scenes.RemoveRoot(this);
    }
}
