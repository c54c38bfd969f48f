namespace Corvane.Game;

/// <summary>A hint that animates in and out.</summary>
public sealed class UIHint : Component
{
    public Animator animator = null!;

    public void Appear() => animator.SetTrigger(AnimHash.APPEAR);

    public void Hide() => animator.SetTrigger(AnimHash.HIDE);
}
