namespace Corvane.Engine;

/// <summary>A control that runs its bound actions when it is clicked.</summary>
public class Button : Control
{
    public Action? Clicked { get; set; }

    protected override void OnClick() => Clicked?.Invoke();
}
