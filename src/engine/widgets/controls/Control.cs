namespace Corvane.Engine;

/// <summary>A widget that answers the pointer anywhere in its rectangle, while it is enabled and can be seen.</summary>
public abstract class Control : WidgetComponent
{
    /// <summary>When false, the control still catches presses but does not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer went down on the control and still holds it.</summary>
    public bool IsPressed => WidgetInput.Pressed == this;

    public bool IsHovered => WidgetInput.Hovered == this;

    /// <summary>Whether the control is itself dragged, so that a scroll view around it must leave its presses alone.</summary>
    public virtual bool KeepsDrags => false;

    internal void Press() => OnPress();

    internal void Lift() => OnRelease();

    internal void Click() => OnClick();

    protected virtual void OnPress()
    {
    }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    protected virtual void OnRelease()
    {
    }

    /// <summary>Follows a release over the control, unless a scroll view took the press over as a drag.</summary>
    protected virtual void OnClick()
    {
    }
}
