namespace Corvane.Toolkit;

/// <summary>Which way a shortened number is rounded.</summary>
public enum RoundingType
{
    Default,
    Up,
    Down,
}
