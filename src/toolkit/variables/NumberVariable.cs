namespace Corvane.Toolkit;

/// <summary>A bounded number shared between objects and scenes, which raises an event each time it is set.</summary>
public abstract class NumberVariable<T> : DataAsset
    where T : struct, INumber<T>
{
    /// <summary>With both bounds 0 the value is not bounded.</summary>
    public T minValue;
    public T maxValue;
    public T currentValue;
    public VariableStartValueType variableStartValueType;
    public T customStartValue;
    public GameEvent? eventToRaiseOnCurrentValueChange;
    public GameEvent? eventToRaiseOnMinValueChange;
    public GameEvent? eventToRaiseOnMaxValueChange;

    public T Value
    {
        get => currentValue;
        set
        {
            currentValue = Clamp(value);
            eventToRaiseOnCurrentValueChange?.Raise();
        }
    }

    public T MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            eventToRaiseOnMinValueChange?.Raise();
        }
    }

    public T MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            eventToRaiseOnMaxValueChange?.Raise();
        }
    }

    public bool IsMaxValue => currentValue == maxValue;

    public void Set(T value) => Value = value;

    public void Set(NumberVariable<T> other) => Value = other.Value;

    public virtual void Add(T amount) => Value += amount;

    public void Add(NumberVariable<T> amount) => Add(amount.Value);

    public T Clamp(T value)
    {
        if (T.IsZero(minValue) && T.IsZero(maxValue))
            return value;
        return value < minValue ? minValue : T.Min(value, maxValue);
    }

    /// <summary>For tools that have edited the fields: bounds the value again and raises its event.</summary>
    public void Validate() => Value = currentValue;

    /// <summary>Takes the start value, unbounded and without an event.</summary>
    protected override void OnEnable()
    {
        currentValue = variableStartValueType switch
        {
            VariableStartValueType.Default => T.Zero,
            VariableStartValueType.Min => minValue,
            VariableStartValueType.Max => maxValue,
            VariableStartValueType.Custom => customStartValue,
            _ => currentValue,
        };
    }
}
