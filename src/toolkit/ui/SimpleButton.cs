namespace Corvane.Toolkit;

/// <summary>A button with an on and an off look, a pressed look, a highlight and sounds of its own.</summary>
public sealed class SimpleButton : Button
{
    private static readonly int PressedFlag = Animator.Hash("Pressed");

    public State onState = new();
    public State offState = new();
    public Image? image;
    public Label? text;
    public Animator? animator;

    /// <summary>Moved by <see cref="pressedOffset"/> while the button is held.</summary>
    public Widget? contents;
    public Vector2 pressedOffset;

    /// <summary>Shown while the pointer is over the button.</summary>
    public SceneObject? highlight;
    public AudioClip? pressClip;
    public AudioClip? releaseClip;
    public bool mute;

    public void SetState(bool on)
    {
        State state = on ? onState : offState;
        image?.Sprite = state.sprite;
        image?.Color = state.color;
        text?.Text = state.text;
    }

    protected override void OnUpdate() => highlight?.SetActive(IsHovered);

    protected override void OnPress() => ShowPressed(true, pressClip);

    protected override void OnRelease() => ShowPressed(false, releaseClip);

    private void ShowPressed(bool pressed, AudioClip? clip)
    {
        animator?.SetBool(PressedFlag, pressed);
        contents?.AnchoredPosition += pressed ? pressedOffset : -pressedOffset;
        if (!mute && clip is not null)
            Audio.PlayClip(clip);
    }

    /// <summary>One look of the button.</summary>
    public sealed class State
    {
        public Sprite? sprite;
        public Color color = Color.White;
        public string text = "";
    }
}
