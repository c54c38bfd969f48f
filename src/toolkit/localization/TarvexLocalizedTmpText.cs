/*
 * Extends the localized label with numbers and race places. UpdatePlace fetches the text with the
 * place as its argument, then resolves the tokens in square brackets, and SetText shows the
 * result. Ordinal tokens go through one of two rule caches, and other tokens are looked up as
 * localization keys.
 */
using System.Text;

namespace Corvane.Toolkit;

/// <summary>A localized text that can also show a number, or a race place with its ordinal.</summary>
public sealed class TarvexLocalizedTmpText : TarvexLocalizedText
{
    public const string ORDINAL_KEY = "ordinal";
    public const string ORDINAL_WORD_KEY = "ordinalWord";

    /// <summary>
    /// Shared by all instances and built on first use, so the rules stay those of the text fetched
    /// at that moment.
    /// </summary>
    private static OrdinalDataCache? cachedOrdinal;
    private static OrdinalDataCache? cachedOrdinalWord;

    public bool IsComponentEnabled => Enabled;

    public bool IsTextAutoUpdated => updateSelfOnStart;

    /// <summary>Replaces each token in square brackets by the place's ordinal, or else by the text of that key.</summary>
    public static string ReplaceSquareBrackets(int placeNumber, string value)
    {
        var result = new StringBuilder();
        int done = 0;
        // Ends when no complete pair of brackets is left; an unclosed "[" is then copied as it
        // stands. Inserted text is not scanned again, since the search resumes in the source value
        // after the "]".
        while (value.IndexOf('[', done) is >= 0 and var open && value.IndexOf(']', open) is >= 0 and var close)
        {
            result.Append(value[done..open]).Append(HandleBracketsValue(placeNumber, value[(open + 1)..close]));
            done = close + 1;
        }

        return result.Append(value[done..]).ToString();
    }

    public static string HandleBracketsValue(int placeNumber, string bracketsValue) => bracketsValue switch
    {
        ORDINAL_KEY => GetOrdinal(placeNumber, isWord: false),
        ORDINAL_WORD_KEY => GetOrdinal(placeNumber, isWord: true),
        _ => GetLocalizedValue(bracketsValue),
    };

    public static string GetOrdinal(int placeNumber, bool isWord) => GetOrdinalCache(isWord).Choose(placeNumber);

    public static OrdinalDataCache GetOrdinalCache(bool isWord) => isWord
        ? cachedOrdinalWord ??= new OrdinalDataCache(GetLocalizedValue(ORDINAL_WORD_KEY))
        : cachedOrdinal ??= new OrdinalDataCache(GetLocalizedValue(ORDINAL_KEY));

    public void UpdateText(int value) => UpdateText($"{value}");

    /// <summary>
    /// With rules that give "st" for 21, a fetched text of "21[ordinal]" is shown as "21st" before
    /// any case change.
    /// </summary>
    public void UpdatePlace(int placeNumber) =>
        SetText(ReplaceSquareBrackets(placeNumber, GetLocalizedValue(key, $"{placeNumber}")), transformText: true);
}
