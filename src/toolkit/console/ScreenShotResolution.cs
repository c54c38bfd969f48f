namespace Corvane.Vanrik;

/// <summary>The sizes of screenshots, by the screens that they are for.</summary>
public enum ScreenShotResolution
{
    IPadPRO,
    IPhoneX,
    IPhone6,
    IPhone6Small,

    /// <summary>The screenshot key takes one of each other size.</summary>
    All,
}
