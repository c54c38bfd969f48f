namespace Corvane.Engine;

/// <summary>What an animator state plays: a <see cref="Clip"/>, or a <see cref="Blend"/> of clips.</summary>
public abstract class Motion : DataAsset
{
    internal abstract bool Loops { get; }

    internal abstract IEnumerable<Clip> Clips { get; }

    /// <summary>The one or two clips that play for the animator's parameters, and the second one's share.</summary>
    internal abstract (Clip First, Clip Second, float Share) Pick(Animator animator);
}
