namespace Corvane.Game;

/// <summary>A background that is no button, but tells when it is pressed.</summary>
public sealed class PressArea : Control
{
    public Action? Pressed { get; set; }

    protected override void OnPress() => Pressed?.Invoke();
}
