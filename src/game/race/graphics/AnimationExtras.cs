namespace Corvane.Game;

/// <summary>Sweeps an animator's "Lift" parameter back and forth between two values.</summary>
public sealed class AnimationExtras : Component
{
    public Animator animator = null!;
    public bool enableAnimator;

    /// <summary>Seconds for one sweep; above 0.</summary>
    public float time = 1;
    public float startValue;
    public float endValue = 1;
    public float lerpTime;
    public float blendValue;

    protected override void OnLateUpdate()
    {
        if (!enableAnimator)
            return;
        lerpTime = Math.Min(lerpTime + Clock.Delta, time);
        float x = lerpTime / time;
        float eased = x * x * x * (x * (6 * x - 15) + 10);
        blendValue = Maths.Lerp(startValue, endValue, eased);
        animator.SetFloat(AnimHash.LIFT, blendValue);
        if (eased < 1)
            return;
        lerpTime = 0;
        (startValue, endValue) = (endValue, startValue);
    }
}
