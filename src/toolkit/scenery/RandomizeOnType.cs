namespace Corvane.Toolkit;

/// <summary>When a <see cref="Randomizer"/> makes its pick.</summary>
public enum RandomizeOnType
{
    Creation,
    Start,
    Manually,
}
