/*
 * Turns tagged text into a flat list of characters, each carrying the full style in force where it
 * stands. Parse walks the text once and offers each stretch from an opening bracket to the next
 * closing one to ApplyTag. That either acts on the tag or refuses it, and then the bracket goes
 * through as a letter. Strip runs the same parse and keeps only the letters, so both agree on what
 * counts as a tag.
 */
using System.Globalization;
using System.Text;

namespace Corvane.Engine;

/// <summary>
/// Reads the tags of a text: <c>sprite="Name"</c>, and the pairs <c>mspace=0.4em</c>, <c>color=#RRGGBB[AA]</c>,
/// <c>size=70%</c> (or canvas units) and <c>b</c>. Anything else in angle brackets is ordinary text.
/// </summary>
public static class RichText
{
    /// <summary>The sprites that a <c>sprite</c> tag can name.</summary>
    public static Dictionary<string, Sprite> Sprites { get; } = [];

    /// <summary>Replaces the contents of <paramref name="result"/> with the characters of the text.</summary>
    public static void Parse(ReadOnlySpan<char> text, float fontSize, bool parseTags, List<StyledChar> result)
    {
        result.Clear();
        // Closing tags go back to these base values, not to those of an enclosing tag, so pairs of
        // one kind do not nest.
        var style = new StyledChar(' ', null, 1, null, 0);
        for (int i = 0; i < text.Length; i++)
        {
            // For "<b>" the length is 2: the tag is the one character between, and skipping 2
            // lands on the closing bracket, which the loop then steps over. An unclosed bracket
            // gives -1 and stays text.
            int length = parseTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && ApplyTag(text.Slice(i + 1, length - 1), fontSize, ref style, result))
                i += length;
            else
                result.Add(style with { Char = text[i] });
        }
    }

    public static string Strip(string text)
    {
        var chars = new List<StyledChar>();
        Parse(text, 1, parseTags: true, chars);
        var plain = new StringBuilder();
        foreach (StyledChar styled in chars.Where(styled => styled.Sprite is null))
            plain.Append(styled.Char);
        return plain.ToString().Trim();
    }

    /// <summary>
    /// A refused tag leaves both the style and the result untouched, so the caller can add its
    /// characters as they stand.
    /// </summary>
    private static bool ApplyTag(ReadOnlySpan<char> tag, float fontSize, ref StyledChar style, List<StyledChar> result)
    {
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> value = equals < 0 ? [] : tag[(equals + 1)..];
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "sprite" when FindSprite(value) is { } sprite:
                result.Add(style with { Char = '\uFFFC', Sprite = sprite });
                return true;
            // A bare number is in canvas units: 24 at a font size of 48 becomes a pitch of 0.5 em.
            case "mspace" when TryNumber(value.TrimEnd("em"), out float pitch):
                style = style with { Pitch = value.EndsWith("em") ? pitch : pitch / fontSize };
                return true;
            case "/mspace":
                style = style with { Pitch = 0 };
                return true;
            case "size" when TryNumber(value.TrimEnd('%'), out float size):
                style = style with { Scale = size / (value.EndsWith("%") ? 100 : fontSize) };
                return true;
            case "/size":
                style = style with { Scale = 1 };
                return true;
            case "color" when ParseColor(value) is { } color:
                style = style with { Color = color };
                return true;
            case "/color":
                style = style with { Color = null };
                return true;

            // The one typeface is bold already.
            case "b" or "/b":
                return true;
            default:
                return false;
        }
    }

    private static Sprite? FindSprite(ReadOnlySpan<char> value)
    {
        // The name lies between the first character and the last quote; with the end at 0 the
        // range would be invalid.
        int end = value.LastIndexOf('"');
        return end > 0 && Sprites.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value[1..end], out Sprite? sprite)
            ? sprite
            : null;
    }

    /// <summary>
    /// Signs, spaces and exponents are refused, and so is zero, which as a pitch would mean no
    /// fixed pitch.
    /// </summary>
    private static bool TryNumber(ReadOnlySpan<char> text, out float number) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out number) && number > 0;

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        value = value switch
        {
            "red" => "#FF5A5A",
            "green" => "#5AE06E",
            "brown" => "#D9A066",
            _ => value,
        };
        if (value is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgba))
        {
            return null;
        }

        // Eight digits hold alpha in the lowest byte: #FF000080 gives the colour FF0000 and an
        // alpha of 128 / 255, about 0.5.
        return digits.Length == 6 ? Color.Hex((int)rgba) : Color.Hex((int)(rgba >> 8), (rgba & 0xFF) / 255f);
    }
}
