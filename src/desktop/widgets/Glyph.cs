namespace Corvane.Desktop;

/// <summary>A character's picture: its bounds about the pen in ems, y up, and its place in the atlas.</summary>
internal readonly record struct Glyph(float Advance, Rect Bounds, Rect Place);
