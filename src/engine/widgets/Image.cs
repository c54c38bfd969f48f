namespace Corvane.Engine;

/// <summary>A tinted sprite, kept in proportion, or without a sprite a box with rounded corners.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>When set, the colour runs from <see cref="Graphic.Color"/> at the top to this one at the bottom.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>Of a box. It is limited to half the shorter side, so a large one makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The width over which a box's edge fades out, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>The width of a line around the outside of a box.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public ImageFill Fill { get; set; }

    /// <summary>How much of the image is drawn, 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Whether the image keeps presses from what lies behind it, as a backdrop or a panel does.</summary>
    public bool BlocksPresses { get; set; }

    /// <summary>Whether this is a box with square corners and hard edges.</summary>
    public bool IsPlainBox => Sprite is null && CornerRadius == 0 && Softness == 0 && Outline == 0;
}
