namespace Corvane.Engine;

/// <summary>Makes a button's face sink when pressed, light up under the mouse and dull while it does not answer.</summary>
public sealed class ButtonLook : Component
{
    private const float Rate = 30;
    private const float HoverGrowth = 0.03f;
    private const float HoverLight = 0.16f;

    private static readonly Color Dulled = new(0.3f, 0.3f, 0.4f, 0.45f);

    public Control control = null!;

    /// <summary>What moves; it rests at its anchor.</summary>
    public Widget face = null!;

    /// <summary>How far the face goes down, in canvas units. At 0 it shrinks instead.</summary>
    public float travel;

    /// <summary>An image over the face, which this component tints.</summary>
    public Image? veil;

    private float pressed;
    private float hovered;

    protected override void OnEnable()
    {
        pressed = 0;
        hovered = 0;
        Show();
    }

    protected override void OnLateUpdate()
    {
        float share = Maths.Clamp01(Rate * Clock.RealDelta);
        pressed = Maths.Lerp(pressed, control.IsPressed ? 1 : 0, share);
        hovered = Maths.Lerp(hovered, control.IsHovered ? 1 : 0, share);
        Show();
    }

    private void Show()
    {
        face.AnchoredPosition = new Vector2(0, -travel * pressed);
        if (travel == 0)
            face.Object.LocalScale = new Vector3(1 + HoverGrowth * (hovered - 3 * pressed));
        veil?.Color = control.Interactable ? Color.White.WithAlpha(HoverLight * hovered) : Dulled;
    }
}
