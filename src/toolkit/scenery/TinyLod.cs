namespace Corvane.Toolkit;

/// <summary>Picks a plainer mesh the farther its object is from the camera.</summary>
public sealed class TinyLod : Component
{
    public MeshRenderer renderer = null!;

    /// <summary>Nearest first: each mesh with the distance up to which it is used.</summary>
    public List<(Mesh Mesh, float Distance)> levels = [];
    public float distanceMultiplier = 1;
    public bool hideBeyondLast;

    protected override void OnEnable() => Camera.BeforeRender += Choose;

    protected override void OnDisable() => Camera.BeforeRender -= Choose;

    private void Choose(Camera camera)
    {
        if (levels.Count == 0)
            return;
        float distance = Vector3.Distance(camera.Object.Position, Object.Position) * distanceMultiplier;
        int level = 0;
        while (level < levels.Count - 1 && distance > levels[level].Distance)
            level++;
        renderer.Mesh = levels[level].Mesh;
        renderer.Enabled = !hideBeyondLast || distance <= levels[level].Distance;
    }
}
