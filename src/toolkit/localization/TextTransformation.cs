namespace Corvane.Toolkit;

/// <summary>The case in which a localized text is shown.</summary>
public enum TextTransformation
{
    AsIs,
    ToLower,
    ToUpper,
}
