namespace Corvane.Toolkit;

/// <summary>Destroys its object once it has been active for some seconds. It is the game's one way to destroy something later.</summary>
public sealed class DestroyAfterTime : Component
{
    public float time = 1;
    public bool useUnscaledTime;

    private float t;

    /// <summary>Gives an object the timer, counting in game time.</summary>
    public static DestroyAfterTime On(SceneObject target, float seconds) => target.Add(new DestroyAfterTime { time = seconds });

    protected override void OnUpdate()
    {
        t += useUnscaledTime ? Clock.RealDelta : Clock.Delta;
        if (t > time)
            Object.Destroy();
    }
}
