namespace Corvane.Toolkit;

/// <summary>How many decimals the text of a <see cref="FloatVariable"/> has.</summary>
public enum FloatVariableFormattingOptions
{
    WholePath,
    OneDecimal,
    TwoDecimals,
}
