namespace Corvane.Engine;

/// <summary>A line of text that can be typed into, from a click on it until Enter or a press elsewhere.</summary>
public sealed class TextField : Control
{
    private const float BlinkPeriod = 1;

    /// <summary>Shows the text, never as tags. Clip it to the field.</summary>
    public Label label = null!;

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public bool IsEditing => Input.KeyboardOwner == this;

    protected override void OnPress() => Input.KeyboardOwner = this;

    protected override void OnEnable()
    {
        if (IsEditing)
            Input.KeyboardOwner = null;
        Show();
    }

    protected override void OnUpdate()
    {
        if (IsEditing)
            Edit();
        Show();
    }

    private void Edit()
    {
        foreach (char typed in Input.TypedText)
        {
            if (!char.IsControl(typed))
                Text += typed;
        }

        if (Input.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        if (Input.WasPressed(Key.Enter) || (Input.PointerPressed && WidgetInput.Hovered != this))
            Input.KeyboardOwner = null;
    }

    private void Show()
    {
        if (label is null)
            return;

        label.ParseTags = false;
        label.Text = Text;
        label.ShowsCaret = IsEditing && Clock.RealTime % BlinkPeriod < BlinkPeriod / 2;
    }
}
