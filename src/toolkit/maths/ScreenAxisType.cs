namespace Corvane.Toolkit;

/// <summary>The side of the view by which a distance in pixels is measured.</summary>
public enum ScreenAxisType
{
    Width,
    Height,
    Both,
}
