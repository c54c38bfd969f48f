/*
 * Holds a sprite together with a language as plain, mutable data.
 */
namespace Corvane.Toolkit;

public sealed class LanguageSpriteData
{
    public Sprite? sprite;
    public Language language;
}
