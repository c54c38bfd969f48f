/*
 * Passes the registration of themes on to Themes, which holds the list.
 */
namespace Corvane.Content;

public static partial class GameContent
{
    private static void RegisterThemes() => Themes.Register();
}
