namespace Corvane.Engine;

/// <summary>Draws a tinted copy of the image or label on its object underneath it.</summary>
public class WidgetShadow : Component
{
    public Color m_EffectColor = Color.Black.WithAlpha(0.5f);
    public Vector2 m_EffectDistance = new(0, -10);
    public float m_Scale = 1;

    /// <summary>Whether the distance is measured on the canvas, however the object is turned and scaled.</summary>
    public bool globalOffset;

    /// <summary>Whether the shadow fades with the graphic's own colour.</summary>
    public bool m_UseGraphicAlpha = true;
}
