namespace Corvane.Toolkit;

/// <summary>A vector shared between objects and scenes, which raises an event each time it is set.</summary>
public sealed class Vector3Variable : DataAsset
{
    public Vector3 currentValue;
    public VariableStartValueType variableStartValueType;
    public Vector3 customStartValue;
    public GameEvent? eventToRaiseOnCurrentValueChange;

    public Vector3 Value
    {
        get => currentValue;
        set
        {
            currentValue = value;
            eventToRaiseOnCurrentValueChange?.Raise();
        }
    }

    public void Set(Vector3 value) => Value = value;

    public void Set(Vector3Variable other) => Value = other.Value;

    public void Add(Vector3 amount) => Value += amount;

    public void Add(Vector3Variable amount) => Value += amount.Value;

    /// <summary>For tools that have edited the fields: raises the value's event.</summary>
    public void Validate() => Value = currentValue;

    /// <summary>Takes the start value without an event.</summary>
    protected override void OnEnable()
    {
        if (Enum.IsDefined(variableStartValueType))
            currentValue = variableStartValueType == VariableStartValueType.Default ? Vector3.Zero : customStartValue;
    }
}
