namespace Corvane.Engine;

/// <summary>One character or inline sprite of a text, with the style that the tags before it gave it.</summary>
/// <param name="Scale">Its size relative to the label's.</param>
/// <param name="Color">Its own colour, in place of the label's.</param>
/// <param name="Pitch">A fixed advance in ems, or 0 for the typeface's own.</param>
public readonly record struct StyledChar(char Char, Sprite? Sprite, float Scale, Color? Color, float Pitch);
