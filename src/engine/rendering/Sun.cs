namespace Corvane.Engine;

/// <summary>The one directional light, shining along its object's forward axis.</summary>
public sealed class Sun : Component
{
    /// <summary>The sun enabled last, while it is running.</summary>
    public static Sun? Current
    {
        get => field is { IsRunning: true } ? field : null;
        internal set;
    }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 0.4f;

    protected override void OnEnable() => Current = this;
}
