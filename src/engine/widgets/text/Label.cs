namespace Corvane.Engine;

/// <summary>Text in a rectangle, centred between its top and bottom. <see cref="RichText"/> lists the tags.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize { get; set; } = 48;

    public TextAlignment Alignment { get; set; }

    public bool Wrap { get; set; }

    /// <summary>Whether text that would overflow the rectangle is set smaller.</summary>
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>
    /// Whether a line too long for the rectangle, once any shrinking is done, is cut after the last letter that fits and
    /// ends in an ellipsis, so that the reader sees that it goes on.
    /// </summary>
    public bool EllipsisWhenCut { get; set; }

    /// <summary>Off for text that a player typed, which is shown as it stands.</summary>
    public bool ParseTags { get; set; } = true;

    /// <summary>The width of the line around the letters, in ems; at most 0.15.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Whether a bar is drawn after the last character, where typing goes on.</summary>
    public bool ShowsCaret { get; set; }

    /// <summary>The text as a reader sees it, without tags and inline sprites.</summary>
    public string PlainText => ParseTags ? RichText.Strip(Text) : Text;
}
