namespace Corvane.Toolkit;

/// <summary>Gives a sprite in the world the picture of the service's language, when there is one.</summary>
public sealed class SpriteChangeDependingOnLanguageSpriteRenderer : Component
{
    public LanguageSpriteData[] spriteDatas = [];
    public SpriteRenderer spriteRenderer = null!;

    public Sprite? GetSprite() => LanguageSpriteData.Find(spriteDatas, Tarvex.config.overrideSystemLanguage);

    protected override void OnCreate() => spriteRenderer.Sprite = GetSprite() ?? spriteRenderer.Sprite;
}
