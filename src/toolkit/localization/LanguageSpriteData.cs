namespace Corvane.Toolkit;

/// <summary>A sprite and the language that it is drawn for.</summary>
public sealed class LanguageSpriteData
{
    public Sprite sprite = null!;
    public Language language;

    /// <summary>The sprite of the first entry in that language, if there is one.</summary>
    public static Sprite? Find(IEnumerable<LanguageSpriteData> entries, Language language) =>
        entries.FirstOrDefault(entry => entry.language == language)?.sprite;
}
