namespace Corvane.Game;

/// <summary>Holds shader values that clips write, beside the meshes below it. It applies none of them itself.</summary>
public sealed class AnimatedShaderProperty : Component
{
    public bool transparency;
    public float visibility = 1;
    public bool playGroup;

    private bool cachedRenderers;

    /// <summary>Whether a clip raised <see cref="playGroup"/> in the last frame.</summary>
    public bool prevPlayGroup { get; private set; }

    public List<MeshRenderer> renderers { get; } = [];

    protected override void OnEnable()
    {
        if (!cachedRenderers)
            Object.CollectInChildren(renderers, includeInactive: true);
        cachedRenderers = true;
    }

    protected override void OnUpdate() => playGroup = false;

    protected override void OnLateUpdate() => prevPlayGroup = playGroup;
}
