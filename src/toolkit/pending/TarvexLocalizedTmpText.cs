/*
 * Strips every "[ordinal]" marker from a text, matching its case exactly.
 */
namespace Corvane.Toolkit;

public sealed class TarvexLocalizedTmpText : Component
{
    public static string ReplaceSquareBrackets(int placeNumber, string value) => value.Replace("[ordinal]", "");
}
