namespace Corvane.Game.Tests;

/// <summary>Launches with gems to spend, and ways to look at the shop.</summary>
internal static class Shopping
{
    /// <summary>A level index at which every mechanic is unlocked, and the shop's button shows the runners.</summary>
    public const int LateLevel = 30;

    public static ShopScreen Shop => GameUI.instance.shopScreen;

    public static int Page => Shop.scrollSnapRect.GetCurrentPageIndex();

    /// <summary>The names of the models that the preview shows.</summary>
    public static string[] Previewed =>
        [.. Shop.ItemPreviewController.SkinHolder.ContentTransform.Children.Select(model => model.Name)];

    public static RunOptions With(int gems, int level = LateLevel, string items = "", string tuning = "{}")
    {
        RunOptions options = Races.On(Races.Flat, level, tuning, save: """{ "showedRateUs": true }""", gems);
        options.Files["ItemData.json"] = $$"""{ {{items}} "saveVersion": "{{Save.ITEM_SAVEDATA_SAVE_VERSION}}" }""";
        return options;
    }

    /// <summary>Goes from the menu to the first page of a tab.</summary>
    public static void OpenShop(this GameRun game, ShopCategory tab = ShopCategory.Character)
    {
        game.Menu();
        game.Tap("Shop");
        game.Wait(0.5f);
        game.Tap($"{tab}Tab");
    }

    public static void AwaitReveal(this GameRun game) => game.Until(() => Shop.ControlsActive, 10, "the end of the reveal");
}
