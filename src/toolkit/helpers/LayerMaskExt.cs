namespace Corvane.Toolkit;

/// <summary>Helpers on layer masks, in which bit n stands for layer n.</summary>
public static class LayerMaskExt
{
    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
