namespace Corvane.Engine;

/// <summary>A button that each click turns on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject mark = null!;

    /// <summary>Told the new value after a click; setting <see cref="IsOn"/> tells nobody.</summary>
    public Action<bool>? changed;

    public bool IsOn
    {
        get => mark.Active;
        set => mark.SetActive(value);
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        changed?.Invoke(IsOn);
        base.OnClick();
    }
}
