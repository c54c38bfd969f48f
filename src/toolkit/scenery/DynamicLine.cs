namespace Corvane.Toolkit;

/// <summary>Keeps a line's points on a list of objects.</summary>
public sealed class DynamicLine : Component
{
    public LineRenderer line = null!;
    public List<SceneObject> points = [];

    protected override void OnLateUpdate()
    {
        line.PositionCount = points.Count;
        for (int i = 0; i < points.Count; i++)
            line[i] = points[i].Position;
    }
}
