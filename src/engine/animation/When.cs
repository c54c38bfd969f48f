namespace Corvane.Engine;

/// <summary>A condition of an animator's rule, on one parameter.</summary>
public readonly record struct When(int Parameter, int Value, bool IsTrigger = false)
{
    /// <summary>The trigger is set; taking the rule uses it up.</summary>
    public static When Fired(int trigger) => new(trigger, 1, IsTrigger: true);

    public static When On(int flag) => new(flag, 1);

    public static When Off(int flag) => new(flag, 0);

    public static When Is(int integer, int value) => new(integer, value);
}
