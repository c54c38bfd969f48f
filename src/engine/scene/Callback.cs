namespace Corvane.Engine;

/// <summary>The calls that a component can get. The recurring ones come first: their values index lists and bits.</summary>
internal enum Callback
{
    Step,
    Update,
    Animate,
    LateUpdate,
    Present,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
