/*
 * Keeps the state that the menus share: the registered screens, the active one and the top of the
 * back stack. SetupMenuScreens fills the list, and lookups by name or type find nothing until it
 * has run. The static Open closes the other screens and then calls the instance's Open, which
 * moves currentMenu. The static closing methods may clear currentMenu before they close anything.
 */
namespace Corvane.Toolkit;

public partial class MenuScreen
{
    public static List<MenuScreen> screens { get; private set; } = [];

    public static MenuScreen? activeScreen { get; private set; }

    /// <summary>The top of the stack that the back links form.</summary>
    public static MenuScreen? currentMenu { get; private set; }

    public static void SetupMenuScreens(SceneObject menuParent)
    {
        screens = menuParent.GetAllInChildren<MenuScreen>(includeInactive: true);
        // Screens with a canvas stay active, as OnCreate disables just the canvas; those with
        // autoOpen are left for OnStart to open.
        foreach (MenuScreen screen in screens.Where(screen => !screen.autoOpen && screen.canvas is null))
            screen.Object.SetActive(false);
    }

    public static MenuScreen? GetByName(string targetName) => screens.Find(screen => screen.Object.Name == targetName);

    public static T? GetMenuScreen<T>() where T : MenuScreen => screens.OfType<T>().FirstOrDefault();

    public static bool IsOpen(string targetMenuName) => GetByName(targetMenuName) is { open: true };

    public static MenuScreen? Open(string targetMenuName, bool useAnimation = true)
    {
        if (GetByName(targetMenuName) is { } screen)
            return Open(screen, useAnimation);
        Log.Error($"Can't find menu screen {targetMenuName}");
        return null;
    }

    /// <summary>Opens a screen and answers it, or answers null when it is current and open already.</summary>
    public static MenuScreen? Open(MenuScreen targetMenu, bool useAnimation = true)
    {
        if (targetMenu == currentMenu && targetMenu.open)
            return null;
        // The others close before the target opens, because each close sets activeScreen to null
        // and would wipe out the target's entry.
        if (targetMenu.closePreviousMenu)
            screens.FindAll(screen => screen != targetMenu).ForEach(screen => screen.Close());
        targetMenu.Open(useAnimation);
        return targetMenu;
    }

    public static void OpenPrevious() => currentMenu.OrNull()?.Back();

    public static void Close(string targetMenuName, bool whipeCurrentMenu, bool useAnimation) =>
        Close(GetByName(targetMenuName), whipeCurrentMenu, useAnimation);

    public static void Close(MenuScreen? targetMenu, bool whipeCurrentMenu, bool useAnimation)
    {
        TestWhipeCurrentMenu(whipeCurrentMenu);
        // An unknown name arrives as null and closes nothing, though currentMenu may already have
        // been cleared.
        screens.Find(screen => screen == targetMenu)?.Close(useAnimation);
    }

    public static void CloseAll(bool whipeCurrentMenu, bool useAnimation)
    {
        TestWhipeCurrentMenu(whipeCurrentMenu);
        screens.ForEach(screen => screen.Close(useAnimation));
    }

    public static void TestWhipeCurrentMenu(bool whipeCurrentMenu)
    {
        // The test looks at the current screen, whichever one is being closed. If A was opened and
        // then B, B links back to A, so currentMenu is cleared even when the argument is false.
        if (whipeCurrentMenu || currentMenu?.previousMenu is not null)
            currentMenu = null;
    }
}
