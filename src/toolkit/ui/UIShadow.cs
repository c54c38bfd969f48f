namespace Corvane.Toolkit;

/// <summary>A drop shadow for an image or a label.</summary>
public sealed class UIShadow : WidgetShadow;
