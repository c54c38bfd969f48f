namespace Corvane.Game;

/// <summary>The title logos, by language.</summary>
public sealed class StartLogoContainer : DataAsset
{
    public List<LanguageSpriteData> regularLevelTitleLogos = [];
    public List<LanguageSpriteData> bonusLevelTitleLogos = [];

    /// <summary>The logo in the device's language, or else any English one.</summary>
    public Sprite? GetTitleLogo(bool isBonusLevel)
    {
        List<LanguageSpriteData> logos = isBonusLevel ? bonusLevelTitleLogos : regularLevelTitleLogos;
        return (logos.Find(logo => logo.language == SystemLanguage.Current)
            ?? logos.FindAll(logo => logo.language == Language.English).GetRandomOrDefault())?.sprite;
    }
}
