namespace Corvane.Toolkit;

/// <summary>Gives an image the sprite of the player's language, when there is one.</summary>
public sealed class SpriteChangeDependingOnLanguage : Component
{
    public LanguageSpriteData[] spriteDatas = [];
    public Image image = null!;

    /// <summary>Whether the device's language counts, and not the one that the service is set to.</summary>
    public bool useSystemLanguage;

    public Sprite? GetSprite() =>
        LanguageSpriteData.Find(spriteDatas, useSystemLanguage ? SystemLanguage.Current : Tarvex.config.overrideSystemLanguage);

    protected override void OnCreate() => image.Sprite = GetSprite() ?? image.Sprite;
}
