namespace Corvane.Toolkit;

/// <summary>The value that a shared variable takes when it is enabled.</summary>
public enum VariableStartValueType
{
    Default,
    Min,
    Max,
    Custom,
}
