namespace Corvane.Toolkit;

/// <summary>Destroys its object once it has been active for some seconds.</summary>
public sealed class DestroyAfterTime : Component
{
    public float time = 1;
    public bool useUnscaledTime;

    private float t;

    protected override void OnUpdate()
    {
        t += useUnscaledTime ? Clock.RealDelta : Clock.Delta;
        if (t > time)
            Object.Destroy();
    }
}
