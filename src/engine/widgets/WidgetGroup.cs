namespace Corvane.Engine;

/// <summary>Fades its object and all below it, or takes them out of the pointer's reach.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, presses pass through the group to whatever lies behind it.</summary>
    public bool BlocksPresses { get; set; } = true;

    /// <summary>When false, the group's controls still catch presses but do not answer them.</summary>
    public bool Interactable { get; set; } = true;
}
