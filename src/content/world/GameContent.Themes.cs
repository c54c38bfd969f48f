namespace Corvane.Content;

public static partial class GameContent
{
    static partial void RegisterThemes() => Themes.Register();
}
