namespace Corvane.Game;

/// <summary>The icons that stand for the themes on the level-progress strip.</summary>
public sealed class EnvironmentThemeIconContainer : DataAsset
{
    /// <summary>The icon of one theme address.</summary>
    public sealed record EnvironmentThemeIcon(string environmentAddress, Sprite environmentThemeIcon);

    public List<EnvironmentThemeIcon> environmentThemeIcons = [];

    public Sprite? GetEnvironmentThemeIcon(string environmentAddress) =>
        environmentThemeIcons.Find(icon => icon.environmentAddress == environmentAddress)?.environmentThemeIcon;
}
