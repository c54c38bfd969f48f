/*
 * Set, Toggle and enabling all go through the Value setter, which stores the flag before raising
 * the event for its new state.
 */
namespace Corvane.Toolkit;

/// <summary>A flag shared between objects and scenes, which raises an event when it is set.</summary>
public sealed class BoolVariable : DataAsset
{
    public GameEvent? eventWhenTrue;
    public GameEvent? eventWhenFalse;
    public bool onlyRaiseWhenNewValueIsDifferent;
    public bool trueOnStart;
    public bool currentValue;

    public bool Value
    {
        get => currentValue;
        set
        {
            // Compared before the store, which would make the two equal.
            bool unchanged = currentValue == value;
            currentValue = value;
            if (!(unchanged && onlyRaiseWhenNewValueIsDifferent))
                (value ? eventWhenTrue : eventWhenFalse)?.Raise();
        }
    }

    public void Set(bool value) => Value = value;

    public void Set(BoolVariable other) => Value = other.Value;

    public void Toggle() => Value = !Value;

    /// <summary>
    /// Enabling can raise an event too; with the option on, not if currentValue already equals
    /// trueOnStart.
    /// </summary>
    protected override void OnEnable() => Value = trueOnStart;
}
