/*
 * Activate shows the debris, throws each piece and starts a coroutine that waits, freezes the
 * pieces, lowers the whole object and finally switches it off.
 */
namespace Corvane.Game;

/// <summary>The debris of a broken obstacle: it flies apart, lies for a while, then sinks out of sight.</summary>
public sealed class GibEffect : Component
{
    private const float SinkDepth = 10;

    public Body[] gibs = [];
    public float disappearAfter = 5;
    public float disappearDuration = 5;
    public float destructionPowerMultiplier = 5;

    public void Activate()
    {
        Object.SetActive(true);
        foreach (Body gib in gibs)
        {
            Vector3 burst = Rng.Shared.InsideUnitSphere() * destructionPowerMultiplier;
            // Folds the lower half of the sphere upwards, so no piece is thrown down into the
            // ground.
            burst.Y = MathF.Abs(burst.Y);
            gib.Velocity = burst;
            gib.AngularVelocity = burst;
        }

        Run(DisappearSequence());
    }

    private IEnumerable<Wait> DisappearSequence()
    {
        yield return Wait.Seconds(disappearAfter);
        // Kinematic bodies no longer answer to gravity or collisions, which would otherwise work
        // against the sinking.
        foreach (Body gib in gibs)
            gib.IsKinematic = true;

        Vector3 start = Object.Position;
        for (float t = 0; t < 1;)
        {
            t += Clock.Delta / disappearDuration;
            // With the default 5 seconds, it sinks 2 units a second.
            Object.Position = start - Vec.Up * SinkDepth * Maths.Clamp01(t);
            yield return Wait.Frame;
        }

        Object.SetActive(false);
    }
}
