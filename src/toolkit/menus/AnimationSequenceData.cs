namespace Corvane.Toolkit;

/// <summary>One step of an <see cref="AnimationSequence"/>.</summary>
public sealed class AnimationSequenceData
{
    public Animator? animator;
    public string trigger = "";
    public Action? endAction;

    /// <summary>Game seconds before the step.</summary>
    public float delay;
}
