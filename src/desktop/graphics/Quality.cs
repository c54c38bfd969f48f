namespace Corvane.Desktop;

/// <summary>How finely a frame is drawn: samples to a pixel, and the world's size as a share of the view's.</summary>
public readonly record struct Quality(int Samples, float WorldScale);
