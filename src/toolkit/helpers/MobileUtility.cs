/*
 * Looks up fixed Android package names; for Facebook either package is enough, and the second is
 * asked about only when the first is absent.
 */
namespace Corvane.Toolkit;

/// <summary>Asks the device for social apps.</summary>
public static class MobileUtility
{
    public static bool IsFacebookInstalled() =>
        Device.IsAppInstalled("com.facebook.katana") || Device.IsAppInstalled("com.facebook.lite");

    public static bool IsTwitterInstalled() => Device.IsAppInstalled("com.twitter.android");

    public static bool IsInstagramInstalled() => Device.IsAppInstalled("com.instagram.android");
}
