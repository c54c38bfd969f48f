using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>A ribbon along the path that its object has lately taken, thinning and fading with age.</summary>
public sealed class TrailRenderer : Renderer
{
    private const float PointSpacing = 0.25f;

    private readonly List<(Vector3 Position, float Time)> points = [];

    /// <summary>Seconds until a point of the trail is gone.</summary>
    public float Duration { get; set; } = 0.5f;

    public float Width { get; set; } = 0.3f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Oldest first, each with the game time at which it was laid.</summary>
    public ReadOnlySpan<(Vector3 Position, float Time)> Points => CollectionsMarshal.AsSpan(points);

    public void Clear() => points.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnPresent()
    {
        float now = Clock.Time;
        int expired = 0;
        while (expired < points.Count && now - points[expired].Time > Duration)
            expired++;
        points.RemoveRange(0, expired);

        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Object.Position) >= PointSpacing)
            points.Add((Object.Position, now));
    }
}
