namespace Corvane.Toolkit;

/// <summary>The device's language. The game has texts in English only, so that is what it reports.</summary>
public static class SystemLanguage
{
    public const Language Current = Language.English;
}
