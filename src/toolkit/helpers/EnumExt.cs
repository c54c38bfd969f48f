/*
 * Compares by the type's default equality; with no others given the answer is false.
 */
namespace Corvane.Toolkit;

/// <summary>Helpers on enumeration values.</summary>
public static class EnumExt
{
    public static bool EqualsAny<T>(this T caller, params ReadOnlySpan<T> others)
        where T : struct, Enum => others.Contains(caller, EqualityComparer<T>.Default);
}
