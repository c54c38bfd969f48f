using System.Globalization;

namespace Corvane.Toolkit;

/// <summary>Keeps flags, doubles and times in the preference store, which itself holds integers and texts.</summary>
public static class Prefs
{
    public static bool GetBool(string key, int defaultValue) => Preferences.GetInt(key, defaultValue) > 0;

    public static bool GetBool(string key, bool defaultValue = false) => GetBool(key, MathExt.BoolToInt(defaultValue));

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, MathExt.BoolToInt(value));

    public static double GetDouble(string key, double defaultValue = 0) =>
        double.TryParse(Preferences.GetString(key, ""), CultureInfo.InvariantCulture, out double value) ? value : defaultValue;

    public static void SetDouble(string key, double value) =>
        Preferences.SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    /// <summary>The present local time in the form that <see cref="TimeFromBinary"/> reads.</summary>
    public static string CurrentBinaryTimeString() =>
        Clock.UtcNow.ToLocalTime().ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>The time stored under the key, or else the present time.</summary>
    public static DateTime TimeFromBinary(string key) =>
        DateTime.FromBinary(long.Parse(Preferences.GetString(key, CurrentBinaryTimeString()), CultureInfo.InvariantCulture));
}
