namespace Corvane.Engine;

/// <summary>Cuts its object and all below it to its rectangle, for the eye and for the pointer.</summary>
public sealed class WidgetClip : WidgetComponent;
