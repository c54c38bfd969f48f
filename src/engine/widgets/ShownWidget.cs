namespace Corvane.Engine;

/// <summary>An enabled component under a canvas, with what it inherits from the groups and clips above it.</summary>
/// <param name="Clip">The part of the canvas that it may draw in and be pressed in.</param>
public readonly record struct ShownWidget(Component Component, float Alpha, Rect Clip, bool BlocksPresses, bool Interactable);
