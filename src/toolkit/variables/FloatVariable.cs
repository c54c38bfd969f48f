/*
 * Extends the bounded number with decimal text and an Add that sets the value twice.
 */
namespace Corvane.Toolkit;

/// <summary>A shared float.</summary>
public sealed class FloatVariable : NumberVariable<float>
{
    /// <summary>Raises the change event twice: for the sum, and for its bounding.</summary>
    public override void Add(float amount)
    {
        base.Add(amount);
        // The sum is already clamped: with bounds 0 and 10, 8 plus 5 raises both events at 10.
        Set(Value);
    }

    public (float Current, float Max) GetCurrentAndMax() => (currentValue, maxValue);

    public string CurrentToString(FloatVariableFormattingOptions format) => Format(currentValue, format);

    public string MinToString(FloatVariableFormattingOptions format) => Format(minValue, format);

    public string MaxToString(FloatVariableFormattingOptions format) => Format(maxValue, format);

    /// <summary>
    /// The option's number is the decimal count, so TwoDecimals passes 2.
    /// </summary>
    private static string Format(float value, FloatVariableFormattingOptions format) =>
        Enum.IsDefined(format) ? MathExt.Fixed(value, (int)format) : "";
}
